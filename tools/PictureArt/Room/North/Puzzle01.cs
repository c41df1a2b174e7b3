using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The pen case lock: the lid from straight above, its three buttons where the lock's buttons lie.</summary>
public sealed class Puzzle01 : Scene
{
    public override StateImage Picture => StateImage.Puzzle01;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        using (var shelf = Shapes.Rect(0, 0, 512, 512))
            p.Fill(shelf, Brush.Linear(new(0, 0), new(512, 512), Ink.HoneyLight.Sunlit(0.2f), Ink.Honey));
        Surface.Grain(p, new SKRect(0, 0, 512, 512), Ink.Honey, 10, seed: 31);
        using (var lid = Shapes.Round(PenCase.LidEdge, 40)) p.Shadow(lid, 10, 14, 0.35f);
        PenCase.Lid(p);
        Shell.Sunbeams(p, 0.5f);
    }
}
