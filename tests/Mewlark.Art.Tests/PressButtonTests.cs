/*
 * Checks that a puzzle button's picture has its clue's colour at the centre of the dome. The
 * template XML gives the texture path for a named node, the catalogue renders the artwork with
 * that path, and one pixel is compared with the ink constant for the clue. The link from template
 * to artwork is the texture string, which must match a single catalogue path.
 */
using System.Xml.Linq;
using Mewlark.Engine;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Interface.Puzzles;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>The pen case's and the console's buttons are read by their colour: each button the template places
/// shows, in the middle of its dome, exactly the colour of the clue it answers to.</summary>
public class PressButtonTests
{
    public static TheoryData<string, string, string> Buttons() => new()
    {
        { "Puzzle01", "Yellow", "sticky yellow" }, { "Puzzle01", "Pink", "sticky pink" },
        { "Puzzle01", "Blue", "sticky blue" },
        { "Puzzle08", "Top", "keypad teal" }, { "Puzzle08", "Left", "keypad teal" },
        { "Puzzle08", "Centre", "keypad teal" }, { "Puzzle08", "Right", "keypad teal" },
        { "Puzzle08", "Bottom", "keypad teal" },
    };

    /// <summary>
    /// Any name without its own arm becomes keypad teal, so a new clue colour needs an arm here or
    /// its button is compared with teal.
    /// </summary>
    static SKColor Clue(string name) => name switch
    {
        "sticky yellow" => Ink.StickyYellow,
        "sticky pink" => Ink.StickyPink,
        "sticky blue" => Ink.StickyBlue,
        _ => Ink.KeypadTeal,
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void APressButtonShowsItsClueColourExactly(string puzzle, string button, string clue)
    {
        var template = XDocument.Load(Path.Combine(AssetStore.FindDefaultRoot(), "Prefabs", "Puzzles", puzzle + ".xml"));
        var node = template.Descendants("Node").Single(n => (string?)n.Attribute("name") == button);
        var texture = (string?)node.Element("Image")?.Attribute("texture");
        Assert.True(texture is not null, $"{puzzle}/{button} shows no picture");
        // Only the artwork's own pixels are sampled, so a colour set in the template would go
        // unseen by the comparison below; the attribute must be absent.
        Assert.Null(node.Element("Image")!.Attribute("color"));

        var artwork = Catalogue.All.Single(a => a.Path == texture);
        using var bitmap = artwork.Render();
        // The drawing is taken as 128 units wide: a 256 pixel bitmap gives 2 pixels per unit, so
        // unit 64 is read at pixel 128.
        float pixelsPerUnit = bitmap.Width / 128f;
        var middle = bitmap.GetPixel((int)(PressButtons.Middle.X * pixelsPerUnit), (int)(PressButtons.Middle.Y * pixelsPerUnit));
        Assert.Equal(Clue(clue), middle);
    }
}
