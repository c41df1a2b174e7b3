using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// A honey-wood bar of the five-slot panel: rounded at the top, standing square on the baseline, its grain
/// running up its length. 56 × 96 units drawn at 112 × 192 pixels and sliced at 48 (24 units): the grain is
/// straight, so it stretches with the bar as the bar grows.
/// </summary>
public sealed class WoodBar : IArtworkSet
{
    public const string Path = "Textures/UI/Puzzles/WoodBar";

    public IEnumerable<Artwork> Artworks => [Plate.Picture(Path, 112, 192, Draw)];

    static void Draw(Painter p)
    {
        var box = new SKRect(3, 1.5f, 53, 95);
        using var shape = Top(box, 9, 2);
        p.Shadow(shape, 1.5f, 1.6f, 0.3f);
        p.Fill(shape, Brush.Linear(new(box.Left, 0), new(box.Right, 0),
            [Ink.HoneyLight, Ink.HoneyLight.Mix(Ink.Honey, 0.4f), Ink.Honey, Ink.HoneyDark], [0, 0.3f, 0.7f, 1]));
        using (p.Clip(shape))
        {
            foreach (var (x, alpha) in new[] { (11f, 0.5f), (16.5f, 0.3f), (27f, 0.45f), (34f, 0.3f), (44f, 0.5f) })
                p.Line(new(x, box.Top), new(x, box.Bottom), Ink.HoneyDark.Darker(0.15f).Alpha(alpha), 1.4f);
            // The rounded top catches the light.
            using var crown = Top(new SKRect(box.Left + 3, box.Top + 2.5f, box.Right - 3, box.Bottom), 7, 0);
            using (p.Clip(new SKRect(box.Left, box.Top, box.Right, box.Top + 10)))
                p.Outline(crown, 2.4f, SKColors.White.Alpha(0.5f));
        }
        p.Outline(shape, Plate.Edge);
    }

    // Round at the top corners, nearly square at the bottom.
    static SKPath Top(SKRect box, float top, float bottom)
    {
        var rounded = new SKRoundRect();
        rounded.SetRectRadii(box, [new(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]);
        var path = new SKPath();
        path.AddRoundRect(rounded);
        return path;
    }
}
