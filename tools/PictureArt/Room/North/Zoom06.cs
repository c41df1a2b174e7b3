using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The homework tray from above-front, the seating chart on its lid; A raises the lid on THE LEVER.</summary>
public sealed class Zoom06 : Scene
{
    public override StateImage Picture => StateImage.Zoom06;

    public override Light Light => Light.North;

    public static readonly SKRect Tray = new(100, 292, 290, 470);

    public override void Draw(Painter p, Layers on)
    {
        Surface.Wall(p, new SKRect(0, 0, 512, 90));
        using (var top = Shapes.Rect(-4, 86, 520, 430))
            p.Fill(top, Brush.Vertical(new SKRect(0, 86, 0, 512), Ink.Honey.Sunlit(0.1f), Ink.HoneyLight.Sunlit(0.2f)));
        Surface.Grain(p, new SKRect(0, 96, 512, 512), Ink.Honey, 7, seed: 6);
        p.Line(new(-4, 88), new(516, 88), Ink.HoneyDark, Ink.Weight);
        DeskLamp.Draw(p, new SKRect(304, 294, 387, 472));
        LoosePencil(p);
        HomeworkTray.Draw(p, Tray, open: on['A']);
        Shell.Sunbeams(p, 0.8f);
        if (!on['A']) p.Tappable("Puzzle02", LidTop);
    }

    // A pencil and an eraser left on the desk beside the tray.
    static void LoosePencil(Painter p)
    {
        using (p.Rotate(-18, 50, 420))
        {
            using var pencil = Shapes.Rect(14, 414, 76, 10);
            p.Shadow(pencil, 3, 3, 0.3f);
            p.Shape(pencil, Brush.Vertical(new SKRect(0, 414, 0, 424), Ink.Blue.Lighter(0.2f), Ink.Blue));
            using var tip = Shapes.Polygon(90, 414, 104, 419, 90, 424);
            p.Shape(tip, SKColor.Parse("#F1D6A8"), Ink.Fine);
        }
        using var eraser = Shapes.Round(34, 452, 36, 18, 4);
        p.Shadow(eraser, 3, 3, 0.3f);
        p.Shape(eraser, Ink.Paper);
    }

    /// <summary>The lid's top face as the tray draws it here.</summary>
    public static readonly SKRect LidTop = new(Tray.Left + 4, Tray.Top, Tray.Right - 4, Tray.Top + HomeworkTray.TopDepth);
}
