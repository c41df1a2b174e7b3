/*
 * Paints the close view from back to front, wall, shelf, two stacked books, pen case, then
 * sunbeams over them all, and offers the tap into the puzzle only while layer A is off.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The pen case on its notebooks; A opens it on the three rulers.</summary>
public sealed class Zoom03 : Scene
{
    public override StateImage Picture => StateImage.Zoom03;

    public override Light Light => Light.North;

    public static readonly SKRect Case = new(0, 141, 512, 404);

    public override void Draw(Painter p, Layers on)
    {
        Surface.Wall(p, new SKRect(0, 0, 512, 512));
        using (var shelf = Shapes.Rect(-4, 380, 520, 140))
            p.Fill(shelf, Brush.Vertical(new SKRect(0, 380, 0, 512), Ink.Honey.Sunlit(0.1f), Ink.HoneyLight.Sunlit(0.2f)));
        SKColor[] covers = [Ink.Teal.Lighter(0.25f), Ink.Paper];
        for (int i = 0; i < 2; i++)
        {
            // The lower book comes first, its front edge at y 486 and its back edge at 420; the
            // second, at 436 and 370, overlaps it by 16, so drawing them in reverse would cover
            // the upper one's pages.
            float y = 486 - i * 50;
            using var book = Shapes.Polygon(-20, y - 66, 532, y - 66, 540, y, -28, y);
            if (i == 0) p.Shadow(book, 8, 10, 0.3f);
            p.Shape(book, covers[i]);
            using var pages = Shapes.Rect(-28, y - 14, 568, 14);
            p.Shape(pages, Ink.Paper, Ink.Fine);
        }
        PenCase.Draw(p, new SKRect(Case.Left + 6, Case.Top, Case.Right - 6, Case.Bottom), on['A']);
        Shell.Sunbeams(p, 0.8f);
        if (!on['A']) p.Tappable("Puzzle01", Case);
    }
}
