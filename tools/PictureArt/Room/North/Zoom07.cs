using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The drawer box face on, the panel of eight tiles on its cover; A swings the cover open on the two
/// drawers; B pulls the upper drawer out (its letter lock solved), C the lower (its number lock solved).</summary>
public sealed class Zoom07 : Scene
{
    public override StateImage Picture => StateImage.Zoom07;

    public override Light Light => Light.North;

    public static readonly SKRect Box = new(110, 150, 410, 490);

    public override string Beneath(char overlay) => overlay is 'B' or 'C' ? "A" : "";

    public override void Draw(Painter p, Layers on)
    {
        Surface.Wall(p, new SKRect(0, 0, 512, 512));
        using (var top = Shapes.Rect(-4, 420, 520, 100))
            p.Fill(top, Brush.Vertical(new SKRect(0, 420, 0, 512), Ink.Honey.Sunlit(0.1f), Ink.HoneyLight.Sunlit(0.2f)));
        p.Line(new(-4, 421), new(516, 421), Ink.HoneyDark, Ink.Weight);
        DrawerBox.Draw(p, Box, open: on['A'], upperOut: on['B'], lowerOut: on['C']);
        Shell.Sunbeams(p, 0.8f);
        SKRect At(SKRect local) => SKRect.Create(Box.Left + local.Left, Box.Top + local.Top, local.Width, local.Height);
        if (on['A'])
        {
            p.Tappable("Zoom08", At(DrawerBox.UpperDrawer));
            p.Tappable("Zoom09", At(DrawerBox.LowerDrawer));
        }
        else p.Tappable("Puzzle03", At(DrawerBox.Panel));
    }
}
