using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>The parts the south wall's close-ups share: the wall seen near, and the heater with its tag.</summary>
public static class CloseUp
{
    /// <summary>The cream wall over the whole picture, lighter towards <paramref name="glowFrom"/> (the window),
    /// with the skirting and the floor below <paramref name="skirtingTop"/> when it is in view.</summary>
    public static void Wall(Painter p, SKPoint glowFrom, float skirtingTop = float.NaN)
    {
        using var wall = Shapes.Rect(0, 0, 512, 512);
        p.Fill(wall, Brush.Vertical(new SKRect(0, 0, 0, 512), Ink.Wall, Ink.WallShade));
        p.Fill(wall, Brush.Radial(glowFrom, 520, Ink.Sunlight.Alpha(0.45f), Ink.Sunlight.Alpha(0)));
        if (float.IsNaN(skirtingTop)) return;
        float floorY = skirtingTop + 30;
        using (var floor = Shapes.Rect(0, floorY, 512, 512 - floorY))
            p.Fill(floor, Brush.Vertical(new SKRect(0, floorY, 0, 512), Ink.WalnutDark, Ink.Walnut));
        for (int i = -4; i <= 6; i++)
            p.Line(new(i * 95, floorY), new(i * 130 - 60, 560), Ink.WalnutDark.Darker(0.15f), Ink.Fine);
        using (var skirting = Shapes.Rect(-2, skirtingTop, 516, 30))
            p.Shape(skirting, Brush.Vertical(new SKRect(0, skirtingTop, 0, floorY), Ink.Paper, Ink.PaperShade));
        p.Line(new(0, skirtingTop + 2), new(512, skirtingTop + 2), Ink.Sunlight.Lighter(0.3f), Ink.Fine);
    }

    /// <summary>A heater close-up as heaters 1 to 3 share it: the heater filling the left and middle, its tag on
    /// the wall by its top right corner (the tap that leads to <paramref name="tagTarget"/>).</summary>
    public static void Heater(Painter p, int heater, string tagTarget, bool sunlit = false)
    {
        var near = SKRect.Create(20, 150, 330, 358);
        var (inRoom, fins, _) = SouthWall.Heaters[heater - 1];
        // The scarf on the coat hook hangs down into view above heater 1, where the room has it.
        if (heater == 1)
            using (p.Within(near, inRoom)) South.CoatHook.Draw(p, SouthWall.CoatHook);
        South.Heater.Draw(p, near, fins, sunlit);
        var tag = SKRect.Create(366, 103, 122, 122);
        HeaterTag.Of(heater).Draw(p, tag);
        p.Tappable(tagTarget, tag);
    }

    /// <summary>A tag face on, filling the picture, pinned to the wall; the edge of its heater shows at the left,
    /// where the room has it.</summary>
    public static void Tag(Painter p, int heater, SKPoint glowFrom)
    {
        Wall(p, glowFrom);
        var (heaterInRoom, fins, tagInRoom) = SouthWall.Heaters[heater - 1];
        var tag = SKRect.Create(76, 66, 360, 360);
        using (p.Within(tag, tagInRoom)) South.Heater.Draw(p, heaterInRoom, fins);
        HeaterTag.Of(heater).Draw(p, tag);
    }
}
