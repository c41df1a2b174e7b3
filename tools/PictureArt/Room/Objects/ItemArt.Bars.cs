using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

// The three bars: flat painted bars with rounded ends and a small notch in each end, 100 × 20. Their colour is a
// clue (the flag, the chart), so the paint stays exactly its colour over the middle of the bar.
public static partial class ItemArt
{
    static readonly SKRect BarBox = SKRect.Create(0.5f, 0.5f, 99, 19);
    const float BarCorner = 6;

    static void DrawBar(Painter p, Item item, Lit lit, bool shadow)
    {
        var color = BarColor(item);
        var edge = item == Item.WhiteBar ? Ink.FlagWhiteEdge : Ink.Line;
        using var rounded = Shapes.Round(BarBox, BarCorner);
        using var notches = new SKPath();
        notches.AddCircle(0, 10, 3.2f);
        notches.AddCircle(100, 10, 3.2f);
        using var bar = rounded.Op(notches, SKPathOp.Difference);
        if (shadow) p.Shadow(bar, 2.2f, 3, 0.32f);

        var shade = item == Item.WhiteBar ? SKColor.Parse("#E4E4DC") : color.Darker(0.14f);
        p.Fill(bar, lit.Across(new(50, 10), 30, color.Lighter(0.12f), color, shade));
        using (p.Clip(bar))
        {
            // The bar's thickness shows along its edge away from the light.
            var towards = lit.Toward(SKPoint.Empty, 2.4f);
            using var lifted = MovedBy(bar, towards.X, towards.Y);
            using var side = bar.Op(lifted, SKPathOp.Difference);
            p.Fill(side, shade.Darker(item == Item.WhiteBar ? 0.05f : 0.12f));
            // Paint sheen along the lit edge.
            var sheenAt = lit.Towards.Y > 0 ? 15.8f : 4.2f;
            p.Line(new(8, sheenAt), new(92, sheenAt), SKColors.White.Alpha(item == Item.WhiteBar ? 0.9f : 0.35f), Ink.Fine);
        }
        p.Outline(bar, Ink.Weight, edge);
    }

    static SKPath MovedBy(SKPath path, float dx, float dy)
    {
        var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(dx, dy));
        return moved;
    }
}
