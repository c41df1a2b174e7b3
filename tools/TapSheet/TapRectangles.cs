using Mewlark.Core;
using Mewlark.Core.World;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Catalogue;

/// <summary>A tap rectangle of the game on one picture, and the name of what it leads to.</summary>
public readonly record struct TapRectangle(string Target, SKRect Rect);

/// <summary>
/// The game's tap rectangles by picture, read from its states. A target is named by the state it leads to
/// (<c>Zoom02</c>), with its index when that is not 0 or when it is a spot of the picture's own state
/// (<c>Zoom08#0</c>, an item to take) — the names drawings give their tappable things.
/// </summary>
public static class TapRectangles
{
    static readonly Lazy<ILookup<StateImage, TapRectangle>> all = new(Gather);

    public static IEnumerable<TapRectangle> Of(StateImage picture) => all.Value[picture];

    public static IEnumerable<StateImage> Pictures => all.Value.Select(group => group.Key);

    public static string NameOf(State own, DirectionalState target) =>
        target.State == own || target.Index != 0 ? $"{target.State}#{target.Index}" : target.State.ToString();

    static ILookup<StateImage, TapRectangle> Gather()
    {
        var states = typeof(StateBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(StateBase)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
            .Select(type => (StateBase)Activator.CreateInstance(type)!);
        var rectangles = new List<(StateImage, TapRectangle)>();
        foreach (var state in states)
        {
            foreach (var (target, area) in state.AllTapAreas)
            {
                var picture = PictureOf(state, target.Direction);
                rectangles.Add((picture, new(NameOf(state.State, target), SKRect.Create(area.X, area.Y, area.Width, area.Height))));
            }
        }
        return rectangles.ToLookup(entry => entry.Item1, entry => entry.Item2);
    }

    // The room's picture depends on its facing; every other state has one picture.
    static StateImage PictureOf(StateBase state, Direction direction)
    {
        if (direction != Direction.None) state.Direction = direction;
        return state.GetBaseImage();
    }
}
