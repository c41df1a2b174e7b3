using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// The lock box's keys: soft rounded caps standing proud of the door, their skirt showing below a slightly
/// smaller top. 80 units drawn at 160 pixels, sliced at 60 (30 units) like the interface's buttons. Cream digits,
/// a rose C and a grey-blue ENTER: soft colours, so none of them reads as a clue.
/// </summary>
public sealed class KeypadKeys : IArtworkSet
{
    public const string Digit = "Textures/UI/Puzzles/Key";
    public const string Clear = "Textures/UI/Puzzles/KeyClear";
    public const string Enter = "Textures/UI/Puzzles/KeyEnter";

    public IEnumerable<Artwork> Artworks =>
    [
        Key(Digit, Ink.Paper),
        Key(Clear, Ink.Paper.Mix(Ink.MarkerRed, 0.3f)),
        Key(Enter, Ink.Paper.Mix(Ink.Blue, 0.42f)),
    ];

    static Artwork Key(string path, SKColor colour) => Plate.Picture(path, 160, p =>
    {
        var skirt = new SKRect(4, 3, 76, 73);
        using var body = Shapes.Round(skirt, 18);
        p.Shadow(body, 3, 2.6f, 0.34f);
        p.Fill(body, Brush.Vertical(skirt, colour.Darker(0.1f), colour.Darker(0.26f)));
        var top = new SKRect(8.5f, 5.5f, 71.5f, 63);
        using var cap = Shapes.Round(top, 14);
        p.Fill(cap, Brush.Vertical(top, colour.Lighter(0.35f), colour.Mix(colour.Darker(0.1f), 0.5f)));
        // The light along the top of the cap.
        var inner = top;
        inner.Inflate(-2.2f, -2.2f);
        using (var glow = Shapes.Round(inner, 12))
        using (p.Clip(new SKRect(top.Left, top.Top, top.Right, top.Top + 14)))
            p.Outline(glow, 2.4f, SKColors.White.Alpha(0.55f));
        p.Outline(cap, Ink.Fine, Ink.Line.Alpha(0.45f));
        p.Outline(body, Plate.Edge);
    });
}
