using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.North;

/// <summary>The lower drawer's number lock: four wheels under the SUN, WED and FRI brackets.</summary>
public sealed class Puzzle05 : Scene
{
    public override StateImage Picture => StateImage.Puzzle05;

    public override Light Light => Light.North;

    public override void Draw(Painter p, Layers on)
    {
        using (var front = Shapes.Rect(-4, -4, 520, 520)) Surface.Wood(p, front, Ink.Honey, 0.1f, 0);
        Surface.Grain(p, new SKRect(0, 0, 512, 512), Ink.Honey, 10, seed: 51);
        Locks.Numbers(p);
        Shell.Sunbeams(p, 0.5f);
    }
}
