using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.Rendering;

/// <summary>
/// A picture with wide transparent margins keeps only the part inside them, on a grid with a margin, and draws as
/// the whole picture would: a quad over the whole shows the part where it lies, a quad beside it draws nothing.
/// </summary>
public class PicturePartTests
{
    // A premultiplied RGBA picture, transparent but for one opaque rectangle (or none).
    static byte[] Picture(int width, int height, PixelRect? opaque)
    {
        var pixels = new byte[width * height * 4];
        if (opaque is { } r)
            for (int y = r.Y; y < r.Y + r.Height; y++)
                for (int x = r.X; x < r.X + r.Width; x++)
                    pixels.AsSpan((y * width + x) * 4, 4).Fill(255);
        return pixels;
    }

    public static TheoryData<int, int, PixelRect?, PixelRect> Parts => new()
    {
        // all transparent: nothing to keep
        { 256, 256, null, new PixelRect(0, 0, 0, 0) },
        // in the middle: the content, a grid step of margin, out to the grid
        { 256, 256, new PixelRect(100, 70, 10, 5), new PixelRect(64, 32, 96, 96) },
        // a single pixel on a grid line still has a whole step of margin on each side
        { 256, 256, new PixelRect(64, 64, 1, 1), new PixelRect(32, 32, 96, 96) },
        // at the edges: the margin stops at the picture's
        { 256, 128, new PixelRect(0, 120, 20, 8), new PixelRect(0, 64, 64, 64) },
        // wide content saves too little: the whole picture stays
        { 256, 256, new PixelRect(10, 10, 230, 200), new PixelRect(0, 0, 256, 256) },
        // a picture of a size off the grid ends at its own edge
        { 100, 300, new PixelRect(90, 290, 5, 5), new PixelRect(32, 256, 68, 44) },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void ThePartHoldsTheOpaquePixelsWithAMarginOnTheGrid(int width, int height, PixelRect? opaque, PixelRect expected)
    {
        Assert.Equal(expected, PicturePart.Find(Picture(width, height, opaque), width, height));
    }

    [Fact]
    public void CopyTakesThePartsRows()
    {
        var whole = Picture(64, 64, new PixelRect(40, 33, 2, 1));
        var part = new PixelRect(32, 32, 16, 8);
        var target = new byte[part.Width * part.Height * 4];

        PicturePart.Copy(whole, 64, part, target);

        var opaque = Enumerable.Range(0, part.Width * part.Height).Where(i => target[i * 4 + 3] != 0).ToArray();
        Assert.Equal([1 * 16 + 8, 1 * 16 + 9], opaque);
    }

    // A 400 × 400 node at the window's top-left, drawing a 100 × 100 picture whose pixels cover its part.
    static DrawCommand[] Draw(Rect part, Rect? uv = null, bool loaded = true, Action<Texture>? loadOnUse = null)
    {
        using var host = new HeadlessHost(720, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var node = canvas.AddChild("Picture");
        node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2(0, 1);
        node.SizeDelta = new Vector2(400, 400);
        var texture = new Texture("layer", 100, 100) { Part = part, IsLoaded = loaded, LoadOnUse = loadOnUse };
        if (uv is { } slice)
        {
            var image = node.AddComponent<Image>();
            image.Texture = texture;
            image.Slice = slice.X;
        }
        else
        {
            var layers = node.AddComponent<LayeredImage>();
            layers.Materials[0].SetTexture(Material.Slots[0], texture);
        }
        host.Step();
        return host.Backend.Graphics.LastFrame!.Commands.ToArray();
    }

    [Fact]
    public void AQuadOverTheWholePictureDrawsItsPartWhereItLies()
    {
        // Pixels 25..75 across, 25..50 down.
        var quad = Assert.Single(Draw(new Rect(0.25f, 0.25f, 0.5f, 0.25f)));

        Assert.Equal(new Vector2(100, 100), quad.TopLeft);
        Assert.Equal(new Vector2(300, 200), quad.BottomRight);
        Assert.Equal(new Rect(0, 0, 1, 1), quad.Uv);
    }

    [Fact]
    public void QuadsOfASlicedPictureOutsideItsPartDrawNothingAndTheOthersAreCut()
    {
        // The part is the middle of the picture; a slice of 10 texture pixels makes nine quads.
        var quads = Draw(new Rect(0.2f, 0.2f, 0.6f, 0.6f), uv: new Rect(10, 0, 0, 0));

        // The corners and edges lie in the transparent margin; the centre, stretched over 10..390, is cut to
        // where the part lies in it: 0.2 to 0.8 of the picture is 0.1 to 0.7 of the centre's 0.8.
        var centre = Assert.Single(quads);
        Assert.Equal(57.5f, centre.TopLeft.X, 3);
        Assert.Equal(57.5f, centre.TopLeft.Y, 3);
        Assert.Equal(342.5f, centre.BottomRight.X, 3);
        Assert.Equal(342.5f, centre.BottomRight.Y, 3);
        Assert.Equal(0, centre.Uv.X, 4);
        Assert.Equal(1, centre.Uv.XMax, 4);
    }

    [Fact]
    public void APictureWithoutItsPixelsDrawsNothingAndAsksForThem()
    {
        var asked = new List<string>();

        var commands = Draw(Texture.WholePart, loaded: false, loadOnUse: texture => asked.Add(texture.Name));

        Assert.Empty(commands);
        Assert.Equal(["layer"], asked);
    }
}
