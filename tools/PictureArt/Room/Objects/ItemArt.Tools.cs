using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

// The pry bar (100 × 34: split lip on the left, grip on the right) and the blinds' switch (100 × 100).
public static partial class ItemArt
{
    // One steel piece: the flat shaft, bent down at the left end and flattened into a lip split in two.
    const string PrySteel = "M 66 9 L 28 9 C 19 9 14 12 10 18 L 2.6 26.4 Q 2.2 27.4 3.4 28 L 4.7 27.8 L 10.5 26.3 "
        + "L 11.3 32.2 Q 11.6 33.6 13 33.9 L 13.4 33.6 L 18.5 23.5 C 21 20.5 24 19 28 19 L 66 19 Z ";
    const string PryGrip = "M 62 6.5 L 92 6.5 Q 99 6.5 99 14 Q 99 21.5 92 21.5 L 62 21.5 Q 60.5 21.5 60.5 20 L 60.5 8 Q 60.5 6.5 62 6.5 Z";

    static void DrawPryBar(Painter p, Lit lit, bool shadow)
    {
        using var steel = Path(PrySteel);
        using var grip = Path(PryGrip);
        if (shadow)
        {
            p.Shadow(steel, 2, 2.5f, 0.3f);
            p.Shadow(grip, 2, 2.5f, 0.3f);
        }
        p.Fill(steel, lit.Across(new(35, 16), 7, Ink.Steel.Lighter(0.35f), Ink.Steel, Ink.SteelDark));
        using (p.Clip(steel))
        {
            // A bright line down the shaft, and a darker face where the lip is ground thin.
            var sheenAt = lit.Towards.Y > 0 ? 16.5f : 11.5f;
            p.Line(new(27, sheenAt), new(60, sheenAt), SKColors.White.Alpha(0.6f), Ink.Fine);
            using var ground = Path("M 0 23 L 9 17.5 L 20 22.5 L 15 36 L 0 36 Z");
            p.Fill(ground, Ink.SteelDark.Alpha(0.35f));
        }
        p.Outline(steel);

        p.Fill(grip, lit.Across(new(80, 14), 7.5f, Ink.Teal.Lighter(0.2f), Ink.Teal, Ink.TealDark));
        using (p.Clip(grip))
        {
            // Rubber rings for a firm hold.
            for (float x = 66; x < 94; x += 5)
                p.Line(new(x, 6), new(x, 22), Ink.TealDark.Darker(0.1f).Alpha(0.8f), Ink.Fine);
            var sheenAt = lit.Towards.Y > 0 ? 18.5f : 9.5f;
            p.Line(new(63, sheenAt), new(95, sheenAt), SKColors.White.Alpha(0.3f), Ink.Weight);
        }
        p.Outline(grip);
    }

    static void DrawSwitch(Painter p, Lit lit, bool shadow)
    {
        var plastic = Ink.Paper.Mix(Ink.PaperShade, 0.5f);
        using var pins = SwitchPins();
        using var body = Shapes.Round(SwitchBody, 9);
        if (shadow)
        {
            p.Shadow(pins, 2.5f, 3, 0.3f);
            p.Shadow(body, 3, 4.5f, 0.32f);
        }
        // The brass pins stick out from the plug's back, seen below it.
        p.Fill(pins, Brush.Horizontal(SKRect.Create(33, 0, 34, 1), Ink.BrassLight, Ink.Brass.Darker(0.1f)));
        using (p.Clip(pins))
        {
            p.Line(new(35.5f, 70), new(35.5f, 93), Ink.BrassLight.Lighter(0.5f), Ink.Fine);
            p.Line(new(61.5f, 70), new(61.5f, 93), Ink.BrassLight.Lighter(0.5f), Ink.Fine);
        }
        p.Outline(pins);

        // The square plug: its face above, its thickness along the bottom.
        p.Fill(body, plastic.Darker(0.16f));
        using var face = Shapes.Round(14, 10, 72, 61, 9);
        p.Fill(face, lit.Across(new(50, 40), 36, plastic.Lighter(0.5f), plastic, plastic.Darker(0.06f)));
        p.Outline(face, Ink.Fine, Ink.Line.Alpha(0.5f));
        p.Outline(body);

        // The toggle: a round boss with the cream lever standing from it, tipped up.
        using var boss = Shapes.Circle(50, 44, 13);
        p.Fill(boss, lit.Across(new(50, 44), 13, plastic.Darker(0.22f), plastic.Lighter(0.3f)));
        p.Outline(boss, Ink.Fine);
        using var slot = Shapes.Round(45.5f, 35, 9, 18, 4.5f);
        p.Fill(slot, Ink.Line.Alpha(0.55f));
        using var stem = Path("M 45 44 L 46.5 22 Q 46.8 16 50 16 Q 53.2 16 53.5 22 L 55 44 Q 50 47.5 45 44 Z");
        using var knob = Shapes.Circle(50, 19.5f, 5.5f);
        using var lever = stem.Op(knob, SKPathOp.Union);
        p.Shadow(lever, 2.5f, 2, 0.3f);
        p.Fill(lever, lit.Across(new(50, 30), 6, Ink.Paper.Lighter(0.4f), Ink.Paper, Ink.PaperShade.Darker(0.08f)));
        p.Fill(knob, Brush.Radial(lit.Toward(new(50, 19.5f), 2.5f), 7, Ink.Paper.Lighter(0.6f), Ink.PaperShade));
        p.Outline(lever, Ink.Fine);
    }

    static readonly SKRect SwitchBody = SKRect.Create(14, 10, 72, 70);

    static SKPath SwitchPins()
    {
        var pins = new SKPath();
        pins.AddRoundRect(SKRect.Create(33, 66, 8, 30), 3.5f, 3.5f);
        pins.AddRoundRect(SKRect.Create(59, 66, 8, 30), 3.5f, 3.5f);
        return pins;
    }

    static SKPath SwitchSilhouette()
    {
        var outline = SwitchPins();
        outline.AddRoundRect(SwitchBody, 9, 9);
        return outline;
    }
}
