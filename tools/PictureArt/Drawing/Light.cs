using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

/// <summary>
/// The one light of the room, the low sun through the south window, as it falls on a picture facing one wall.
/// </summary>
public sealed record Light(SKPoint ShadowDirection, float Warmth)
{
    /// <summary>Facing North: the window is behind on the left; light from the lower left, shadows to the right.</summary>
    public static readonly Light North = new(Norm(1, 0.45f), 1);

    /// <summary>Facing East: light from the right, shadows to the left.</summary>
    public static readonly Light East = new(Norm(-1, 0.4f), 1);

    /// <summary>Facing South: against the light; shadows come towards the viewer (down the picture).</summary>
    public static readonly Light South = new(Norm(0.15f, 1), 0.8f);

    /// <summary>Facing West: light from the left, shadows to the right.</summary>
    public static readonly Light West = new(Norm(1, 0.4f), 1);

    /// <summary>Flat, soft light from the upper left: items, icons and the interface.</summary>
    public static readonly Light Studio = new(Norm(0.5f, 1), 0);

    /// <summary>Which side of a thing faces the light: -1 left, 1 right, 0 neither.</summary>
    public float LitSide => ShadowDirection.X < -0.3f ? 1 : ShadowDirection.X > 0.3f ? -1 : 0;

    static SKPoint Norm(float x, float y)
    {
        var length = MathF.Sqrt(x * x + y * y);
        return new(x / length, y / length);
    }
}
