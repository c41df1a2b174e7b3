using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The side table: the west wall's south-west corner seen close. A: the blinds up, a broad patch of sun;
/// B: the lock box open.</summary>
public sealed class Zoom28 : Scene
{
    public override StateImage Picture => StateImage.Zoom28;

    public override Light Light => Light.West;

    // The open door is drawn in the broad light of the blinds up, as it stays from then to the end of the game;
    // opened before the blinds (the usual order), its patch shows that light for a while.
    public override string Beneath(char overlay) => overlay == 'B' ? "A" : "";

    public override void Draw(Painter p, Layers on)
    {
        using (p.Within(new(0, 0, Units, Units), WestWall.TableView))
            WestWall.Draw(p, boxOpen: on['B'], tableTaps: true, broadSun: on['A']);
    }
}
