using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The side table: the west wall's south-west corner seen close. A: the blinds up, a broad patch of sun;
/// B: the lock box open under the blinds' stripes, E: the same in the broad sun; C: the switch plugged into the
/// plate, lever down and lamp lit; D: the lever up, in the broad sun.</summary>
public sealed class Zoom28 : Scene
{
    public override StateImage Picture => StateImage.Zoom28;

    public override Light Light => Light.West;

    // What the blinds up light is drawn over their light.
    public override string Beneath(char overlay) => overlay is 'D' or 'E' ? "A" : "";

    public override void Draw(Painter p, Layers on)
    {
        var socket = on['D'] ? PlateSocket.SwitchUp : on['C'] ? PlateSocket.SwitchDown : PlateSocket.Empty;
        using (p.Within(new(0, 0, Units, Units), WestWall.TableView))
            WestWall.Draw(p, boxOpen: on['B'] || on['E'], socket, tableTaps: true, broadSun: on['A']);
    }
}
