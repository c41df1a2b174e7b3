using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Cat;

/// <summary>How the cat is drawn: which part of it shows and how it stands.</summary>
public enum Pose
{
    /// <summary>Sitting with its back to the viewer, looking back over its left shoulder (200 × 240).</summary>
    Sitting,
    /// <summary>Head and shoulders, facing the viewer (200 × 200, cut flat at the bottom).</summary>
    Bust,
    /// <summary>Seen from behind, reaching into something: the back of the head and the shoulders at the bottom,
    /// the front legs up to the paws, whose pads rest on a rim 35 units from the top (200 × 240).</summary>
    Paws,
}

public enum Mood
{
    /// <summary>Friendly, a little pleased with itself: half-lidded eyes, the corners of the mouth up.</summary>
    Smug,
    /// <summary>Eyes shut in delight, mouth open, pink cheeks.</summary>
    Happy,
}

/// <summary>
/// Intelli, the Russian Blue of the story: one drawing for the title, the opening, the ending and the
/// explanation, so the cat is the same cat everywhere.
/// </summary>
public static class Intelli
{
    /// <summary>The box each pose is laid out in; <see cref="Draw"/> keeps this aspect inside its bounds.</summary>
    public static SKSize Size(Pose pose) => pose == Pose.Bust ? new(200, 200) : new(200, 240);

    /// <summary>The cat in <paramref name="pose"/>, fitted into <paramref name="bounds"/> (aspect kept, centred).</summary>
    public static void Draw(Painter p, SKRect bounds, Pose pose, Mood mood = Mood.Smug)
    {
        var size = Size(pose);
        using var _ = p.Within(bounds, size.Width, size.Height, uniform: true);
        switch (pose)
        {
            case Pose.Sitting: Sitting(p, mood); break;
            case Pose.Bust: Bust(p, mood); break;
            default: Paws(p); break;
        }
    }

    /// <summary>The head alone, facing the viewer, in a square <paramref name="bounds"/>; tilted by
    /// <paramref name="tilt"/> degrees.</summary>
    public static void Head(Painter p, SKRect bounds, Mood mood = Mood.Smug, float tilt = 0)
    {
        using var _ = p.Within(bounds, 100, 100, uniform: true);
        using var __ = p.Rotate(tilt, 50, 56);
        HeadShape(p, mood);
    }

