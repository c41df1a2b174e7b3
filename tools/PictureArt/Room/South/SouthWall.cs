using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.South;

/// <summary>Where the things of the south wall stand in the room's picture, east (left) to west (right).</summary>
public static class SouthWall
{
    public static readonly SKRect Window = SKRect.Create(262, 44, 235, 206);

    /// <summary>Heaters 1 to 3 with their fin counts and the tags on the wall at their top right corners.</summary>
    public static readonly IReadOnlyList<(SKRect Heater, int Fins, SKRect Tag)> Heaters =
    [
        (SKRect.Create(2, 266, 82, 128), 6, SKRect.Create(86, 276, 31, 31)),
        (SKRect.Create(160, 266, 102, 128), 8, SKRect.Create(266, 273, 39, 39)),
        (SKRect.Create(342, 266, 96, 128), 8, SKRect.Create(442, 282, 37, 37)),
    ];

    public static readonly SKRect Basket = SKRect.Create(238, 342, 74, 53);
    public static readonly SKRect ToyMouse = SKRect.Create(206, 392, 30, 15);
    public static readonly SKRect CoatHook = SKRect.Create(26, 150, 44, 81);
    public static readonly SKRect Print = SKRect.Create(112, 118, 92, 70);
    public static readonly SKRect Plant = SKRect.Create(274, 208, 30, 37);
}
