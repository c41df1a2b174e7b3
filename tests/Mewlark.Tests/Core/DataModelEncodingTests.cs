/*
 * Pins the text forms in which DataModel stores its lists: numbers joined by commas, memos joined
 * by slashes, and the back history as two parallel lists. The first tests call the static
 * converters directly; the others write raw JSON through SavedProgress and load it, or change a
 * model and read the stored values back. OnDisk returns raw JSON text, so stored strings are
 * compared with their quotes. Bad pieces are handled in two ways: ToIntArray keeps what it read
 * before the bad piece, while puzzle input is dropped whole.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

public sealed class DataModelEncodingTests : IDisposable
{
    readonly SavedProgress saved = new();

    public void Dispose() => saved.Dispose();

    /// <summary>
    /// The result has one slot for each comma-separated piece, and slots from the first bad piece
    /// on stay 0. For "5,x,7" that is three slots, 5 stored, then a stop at x, giving 5,0,0. An
    /// empty text still counts as one piece and gives a single 0.
    /// </summary>
    [Theory]
    [InlineData("1,2,0", new[] { 1, 2, 0 })]
    [InlineData("5,x,7", new[] { 5, 0, 0 })] // stops at the first bad piece
    [InlineData("x,5", new[] { 0, 0 })]
    [InlineData("3,", new[] { 3, 0 })]
    [InlineData("", new[] { 0 })]
    [InlineData("-4,+5", new[] { -4, 5 })]
    [InlineData("2147483647,2147483648,1", new[] { int.MaxValue, 0, 0 })] // too large to be a number
    [InlineData("1.5,2", new[] { 0, 0 })]
    public void ToIntArrayReadsPiecesUntilOneIsNotANumber(string text, int[] expected)
    {
        Assert.Equal(expected, DataModel.ToIntArray(text));
    }

    [Fact]
    public void FromIntArrayJoinsNumbersAndEnumerationValues()
    {
        // An empty array becomes an empty text, which ToIntArray reads back as one 0, so the two
        // methods are not exact inverses here.
        Assert.Equal("", DataModel.FromIntArray(Array.Empty<int>()));
        Assert.Equal("-3,0,12", DataModel.FromIntArray([-3, 0, 12]));
        // Enumeration values are written as their numbers, in the order of the set: Ear 1, Muzzle
        // 2, None 0.
        Assert.Equal("1,2,0", DataModel.FromIntArray(new OrderedSet<Item>([Item.Ear, Item.Muzzle, Item.None])));
    }

    [Fact]
    public void MemosAreIntListsJoinedBySlashes()
    {
        var data = saved.Open();
        // There is no save call before the check, so assigning Memos must be enough to store them.
        // Zoom01 is 15, Zoom01A 16 and Zoom15 43.
        data.Memos = [[StateImage.Zoom01, StateImage.Zoom01A], [StateImage.Zoom15]];

        Assert.Equal("\"15,16/43\"", saved.OnDisk()["memo"]);
    }

    [Fact]
    public void EmptyMemoPiecesAreSkipped()
    {
        // The double slash encloses an empty piece. Dropping it leaves two memos, so the slot 2
        // just behind them stays valid.
        saved.Write("""{ "memo": "15,16//43", "memoIndex": 2 }""");

        var data = saved.Loaded();

        Assert.Equal([[StateImage.Zoom01, StateImage.Zoom01A], [StateImage.Zoom15]], data.Memos);
        Assert.Equal(2, data.MemoIndex);
    }

    [Fact]
    public void BackHistoryIsWrittenOldestFirstAndLoadsNewestOnTop()
    {
        var data = saved.Open();
        foreach (var (state, direction) in new[] { (State.Spot01, Direction.East), (State.Zoom01, Direction.None), (State.Zoom02, Direction.None) })
        {
            data.StateHistories.Push(state);
            data.DirectionHistories.Push(direction);
        }
        data.SaveHistories();

        var onDisk = saved.OnDisk();
        Assert.Equal("\"1,2,3\"", onDisk["stateHistory"]);
        Assert.Equal("\"2,0,0\"", onDisk["directionHistory"]);
        var loaded = saved.Loaded();
        // A stack enumerates from its top, so the newest entry comes first here although the
        // stored text starts with the oldest.
        Assert.Equal([State.Zoom02, State.Zoom01, State.Spot01], loaded.StateHistories);
        Assert.Equal([Direction.None, Direction.None, Direction.East], loaded.DirectionHistories);
    }

    [Fact]
    public void SavingAnEmptyHistoryRemovesBothKeys()
    {
        var data = saved.Open();
        data.StateHistories.Push(State.Spot01);
        data.DirectionHistories.Push(Direction.North);
        // The first save puts both keys in the store; without it their absence at the end would
        // prove nothing.
        data.SaveHistories();
        data.StateHistories.Pop();
        data.DirectionHistories.Pop();

        data.SaveHistories();

        Assert.DoesNotContain("stateHistory", saved.OnDisk().Keys);
        Assert.DoesNotContain("directionHistory", saved.OnDisk().Keys);
        var loaded = saved.Loaded();
        Assert.Empty(loaded.StateHistories);
        Assert.Empty(loaded.DirectionHistories);
    }

    /// <summary>
    /// The default is eight zeros. "1,x" leaves that default untouched, where ToIntArray would have
    /// given 1,0.
    /// </summary>
    [Theory]
    [InlineData("1,2", new[] { 1, 2 })] // any length replaces the array
    [InlineData("4,3,2,1,0,1,2,3", new[] { 4, 3, 2, 1, 0, 1, 2, 3 })]
    [InlineData("1,x", new[] { 0, 0, 0, 0, 0, 0, 0, 0 })] // one bad piece: the whole value is ignored
    [InlineData("x,1", new[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("1,,2", new[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData("", new[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void PuzzleInputIsReadWholeOrNotAtAll(string text, int[] expected)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // text.
        saved.Write($$"""{ "inputPuzzle03": "{{text}}" }""");

        Assert.Equal(expected, saved.Loaded().InputPuzzle03);
    }
}
