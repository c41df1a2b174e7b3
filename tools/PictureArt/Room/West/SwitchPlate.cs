using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>What the blinds' switch plate holds.</summary>
public enum PlateSocket { Empty, SwitchDown, SwitchUp }

/// <summary>The cream wall plate that runs the blinds: a blinds icon at the top, ▲ over the square socket, ▼
/// under it, a tiny lamp beside ▲ that lights once the switch is in; the blinds' cable enters its top edge.</summary>
public static class SwitchPlate
{
    /// <summary>The plate's own units; the socket and the lever's sweep, in them.</summary>
    public const float Width = 264, Height = 490;
    public static readonly SKRect Socket = SKRect.Create(68, 182, 128, 128);
    public static readonly SKPoint Pivot = new(132, 246);

    /// <summary>The plate filling <paramref name="bounds"/> (kept in proportion); the lamp is lit while the
    /// switch in the socket gives it power. A null <paramref name="socket"/> is a plate seen from too far to tell
    /// what its socket holds: the socket is a plain dark square.</summary>
    public static void Draw(Painter p, SKRect bounds, PlateSocket? socket, bool lit)
    {
        if (socket is { } held) p.Shows("switch plate", $"{held}, lamp {(lit ? "lit" : "out")}");
        using var _ = p.Within(bounds, Width, Height, uniform: true);
        bool fine = p.Detail > 0.35f;
        using (var plate = Shapes.Round(0, 0, Width, Height, 26))
        {
            p.Shadow(plate, 8, 10, 0.22f);
            p.Shape(plate, Brush.Linear(new(0, 0), new(Width, Height), Ink.Paper.Sunlit(0.2f), Ink.PaperShade));
        }
        if (fine)
        {
            using var bevel = Shapes.Round(12, 12, Width - 24, Height - 24, 18);
            p.Outline(bevel, Ink.Fine, Ink.PaperShade.Darker(0.1f));
            foreach (var y in new[] { 36f, Height - 36 })
            {
                using var screw = Shapes.Circle(Width / 2, y, 9);
                p.Shape(screw, Ink.Steel, Ink.Fine);
                p.Line(new(Width / 2 - 6, y - 3), new(Width / 2 + 6, y + 3), Ink.SteelDark, Ink.Fine);
            }
        }

        // The blinds icon: a headrail, five slats hanging from it and the pull cord.
        var icon = SKRect.Create(92, 60, 80, 58);
        using (var frame = Shapes.Round(icon, 6)) p.Shape(frame, Ink.Paper, Ink.Fine);
        using (var rail = Shapes.Round(icon.Left + 8, icon.Top + 7, icon.Width - 16, 7, 2)) p.Fill(rail, Ink.Line);
        for (int i = 0; i < 5; i++)
            using (var slat = Shapes.Round(icon.Left + 12, icon.Top + 18 + i * 7.4f, icon.Width - 24, 4.6f, 2)) p.Fill(slat, Ink.Blue);
        p.Line(new(icon.Right - 15, icon.Top + 14), new(icon.Right - 15, icon.Bottom - 5), Ink.Line, Ink.Fine);

        using (var up = Shapes.Polygon(132, 130, 148, 156, 116, 156)) p.Fill(up, Ink.Line);
        using (var down = Shapes.Polygon(132, 362, 148, 336, 116, 336)) p.Fill(down, Ink.Line);
        using (var lamp = Shapes.Circle(176, 143, 9))
        {
            p.Shape(lamp, lit ? Brush.Radial(new(173, 140), 11, SKColor.Parse("#B8F5A8"), SKColor.Parse("#3FBF4A")) : SKColor.Parse("#7E8A7A"), Ink.Fine);
            if (lit) using (var glow = Shapes.Circle(176, 143, 22)) p.Fill(glow, Brush.Radial(new(176, 143), 22, SKColor.Parse("#7CF27A").Alpha(0.5f), SKColor.Parse("#7CF27A").Alpha(0)));
        }

        // The socket: a square recess with two pin holes, the size of the switch's plug.
        using (var rim = Shapes.Round(SKRect.Inflate(Socket, 6, 6), 12)) p.Shape(rim, Ink.PaperShade.Darker(0.06f), Ink.Fine);
        using (var hole = Shapes.Round(Socket, 8))
            p.Shape(hole, Brush.Linear(new(Socket.Left, Socket.Top), new(Socket.Right, Socket.Bottom), SKColor.Parse("#3C302A"), SKColor.Parse("#6A5A4E")));
        if (socket is null) return;
        if (socket == PlateSocket.Empty)
        {
            foreach (var x in new[] { Pivot.X - 28, Pivot.X + 28 })
                using (var pin = Shapes.Round(x - 7, Pivot.Y - 14, 14, 28, 5)) p.Shape(pin, SKColor.Parse("#1E1814"), Ink.Fine);
            return;
        }
        Switch(p, socket == PlateSocket.SwitchUp);
    }

    /// <summary>The bounds of the switch, plug and lever, when plugged in with its lever up or down.</summary>
    public static SKRect SwitchBounds(bool up) => up
        ? new SKRect(Socket.Left, Pivot.Y - 86, Socket.Right, Socket.Bottom)
        : new SKRect(Socket.Left, Socket.Top, Socket.Right, Pivot.Y + 86);

    // The switch plugged in: its square cream plug fills the socket, the lever on its round boss.
    static void Switch(Painter p, bool up)
    {
        var plug = SKRect.Inflate(Socket, -5, -5);
        using (var face = Shapes.Round(plug, 8))
        {
            p.Shadow(face, 3, 4, 0.3f);
            p.Shape(face, Brush.Linear(new(plug.Left, plug.Top), new(plug.Right, plug.Bottom), Ink.Paper, Ink.PaperShade.Darker(0.08f)));
        }
        using (var boss = Shapes.Circle(Pivot.X, Pivot.Y, 26)) p.Shape(boss, Brush.Radial(new(Pivot.X - 8, Pivot.Y - 8), 32, Ink.Paper, Ink.PaperShade.Darker(0.1f)));
        float tipY = up ? Pivot.Y - 68 : Pivot.Y + 68;
        using var lever = new SKPath();
        lever.MoveTo(Pivot.X - 14, Pivot.Y);
        lever.LineTo(Pivot.X - 17, tipY);
        lever.ArcTo(new SKRect(Pivot.X - 17, tipY - 17, Pivot.X + 17, tipY + 17), up ? 180 : 180, up ? 180 : -180, false);
        lever.LineTo(Pivot.X + 14, Pivot.Y);
        lever.Close();
        p.Shadow(lever, 6, 6, 0.3f);
        p.Shape(lever, Brush.Horizontal(SKRect.Create(Pivot.X - 17, 0, 34, 0), Ink.Paper.Sunlit(0.2f), Ink.PaperShade.Darker(0.1f)));
        using var knob = Shapes.Circle(Pivot.X, Pivot.Y, 12);
        p.Shape(knob, Ink.PaperShade, Ink.Fine);
    }
}
