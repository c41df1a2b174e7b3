using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The seating chart: the tray's lid from above; the three marked desks are left for the buttons.</summary>
public sealed class Puzzle02 : Scene
{
    public override StateImage Picture => StateImage.Puzzle02;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        using (var desk = Shapes.Rect(0, 0, 512, 512))
            p.Fill(desk, Brush.Linear(new(0, 0), new(512, 512), Ink.Honey.Sunlit(0.15f), Ink.HoneyDark));
        using (var plank = Shapes.Round(HomeworkTray.Plank, 22)) p.Shadow(plank, 10, 14, 0.35f);
        HomeworkTray.LidTop(p, markedDesks: false);
        Shell.Sunbeams(p, 0.5f);
    }
}
