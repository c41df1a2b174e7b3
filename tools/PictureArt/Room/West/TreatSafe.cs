using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The treat safe on the sideboard: a small walnut-and-brass chest with a sloped top; on the top face
/// a brass plate RUS over three bar slots, stacked like the bands of a flag.</summary>
public static class TreatSafe
{
    /// <summary>The top face in the slots' own units: the bar-slot view's picture units.</summary>
    public static readonly SKRect Face = new(58, 40, 454, 398);
    public static readonly SKRect Plate = SKRect.Create(206, 72, 100, 48);
    public static SKRect Slot(int i) => SKRect.Create(96, 150 + i * 76, 320, 64);

    /// <summary>The four letter windows on the seated blue bar.</summary>
    public static SKRect Window(int i) => SKRect.Create(126 + i * 68, 230, 56, 56);

    /// <summary>The word the blue bar's windows take to open the safe.</summary>
    public const string Keyword = "BLUE";

    static readonly Item[] Bars = [Item.WhiteBar, Item.BlueBar, Item.RedBar];

    /// <summary>The chest seen from the front and a little above, filling <paramref name="bounds"/> (140 × 66 of
    /// its units): the sloped top a thin brass-edged strip, a brass paw on the front.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 140, 66);
        using (var body = Shapes.Rect(2, 14, 136, 50)) p.Shadow(body, 4, 5, 0.3f);
        using (var top = Shapes.Polygon(12, 2, 128, 2, 138, 16, 2, 16))
            p.Shape(top, Brush.Vertical(new SKRect(0, 2, 0, 16), Ink.WalnutLight.Sunlit(0.3f), Ink.Walnut));
        using (var plate = Shapes.Rect(58, 4, 24, 5)) p.Fill(plate, Ink.BrassLight);
        Front(p, new SKRect(0, 14, 140, 66));
    }

    /// <summary>The chest close up: its top face (the lid) on the four corners given, the front hanging below
    /// the near edge. <paramref name="lidDegrees"/> swings the lid up about its far edge; once it is open,
    /// <paramref name="inside"/> draws what stands in the chest, before the front hides its lower part.</summary>
    public static void Draw(Painter p, SKPoint farLeft, SKPoint farRight, SKPoint nearRight, SKPoint nearLeft,
        bool seated, float lidDegrees = 0, string letters = "", Action? inside = null)
    {
        // Sizes are laid out on the treat safe's close-up, where the near edge spans 291 units.
        float s = (nearRight.X - nearLeft.X) / 291;
        using (var rim = Shapes.Polygon(farLeft.X - 6 * s, farLeft.Y - 14 * s, farRight.X + 6 * s, farRight.Y - 14 * s,
            nearRight.X + 10 * s, nearRight.Y, nearLeft.X - 10 * s, nearLeft.Y))
        {
            p.Shadow(rim, 14 * s, 16 * s, 0.5f);
            p.Shape(rim, Brush.Vertical(SKRect.Create(0, farLeft.Y - 15 * s, 0, (nearLeft.Y - farLeft.Y) * 1.11f), Ink.Walnut, Ink.WalnutDark));
        }

        var (lidLeft, lidRight) = LidEdge(farLeft, farRight, nearRight, nearLeft, lidDegrees);
        bool underside = lidLeft.Y < farLeft.Y;
        if (underside)
            using (p.Push(Quad.Map(Face, lidLeft, lidRight, farRight, farLeft))) Underside(p);
        if (lidDegrees > 0)
        {
            using (p.Push(Quad.Map(Face, farLeft, farRight, nearRight, nearLeft))) Opening(p);
            inside?.Invoke();
        }

        float width = nearRight.X - nearLeft.X + 28 * s;
        var front = SKRect.Create(nearLeft.X - 14 * s, nearLeft.Y - 4 * s, width, width * 52 / 140);
        using (var body = Shapes.Rect(front)) p.Shadow(body, 14 * s, 16 * s, 0.35f);
        Front(p, front);

        if (!underside)
            using (p.Push(Quad.Map(Face, farLeft, farRight, lidRight, lidLeft))) Top(p, seated, letters);
    }

    // The lid's near edge once swung up by the given angle about the hinge along its far edge. The lid is as deep
    // as the top face is drawn; how foreshortened the shut lid looks tells how steeply the view looks down on it.
    static (SKPoint Left, SKPoint Right) LidEdge(SKPoint farLeft, SKPoint farRight, SKPoint nearRight, SKPoint nearLeft, float degrees)
    {
        if (degrees <= 0) return (nearLeft, nearRight);
        float farWidth = farRight.X - farLeft.X, nearWidth = nearRight.X - nearLeft.X;
        float depth = (farWidth + nearWidth) / 2 * Face.Height / Face.Width;
        float below = MathF.Asin(Math.Clamp((nearLeft.Y - farLeft.Y) / depth, 0, 1));
        float turn = degrees * MathF.PI / 180, forward = MathF.Cos(turn);
        float y = farLeft.Y + depth * MathF.Sin(below - turn);
        float mid = (farLeft.X + farRight.X) / 2 + ((nearLeft.X + nearRight.X - farLeft.X - farRight.X) / 2) * forward;
        float half = (farWidth + (nearWidth - farWidth) * forward) / 2;
        return (new(mid - half, y), new(mid + half, y));
    }

    // The front face in 140 × 52 units: walnut, a brass lip under the lid, brass bands at the corners, the paw
    // medallion in the middle and two walnut feet.
    static void Front(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 140, 52);
        using (var front = Shapes.Rect(2, 2, 136, 46))
            p.Shape(front, Brush.Horizontal(new SKRect(2, 0, 138, 0), Ink.WalnutLight.Sunlit(0.2f), Ink.WalnutDark));
        using (var lip = Shapes.Rect(0, 0, 140, 5)) p.Shape(lip, Brush.Horizontal(new SKRect(0, 0, 140, 0), Ink.BrassLight, Ink.Brass), Ink.Fine);
        foreach (var x in new[] { 2f, 128f })
            using (var band = Shapes.Rect(x, 5, 10, 43)) p.Shape(band, Brush.Horizontal(SKRect.Create(x, 0, 10, 0), Ink.BrassLight, Ink.Brass.Darker(0.1f)), Ink.Fine);
        using (var medallion = Shapes.Circle(70, 26, 13)) p.Shape(medallion, Brush.Radial(new(66, 22), 16, Ink.BrassLight, Ink.Brass), Ink.Fine);
        using (var paw = Shapes.Paw(70, 27, 16)) p.Fill(paw, Ink.Brass.Darker(0.3f));
        foreach (var x in new[] { 6f, 124f })
            using (var foot = Shapes.Rect(x, 48, 10, 4)) p.Shape(foot, Ink.WalnutDark, Ink.Fine);
    }

    // The open chest under the lid, in the top face's units: the walnut walls' top edges round a dark inside, the
    // back wall's inner face catching a little light.
    static void Opening(Painter p)
    {
        using (var walls = Shapes.Round(Face, 14)) p.Shape(walls, Brush.Vertical(Face, Ink.WalnutLight, Ink.Walnut));
        var hollow = SKRect.Inflate(Face, -22, -22);
        using var inside = Shapes.Round(hollow, 8);
        p.Fill(inside, Ink.WalnutDark.Darker(0.65f));
        using (p.Clip(inside))
        using (var back = Shapes.Rect(hollow.Left, hollow.Top, hollow.Width, hollow.Height * 0.35f))
            p.Fill(back, Brush.Vertical(SKRect.Create(0, hollow.Top, 0, hollow.Height * 0.35f), Ink.WalnutDark, Ink.WalnutDark.Darker(0.65f)));
        p.Outline(inside, Ink.Fine);
    }

    // The lid's underside, in the top face's units: the walnut panel and its brass edge as on top, a dusty blue
    // lining in the middle.
    static void Underside(Painter p)
    {
        using (var panel = Shapes.Round(Face, 14))
        {
            p.Shadow(panel, 4, 6, 0.25f);
            p.Shape(panel, Brush.Vertical(Face, Ink.WalnutLight, Ink.Walnut));
        }
        using (var brass = Shapes.Round(SKRect.Inflate(Face, -8, -8), 9)) p.Outline(brass, Ink.Weight * 2.2f, Ink.Brass);
        var lining = SKRect.Inflate(Face, -30, -30);
        using (var cloth = Shapes.Round(lining, 8))
            p.Shape(cloth, Brush.Vertical(lining, Ink.Blue.Lighter(0.15f), Ink.BlueDark), Ink.Fine);
        for (int i = 1; i < 4; i++)
            p.Line(new(lining.Left + i * lining.Width / 4, lining.Top + 4), new(lining.Left + i * lining.Width / 4, lining.Bottom - 4), Ink.BlueDark.Darker(0.15f), Ink.Fine);
    }

    /// <summary>The top face drawn in <see cref="Face"/>'s units: the RUS plate and the three slots, empty or with the
    /// bars seated (white, blue, red) and four letter windows on the blue one, showing <paramref name="letters"/>
    /// (blank when empty).</summary>
    public static void Top(Painter p, bool seated, string letters = "")
    {
        bool fine = p.Detail > 0.8f;
        using (var face = Shapes.Round(Face, 14))
            p.Shape(face, Brush.Linear(new(Face.Left, Face.Top), new(Face.Right, Face.Bottom),
                [Ink.WalnutLight.Sunlit(0.3f), Ink.Walnut, Ink.WalnutDark], [0, 0.55f, 1]));
        using (var brass = Shapes.Round(SKRect.Inflate(Face, -8, -8), 9)) p.Outline(brass, Ink.Weight * 2.2f, Ink.Brass);
        if (fine)
            for (int i = 0; i < 6; i++)
                p.Line(new(Face.Left + 30, Face.Top + 40 + i * 60), new(Face.Right - 50, Face.Top + 44 + i * 60), Ink.WalnutDark.Alpha(0.25f), Ink.Fine);
        foreach (var (x, y) in new[] { (Face.Left + 22, Face.Top + 22), (Face.Right - 22, Face.Top + 22), (Face.Left + 22, Face.Bottom - 22), (Face.Right - 22, Face.Bottom - 22) })
            using (var rivet = Shapes.Circle(x, y, 6)) p.Shape(rivet, Brush.Radial(new(x - 2, y - 2), 7, Ink.BrassLight, Ink.Brass), Ink.Fine);

        using (var plate = Shapes.Round(Plate, 6))
        {
            p.Shadow(plate, 2, 3, 0.35f);
            p.Shape(plate, Brush.Linear(new(Plate.Left, Plate.Top), new(Plate.Right, Plate.Bottom), Ink.BrassLight, Ink.Brass));
        }
        p.TextIn("RUS", SKRect.Inflate(Plate, -24, -11), Ink.Walnut.Darker(0.3f));
        p.Mark("SafePlate", Plate);
        p.Mark("SafeSlots", SKRect.Union(Slot(0), Slot(2)));

        for (int i = 0; i < 3; i++)
        {
            var slot = Slot(i);
            using (var rim = Shapes.Round(SKRect.Inflate(slot, 6, 5), 14)) p.Shape(rim, Brush.Vertical(SKRect.Inflate(slot, 6, 5), Ink.BrassLight, Ink.Brass.Darker(0.1f)));
            using (var hole = Shapes.Round(slot, slot.Height / 2))
                p.Shape(hole, Brush.Vertical(slot, SKColor.Parse("#241812"), SKColor.Parse("#4A3426")), Ink.Fine);
            if (!seated) continue;
            // Seated, a bar is drawn as the item is: lying lengthwise across a square as wide as its slot.
            ItemArt.Draw(p, new SKRect(slot.Left, slot.MidY - slot.Width / 2, slot.Right, slot.MidY + slot.Width / 2), Bars[i]);
        }
        if (!seated) return;
        p.Mark("BlueBarWindows", SKRect.Union(Window(0), Window(3)));
        for (int i = 0; i < 4; i++)
        {
            var window = Window(i);
            using var frame = Shapes.Round(SKRect.Inflate(window, 4, 4), 6);
            p.Shape(frame, Ink.FlagBlue.Darker(0.35f));
            using var pane = Shapes.Round(window, 3);
            p.Shape(pane, Brush.Vertical(window, LockBox.KeyCream.Darker(0.1f), LockBox.KeyCream), Ink.Fine);
            if (i < letters.Length) p.TextIn(letters[i].ToString(), SKRect.Inflate(window, -13, -11), Ink.Line);
        }
    }
}
