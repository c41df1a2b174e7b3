using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The four poses of the cat dolls, as the middle cabinet's windows show them.</summary>
public enum DollPose { Sitting, Lying, Standing, PawRaised }

/// <summary>A cat doll's silhouette, and the little window of the cabinet's lock that shows one.</summary>
public static class CatDoll
{
    /// <summary>The doll's outline as one shape, in a 100 × 100 box, facing left as the dolls across the lane do,
    /// standing on y 92.</summary>
    public static SKPath Outline(DollPose pose)
    {
        var parts = pose switch
        {
            DollPose.Sitting => Sitting(raised: false),
            DollPose.PawRaised => Sitting(raised: true),
            DollPose.Lying => Lying(),
            _ => Standing(),
        };
        var shape = new SKPath();
        foreach (var part in parts)
        {
            using var merged = shape.Op(part, SKPathOp.Union);
            shape.Dispose();
            shape = new SKPath(merged);
            part.Dispose();
        }
        // Laid out facing right; turned round to face left.
        shape.Transform(SKMatrix.CreateScale(-1, 1, 50, 0));
        return shape;
    }

    static SKPath[] Sitting(bool raised)
    {
        var parts = new List<SKPath>
        {
            Shapes.Blob(30, 92, 27, 72, 33, 54, 46, 42, 60, 42, 66, 56, 69, 76, 72, 92),
            Shapes.Oval(new SKRect(45, 17, 75, 45)),
            Shapes.Polygon(47, 27, 49, 7, 60, 19),
            Shapes.Polygon(61, 19, 72, 7, 74, 28),
            Shapes.Blob(31, 86, 16, 84, 9, 71, 11, 57, 17, 58, 16, 70, 22, 79, 33, 79),
        };
        if (raised)
        {
            parts.Add(Shapes.Polygon(58, 56, 78, 38, 85, 44, 68, 64));
            parts.Add(Shapes.Oval(new SKRect(76, 29, 90, 43)));
        }
        else
        {
            parts.Add(Shapes.Round(57, 62, 11, 30, 5));
        }
        return [.. parts];
    }

    static SKPath[] Lying() =>
    [
        Shapes.Blob(12, 91, 11, 74, 22, 61, 44, 56, 64, 59, 78, 70, 83, 91),
        Shapes.Oval(new SKRect(63, 38, 93, 68)),
        Shapes.Polygon(65, 49, 67, 29, 77, 41),
        Shapes.Polygon(79, 41, 90, 29, 92, 51),
        Shapes.Round(14, 84, 56, 8, 4),
    ];

    static SKPath[] Standing() =>
    [
        Shapes.Blob(19, 68, 24, 44, 42, 27, 60, 28, 77, 42, 82, 66, 66, 65, 50, 57, 35, 63),
        Shapes.Round(20, 58, 8, 34, 4),
        Shapes.Round(31, 56, 8, 36, 4),
        Shapes.Round(64, 56, 8, 36, 4),
        Shapes.Round(74, 56, 8, 36, 4),
        Shapes.Oval(new SKRect(72, 44, 98, 70)),
        Shapes.Polygon(74, 53, 76, 35, 85, 46),
        Shapes.Polygon(86, 46, 95, 35, 97, 56),
        Shapes.Blob(23, 52, 11, 38, 8, 18, 14, 11, 18, 16, 15, 31, 27, 45),
    ];

    /// <summary>A window of the lock filling <paramref name="bounds"/>: a dark square in a bevelled brass frame,
    /// with the doll's cream silhouette in it (or empty).</summary>
    public static void Window(Painter p, SKRect bounds, DollPose? pose)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        using var glass = Shapes.Round(2, 2, 96, 96, 8);
        p.Fill(glass, Brush.Radial(new(62, 30), 95, Ink.BlueDark.Mix(Ink.Line, 0.55f), Ink.Line.Darker(0.35f)));
        if (pose is { } shown)
        {
            using (p.Translate(6, 4))
            using (p.Scale(0.88f, 0.88f, 0, 0))
            {
                using var doll = Outline(shown);
                p.Shadow(doll, 2.5f, 2, 0.45f);
                p.Fill(doll, Brush.Horizontal(new SKRect(0, 0, 100, 0), Ink.Paper.Darker(0.12f), Ink.Paper));
                p.Outline(doll, Ink.Fine, Ink.Line.Alpha(0.6f));
            }
        }
        // A sheen across the glass, from the light on the right.
        using var sheen = Shapes.Polygon(60, 2, 80, 2, 40, 98, 20, 98);
        using (p.Clip(glass)) p.Fill(sheen, SKColors.White.Alpha(0.06f));
        p.Outline(glass);
    }
}
