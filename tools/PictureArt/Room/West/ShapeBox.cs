using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The shape box on the west sideboard: walnut, its sliding lid painted with a cream triangle, long
/// rectangle and circle, each framing a dark window. The study corner glimpses it past the corner post.</summary>
public static class ShapeBox
{
    /// <summary>The lid in the windows' own units: the shape-box view's picture units.</summary>
    public static readonly SKRect Lid = new(-14, 60, 526, 414);
    public static readonly SKRect[] Windows = [SKRect.Create(72, 240, 96, 96), SKRect.Create(208, 240, 96, 96), SKRect.Create(344, 240, 96, 96)];
    static readonly SKColor Paint = SKColor.Parse("#F4E6C8");

    /// <summary>The closed box seen from the front and a little above, filling <paramref name="bounds"/>: the lid
    /// foreshortened above a thin front face.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 120, 40);
        using (var body = Shapes.Rect(0, 4, 120, 36)) p.Shadow(body, 3, 4, 0.3f);
        using (var front = Shapes.Rect(0, 27, 120, 13))
            p.Shape(front, Brush.Horizontal(new SKRect(0, 0, 120, 0), Ink.WalnutLight.Sunlit(0.2f), Ink.WalnutDark));
        using (var rim = Shapes.Polygon(5, 0, 115, 0, 120, 27, 0, 27))
            p.Shape(rim, Brush.Horizontal(new SKRect(0, 0, 120, 0), Ink.WalnutLight.Sunlit(0.3f), Ink.Walnut));
        using (p.Push(Quad.Map(Lid, new(8, 2), new(112, 2), new(117, 25), new(3, 25))))
            LidFace(p);
    }

    /// <summary>The sliding lid drawn in <see cref="Lid"/>'s units: walnut with its three painted frames and dark
    /// windows.</summary>
    public static void LidFace(Painter p)
    {
        bool fine = p.Detail > 0.5f;
        using (var lid = Shapes.Round(Lid, 12))
            p.Shape(lid, Brush.Linear(new(Lid.Left, Lid.Top), new(Lid.Right, Lid.Bottom),
                [Ink.WalnutLight.Sunlit(0.3f), Ink.Walnut, Ink.Walnut.Darker(0.12f)], [0, 0.5f, 1]));
        if (fine)
        {
            for (int i = 0; i < 7; i++)
            {
                float y = Lid.Top + 24 + i * 50;
                using var grain = new SKPath();
                grain.MoveTo(Lid.Left + 20, y);
                grain.CubicTo(Lid.Left + 160, y - 10, Lid.Left + 320, y + 14, Lid.Right - 20, y + 2);
                p.Outline(grain, Ink.Fine, Ink.WalnutDark.Alpha(0.3f));
            }
            // The finger notch the lid slides by.
            using var notch = Shapes.Round(Lid.MidX - 40, Lid.Bottom - 26, 80, 12, 6);
            p.Fill(notch, Ink.WalnutDark.Alpha(0.8f));
        }
        using (var triangle = Shapes.Polygon(120, 100, 232, 380, 8, 380)) p.Shape(triangle, Paint);
        p.Mark("ShapeBoxFrames", new SKRect(8, 100, 468, 380));
        using (var bar = Shapes.Rect(168, 224, 176, 128)) p.Shape(bar, Paint);
        using (var circle = Shapes.Circle(392, 288, 76)) p.Shape(circle, Paint);
        foreach (var window in Windows)
        {
            var well = SKRect.Inflate(window, 5, 5);
            using var frame = Shapes.Round(well, 6);
            p.Shape(frame, Brush.Vertical(well, SKColor.Parse("#20140E"), SKColor.Parse("#3E2A1E")));
        }
    }

    /// <summary>The open box from above: the lid slid back to a strip at the far edge, cream felt inside. Drawn in
    /// <see cref="Lid"/>'s units; what lies on the felt is drawn over it by the caller.</summary>
    public static void OpenFace(Painter p)
    {
        using (var walls = Shapes.Round(Lid, 12)) p.Shape(walls, Brush.Vertical(Lid, Ink.WalnutDark, Ink.Walnut));
        var felt = new SKRect(Lid.Left + 24, Lid.Top + 40, Lid.Right - 24, Lid.Bottom - 22);
        using (var bed = Shapes.Round(felt, 8))
            p.Shape(bed, Brush.Radial(new(felt.MidX - 60, felt.MidY - 40), felt.Width * 0.7f, Ink.Paper.Sunlit(0.2f), Ink.PaperShade.Darker(0.12f)));
        // Shade cast into the box by its walls on the light's side and under the lid.
        using (var shade = Shapes.Rect(felt.Left, felt.Top, 34, felt.Height)) p.Fill(shade, Brush.Horizontal(SKRect.Create(felt.Left, 0, 34, 0), Ink.Shadow.Alpha(0.25f), Ink.Shadow.Alpha(0)));
        using (var under = Shapes.Rect(felt.Left, felt.Top, felt.Width, 30)) p.Fill(under, Brush.Vertical(SKRect.Create(0, felt.Top, 0, 30), Ink.Shadow.Alpha(0.3f), Ink.Shadow.Alpha(0)));
        using var strip = Shapes.Round(Lid.Left, Lid.Top - 4, Lid.Width, 36, 10);
        p.Shadow(strip, 6, 8, 0.35f);
        p.Shape(strip, Brush.Vertical(SKRect.Create(0, Lid.Top - 4, 0, 36), Ink.WalnutLight.Sunlit(0.3f), Ink.Walnut));
    }
}
