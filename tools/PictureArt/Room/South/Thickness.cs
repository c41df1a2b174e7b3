using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Tools.PictureArt.Room.South;

static class Thickness
{
    /// <summary>An outline weight that spans <paramref name="units"/> of the current drawing: for parts drawn as
    /// strokes (a rolled rim, a bent hook) that must grow with the object.</summary>
    public static float Of(Painter p, float units) => units * 2 * p.Detail / p.PixelsPerUnit;
}
