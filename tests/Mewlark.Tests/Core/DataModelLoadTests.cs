/*
 * Checks the whole life of a save: a first start without a file, a full round trip, a new game
 * over old progress, and the test for whether there is a game to continue. Fill gives a model
 * non-default values, and SavedProgress opens, loads and inspects the store behind it. Open gives
 * a model that has not loaded its progress yet, while Loaded gives one that has. Some values reach
 * the disk when they are assigned and others only through Save or SaveHistories, so several tests
 * look at the disk between those calls.
 */
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

public sealed class DataModelLoadTests : IDisposable
{
    readonly SavedProgress saved = new();

    public void Dispose() => saved.Dispose();

    // Every stored value away from its default.
    static void Fill(DataModel data)
    {
        // The properties are found by name from the shared tables, so a flag or input added there
        // is covered here without a change.
        foreach (var (property, _) in SavedProgress.FlagKeys)
            typeof(DataModel).GetProperty(property)!.SetValue(data, true);
        // Counting from 1 keeps each element different from the default 0 and from its neighbours,
        // so lost or reordered elements show up.
        foreach (var (property, _, length) in SavedProgress.InputKeys)
            typeof(DataModel).GetProperty(property)!.SetValue(data, Enumerable.Range(1, length).ToArray());
        data.Language = Language.Japanese;
        data.CurrentState = State.Zoom05;
        data.CurrentDirection = Direction.None;
        data.CurrentSubImages = [StateImage.Zoom05A, StateImage.Zoom05B];
        // Two memos follow, so 2 is the slot that loading leaves alone; with fewer than seven
        // memos any other number is reset to the count.
        data.MemoIndex = 2;
        data.Memos = [[StateImage.Zoom01, StateImage.Zoom01A], [StateImage.Puzzle14]];
        data.Items = [Item.Switch, Item.Ear, Item.None];
        data.UnlockHints = [HintImage.HintPuzzle14, HintImage.HintPuzzle01];
        data.ConfirmHints = [LocalizeResource.HintScope, LocalizeResource.HintPuzzle07];
        // States and directions are pushed in pairs. Loading discards both histories if their
        // lengths differ.
        data.StateHistories.Push(State.Spot01);
        data.DirectionHistories.Push(Direction.West);
        data.StateHistories.Push(State.Zoom04);
        data.DirectionHistories.Push(Direction.None);
        data.SaveHistories();
        // False differs from the default here, which is null when no answer is stored.
        data.IsPersonalizable = false;
        data.Save();
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void AFreshInstallLoadsTheDefaultsAndWritesNothing(Language system)
    {
        // With nothing stored, the language passed in is the one the game starts in.
        var data = saved.Loaded(system);

        Assert.False(data.ExistsSaveData);
        Assert.Equal(system, data.Language);
        Assert.Equal([Item.None], data.Items);
        Assert.Equal((State.Spot01, Direction.North, 0, (bool?)null), (data.CurrentState, data.CurrentDirection, data.MemoIndex, data.IsPersonalizable));
        Assert.All(SavedProgress.FlagKeys, flag => Assert.False((bool)typeof(DataModel).GetProperty(flag.Property)!.GetValue(data)!));
        Assert.All(SavedProgress.InputKeys, input => Assert.Equal(new int[input.Length], typeof(DataModel).GetProperty(input.Property)!.GetValue(data)));
        Assert.Empty(data.Memos);
        // Loading must not create the file; otherwise merely starting the program would leave a
        // save behind.
        Assert.False(File.Exists(saved.FilePath));
    }

    [Fact]
    public void EverythingSavedLoadsBackEqualUnderEveryKey()
    {
        // Fill stores Japanese while both models are given English, so the stored language has to
        // win over the system's.
        var data = saved.Open(Language.English);
        Fill(data);

        var loaded = saved.Loaded(Language.English);

        Assert.Equal(SavedProgress.Describe(data), SavedProgress.Describe(loaded));
        // Sorting both sides compares them as sets: a listed key that was not written fails, and
        // so does a written key missing from the list.
        Assert.Equal(SavedProgress.AllKeys.Order(), saved.OnDisk().Keys.Order());
        Assert.True(loaded.ExistsSaveData);
    }

    /// <summary>
    /// The last row shows the other half of the rule: with only the music setting stored, the sound
    /// setting stays off.
    /// </summary>
    [Theory]
    [InlineData("""{ "muteSound": 1 }""", false, false)] // ignored without the music setting
    [InlineData("""{ "muteBGM": 0, "muteSound": 1 }""", false, true)]
    [InlineData("""{ "muteBGM": 1 }""", true, false)]
    public void SoundSettingIsReadOnlyTogetherWithTheMusicSetting(string json, bool muteBGM, bool muteSound)
    {
        saved.Write(json);

        var data = saved.Loaded();

        Assert.Equal((muteBGM, muteSound), (data.MuteBGM, data.MuteSound));
    }

    [Fact]
    public void ANewGameClearsTheProgressAndKeepsSettingsAndHints()
    {
        // One model fills the store and a second one loads it, so the new game starts over
        // progress that came from disk.
        Fill(saved.Open());
        var data = saved.Loaded();
        data.ConfirmStartMessage = true;

        data.Initialize();

        var reset = saved.OnDisk(); // flags are stored at once, the position only by Save
        Assert.All(SavedProgress.ProgressFlagKeys, flag => Assert.Equal("0", reset[flag.Key]));
        Assert.Equal("\"0,0,0,0,0,0,0,0\"", reset["inputPuzzle03"]);
        // 6 is Zoom05, the old game's position, which remains on disk until Save is called.
        Assert.Equal("6", reset["state"]);

        data.Save();

        var loaded = saved.Loaded();
        Assert.Equal((State.Spot01, Direction.North), (loaded.CurrentState, loaded.CurrentDirection));
        Assert.Equal([Item.None], loaded.Items);
        Assert.Empty(loaded.Memos);
        Assert.Equal(0, loaded.MemoIndex);
        Assert.Empty(loaded.CurrentSubImages);
        // These survive a new game, in contrast to the progress flags checked above.
        Assert.Equal((Language.Japanese, true, true, true, true, false), (loaded.Language, loaded.MuteBGM, loaded.MuteSound,
            loaded.ConfirmMovieReward, loaded.SeeCameraInstruction, loaded.IsPersonalizable));
        Assert.False(data.ConfirmStartMessage);
        Assert.False(loaded.ConfirmStartMessage); // the new game shows its start message even if closed before
        Assert.Equal([HintImage.HintPuzzle14, HintImage.HintPuzzle01], loaded.UnlockHints);
        Assert.Equal([LocalizeResource.HintScope, LocalizeResource.HintPuzzle07], loaded.ConfirmHints);
        Assert.Empty(data.StateHistories);
        Assert.Empty(data.DirectionHistories);
        Assert.Empty(loaded.StateHistories); // the old game's back history is gone from the disk too
        Assert.Empty(loaded.DirectionHistories);
    }

    [Fact]
    public void ANewGameWritesItsKeysInOrder()
    {
        var data = saved.Open();

        data.Initialize();
        data.Save();

        // The keys are compared in the order they stand in the file. Neither seePet1 nor
        // inputPuzzle03 is among them: on an empty store their reset writes nothing, while the
        // test above shows stored ones being rewritten as zero.
        Assert.Equal(["language", "muteBGM", "muteSound", "confirmMovieReward", "confirmStartMessage", "state", "direction", "images", "memo", "memoIndex", "items"],
            saved.OnDisk().Keys);
        Assert.Equal(["1", "0", "0", "0", "0", "1", "1", "\"\"", "\"\"", "0", "\"0\""], saved.OnDisk().Values);
    }

    /// <summary>
    /// Only the presence of the state key counts, not whether its value is usable. The answer is
    /// read from a model that was opened but not loaded, so it is available before Load runs.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "memo": "15" }""", false)]
    [InlineData("""{ "state": 1 }""", true)]
    [InlineData("""{ "state": "garbage" }""", true)] // a continued game repairs the position on loading
    public void ASavedGameExistsOnceAStateIsStored(string json, bool exists)
    {
        saved.Write(json);

        Assert.Equal(exists, saved.Open().ExistsSaveData);
    }

    [Fact]
    public void SavingThePositionMakesAGameToContinue()
    {
        var data = saved.Open();

        data.SaveCurrentState();

        // A second model is opened on the same store, so the answer comes from what was written
        // and not from the first model's memory.
        Assert.True(saved.Open().ExistsSaveData);
        Assert.Equal(("1", "1"), (saved.OnDisk()["state"], saved.OnDisk()["direction"]));
    }

    /// <summary>
    /// Letter case and the kind of separator do not matter, but the whole language part does: jv-ID
    /// shares only its first letter with ja and gets English. The empty text is the name of the
    /// invariant culture.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", Language.Japanese)]
    [InlineData("ja", Language.Japanese)]
    [InlineData("JA_jp", Language.Japanese)]
    [InlineData("en-US", Language.English)]
    [InlineData("jv-ID", Language.English)]
    [InlineData("", Language.English)]
    public void TheSystemCulturePicksTheFirstLanguage(string culture, Language expected)
    {
        Assert.Equal(expected, DataModel.LanguageOf(culture));
    }
}
