using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The clock and the calendar by the north-west corner.</summary>
public sealed class Zoom39 : Scene
{
    static readonly SKRect Clock = new(183, 68, 350, 235);
    static readonly SKRect Calendar = new(175, 244, 354, 468);

    public override StateImage Picture => StateImage.Zoom39;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p);
        // The north wall meets this one at the right, turned away from the light.
        using (var corner = Shapes.Rect(470, -4, 50, 520)) p.Fill(corner, Brush.Horizontal(new SKRect(470, 0, 520, 0), Ink.WallShade, Ink.WallShade.Darker(0.12f)));
        p.Line(new(470, -4), new(470, 516), Ink.WallShade.Darker(0.2f), Ink.Fine);
        WallClock.Draw(p, Clock);
        WallCalendar.Draw(p, Calendar);
        CloseWall.Sun(p, 0.6f);
        p.Tappable("Zoom40", Clock);
        p.Tappable("Zoom41", Calendar);
    }
}
