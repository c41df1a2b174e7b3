using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Services;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Art.Tests;

/// <summary>
/// Every picture of the game agrees with the progress it is shown with: after each step of a walkthrough, each
/// thing of the room is drawn in one condition in every view that shows it (the vent open in the room is open
/// up close too).
/// </summary>
public class ConditionTests
{
    // The walkthrough's progress, step by step, in the order a player makes it.
    static readonly string[][] Walkthrough =
    [
        [],
        ["SolvedPuzzle01"],
        ["SolvedPuzzle07"], ["GetEar"],
        ["SolvedPuzzle02"],
        ["SolvedPuzzle03"],
        ["SolvedPuzzle12"], ["GetSwitch"],
        ["SolvedPuzzle11"],
        ["SetSwitch"], ["OpenBlind"],
        ["SolvedPuzzle06"], ["GetWhiteBar"],
        ["SolvedPuzzle08"],
        ["SolvedPuzzle10"], ["GetBarr"],
        ["OpenHole"], ["GetRedBar"], ["GetWhisker"],
        ["SolvedPuzzle05"], ["GetMuzzle"],
        ["SolvedPuzzle04"], ["GetBlueBar"],
        ["SolvedPuzzle09"],
        ["SolvedPuzzle13"],
    ];

    static readonly Direction[] Walls = [Direction.North, Direction.East, Direction.South, Direction.West];

    // Every state of the game, one object each.
    static Dictionary<State, StateBase> States() => typeof(StateBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(StateBase)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
        .Select(type => (StateBase)Activator.CreateInstance(type)!)
        .ToDictionary(state => state.State);

    // What the player can see with the progress as it stands: the room from each wall and every state its
    // offered targets lead to, each with the pictures it shows.
    static IEnumerable<List<StateImage>> Reachable(Dictionary<State, StateBase> states)
    {
        var room = states[State.Spot01];
        var seen = new HashSet<State> { State.Spot01 };
        var queue = new Queue<StateBase>();
        foreach (var wall in Walls)
        {
            room.Direction = wall;
            yield return [.. room.GetImages()];
            foreach (var target in room.GetTransitableStates())
                if (seen.Add(target.State)) queue.Enqueue(states[target.State]);
        }
        while (queue.TryDequeue(out var state))
        {
            yield return [.. state.GetImages()];
            foreach (var target in state.GetTransitableStates())
                if (states.ContainsKey(target.State) && seen.Add(target.State)) queue.Enqueue(states[target.State]);
        }
    }

    [Fact]
    public void After_each_walkthrough_step_every_view_shows_each_thing_in_the_same_condition()
    {
        // The states read the progress from the game of the loop on this thread.
        using var host = new HeadlessHost();
        var folder = Directory.CreateTempSubdirectory("mewlark-conditions").FullName;
        var progress = new DataModel(new KeyValueStore(folder), Language.English);
        new GameSession { Data = progress }.AddTo(host.Loop);
        progress.InitializeFlags();
        var states = States();
        var surveys = new Dictionary<(StateImage, string), IReadOnlyList<Sighting>>();
        var faults = new List<string>();
        var done = new List<string>();
        foreach (var step in Walkthrough)
        {
            foreach (var flag in step) typeof(DataModel).GetProperty(flag)!.SetValue(progress, true);
            done.AddRange(step);
            var seen = new List<(string Thing, string Condition, string View)>();
            foreach (var images in Reachable(states))
            {
                var picture = images[0];
                var letters = string.Concat(images.Skip(1).Select(image => image.ToString()[^1]).Order());
                if (Catalogue.SceneOf(picture) is not { } scene) continue;
                if (!surveys.TryGetValue((picture, letters), out var sightings))
                    surveys[(picture, letters)] = sightings = scene.Survey(new Layers(letters)).Sightings;
                seen.AddRange(sightings.Select(s => (s.Thing, s.Condition, $"{picture}{letters}")));
            }
            foreach (var thing in seen.GroupBy(s => s.Thing).Where(group => group.Select(s => s.Condition).Distinct().Count() > 1))
                faults.Add($"after {(done.Count == 0 ? "a new game" : done[^1])}: {thing.Key} is " +
                    string.Join(", ", thing.GroupBy(s => s.Condition).Select(c => $"{c.Key} in {string.Join(" ", c.Select(s => s.View).Distinct())}")));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
