using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The treat safe's sloped top, the background of the bar-slot view: the RUS plate over three empty
/// slots, where the view shows the bars put in.</summary>
public sealed class Puzzle13 : Scene
{
    public override StateImage Picture => StateImage.Puzzle13;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on) => SafeTopView.Draw(p, seated: false);
}
