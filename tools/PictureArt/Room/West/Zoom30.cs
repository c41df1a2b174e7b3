using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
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
            if (on['A']) Opposite(p);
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

    static void Opposite(Painter p)
    {
        // The house across the lane: brick-warm wall, a window frame, and behind the glass a bookcase.
        using (var sky = Shapes.Rect(-4, -4, 520, 520)) p.Fill(sky, Brush.Vertical(new SKRect(0, 0, 0, 512), SKColor.Parse("#D8A27A"), SKColor.Parse("#C08260")));
        for (int row = 0; row < 16; row++)
            p.Line(new(-4, row * 34), new(516, row * 34), SKColor.Parse("#A86C4E").Alpha(0.5f), Ink.Fine);
        var frame = new SKRect(36, 70, 476, 460);
        using (var outer = Shapes.Rect(frame)) p.Shape(outer, Ink.Paper);
        var glass = SKRect.Inflate(frame, -18, -18);
        using (var room = Shapes.Rect(glass)) p.Fill(room, Brush.Vertical(glass, SKColor.Parse("#5E4A3C"), SKColor.Parse("#3E3028")));
        // The bookcase behind the glass, its top shelf at the dolls' feet.
        var shelf = 250f;
        using (var carcass = Shapes.Rect(70, 110, 372, 350)) p.Shape(carcass, Brush.Vertical(SKRect.Create(0, 110, 0, 350), Ink.WalnutLight, Ink.WalnutDark));
        using (var back = Shapes.Rect(84, 124, 344, shelf - 124)) p.Fill(back, Ink.WalnutDark.Darker(0.2f));
        using (var board = Shapes.Rect(78, shelf, 356, 12)) p.Shape(board, Ink.WalnutLight);
        using (var lower = Shapes.Rect(84, shelf + 12, 344, 170)) p.Fill(lower, Ink.WalnutDark.Darker(0.25f));
        string[] spines = ["#5F7FA8", "#B98042", "#4F9A94", "#E8BD82", "#7A4E2D", "#A9B5C1", "#C99A6B", "#5F7FA8", "#D9A25F", "#4F9A94"];
        for (int i = 0; i < spines.Length; i++)
            using (var book = Shapes.Rect(92 + i * 33, shelf + 40 + i % 3 * 10, 28, 130 - i % 3 * 10)) p.Shape(book, SKColor.Parse(spines[i]), Ink.Fine);

        (DollPose Pose, float X)[] dolls = [(DollPose.Lying, 122), (DollPose.Sitting, 212), (DollPose.Standing, 304), (DollPose.PawRaised, 396)];
        foreach (var (pose, x) in dolls)
            using (p.Scale(1.2f, 1.2f, x, shelf))
                CatDolls.Draw(p, pose, new SKPoint(x, shelf));

        using (var shine = Shapes.Polygon(glass.Left, glass.Top + 60, glass.Left + 80, glass.Top, glass.Left + 130, glass.Top, glass.Left, glass.Top + 130))
            p.Fill(shine, SKColors.White.Alpha(0.12f));
    }
}
