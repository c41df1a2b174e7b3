using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

/// <summary>The four poses of the cat dolls, in the order of the cat windows' looks.</summary>
public enum DollPose { Sitting, Lying, Standing, PawRaised }

/// <summary>
/// The cream china cat dolls on the bookcase across the lane: sitting, lying (a loaf), standing with its back
/// arched, sitting with one paw raised. Every doll is laid out in a 100 × 100 box, facing left, standing on y 92;
/// the cabinet's lock shows the same outlines as silhouettes.
/// </summary>
public static class CatDoll
{
    public const float Size = 100, Foot = 92;

    static readonly SKColor China = SKColor.Parse("#F3E7CF");

    /// <summary>The doll's outline as one shape, in its 100 × 100 box.</summary>
    public static SKPath Outline(DollPose pose)
    {
        var shape = new SKPath();
        foreach (var (part, _) in Parts(pose))
        {
            using var merged = shape.Op(part, SKPathOp.Union);
            shape.Dispose();
            shape = new SKPath(merged);
            part.Dispose();
        }
        return shape;
    }

    /// <summary>The china doll filling <paramref name="bounds"/> (its box, in proportion); glazed, with its face
    /// and the seams of its legs and tail where the picture shows it large enough.</summary>
    public static void Draw(Painter p, SKRect bounds, DollPose pose)
    {
        using var _ = p.Within(bounds, Size, Size, uniform: true);
        using var doll = Outline(pose);
        var brush = Brush.Radial(new(30, 30), 95, [China.Lighter(0.45f), China, China.Darker(0.14f)], [0, 0.45f, 1]);
        p.Mark("Doll" + pose, doll.TightBounds);
        if (p.Detail < 1)
        {
            // Across the lane, through two panes of glass: a cream lump on the shelf, its pose not to be made out.
            var b = doll.TightBounds;
            using var lump = Shapes.Round(b.Left + 4, b.Top + b.Height * 0.3f, b.Width - 8, b.Height * 0.7f, b.Width * 0.2f);
            p.Fill(lump, China.Darker(0.1f).Alpha(0.85f));
            return;
        }
        p.Shadow(doll, 3, 4, 0.35f);
        p.Fill(doll, brush);
        var parts = Parts(pose);
        using (var body = parts[0].Part)
        using (var behind = doll.Op(body, SKPathOp.Difference) ?? new SKPath())
            foreach (var (part, role) in parts[1..])
                using (part)
                    if (role is Role.Seam or Role.Under)
                        using (p.Clip(role == Role.Under ? behind : doll))
                            p.Outline(part, Ink.Fine, Ink.Line.Alpha(0.45f));
        p.Outline(doll);
        Face(p, pose);
    }

    // The face turned a little to the left: pink inside the ears, two dark eyes, a pink nose, and the glaze
    // catching the light on the crown.
    static void Face(Painter p, DollPose pose)
    {
        var (hx, hy, r) = pose switch
        {
            DollPose.Lying => (22f, 53f, 15f),
            DollPose.Standing => (15f, 57f, 13f),
            _ => (40f, 31f, 15f),
        };
        foreach (var (part, role) in Parts(pose))
            using (part)
                if (role == Role.Ear)
                {
                    var b = part.TightBounds;
                    part.Transform(SKMatrix.CreateScale(0.5f, 0.5f, b.MidX, b.Bottom - b.Height * 0.3f));
                    p.Fill(part, Ink.CatPink.Alpha(0.7f));
                }
        foreach (var side in new[] { -1f, 1f })
        {
            float ex = hx - 2 + side * r * 0.38f;
            using var eye = Shapes.Oval(SKRect.Create(ex - 1.8f, hy - 2.2f, 3.6f, 4.4f));
            p.Fill(eye, Ink.Line);
        }
        using (var nose = Shapes.Polygon(hx - 5.2f, hy + 4, hx - 0.8f, hy + 4, hx - 3, hy + 6.6f))
            p.Fill(nose, Ink.CatPink.Darker(0.1f));
        using var glaze = Shapes.Oval(SKRect.Create(hx - r * 0.75f, hy - r * 0.8f, r * 0.62f, r * 0.32f));
        p.Fill(glaze, SKColors.White.Alpha(0.75f));
    }

    // The parts a doll is modelled from, body first, laid out facing right and turned round to face left. A seam's
    // edge shows inside the outline (head on body, front leg, tail, the raised paw; a loaf hides its paws); a part
    // under the body shows its edge only below it; an ear gets its pink inside.
    enum Role { Plain, Seam, Under, Ear }

    static (SKPath Part, Role Role)[] Parts(DollPose pose)
    {
        var parts = pose switch
        {
            DollPose.Sitting => Sitting(raised: false),
            DollPose.PawRaised => Sitting(raised: true),
            DollPose.Lying => Lying(),
            _ => Standing(),
        };
        var mirror = SKMatrix.CreateScale(-1, 1, Size / 2, 0);
        foreach (var (part, _) in parts) part.Transform(mirror);
        return parts;
    }

    static (SKPath, Role)[] Sitting(bool raised) =>
    [
        (Shapes.Blob(30, 92, 27, 72, 33, 54, 46, 42, 60, 42, 66, 56, 69, 76, 72, 92), Role.Plain),
        (Shapes.Oval(new SKRect(45, 17, 75, 45)), Role.Seam),
        (Shapes.Polygon(47, 27, 49, 7, 60, 19), Role.Ear),
        (Shapes.Polygon(61, 19, 72, 7, 74, 28), Role.Ear),
        (Shapes.Blob(31, 86, 16, 84, 9, 71, 11, 57, 17, 58, 16, 70, 22, 79, 33, 79), Role.Seam),
        .. raised
            ? new (SKPath, Role)[] { (Shapes.Polygon(58, 56, 78, 38, 85, 44, 68, 64), Role.Seam), (Shapes.Oval(new SKRect(76, 29, 90, 43)), Role.Seam) }
            : [(Shapes.Round(57, 62, 11, 30, 5), Role.Seam)],
    ];

    static (SKPath, Role)[] Lying() =>
    [
        (Shapes.Blob(12, 91, 11, 74, 22, 61, 44, 56, 64, 59, 78, 70, 83, 91), Role.Plain),
        (Shapes.Oval(new SKRect(63, 38, 93, 68)), Role.Seam),
        (Shapes.Polygon(65, 49, 67, 29, 77, 41), Role.Ear),
        (Shapes.Polygon(79, 41, 90, 29, 92, 51), Role.Ear),
        (Shapes.Round(14, 84, 56, 8, 4), Role.Plain),
    ];

    static (SKPath, Role)[] Standing() =>
    [
        (Shapes.Blob(19, 68, 24, 44, 42, 27, 60, 28, 77, 42, 82, 66, 66, 65, 50, 57, 35, 63), Role.Plain),
        (Shapes.Round(20, 58, 8, 34, 4), Role.Under),
        (Shapes.Round(31, 56, 8, 36, 4), Role.Under),
        (Shapes.Round(64, 56, 8, 36, 4), Role.Under),
        (Shapes.Round(74, 56, 8, 36, 4), Role.Under),
        (Shapes.Oval(new SKRect(72, 44, 98, 70)), Role.Seam),
        (Shapes.Polygon(74, 53, 76, 35, 85, 46), Role.Ear),
        (Shapes.Polygon(86, 46, 95, 35, 97, 56), Role.Ear),
        (Shapes.Blob(23, 52, 11, 38, 8, 18, 14, 11, 18, 16, 15, 31, 27, 45), Role.Under),
    ];
}
