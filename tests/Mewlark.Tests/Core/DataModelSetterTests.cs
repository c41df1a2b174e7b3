/*
 * Checks that changes to a DataModel reach the saved file at the right moment and in the right
 * form. The constructor puts a KeyValueStore in the folder of the file SavedProgress looks after
 * and builds the model on it. A test then changes the model and reads the file back, through
 * OnDisk or a second store, so memory alone cannot satisfy it. Setters that see a new value flush
 * at once, and equal values write nothing. The memo slot and collections edited in place wait for
 * a later save.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;

namespace Mewlark.Tests.Core;

// A write of our own, left pending on the store, shows whether the model flushed: it reaches the disk with
// the first flush, whoever asks for it.
public sealed class DataModelSetterTests : IDisposable
{
    const string Pending = "pendingWrite";

    readonly SavedProgress saved = new();
    readonly KeyValueStore store;
    readonly DataModel data;

    public DataModelSetterTests()
    {
        store = new KeyValueStore(Path.GetDirectoryName(saved.FilePath)!);
        // English is the starting language, so setting Japanese counts as a change in one table
        // and setting English counts as none in the other.
        data = new DataModel(store, Language.English);
    }

    public void Dispose() => saved.Dispose();

    bool Flushed => saved.OnDisk().ContainsKey(Pending);

    /// <summary>
    /// Rows come from SavedProgress.FlagKeys, so a flag listed there is tested here without a new
    /// case.
    /// </summary>
    public static TheoryData<string, string> Flags
    {
        get
        {
            var flags = new TheoryData<string, string>();
            foreach (var (property, key) in SavedProgress.FlagKeys)
                flags.Add(property, key);
            return flags;
        }
    }

    [Theory]
    [MemberData(nameof(Flags))]
    public void Every_flag_is_stored_and_flushed_under_its_key_on_change(string property, string key)
    {
        store.SetString(Pending, "x");

        // The property is found by name, so a name in the table that DataModel lacks fails the
        // test with a null reference. The flag must start out false, or setting true would be no
        // change.
        typeof(DataModel).GetProperty(property)!.SetValue(data, true);

        Assert.Equal("1", saved.OnDisk()[key]);
        Assert.True(Flushed);
    }

    /// <summary>
    /// Each row holds a label, the change, the key and the exact JSON text expected. Single values
    /// are stored as bare numbers, lists as one quoted string of numbers joined by commas: Barr and
    /// None become "7,0", and an empty list becomes an empty quoted string rather than a missing
    /// key.
    /// </summary>
    public static TheoryData<string, Action<DataModel>, string, string> Changes => new()
    {
        { "language", data => data.Language = Language.Japanese, "language", "0" },
        { "state", data => data.CurrentState = State.Puzzle14, "state", "55" },
        { "direction", data => data.CurrentDirection = Direction.West, "direction", "4" },
        { "consent", data => data.IsPersonalizable = false, "isPersonalizable", "0" },
        { "pictures", data => data.CurrentSubImages = [StateImage.Zoom41], "images", "\"90\"" },
        { "no pictures", data => data.CurrentSubImages = [], "images", "\"\"" },
        { "items", data => data.Items = [Item.Barr, Item.None], "items", "\"7,0\"" },
        { "memos", data => data.Memos = [[StateImage.Zoom02]], "memo", "\"17\"" },
        { "hints", data => data.UnlockHints = [HintImage.HintPuzzle03], "hints", "\"6\"" },
        { "read hints", data => data.ConfirmHints = [LocalizeResource.HintBarr], "confirmHints", "\"56\"" },
        { "input", data => data.InputPuzzle07 = [2, 3, 1, 0, 2], "inputPuzzle07", "\"2,3,1,0,2\"" },
        { "picked up", data => data.GetItem(Item.Whisker, true), "getWhisker", "1" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_stored_and_flushed_at_once(string _, Action<DataModel> change, string key, string json)
    {
        // The marker has to be queued before the change, because only a flush that comes later can
        // carry it to the disk.
        store.SetString(Pending, "x");

        change(data);

        Assert.Equal(json, saved.OnDisk()[key]);
        Assert.True(Flushed);
    }

    /// <summary>
    /// The values repeat what a new model already holds, such as Spot01, North and three zeros for
    /// puzzle 2. The other rows pass null or Item.None, which are ignored, or edit a collection
    /// without going through its setter.
    /// </summary>
    public static TheoryData<string, Action<DataModel>> NoChanges => new()
    {
        { "same flag", data => data.SeePet1 = false },
        { "same language", data => data.Language = Language.English },
        { "same state", data => data.CurrentState = State.Spot01 },
        { "same direction", data => data.CurrentDirection = Direction.North },
        { "same collection", data => { data.Items = data.Items; data.Memos = data.Memos; data.UnlockHints = data.UnlockHints; } },
        { "in place", data => { data.Items.Add(Item.Ear); data.Memos.Add([StateImage.Zoom01]); data.ConfirmHints.Add(LocalizeResource.HintBarr); } },
        { "equal input", data => data.InputPuzzle02 = [0, 0, 0] },
        { "no input", data => data.InputPuzzle02 = null },
        { "none picked up", data => data.GetItem(Item.None, true) },
        { "same consent", data => data.IsPersonalizable = null },
    };

    [Theory]
    [MemberData(nameof(NoChanges))]
    public void An_equal_value_writes_nothing(string _, Action<DataModel> change)
    {
        // What is on disk differs from the model, so a write of the model's value would show.
        saved.Write("""{ "seePet1": 1, "language": 0, "state": 9, "direction": 3, "memoIndex": 4, "items": "5", "inputPuzzle02": "7,7,7" }""");
        // The store opens the prepared file, but Load is not called on the model, which keeps its
        // starting values while the store holds others.
        var reopened = new KeyValueStore(Path.GetDirectoryName(saved.FilePath)!);
        var model = new DataModel(reopened, Language.English);
        var before = File.ReadAllText(saved.FilePath);
        reopened.SetString(Pending, "x");

        change(model);

        // Comparing the whole text catches a stored value and also a flush without one, since that
        // would add the marker.
        Assert.Equal(before, File.ReadAllText(saved.FilePath));
    }

    [Fact]
    public void A_new_game_over_a_full_save_resets_every_flag_in_one_write()
    {
        foreach (var (property, _) in SavedProgress.ProgressFlagKeys)
            typeof(DataModel).GetProperty(property)!.SetValue(data, true);
        // Counting starts after the flags are set, because each of those setters flushes by itself
        // and would be counted too.
        var writes = 0;
        store.Written += () => writes++;

        data.Initialize();

        Assert.Equal(1, writes);
        // A fresh store and model read the file again, so the reset is proved on disk. The key is
        // passed as the message to name the flag that failed.
        var loaded = new DataModel(new KeyValueStore(Path.GetDirectoryName(saved.FilePath)!), Language.English);
        loaded.Load();
        Assert.All(SavedProgress.ProgressFlagKeys, flag => Assert.False(loaded.LoadFlag(flag.Key), flag.Key));
    }

    [Fact]
    public void Memo_slot_is_stored_without_a_flush_and_reaches_the_disk_with_the_memos()
    {
        store.SetString(Pending, "x");

        data.MemoIndex = 3;

        // No file yet means that neither the slot nor the marker has been flushed.
        Assert.False(File.Exists(saved.FilePath));
        data.Memos.Add([StateImage.Zoom03]);
        // Adding to Memos bypasses the setter, so the list needs this call. Its flush also carries
        // the slot number that was still pending.
        data.SaveMemos();
        Assert.Equal(("3", "\"18\""), (saved.OnDisk()["memoIndex"], saved.OnDisk()["memo"]));
    }

    [Fact]
    public void Collections_changed_in_place_are_stored_by_their_save()
    {
        data.UnlockHints.Add(HintImage.HintPuzzle09);
        data.ConfirmHints.Add(LocalizeResource.HintPuzzle09);
        Assert.False(File.Exists(saved.FilePath));

        // Each save covers its own collection, so both calls are needed for both keys to appear.
        data.SaveUnlockHints();
        data.SaveConfirmHints();

        Assert.Equal(("\"11\"", "\"57\""), (saved.OnDisk()["hints"], saved.OnDisk()["confirmHints"]));
    }

    [Theory]
    [InlineData(Item.Ear, "getEar")]
    [InlineData(Item.Switch, "getSwitch")]
    public void Picking_up_sets_the_items_flag(Item item, string key)
    {
        data.GetItem(item, true);

        Assert.True(data.IsGetItem(item));
        Assert.False(data.IsGetItem(Item.None));
        Assert.Equal("1", saved.OnDisk()[key]);
        // Taking the flag back stores "0" under the key and does not remove it.
        data.GetItem(item, false);
        Assert.Equal("0", saved.OnDisk()[key]);
    }
}
