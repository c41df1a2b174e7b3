using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The brass disk plate deep in the console: three round sockets the size of the disks, dots engraved
/// under them (●, ●●, ●●●), and above them a small flap that springs open once the disks are in place.</summary>
public static class DiskPlate
{
    /// <summary>The layout, in the plate's own 512 × 512 picture: sockets 128 across centred at y 256.</summary>
    public static readonly SKRect Plate = new(22, 84, 490, 392);

    public static SKRect Socket(int i) => SKRect.Create(48 + 144 * i, 192, 128, 128);

    public static readonly Item[] Disks = [Item.Ear, Item.Muzzle, Item.Whisker];

    /// <summary>The plate filling <paramref name="bounds"/> (in proportion); <paramref name="solved"/> seats the
    /// three disks and opens the flap over the names of the parts.</summary>
    public static void Draw(Painter p, SKRect bounds, bool solved)
    {
        p.Shows("disk plate", solved ? "disks seated" : "empty");
        using var _ = p.Within(bounds, Plate, uniform: true);
        Wood.Brass(p, Plate, 26);
        foreach (var (x, y) in new[] { (44f, 106f), (468f, 106f), (44f, 370f), (468f, 370f) }) Wood.Rivet(p, x, y, 7);
        for (int i = 0; i < 3; i++)
        {
            var socket = Socket(i);
            p.Mark($"Slot{i}", socket);
            using var rim = Shapes.Circle(socket.MidX, socket.MidY, 66);
            p.Fill(rim, Brush.Horizontal(socket, Ink.Brass.Darker(0.35f), Ink.BrassLight));
            p.Outline(rim, Ink.Fine);
            using var hole = Shapes.Circle(socket.MidX, socket.MidY, 59);
            p.Fill(hole, Brush.Radial(new(socket.MidX - 12, socket.MidY - 14), 70, Ink.Line.Darker(0.4f), Ink.WalnutDark.Darker(0.1f)));
            p.Outline(hole);
            if (solved) ItemArt.Draw(p, SKRect.Inflate(socket, -4, -4), Disks[i]);
            for (int d = 0; d <= i; d++)
            {
                using var dot = Shapes.Circle(socket.MidX + (d - i / 2f) * 26, 348, 9);
                p.Fill(dot, Ink.Line.Mix(Ink.Brass, 0.2f));
            }
        }
        Flap(p, solved);
    }

    // Closed: a hinged brass strip. Open: flipped up, showing the engraved names of the parts in socket order.
    static void Flap(Painter p, bool open)
    {
        var strip = new SKRect(60, 116, 452, 168);
        if (!open)
        {
            using var shut = Shapes.Round(strip, 8);
            p.Shadow(shut, 2.5f, 3, 0.3f);
            p.Fill(shut, Brush.Vertical(strip, Ink.BrassLight, Ink.Brass.Darker(0.1f)));
            p.Outline(shut);
            using var hinge = Shapes.Round(new SKRect(strip.Left + 10, strip.Top - 3, strip.Right - 10, strip.Top + 5), 3);
            p.Fill(hinge, Ink.Brass.Darker(0.25f));
            p.Outline(hinge, Ink.Fine);
            return;
        }
        using var recess = Shapes.Round(strip, 6);
        p.Fill(recess, Brush.Vertical(strip, Ink.Brass.Darker(0.25f), Ink.Brass.Darker(0.05f)));
        p.Outline(recess);
        var cut = Ink.Line.Darker(0.2f);
        p.Text("EAR  ·  MUZZLE  ·  WHISKER", 240, 152, 30, cut);
        using var paw = Shapes.Paw(424, 143, 26);
        p.Fill(paw, cut);
        // The flap itself, sprung up on its hinge: its underside seen as a thin bright band above.
        var up = new SKRect(strip.Left, strip.Top - 20, strip.Right, strip.Top - 2);
        using var flap = Shapes.Polygon(up.Left + 6, up.Top, up.Right - 6, up.Top, up.Right, up.Bottom, up.Left, up.Bottom);
        p.Shadow(flap, 2, 3, 0.3f);
        p.Fill(flap, Brush.Vertical(up, Ink.BrassLight.Lighter(0.2f), Ink.Brass));
        p.Outline(flap);
    }
}
