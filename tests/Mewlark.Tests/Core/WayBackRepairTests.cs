using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

/// <summary>
/// A saved place whose back history never reaches the room (as a damaged disk or an old kill can leave) is
/// given the way in from the room when the game model starts, and that repair is stored.
/// </summary>
public sealed class WayBackRepairTests : IDisposable
{
    readonly ModelHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Saved place, saved history (oldest first, "State:Direction"), and the history after start-up.</summary>
    public static TheoryData<State, string, string> Cases => new()
    {
        // Stranded: repaired to the shortest way in.
        { State.Zoom01, "", "Spot01:North" },
        { State.Zoom28, "", "Spot01:West" },
        { State.Zoom03, "", "Spot01:North Zoom01:None" },
        { State.Puzzle01, "", "Spot01:North Zoom01:None Zoom03:None" },
        { State.Zoom03, "Zoom01:None", "Spot01:North Zoom01:None" },
        // Already a way back: kept as it is, even when it is not the shortest.
        { State.Zoom03, "Spot01:South Zoom01:None", "Spot01:South Zoom01:None" },
        { State.Zoom03, "Spot01:North Zoom05:None Zoom01:None", "Spot01:North Zoom05:None Zoom01:None" },
        { State.Spot01, "", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_place_with_no_way_back_gets_the_way_in_from_the_room(State place, string history, string repaired)
    {
        var data = game.Data;
        data.CurrentState = place;
        foreach (var entry in history.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            data.StateHistories.Push(Enum.Parse<State>(parts[0]));
            data.DirectionHistories.Push(Enum.Parse<Direction>(parts[1]));
        }
        data.SaveHistories();

        game.InitializeGame();

        Assert.Equal(place, data.CurrentState);
        Assert.Equal(repaired, Describe(data));
        Assert.Equal(repaired, Describe(game.Loaded()));

        // The player's view: Back leads out to the room.
        while (game.Model.IsBackMovable) game.Model.GoBack(skipFade: true);
        Assert.Equal(State.Spot01, data.CurrentState);
        if (repaired.Length > 0) Assert.Equal(Enum.Parse<Direction>(repaired.Split(' ')[0].Split(':')[1]), data.CurrentDirection);
    }

    static string Describe(DataModel data) => string.Join(" ",
        data.StateHistories.Reverse().Zip(data.DirectionHistories.Reverse(), (state, direction) => $"{state}:{direction}"));
}