    /// <summary>One front paw seen from above, toes away from the viewer, fitted into <paramref name="bounds"/>.</summary>
    public static void Paw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 44, 34, uniform: true);
        using var paw = Shapes.Blob(0, 18, 7, 5, 22, 0, 37, 5, 44, 18, 35, 31, 22, 34, 9, 31);
        p.Shadow(paw, 3, 3, 0.25f);
        p.Fill(paw, Brush.Vertical(new SKRect(0, 0, 0, 34), Ink.CatLight, Ink.Cat));
        p.Outline(paw);
        foreach (var x in new[] { 14f, 22f, 30f }) p.Line(new(x, 2), new(x, 11), Ink.CatDark.Darker(0.2f), Ink.Fine);
    }

    /// <summary>The two front legs of the <see cref="Pose.Bust"/> reaching down over something held in front
    /// of the chest (200 × 80, the bust's width): the paws at the bottom.</summary>
    public static void Forelegs(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 200, 80, uniform: true);
        foreach (var x in new[] { 66f, 134f })
        {
            // Out of the chest fur: fading in from the top, no edge across it.
            using var leg = SKPath.ParseSvgPathData(FormattableString.Invariant(
                $"M {x - 14} 8 L {x + 14} 8 L {x + 15} 62 L {x - 15} 62 Z"));
            p.Fill(leg, Brush.Vertical(new SKRect(0, 8, 0, 34), Ink.CatLight.Alpha(0), Ink.CatLight.Mix(Ink.Cat, 0.3f)));
            p.Fill(leg, Brush.Linear(new(x - 15, 34), new(x + 15, 34), Ink.Cat.Alpha(0), Ink.CatDark.Alpha(0.3f)));
            p.Line(new(x - 14, 26), new(x - 15, 62), Ink.Line);
            p.Line(new(x + 14, 26), new(x + 15, 62), Ink.Line);
            Paw(p, new SKRect(x - 19, 52, x + 19, 80));
        }
    }

    static void Bust(Painter p, Mood mood)
    {
        using var body = SKPath.ParseSvgPathData(
            "M 26 200 C 30 160 50 122 76 102 L 124 102 C 150 122 170 160 174 200 Z");
        p.Fill(body, Brush.Vertical(new SKRect(0, 100, 200, 200), Ink.Cat, Ink.CatDark));
        using var chest = Shapes.Blob(100, 100, 122, 116, 128, 150, 118, 190, 82, 190, 72, 150, 78, 116);
        p.Fill(chest, Brush.Radial(new(100, 126), 64, Ink.CatLight, Ink.CatLight.Alpha(0)));
        p.Outline(body);
        // The front legs, just told apart from the chest.
        using var legs = SKPath.ParseSvgPathData("M 80 150 C 77 170 77 188 78 200 M 120 150 C 123 170 123 188 122 200");
        p.Outline(legs, Ink.Fine, Ink.CatDark.Darker(0.25f));
        Tufts(p, [(92, 124), (106, 132), (96, 146), (110, 158)]);
        Head(p, new SKRect(38, 0, 162, 124), mood);
    }

    // Short strokes of plush fur.
    static void Tufts(Painter p, (float X, float Y)[] at)
    {
        foreach (var (x, y) in at)
        {
            using var tuft = SKPath.ParseSvgPathData(FormattableString.Invariant($"M {x - 4} {y} Q {x} {y + 5} {x + 4} {y}"));
            p.Outline(tuft, Ink.Fine, Ink.CatDark.Alpha(0.6f));
        }
    }

    static void Sitting(Painter p, Mood mood)
    {
        using var ground = Shapes.Oval(new SKRect(20, 228, 204, 248));
        p.Fill(ground, Ink.Shadow.Alpha(0.22f));
        using var tail = SKPath.ParseSvgPathData(
            "M 140 232 C 188 240 214 224 210 194 C 209 184 197 182 196 192 C 197 210 182 218 140 216 Z");
        p.Shape(tail, Brush.Horizontal(new SKRect(146, 180, 212, 232), Ink.Cat, Ink.CatDark));
        // Narrow at the shoulders, full over the haunches.
        using var back = SKPath.ParseSvgPathData(
            "M 100 68 C 128 68 142 92 146 122 C 150 152 170 176 172 206 C 174 230 150 242 100 242 " +
            "C 50 242 26 230 28 206 C 30 176 50 152 54 122 C 58 92 72 68 100 68 Z");
        var lit = p.Light.LitSide >= 0 ? (Ink.CatDark, Ink.CatLight) : (Ink.CatLight, Ink.CatDark);
        p.Fill(back, Brush.Linear(new(28, 0), new(172, 0), [lit.Item1, Ink.Cat, lit.Item2], [0, 0.5f, 1]));
        using (p.Clip(back))
        {
            using var low = Shapes.Rect(0, 150, 200, 100);
            p.Fill(low, Brush.Vertical(new SKRect(0, 170, 0, 242), Ink.CatDark.Alpha(0), Ink.CatDark.Alpha(0.35f)));
        }
        // The sheen down the spine.
        using var spine = SKPath.ParseSvgPathData("M 100 84 C 110 120 110 180 100 230 C 92 180 92 120 100 84 Z");
        p.Fill(spine, Ink.CatLight.Alpha(0.3f));
        p.Outline(back);
        using var haunches = SKPath.ParseSvgPathData("M 36 204 C 42 180 68 174 80 200 M 164 204 C 158 180 132 174 120 200");
        p.Outline(haunches, Ink.Fine, Ink.CatDark.Darker(0.2f));
        // The heels of the hind feet, peeping out under the haunches.
        foreach (var x in new[] { 40f, 132f })
        {
            using var heel = Shapes.Oval(new SKRect(x, 232, x + 28, 246));
            p.Shape(heel, Ink.Cat, Ink.Fine);
        }
        // The neck twisting round: the face towards the viewer, the chin over the left shoulder.
        using var twist = SKPath.ParseSvgPathData("M 116 96 C 124 104 128 114 130 126");
        p.Outline(twist, Ink.Fine, Ink.CatDark.Darker(0.2f));
        Head(p, new SKRect(18, 0, 124, 106), mood, tilt: -10);
    }

    // Seen from behind: the shoulders and the back of the head at the bottom, the front legs reaching forward
    // and up from the shoulders to the paws.
    static void Paws(Painter p)
    {
        foreach (var mirrored in new[] { false, true })
        {
            using var arm = SKPath.ParseSvgPathData("M 8 280 C 20 180 34 110 44 46 L 86 46 C 86 110 86 170 92 260 Z");
            if (mirrored) arm.Transform(SKMatrix.CreateScale(-1, 1, 100, 0));
            // Rounded by the light across each leg, and darker as it runs back into the shoulder.
            var across = mirrored ? new SKRect(108, 0, 192, 0) : new SKRect(8, 0, 92, 0);
            p.Fill(arm, Brush.Horizontal(across, mirrored ? Ink.Cat : Ink.CatLight, mirrored ? Ink.CatDark : Ink.Cat));
            using (p.Clip(arm)) p.Fill(arm, Brush.Vertical(new SKRect(0, 60, 0, 240), Ink.CatDark.Alpha(0), Ink.CatDark.Alpha(0.45f)));
            p.Outline(arm);
            Paw(p, mirrored ? new SKRect(112, 18, 156, 52) : new SKRect(44, 18, 88, 52));
        }

        // The back runs on past the bottom edge.
        using var back = SKPath.ParseSvgPathData("M -40 440 C -40 300 4 232 50 218 C 76 210 124 210 150 218 C 196 232 240 300 240 440 Z");
        p.Fill(back, Brush.Vertical(new SKRect(0, 210, 0, 300), Ink.Cat, Ink.CatDark));
        p.Outline(back);
        var mirror = SKMatrix.CreateScale(-1, 1, 100, 0);
        foreach (var side in new[] { false, true })
        {
            using var ear = SKPath.ParseSvgPathData("M 46 186 C 46 160 50 134 56 114 C 70 124 84 136 94 154 Z");
            if (side) ear.Transform(mirror);
            p.Fill(ear, Brush.Vertical(new SKRect(0, 118, 0, 184), Ink.CatDark, Ink.Cat));
            p.Outline(ear);
        }
        using var head = Shapes.Blob(100, 142, 133, 149, 155, 172, 159, 204, 146, 234, 100, 250, 54, 234, 41, 204, 45, 172, 67, 149);
        p.Fill(head, Brush.Radial(new(94, 160), 90, [Ink.CatLight, Ink.Cat, Ink.CatDark], [0, 0.55f, 1]));
        p.Outline(head);
    }

    static void HeadShape(Painter p, Mood mood)
    {
        var mirror = SKMatrix.CreateScale(-1, 1, 50, 0);
        foreach (var side in new[] { false, true })
        {
            using var ear = SKPath.ParseSvgPathData("M 13 50 C 9 34 7 16 11 3 C 22 8 34 15 44 24 Z");
            using var inner = SKPath.ParseSvgPathData("M 18 42 C 15 30 14 19 16 10 C 24 15 31 20 37 26 Z");
            if (side)
            {
                ear.Transform(mirror);
                inner.Transform(mirror);
            }
            p.Fill(ear, Brush.Vertical(new SKRect(0, 3, 0, 50), Ink.CatDark, Ink.Cat));
            p.Outline(ear);
            p.Fill(inner, Brush.Vertical(new SKRect(0, 10, 0, 42), Ink.CatPink, Ink.CatPink.Mix(Ink.Cat, 0.6f)));
            // Pale hairs tufting out of the ear.
            using var hairs = SKPath.ParseSvgPathData("M 20 40 Q 21 32 25 26 M 24 41 Q 26 34 30 30");
            if (side) hairs.Transform(mirror);
            p.Outline(hairs, Ink.Fine, Ink.CatLight.Lighter(0.3f));
        }

        using var head = Shapes.Blob(50, 18, 70, 21, 85, 33, 92, 52, 88, 70, 76, 84, 60, 92, 50, 93, 40, 92, 24, 84,
            12, 70, 8, 52, 15, 33, 30, 21);
        p.Fill(head, Brush.Radial(new(44, 44), 62, [Ink.CatLight, Ink.Cat, Ink.CatDark], [0, 0.62f, 1]));
        using var muzzle = Shapes.Blob(50, 62, 60, 64, 63, 72, 56, 79, 50, 80, 44, 79, 37, 72, 40, 64);
        p.Fill(muzzle, Ink.CatLight.Mix(Ink.Paper, 0.15f).Alpha(0.85f));
        // The sheen down the bridge of the nose.
        using var bridge = SKPath.ParseSvgPathData("M 46 30 Q 50 28 54 30 L 52 60 Q 50 61 48 60 Z");
        p.Fill(bridge, Brush.Vertical(new SKRect(0, 28, 0, 62), Ink.CatLight.Alpha(0.5f), Ink.CatLight.Alpha(0)));
        p.Outline(head);

        if (mood == Mood.Happy)
        {
            using var cheekLeft = Shapes.Oval(new SKRect(16, 62, 32, 70));
            using var cheekRight = Shapes.Oval(new SKRect(68, 62, 84, 70));
            p.Fill(cheekLeft, Ink.CatPink.Alpha(0.55f));
            p.Fill(cheekRight, Ink.CatPink.Alpha(0.55f));
        }
        foreach (var side in new[] { false, true }) Eye(p, mood, side ? mirror : SKMatrix.Identity);

        using var nose = SKPath.ParseSvgPathData("M 45 63 Q 50 61 55 63 Q 53.5 67 50 69 Q 46.5 67 45 63 Z");
        p.Fill(nose, Ink.CatDark.Mix(Ink.CatPink, 0.45f));
        p.Outline(nose, Ink.Fine);
        if (mood == Mood.Happy)
        {
            using var open = SKPath.ParseSvgPathData("M 42 72 Q 46 75 50 71 Q 54 75 58 72 Q 56 84 50 85 Q 44 84 42 72 Z");
            p.Fill(open, Ink.CatPink.Darker(0.25f));
            using var tongue = SKPath.ParseSvgPathData("M 45 80 Q 50 77 55 80 Q 53 85 50 85 Q 47 85 45 80 Z");
            p.Fill(tongue, Ink.CatPink.Lighter(0.15f));
            p.Outline(open, Ink.Fine);
        }
        else
        {
            using var mouth = SKPath.ParseSvgPathData("M 50 69 L 50 72 M 40 70.5 Q 41 73.5 44 74 Q 48 74.5 50 72 Q 52 74.5 56 74 Q 59 73.5 60 70.5");
            p.Outline(mouth, Ink.Fine);
        }
        foreach (var (from, to) in new[] { ((38f, 71f), (3f, 64f)), ((38f, 73.5f), (1f, 74f)), ((39f, 76f), (5f, 84f)) })
        {
            p.Line(new(from.Item1, from.Item2), new(to.Item1, to.Item2), Ink.Line.Alpha(0.55f), Ink.Fine);
            p.Line(new(100 - from.Item1, from.Item2), new(100 - to.Item1, to.Item2), Ink.Line.Alpha(0.55f), Ink.Fine);
        }
    }

    // The left eye; the right one is the same mirrored.
    static void Eye(Painter p, Mood mood, SKMatrix side)
    {
        using var __ = p.Push(side);
        if (mood == Mood.Happy)
        {
            using var shut = SKPath.ParseSvgPathData("M 23 56 Q 32 45 42 55");
            p.Outline(shut, Ink.Weight * 1.5f);
            return;
        }
        using var eye = SKPath.ParseSvgPathData("M 22 51 C 26 43 38 44 43 55 C 38 61 27 60 22 51 Z");
        p.Fill(eye, Brush.Radial(new(33, 56), 12, [Ink.CatEye.Lighter(0.45f), Ink.CatEye, Ink.CatEye.Darker(0.35f)], [0, 0.55f, 1]));
        using (p.Clip(eye))
        {
            // The lid's shadow across the top of the eye gives it depth.
            using var shade = Shapes.Rect(18, 40, 30, 12);
            p.Fill(shade, Brush.Vertical(new SKRect(0, 45, 0, 53), Ink.CatEye.Darker(0.5f).Alpha(0.6f), Ink.CatEye.Alpha(0)));
            using var pupil = Shapes.Oval(new SKRect(31, 47, 35.5f, 59));
            p.Fill(pupil, Ink.Line.Darker(0.4f));
            using var glint = Shapes.Circle(30.5f, 51, 1.8f);
            p.Fill(glint, SKColors.White);
            // The lid lowered a little: pleased with itself.
            using var lid = Shapes.Polygon(18, 38, 48, 38, 48, 50, 18, 46.5f);
            p.Fill(lid, Ink.Cat.Mix(Ink.CatLight, 0.3f));
            using var lidLine = SKPath.ParseSvgPathData("M 18 46.2 L 48 50.5");
            p.Outline(lidLine, Ink.Weight * 1.3f);
        }
        p.Outline(eye, Ink.Weight);
    }
}
