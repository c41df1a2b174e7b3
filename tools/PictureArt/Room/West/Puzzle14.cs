using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The last lock: the three bars seated under RUS, four letter windows on the blue one for the view's
/// letter buttons.</summary>
public sealed class Puzzle14 : Scene
{
    public override StateImage Picture => StateImage.Puzzle14;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on) => SafeTopView.Draw(p, seated: true);
}
