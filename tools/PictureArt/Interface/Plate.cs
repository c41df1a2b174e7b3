using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface;

/// <summary>
/// The one shape of the interface: a soft rounded plate with a gentle shadow beneath it, a thin dark-warm edge,
/// a darker lip along its bottom (so it reads as something to press) and a faint light along its top. Buttons,
/// panels, slots and the ads' frames are all plates; only their colours and sizes differ.
/// </summary>
public static class Plate
{
    /// <summary>Interface pictures are drawn at twice their size on the canvas: one unit is one canvas unit.</summary>
    public const float PixelsPerUnit = 2;

    /// <summary>The interface is lit from straight above: shadows fall down, the same under every control.</summary>
    public static readonly Light Overhead = new(new SKPoint(0, 1), 0);

    /// <summary>The edge of every plate, in texture pixels.</summary>
    public const float Edge = 3.2f;

    /// <summary>A plate's colours: its face from top to bottom, and the lip along its lower edge.</summary>
    public sealed record Colours(SKColor Top, SKColor Bottom, SKColor Lip);

    public static readonly Colours Teal = new(Ink.Teal.Lighter(0.14f), Ink.Teal, Ink.TealDark.Darker(0.1f));
    public static readonly Colours Honey = new(Ink.HoneyLight, Ink.Honey, Ink.HoneyDark);
    public static readonly Colours Paper = new(Ink.Paper, Ink.Paper.Mix(Ink.PaperShade, 0.6f), Ink.PaperShade.Darker(0.12f));

    /// <summary>A picture of <paramref name="pixels"/> square, drawn in canvas units.</summary>
    public static Catalogue.DrawnArtwork Picture(string path, int pixels, Action<Painter> draw) =>
        Picture(path, pixels, pixels, draw);

    public static Catalogue.DrawnArtwork Picture(string path, int width, int height, Action<Painter> draw) =>
        new(path, new SKSizeI(width, height), width / PixelsPerUnit, Overhead, draw);

    /// <summary>A plate over <paramref name="body"/>; <paramref name="lip"/> units of its bottom are the lip.</summary>
    public static void Draw(Painter p, SKRect body, float radius, Colours colours, float lip = 4, float shadow = 3,
        float softness = 2.4f, float strength = 0.32f, float edge = Edge)
    {
        using var shape = Shapes.Round(body, radius);
        if (shadow > 0) p.Shadow(shape, shadow, softness, strength);
        p.Fill(shape, colours.Lip);
        var faceBox = new SKRect(body.Left, body.Top, body.Right, body.Bottom - lip);
        using (var face = Shapes.Round(faceBox, radius))
        using (p.Clip(shape))
        {
            p.Fill(face, Brush.Vertical(faceBox, colours.Top, colours.Bottom));
            // The light along the top: a thin bright line just inside the edge, fading towards the middle.
            var inner = faceBox;
            inner.Inflate(-2.2f, -2.2f);
            using var glow = Shapes.Round(inner, MathF.Max(1, radius - 2.2f));
            using (p.Clip(new SKRect(body.Left, body.Top, body.Right, body.Top + radius)))
                p.Outline(glow, 2.4f, SKColors.White.Alpha(0.45f));
        }
        p.Outline(shape, edge);
    }
}
