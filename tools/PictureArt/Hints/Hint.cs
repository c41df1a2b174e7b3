using Mewlark.Core.World;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Hints;

public enum MarkKind
{
    /// <summary>A marker loop drawn round the thing.</summary>
    Ring,
    /// <summary>A marker arrow pointing down at the thing from above.</summary>
    Arrow,
}

/// <summary>What a hint marks on its view, in the source picture's units.</summary>
public readonly record struct HintMark(MarkKind Kind, SKRect Rect);

/// <summary>One place a hint shows: a crop of a picture (its units, 512 across) drawn with some overlays on, and
/// the marks laid over it.</summary>
public sealed record HintView(StateImage Picture, string Layers, SKRect Crop, IReadOnlyList<HintMark> Marks);

/// <summary>
/// A hint picture: one or more groups of views. Groups follow each other down the picture (or across it), with
/// a small arrow leading from each group to the next; the views of one group stand side by side (or stacked).
/// </summary>
public sealed record Hint(HintImage Image, bool Across, IReadOnlyList<IReadOnlyList<HintView>> Groups)
{
    public IEnumerable<HintView> Views => Groups.SelectMany(group => group);
}

/// <summary>Where the views of a hint fall in its picture (512 units across), and the arrows between groups.</summary>
public static class HintLayout
{
    public const float Units = 512, Margin = 18, ViewGap = 16, GroupGap = 40;

    /// <summary>The places after the first (where the clue is used) are shown smaller than the clue itself.</summary>
    public const float FollowingShare = 0.72f;

    public readonly record struct Placed(HintView View, SKRect Panel);

    public readonly record struct Link(SKPoint From, SKPoint To);

    public static (IReadOnlyList<Placed> Panels, IReadOnlyList<Link> Links) Of(Hint hint)
    {
        // Laid out down the picture; a hint laid across is the same layout with the axes swapped.
        SKRect Turn(SKRect r) => hint.Across ? SKRect.Create(r.Top, r.Left, r.Height, r.Width) : r;
        SKPoint TurnPoint(SKPoint q) => hint.Across ? new(q.Y, q.X) : q;

        float room = Units - 2 * Margin;
        var heights = hint.Groups.Select((group, g) =>
        {
            float aspects = group.Sum(view => Turn(view.Crop).Width / Turn(view.Crop).Height);
            return (room * (g == 0 ? 1 : FollowingShare) - ViewGap * (group.Count - 1)) / aspects;
        }).ToArray();
        float gaps = GroupGap * (hint.Groups.Count - 1);
        float fit = MathF.Min(1, (room - gaps) / heights.Sum());
        for (int g = 0; g < heights.Length; g++) heights[g] *= fit;

        var panels = new List<Placed>();
        var links = new List<Link>();
        float y = (Units - heights.Sum() - gaps) / 2;
        for (int g = 0; g < hint.Groups.Count; g++)
        {
            var group = hint.Groups[g];
            var widths = group.Select(view => Turn(view.Crop).Width / Turn(view.Crop).Height * heights[g]).ToArray();
            float x = (Units - widths.Sum() - ViewGap * (group.Count - 1)) / 2;
            for (int v = 0; v < group.Count; v++)
            {
                panels.Add(new(group[v], Turn(SKRect.Create(x, y, widths[v], heights[g]))));
                x += widths[v] + ViewGap;
            }
            y += heights[g] + GroupGap;
            if (g + 1 < hint.Groups.Count)
                links.Add(new(TurnPoint(new(Units / 2, y - GroupGap + 6)), TurnPoint(new(Units / 2, y - 6))));
        }
        return (panels, links);
    }

    /// <summary>Maps a rectangle in the view's picture onto its panel.</summary>
    public static SKRect OnPanel(Placed placed, SKRect picture)
    {
        var crop = placed.View.Crop;
        float scale = placed.Panel.Width / crop.Width;
        return SKRect.Create(placed.Panel.Left + (picture.Left - crop.Left) * scale,
            placed.Panel.Top + (picture.Top - crop.Top) * scale, picture.Width * scale, picture.Height * scale);
    }
}
