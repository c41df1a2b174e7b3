using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>Heater 3 under the window, the sill and the blinds' bottom slats along the top, its tag beside it.
/// Overlay A: the blinds up, the sky in the top band and the sun across the fins.</summary>
public sealed class Zoom26 : Scene
{
    public override StateImage Picture => StateImage.Zoom26;

    public override Light Light => Light.South;

    // The window's lower edge as it shows above the heater: the same window as the room's, nearer.
    static readonly SKRect WindowSeenNear = SKRect.Create(-133, 84 - Window.Height * 2.4f, Window.Width * 2.4f, Window.Height * 2.4f);

    public override void Draw(Painter p, Layers on)
    {
        bool up = on['A'];
        CloseUp.Wall(p, new SKPoint(150, 40), skirtingTop: 446);
        Window.Halo(p, WindowSeenNear, up);
        Window.Draw(p, WindowSeenNear, up);
        CloseUp.Heater(p, 3, "Zoom27", sunlit: up);
    }
}
