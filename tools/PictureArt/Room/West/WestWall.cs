using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>
/// The west wall laid out in its room picture's units: the side table in the south-west corner with the
/// binoculars, the lock box and the switch plate above it; the sideboard with the poster, the treat safe and the
/// shape box; the clock and the calendar by the north-west corner. The side table's close-up is this same
/// drawing seen larger.
/// </summary>
public static class WestWall
{
    public static readonly SKRect Poster = new(214, 196, 368, 288);
    public static readonly SKRect Safe = new(250, 282, 320, 316);
    public static readonly SKRect Box = new(226, 312, 344, 347);
    public static readonly SKRect Clock = new(453, 163, 495, 205);
    public static readonly SKRect Calendar = new(446, 213, 502, 298);
    public static readonly SKRect Binoculars = new(10, 296, 56, 337);
    public static readonly SKRect LockBoxBounds = new(64, 303, 90, 336);
    public static readonly SKRect Plate = new(2, 266, 22, 303);
    /// <summary>What the side table's close-up frames.</summary>
    public static readonly SKRect TableView = new(0, 258, 175, 420);

    public const float SideboardLeft = 112, SideboardRight = 446, SideboardBack = 306, SideboardFront = 348, SideboardBottom = 398;

    /// <summary>Draws the wall. <paramref name="tableTaps"/> names the side table's things for its close-up;
    /// <paramref name="broadSun"/> is the light with the blinds up, a broad patch in place of the stripes;
    /// <paramref name="socket"/> is what the switch plate holds, null where it is too small to tell.</summary>
    public static void Draw(Painter p, bool boxOpen, PlateSocket? socket, bool tableTaps = false, bool broadSun = false)
    {
        Shell.Draw(p);
        BlindsCable(p);
        using (var corner = Shapes.Rect(0, Shell.CeilingY, 7, Shell.SkirtingTop - Shell.CeilingY))
            p.Fill(corner, Brush.Horizontal(SKRect.Create(0, 0, 7, 0), Ink.WallShade.Alpha(0.5f), Ink.WallShade.Alpha(0)));

        CatPoster.Draw(p, Poster);
        Sideboard.Draw(p, SideboardLeft, SideboardRight, SideboardBack, SideboardFront, SideboardBottom);
        TreatSafe.Draw(p, Safe);
        ShapeBox.Draw(p, Box);
        WallClock.Draw(p, Clock);
        WallCalendar.Draw(p, Calendar);

        SwitchPlate.Draw(p, Plate, socket, lit: socket is not (null or PlateSocket.Empty));
        SideTable.Draw(p);
        West.Binoculars.Draw(p, Binoculars);
        LockBox.Draw(p, LockBoxBounds, boxOpen);
        if (tableTaps)
        {
            p.Tappable("Zoom29", Binoculars);
            p.Tappable("Zoom33", Plate);
            p.Tappable("Zoom31", LockBoxBounds);
        }

        if (broadSun)
        {
            using var patch = Shapes.Rect(-10, 200, 200, 240);
            var sun = SKColor.Parse("#FFCF86");
            p.Fill(patch, Brush.Radial(new(-40, 300), 175, [sun.Alpha(0.26f), sun.Alpha(0.15f), sun.Alpha(0)], [0, 0.55f, 1]));
        }
        else Shell.Sunbeams(p);
    }

    /// <summary>The thin cable from the blinds, down the corner into the top of the switch plate.</summary>
    static void BlindsCable(Painter p)
    {
        using var cable = new SKPath();
        cable.MoveTo(5, Shell.CeilingY - 2);
        cable.LineTo(5, 240);
        cable.CubicTo(5, 256, 12, 254, 12, Plate.Top + 2);
        p.Outline(cable, Ink.Weight + 1.4f, Ink.Line.Alpha(0.8f));
        p.Outline(cable, Ink.Weight - 0.6f, Ink.PaperShade.Darker(0.2f));
        if (p.Detail > 4)
            for (float y = 90; y < 240; y += 60)
                using (var clip = Shapes.Round(3, y, 5, 3, 1)) p.Shape(clip, Ink.Paper, Ink.Fine);
    }
}
