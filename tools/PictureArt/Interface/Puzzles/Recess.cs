using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface.Puzzles;

/// <summary>
/// A hollow let into a lock's face: the shade its upper rim casts inside it, and the light caught by its lower
/// rim. Windows, the display, the sockets and the bar slots are all recesses.
/// </summary>
static class Recess
{
    /// <summary>The shadow the rim of <paramref name="hollow"/> casts down into it.</summary>
    public static void InnerShadow(Painter p, SKPath hollow, float distance, float softness, float strength)
    {
        var box = hollow.Bounds;
        box.Inflate(distance + softness * 3, distance + softness * 3);
        using var surround = new SKPath { FillType = SKPathFillType.EvenOdd };
        surround.AddRect(box);
        surround.AddPath(hollow);
        using (p.Clip(hollow)) p.Shadow(surround, distance, softness, strength);
    }

    /// <summary>A thin light along the lower inside of the rim, where the hollow's far wall faces the light.</summary>
    public static void LowerLip(Painter p, SKPath hollow, float from, float weight = 2.4f, float alpha = 0.45f)
    {
        var box = hollow.Bounds;
        using (p.Clip(new SKRect(box.Left - 4, from, box.Right + 4, box.Bottom + 4)))
        using (p.Clip(hollow))
            p.Outline(hollow, weight * 2, SKColors.White.Alpha(alpha));
    }
}
