/*
 * Follows a text component from its content to the glyph commands of a frame, in a window where a
 * canvas unit is two pixels. The scene is registered, loaded and stepped once, and the label is
 * then changed and stepped again to show that new content is laid out afresh.
 */
using System.Numerics;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Typography;

namespace Mewlark.Engine.Tests.UI;

public class TextComponentTests
{
    [Fact]
    public void Draws_one_glyph_per_visible_character_at_the_canvas_scale()
    {
        // A window twice the reference size: canvas units are two pixels.
        using var host = new HeadlessHost(1440, 2560);
        Engine.Text? label = null;
        // The label is captured from inside the scene's builder, so it can be used only once the
        // scene has loaded.
        host.Loop.Scenes.Register("Room", scene =>
        {
            var root = scene.CreateRoot("Canvas");
            root.AddComponent<Canvas>();
            root.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(720, 1280);
            var node = root.AddChild("Label");
            node.SizeDelta = new Vector2(400, 100);
            label = node.AddComponent<Engine.Text>();
            label.Font = TestFonts.Latin;
            label.FontSize = 30;
            label.Content = "Find the key";
        });
        host.Loop.Scenes.Load("Room");
        host.Step();

        var glyphs = Glyphs(host);
        // The spaces move the pen but issue no command.
        Assert.Equal("Findthekey", string.Concat(glyphs.Select(g => (char)g.CodePoint)));
        Assert.All(glyphs, g => Assert.Same(TestFonts.Latin, g.Font));
        Assert.All(glyphs, g => Assert.Equal(60, g.PixelSize, 3));
        // The label is centred in the 720x1280 canvas; its first pen sits at its top-left corner, in window pixels.
        Assert.Equal(new Vector2(2 * (360 - 200), 2 * (640 - 50)), glyphs[0].TopLeft);
        // Layout pens are in canvas units and commands in pixels, hence the factor 2 and the first
        // glyph's offset.
        var expected = label!.Layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
            Assert.Equal(2 * expected[i].Pen.X + glyphs[0].TopLeft.X, glyphs[i].TopLeft.X, 2);

        label.Content = "Key\nBox";
        host.Step();
        glyphs = Glyphs(host);
        Assert.Equal("KeyBox", string.Concat(glyphs.Select(g => (char)g.CodePoint)));
        // Glyph 3 is the B that opens the second line, as the line break draws nothing.
        Assert.Equal(2 * TestFonts.Latin.MetricsAt(30).LineHeight, glyphs[3].TopLeft.Y - glyphs[0].TopLeft.Y, 2);
        Assert.Empty(host.Errors);
    }

    static DrawCommand[] Glyphs(HeadlessHost host) =>
        host.Backend.Graphics.LastFrame!.Commands.ToArray().Where(c => c.Kind == DrawKind.Glyph).ToArray();
}
