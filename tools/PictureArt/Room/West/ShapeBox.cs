using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The shape box on the west sideboard: walnut, its lid painted with a cream triangle, long rectangle
/// and circle. The study corner glimpses it past the corner post.</summary>
public static class ShapeBox
{
    /// <summary>The closed box seen from the front and a little above, filling <paramref name="bounds"/>.</summary>
    public static void Draw(Painter p, SKRect bounds)
    {
        using var _ = p.Within(bounds, 120, 60);
        using var body = Shapes.Round(0, 10, 120, 50, 3);
        p.Shape(body, Ink.Walnut);
        using var lid = Shapes.Round(0, 0, 120, 18, 3);
        p.Shape(lid, Ink.WalnutLight);
    }
}
