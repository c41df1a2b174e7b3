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
        using (var front = Shapes.Rect(2, 16, 136, 46))
            p.Shape(front, Brush.Horizontal(new SKRect(2, 0, 138, 0), Ink.WalnutLight.Sunlit(0.2f), Ink.WalnutDark));
        // Brass bands at the corners and along the lid's edge.
        using (var lip = Shapes.Rect(0, 14, 140, 5)) p.Shape(lip, Brush.Horizontal(new SKRect(0, 0, 140, 0), Ink.BrassLight, Ink.Brass), Ink.Fine);
        foreach (var x in new[] { 2f, 128f })
            using (var band = Shapes.Rect(x, 19, 10, 43)) p.Shape(band, Brush.Horizontal(SKRect.Create(x, 0, 10, 0), Ink.BrassLight, Ink.Brass.Darker(0.1f)), Ink.Fine);
        using (var medallion = Shapes.Circle(70, 40, 13)) p.Shape(medallion, Brush.Radial(new(66, 36), 16, Ink.BrassLight, Ink.Brass), Ink.Fine);
        using (var paw = Shapes.Paw(70, 41, 16)) p.Fill(paw, Ink.Brass.Darker(0.3f));
        foreach (var x in new[] { 6f, 124f })
            using (var foot = Shapes.Rect(x, 62, 10, 4)) p.Shape(foot, Ink.WalnutDark, Ink.Fine);
    }

    /// <summary>The top face drawn in <see cref="Face"/>'s units: the RUS plate and the three slots, empty or with the
    /// bars seated (white, blue, red) and four blank letter windows on the blue one.</summary>
    public static void Top(Painter p, bool seated)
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
        }
    }
}
