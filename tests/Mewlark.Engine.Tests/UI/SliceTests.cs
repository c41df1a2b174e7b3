using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.UI;

public class SliceTests
{
    // A 300 × 100 image at the upper left of a 1:1 window, so window pixels are canvas units.
    static DrawCommand[] Draw(float slice, float scale, Texture? texture, Vector2? size = null)
    {
        using var host = new HeadlessHost(720, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var node = canvas.AddChild("Panel");
        node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2(0, 1);
        node.SizeDelta = size ?? new Vector2(300, 100);
        var image = node.AddComponent<Image>();
        image.Texture = texture;
        image.Slice = slice;
        image.SliceScale = scale;
        host.Step();
        return host.Backend.Graphics.LastFrame!.Commands.ToArray();
    }

    static float[] Edges(IEnumerable<float> values) => values.Distinct().Order().ToArray();

    [Theory]
    // slice, scale, texture size, node size: the columns' and rows' edges in window pixels, then the texture's
    [InlineData(20, 1, 100, 300, 100, new[] { 0f, 20, 280, 300 }, new[] { 0f, 20, 80, 100 }, new[] { 0f, 0.2f, 0.8f, 1 })]
    [InlineData(40, 0.5f, 160, 300, 100, new[] { 0f, 20, 280, 300 }, new[] { 0f, 20, 80, 100 }, new[] { 0f, 0.25f, 0.75f, 1 })]
    // smaller than its two borders: both shrink alike to half the short side, the middle row vanishes
    [InlineData(40, 1, 100, 300, 60, new[] { 0f, 30, 270, 300 }, new[] { 0f, 30, 60 }, new[] { 0f, 0.4f, 0.6f, 1 })]
    public void CornersKeepTheirSizeWhileEdgesAndCentreStretch(float slice, float scale, int texturePixels,
        float width, float height, float[] columns, float[] rows, float[] uvs)
    {
        var quads = Draw(slice, scale, new Texture("panel", texturePixels, texturePixels), new Vector2(width, height));

        Assert.Equal((columns.Length - 1) * (rows.Length - 1), quads.Length);
        Assert.Equal(columns, Edges(quads.SelectMany(q => new[] { q.TopLeft.X, q.BottomRight.X })));
        Assert.Equal(rows, Edges(quads.SelectMany(q => new[] { q.TopLeft.Y, q.BottomRight.Y })));
        Assert.Equal(uvs, Edges(quads.SelectMany(q => new[] { q.Uv.X, q.Uv.XMax })), new ToleranceComparer());
        // Each part shows its own part of the texture: the top-left corner the top-left of it, v down.
        var topLeft = quads[0];
        Assert.Equal(new Vector2(0, 0), topLeft.TopLeft);
        Assert.Equal((0f, 0f), (topLeft.Uv.X, topLeft.Uv.Y));
        var bottomRight = quads[^1];
        Assert.Equal(new Vector2(width, height), bottomRight.BottomRight);
        Assert.Equal(1f, bottomRight.Uv.XMax, 4);
        Assert.Equal(1f, bottomRight.Uv.YMax, 4);
    }

    [Fact]
    public void WithoutASliceOrATextureTheImageIsOneQuad()
    {
        var whole = Assert.Single(Draw(0, 1, new Texture("panel", 100, 100)));
        Assert.Equal(new Rect(0, 0, 1, 1), whole.Uv);
        Assert.Single(Draw(20, 1, null));
    }

    sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;
        public int GetHashCode(float value) => 0;
    }
}
