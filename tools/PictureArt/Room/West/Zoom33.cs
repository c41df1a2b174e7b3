using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The blinds' switch plate face on, its empty socket. A: the switch plugged in, lever down to ▼;
/// B (blinds up): the lever up to ▲; C (the switch in, under either): the green lamp lit.</summary>
public sealed class Zoom33 : Scene
{
    static readonly SKRect Plate = new(150, 14, 414, 504);

    public override StateImage Picture => StateImage.Zoom33;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p);
        // The corner: the south wall's face edge-on at the far left, in shade.
        using (var south = Shapes.Rect(-4, -4, 50, 520)) p.Fill(south, Brush.Horizontal(new SKRect(0, 0, 46, 0), Ink.WallShade.Darker(0.1f), Ink.WallShade));
        p.Line(new(46, -4), new(46, 516), Ink.WallShade.Darker(0.25f), Ink.Fine);
        // The blinds' cable comes down the corner and into the plate's top edge.
        using (var cable = new SKPath())
        {
            cable.MoveTo(56, -6);
            cable.LineTo(56, 0);
            cable.CubicTo(56, 40, 282, -30, 282, 30);
            p.Outline(cable, Ink.Weight + 5, Ink.Line.Alpha(0.85f));
            p.Outline(cable, Ink.Weight + 2, Ink.PaperShade.Darker(0.2f));
        }
        var socket = on['B'] ? PlateSocket.SwitchUp : on['A'] ? PlateSocket.SwitchDown : PlateSocket.Empty;
        SwitchPlate.Draw(p, Plate, socket, lit: on['C']);
        using (p.Within(Plate, SwitchPlate.Width, SwitchPlate.Height, uniform: true))
        {
            if (socket == PlateSocket.Empty) p.Tappable("Zoom33#0", SwitchPlate.Socket);
            if (socket == PlateSocket.SwitchDown) p.Tappable("Zoom33#1", SwitchPlate.SwitchBounds(up: false));
        }
        CloseWall.Sun(p, 0.6f);
    }
}
