/*
 * Paints wall, shelf, books and sunbeams in that order, the same whichever layers are on, and
 * itself registers nothing to tap.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The five standing books face on, the six stickies standing clear against the wall.</summary>
public sealed class Zoom04 : Scene
{
    public override StateImage Picture => StateImage.Zoom04;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        Surface.Wall(p, new SKRect(0, 0, 512, 512));
        using (var shelf = Shapes.Rect(-4, 470, 520, 50))
            p.Fill(shelf, Brush.Vertical(new SKRect(0, 470, 0, 512), Ink.Honey.Sunlit(0.1f), Ink.HoneyLight.Sunlit(0.2f)));
        // This box ends at 482, 12 below the shelf's back edge at 470, so the shelf has to be
        // painted first or it would cover the bottom of the box.
        MathBooks.Draw(p, new SKRect(26, 18, 498, 482));
        Shell.Sunbeams(p, 0.7f);
    }
}
