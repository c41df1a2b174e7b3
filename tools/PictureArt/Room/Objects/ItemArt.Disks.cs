using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

// The three disks: a turned honey-wood disk in a thin walnut rim, a cream face sunk into it, and on the face one
// part of the cat painted in its blue-grey. The same faces are the icons of the drawer lock and the poster.
public static partial class ItemArt
{
    static readonly SKPoint Centre = new(50, 50);
    static readonly SKColor Cream = Ink.Paper.Mix(Ink.Wall, 0.45f);
    const float DiskRadius = 47, FaceRadius = 33;

    static void DrawDisk(Painter p, Item item, Lit lit, bool shadow)
    {
        using var rim = Shapes.Circle(50, 50, DiskRadius);
        if (shadow) p.Shadow(rim, 2.5f, 3.5f, 0.34f);
        p.Fill(rim, lit.Across(Centre, 47, Ink.WalnutLight, Ink.WalnutDark));

        using var wood = Shapes.Circle(50, 50, 43.5f);
        p.Fill(wood, lit.Across(Centre, 44, Ink.HoneyLight, Ink.Honey, Ink.HoneyDark));
        if (p.Detail > 1.2f)
        {
            // Turned grain: faint rings round the centre, broken where the lathe caught.
            for (int i = 0; i < 4; i++)
            {
                using var grain = new SKPath();
                grain.AddArc(SKRect.Create(50 - 36 - i * 2, 50 - 36 - i * 2, 72 + i * 4, 72 + i * 4), 20 + i * 67, 150 + i * 15);
                p.Outline(grain, Ink.Fine * 0.7f, Ink.HoneyDark.Alpha(0.45f));
            }
        }
        // The bevel catches the light on the lit side of the wood.
        using (var bevel = new SKPath())
        {
            float towards = MathF.Atan2(lit.Towards.Y, lit.Towards.X) * 180 / MathF.PI;
            bevel.AddArc(SKRect.Create(50 - 41.5f, 50 - 41.5f, 83, 83), towards - 50, 100);
            p.Outline(bevel, Ink.Weight, Ink.HoneyLight.Lighter(0.45f).Alpha(0.8f));
        }
        p.Outline(wood, Ink.Fine, Ink.WalnutDark.Alpha(0.7f));
        p.Outline(rim);

        PaintFace(p, item, lit);
    }

    // The cream face sunk into the wood, and the part painted on it.
    static void PaintFace(Painter p, Item item, Lit lit)
    {
        using var face = Shapes.Circle(50, 50, FaceRadius);
        p.Fill(face, lit.Across(Centre, FaceRadius, Cream.Lighter(0.3f), Cream, Cream.Darker(0.06f)));
        using (p.Clip(face))
        {
            // Sunk into the wood: the rim of the hollow shades the face on its lit side.
            using var lip = Shapes.Ring(50, 50, 60, FaceRadius);
            p.Shadow(lip, 2.2f, 2.5f, 0.3f);
            PaintPart(p, item);
        }
        p.Outline(face, Ink.Fine);
    }

    /// <summary>A disk's cream face with its painted part, without the wood, filling <paramref name="bounds"/> (kept
    /// round, centred): the icons of the drawer lock and the poster's callouts, which must look like the disks.</summary>
    public static void DrawFace(Painter p, SKRect bounds, Item disk)
    {
        using var _ = p.Within(bounds, SKRect.Create(50 - FaceRadius, 50 - FaceRadius, 2 * FaceRadius, 2 * FaceRadius), uniform: true);
        InItemLight(p, lit => PaintFace(p, disk, lit));
    }

    // The part on a face of FaceRadius round (50, 50).
    static void PaintPart(Painter p, Item disk)
    {
        switch (disk)
        {
            case Item.Ear: DrawEar(p); break;
            case Item.Muzzle: DrawMuzzle(p); break;
            case Item.Whisker: DrawWhiskers(p); break;
            default: throw new ArgumentOutOfRangeException(nameof(disk), disk, "not a disk");
        }
    }

    static void DrawEar(Painter p)
    {
        // A left ear, leaning out a little as a cat's does, rising from the crown of the head.
        using (p.Rotate(-12, 50, 72))
        {
            using var ear = Path("M 29 76 C 28 60 35 40 47 26 Q 51.5 21.5 55.5 26.5 C 64 38 72 58 71 76 Z");
            p.Fill(ear, Brush.Linear(new(34, 30), new(66, 72), Ink.CatLight, Ink.CatDark));
            p.Outline(ear, Ink.Fine);
            using var inside = Path("M 37.5 74 C 37.5 60 43 45 51 34.5 C 58.5 44 63.5 60 63 74 Z");
            p.Fill(inside, Brush.Vertical(SKRect.Create(37, 35, 26, 40), Ink.CatPink.Lighter(0.25f), Ink.CatPink));
            // Tufts of fur growing over the pink from the ear's base.
            foreach (var tuft in new[] { "M 42 70 Q 43.5 61 47 56", "M 50.5 71 Q 50.5 62 52 57", "M 59 70 Q 57.5 62 55 57.5" })
            {
                using var line = Path(tuft);
                using var painted = Stroke(line, 1.6f);
                p.Fill(painted, Ink.CatLight.Lighter(0.3f));
            }
            p.Outline(inside, Ink.Fine, Ink.CatDark);
        }
        using var crown = Shapes.Circle(46, 124, 56);
        p.Fill(crown, Brush.Vertical(SKRect.Create(0, 68, 100, 20), Ink.CatLight, Ink.Cat));
        p.Outline(crown, Ink.Fine);
    }

    static void DrawMuzzle(Painter p)
    {
        using var _ = p.Scale(1.2f, 1.2f, 50, 48);
        // Two soft pads under the nose, the "ω" drawn along their lower edge.
        using var pads = new SKPath();
        pads.AddOval(SKRect.Create(33, 45, 18, 15));
        pads.AddOval(SKRect.Create(49, 45, 18, 15));
        p.Fill(pads, Ink.CatLight.Alpha(0.5f));
        using var nose = Path("M 42.5 38 Q 50 35.5 57.5 38 Q 60 39.5 58 42 L 52 48.5 Q 50 50.5 48 48.5 L 42 42 Q 40 39.5 42.5 38 Z");
        p.Fill(nose, Brush.Vertical(SKRect.Create(40, 36, 20, 14), Ink.CatPink.Lighter(0.2f), Ink.CatPink.Darker(0.08f)));
        p.Outline(nose, Ink.Fine);
        using var mouth = Path("M 50 49.5 L 50 54 M 36.5 52 Q 38 60 44 60 Q 49.5 60 50 54 Q 50.5 60 56 60 Q 62 60 63.5 52");
        using var painted = Stroke(mouth, 3.4f);
        p.Fill(painted, Ink.CatDark);
    }

    static void DrawWhiskers(Painter p)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            for (int i = -1; i <= 1; i++)
            {
                // Each whisker leaves the pad, fans out and droops a little at its tip.
                float startY = 50 + i * 3.5f, endY = 50 + i * 12 + 2;
                using var whisker = new SKPath();
                whisker.MoveTo(50 + side * 7, startY);
                whisker.QuadTo(50 + side * 19, startY + i * 5 - 2.5f, 50 + side * 29, endY);
                using var painted = Stroke(whisker, 2.6f);
                p.Fill(painted, Ink.CatDark);
            }
        }
        using var dot = Shapes.Circle(50, 50, 4.2f);
        p.Fill(dot, Ink.Cat);
        p.Outline(dot, Ink.Fine, Ink.CatDark);
    }
}
