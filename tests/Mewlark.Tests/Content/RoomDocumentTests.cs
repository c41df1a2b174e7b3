using System.Text.RegularExpressions;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine.Tests;

namespace Mewlark.Tests.Content;

/// <summary>
/// Every tap rectangle of every state, exactly as the room's design document lists it under its picture, in the
/// order the taps are tried: neither the game nor the document can drift from the other.
/// </summary>
public sealed partial class RoomDocumentTests
{
    static readonly Dictionary<string, Direction> RoomFacings = new()
    {
        ["Spot01_1"] = Direction.North, ["Spot01_2"] = Direction.East, ["Spot01_3"] = Direction.South, ["Spot01_4"] = Direction.West,
    };

    // "### `Zoom15` — ..." opens a picture's section.
    [GeneratedRegex(@"^### `(?<picture>\w+)`")]
    private static partial Regex Heading();

    // "| `Zoom15` index 1 | 249 | 284 | 94 | 101 | ..." is one rectangle; the index is 0 when left out.
    [GeneratedRegex(@"^\| `(?<state>\w+)`(?: index (?<index>\d+))? \| (?<x>\d+) \| (?<y>\d+) \| (?<w>\d+) \| (?<h>\d+) \|")]
    private static partial Regex Row();

    static string Line(string picture, State state, int index, int x, int y, int w, int h) =>
        $"{picture}: {state} #{index} at {x} {y} {w} {h}";

    static List<string> Documented()
    {
        var lines = new List<string>();
        string? picture = null;
        foreach (var text in File.ReadLines(DocumentPath()))
        {
            if (Heading().Match(text) is { Success: true } heading)
            {
                picture = heading.Groups["picture"].Value;
                continue;
            }
            if (text.StartsWith("## ")) picture = null;
            if (picture is null || Row().Match(text) is not { Success: true } row) continue;
            int Number(string group) => int.Parse(row.Groups[group].Value);
            lines.Add(Line(picture, Enum.Parse<State>(row.Groups["state"].Value),
                row.Groups["index"].Success ? Number("index") : 0, Number("x"), Number("y"), Number("w"), Number("h")));
        }
        return lines;
    }

    // The game's rectangles by picture, in each state's order: the room once per facing, every other state once.
    static List<string> InTheGame()
    {
        var states = typeof(StateBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(StateBase)) && !type.IsAbstract)
            .Select(type => (StateBase)Activator.CreateInstance(type)!)
            .OrderBy(state => state.State);
        var lines = new List<string>();
        foreach (var state in states)
        {
            var pictures = state.State == State.Spot01
                ? RoomFacings.Select(entry => (entry.Key, entry.Value))
                : [(state.GetBaseImage().ToString(), Direction.None)];
            foreach (var (picture, facing) in pictures)
                foreach (var (target, area) in state.AllTapAreas.Where(entry => entry.Key.Direction == facing))
                    lines.Add(Line(picture, target.State, target.Index, area.X, area.Y, area.Width, area.Height));
        }
        return lines;
    }

    [Fact]
    public void Every_tap_rectangle_is_the_one_the_room_design_lists_in_its_order()
    {
        var documented = Documented();
        var game = InTheGame();

        Assert.True(documented.Count > 60, $"only {documented.Count} rectangles were read from the document");
        Assert.Equal(documented.OrderBy(line => line, StringComparer.Ordinal), game.OrderBy(line => line, StringComparer.Ordinal));
        // Per picture, in the order the taps are tried.
        foreach (var picture in documented.Select(line => line[..line.IndexOf(':')]).Distinct())
            Assert.Equal(documented.Where(line => line.StartsWith(picture + ":")), game.Where(line => line.StartsWith(picture + ":")));
    }

    static string DocumentPath() => Path.Combine(Checkout.Root, "docs", "room.md");
}
