using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The four poses of the cat dolls, in the order of the cat windows' looks.</summary>
public enum DollPose { Sitting, Lying, Standing, PawRaised }

/// <summary>The cream china cat dolls on the bookcase across the lane, seen through the binoculars: lying (a loaf),
/// sitting, standing with its back arched, sitting with one paw raised.</summary>
public static class CatDolls
{
    static readonly SKColor China = SKColor.Parse("#F3E7CF");

    /// <summary>A doll standing on <paramref name="foot"/>, about 90 units wide and 100 tall.</summary>
    public static void Draw(Painter p, DollPose pose, SKPoint foot)
    {
        float x = foot.X, y = foot.Y;
        using var body = pose switch
        {
            DollPose.Lying => Shapes.Blob(x - 36, y, x - 34, y - 22, x - 10, y - 30, x + 18, y - 28, x + 36, y - 16, x + 34, y),
            DollPose.Sitting => Shapes.Blob(x - 20, y, x - 22, y - 30, x - 10, y - 58, x + 10, y - 60, x + 20, y - 30, x + 22, y),
            DollPose.Standing => Shapes.Blob(x - 34, y - 26, x - 12, y - 52, x + 16, y - 50, x + 34, y - 26, x + 30, y - 18, x - 30, y - 18),
            _ => Shapes.Blob(x - 20, y, x - 22, y - 30, x - 10, y - 58, x + 10, y - 60, x + 20, y - 30, x + 22, y),
        };
        var (hx, hy) = pose switch
        {
            DollPose.Lying => (x - 26, y - 34f),
            DollPose.Sitting => (x, y - 70f),
            DollPose.Standing => (x - 36, y - 40f),
            _ => (x - 2, y - 70f),
        };
        var brush = Brush.Radial(new(x - 16, y - 50), 80, China.Lighter(0.3f), China.Darker(0.12f));
        if (pose == DollPose.Standing)
            foreach (var lx in new[] { x - 28, x - 18, x + 20, x + 30 })
                using (var leg = Shapes.Round(lx - 4, y - 26, 8, 26, 4)) p.Shape(leg, brush);
        // Tail.
        using (var tail = new SKPath())
        {
            if (pose == DollPose.Standing) { tail.MoveTo(x + 32, y - 30); tail.CubicTo(x + 50, y - 44, x + 46, y - 70, x + 38, y - 76); }
            else if (pose == DollPose.Lying) { tail.MoveTo(x + 30, y - 4); tail.CubicTo(x + 44, y - 2, x + 42, y + 2, x + 20, y + 1); }
            else { tail.MoveTo(x + 18, y - 4); tail.CubicTo(x + 40, y - 2, x + 40, y - 26, x + 32, y - 36); }
            p.Outline(tail, Ink.Weight + 5, Ink.Line);
            p.Outline(tail, Ink.Weight + 2, China);
        }
        p.Shape(body, brush);
        if (pose == DollPose.PawRaised)
        {
            using var paw = Shapes.Round(x + 10, y - 78, 11, 40, 5.5f);
            using (p.Rotate(18, x + 15, y - 40)) p.Shape(paw, brush);
        }
        using (var head = Shapes.Circle(hx, hy, 17)) p.Shape(head, brush);
        // The china's glaze catches the light on the head.
        using (var glaze = Shapes.Oval(SKRect.Create(hx - 11, hy - 12, 9, 5))) p.Fill(glaze, SKColors.White.Alpha(0.7f));
        p.Mark("Doll" + pose, new SKRect(x - 50, y - 100, x + 50, y + 4));
        foreach (var side in new[] { -1f, 1f })
            using (var ear = Shapes.Polygon(hx + side * 15, hy - 4, hx + side * 12, hy - 24, hx + side * 3, hy - 14)) p.Shape(ear, brush);
        foreach (var side in new[] { -1f, 1f })
            using (var eye = Shapes.Circle(hx + side * 6, hy - 2, 2)) p.Fill(eye, Ink.Line);
        using (var nose = Shapes.Polygon(hx - 2.5f, hy + 4, hx + 2.5f, hy + 4, hx, hy + 7)) p.Fill(nose, Ink.CatPink);
    }
}
