using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>Through the binoculars: two overlapping circles in the dark. With the blinds down, soft warm slats;
/// A (blinds up): the window of the house opposite, a bookcase behind it and four cream china cat dolls on its
/// top shelf — lying, sitting, standing arched, one paw raised.</summary>
public sealed class Zoom30 : Scene
{
    public override StateImage Picture => StateImage.Zoom30;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        using (var dark = Shapes.Rect(-4, -4, 520, 520)) p.Fill(dark, SKColor.Parse("#15110E"));
        using var view = new SKPath();
        view.AddCircle(176, 256, 178);
        view.AddCircle(336, 256, 178);
        using var lens = view.Simplify() ?? new SKPath(view);
        using (p.Clip(lens))
        {
            // Across the lane: the window of the house opposite filling the view, the dolls on its bookcase.
            if (on['A']) HouseOpposite.Draw(p, HouseOpposite.Around(SKRect.Create(30, 104, 452, 346)));
            else Slats(p);
            // The lens darkens towards its rim: the dark surround, blurred inwards.
            using var surround = new SKPath { FillType = SKPathFillType.EvenOdd };
            surround.AddRect(new SKRect(-120, -120, 632, 632));
            surround.AddPath(lens);
            p.Shadow(surround, 0, 36, 0.85f);
        }
    }

    // The blinds seen much too close: broad blurred slats with bright gaps.
    static void Slats(Painter p)
    {
        using (var glow = Shapes.Rect(-4, -4, 520, 520)) p.Fill(glow, SKColor.Parse("#FFF6DC"));
        for (int i = -1; i < 6; i++)
        {
            float y = 20 + i * 88;
            using var slat = Shapes.Polygon(-10, y, 522, y + 30, 522, y + 96, -10, y + 66);
            p.Fill(slat, Brush.Vertical(SKRect.Create(0, y, 0, 96), Ink.Paper.Sunlit(0.45f), Ink.PaperShade.Sunlit(0.35f).Darker(0.2f)));
        }
        using (var haze = Shapes.Rect(-4, -4, 520, 520)) p.Fill(haze, Ink.Sunlight.Alpha(0.15f));
    }
}
