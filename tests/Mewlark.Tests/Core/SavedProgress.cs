/*
 * Gives tests of saved progress a data folder of their own and the names used in its file. A test
 * can put JSON there with Write, get a model over it from Open or Loaded, and see the result
 * through OnDisk, which reads the file without going through the model. Describe turns a model
 * into lines that can be compared, and being based on reflection it picks up new public properties
 * by itself, leaving out only ExistsSaveData. The key tables are written by hand and need an entry
 * for every key added to the save.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Tests.Storage;

namespace Mewlark.Tests.Core;

/// A fresh data folder for one test: writes prefs.json as a player's file would look, opens models over it
/// and reads back what reached the disk.
sealed class SavedProgress : IDisposable
{
    // The flags of the saved file with the properties they belong to: settings, then the room's progress.
    public static readonly (string Property, string Key)[] SettingFlagKeys =
    [
        ("MuteBGM", "muteBGM"), ("MuteSound", "muteSound"), ("ConfirmStartMessage", "confirmStartMessage"),
        ("ConfirmMovieReward", "confirmMovieReward"), ("SeeCameraInstruction", "cameraInstruct"), ("ShowTapPlaces", "showTapPlaces"),
    ];

    /// <summary>
    /// Here each key is the property name with a small first letter. That is no general rule: among
    /// the settings, SeeCameraInstruction is saved as cameraInstruct.
    /// </summary>
    public static readonly (string Property, string Key)[] ProgressFlagKeys =
    [
        ("SeePet1", "seePet1"), ("SeePet2", "seePet2"), ("SeePet3", "seePet3"), ("SeeMath", "seeMath"),
        ("SeeColors", "seeColors"), ("SeeFrag", "seeFrag"), ("SeeScope", "seeScope"), ("See4Cats", "see4Cats"),
        ("SeeClock", "seeClock"), ("SeeCalendar", "seeCalendar"), ("SeeOil1", "seeOil1"), ("SeeOil2", "seeOil2"),
        ("SeeOil3", "seeOil3"), ("SeeCatBody", "seeCatBody"), ("OpenHole", "openHole"), ("SetSwitch", "setSwitch"),
        ("OpenBlind", "openBlind"), ("GetEar", "getEar"), ("GetMuzzle", "getMuzzle"), ("GetWhisker", "getWhisker"),
        ("GetBlueBar", "getBlueBar"), ("GetRedBar", "getRedBar"), ("GetWhiteBar", "getWhiteBar"),
        ("GetBarr", "getBarr"), ("GetSwitch", "getSwitch"),
        ("SolvedPuzzle01", "solvedPuzzle01"), ("SolvedPuzzle02", "solvedPuzzle02"), ("SolvedPuzzle03", "solvedPuzzle03"),
        ("SolvedPuzzle04", "solvedPuzzle04"), ("SolvedPuzzle05", "solvedPuzzle05"), ("SolvedPuzzle06", "solvedPuzzle06"),
        ("SolvedPuzzle07", "solvedPuzzle07"), ("SolvedPuzzle08", "solvedPuzzle08"), ("SolvedPuzzle09", "solvedPuzzle09"),
        ("SolvedPuzzle10", "solvedPuzzle10"), ("SolvedPuzzle11", "solvedPuzzle11"), ("SolvedPuzzle12", "solvedPuzzle12"),
        ("SolvedPuzzle13", "solvedPuzzle13"), ("SolvedPuzzle14", "solvedPuzzle14"),
    ];

    public static IEnumerable<(string Property, string Key)> FlagKeys => SettingFlagKeys.Concat(ProgressFlagKeys);

    // Every puzzle input with its length.
    public static readonly (string Property, string Key, int Length)[] InputKeys =
    [
        ("InputPuzzle02", "inputPuzzle02", 3), ("InputPuzzle03", "inputPuzzle03", 8), ("InputPuzzle04", "inputPuzzle04", 3),
        ("InputPuzzle05", "inputPuzzle05", 4), ("InputPuzzle06", "inputPuzzle06", 4), ("InputPuzzle07", "inputPuzzle07", 5),
        ("InputPuzzle10", "inputPuzzle10", 3), ("InputPuzzle12", "inputPuzzle12", 3), ("InputPuzzle14", "inputPuzzle14", 4),
    ];

    /// <summary>
    /// The keys that are neither flags nor puzzle inputs. A key belongs in just one table, or
    /// AllKeys would give it twice.
    /// </summary>
    public static readonly string[] OtherKeys =
    [
        "language", "state", "direction", "images", "memo", "memoIndex", "items", "hints", "confirmHints",
        "stateHistory", "directionHistory", "isPersonalizable",
    ];

    public static IEnumerable<string> AllKeys =>
        OtherKeys.Concat(FlagKeys.Select(flag => flag.Key)).Concat(InputKeys.Select(input => input.Key));

    readonly TempFolder folder = new();

    /// <summary>
    /// The name comes from the store, so the helper and the models work on the same file.
    /// </summary>
    public string FilePath => folder[KeyValueStore.FileName];

    public void Dispose() => folder.Dispose();

    /// Writes prefs.json from a JSON object text.
    public void Write(string json) => File.WriteAllText(FilePath, json);

    /// <summary>
    /// Makes a new store and model on each call without loading, so a test can look at the model
    /// before Load. Two models from here share nothing but the folder, and what one saved reaches
    /// the other through the file.
    /// </summary>
    public DataModel Open(Language systemLanguage = Language.English) => new(new KeyValueStore(folder.Path), systemLanguage);

    public DataModel Loaded(Language systemLanguage = Language.English)
    {
        var data = Open(systemLanguage);
        data.Load();
        return data;
    }

    /// What the file on disk holds now, each value as its JSON text.
    public Dictionary<string, string> OnDisk()
    {
        // With no file the result is empty, the same as for a file holding an empty object.
        if (!File.Exists(FilePath))
            return [];
        using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
        // Raw text keeps the quotes, so a saved text 1,2 comes back as "1,2" with them and a
        // number comes back bare. ToDictionary throws if a key occurs twice. It also copies
        // everything out before the document is disposed.
        return document.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetRawText());
    }

    /// Every public value of the model, one "Name=value" line each; stacks are listed newest first.
    public static List<string> Describe(DataModel data) =>
        [.. typeof(DataModel).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.Name != nameof(DataModel.ExistsSaveData))
            .Select(property => $"{property.Name}={Format(property.GetValue(data))}")];

    /// <summary>
    /// The string case must stand before the sequence case, because a string is itself a sequence
    /// of characters and would come out as [a,b]. Elements go through Format again, so nested
    /// sequences and nulls are written by the same rules.
    /// </summary>
    static string Format(object? value) => value switch
    {
        null => "null",
        string text => text,
        IEnumerable sequence => $"[{string.Join(",", sequence.Cast<object?>().Select(Format))}]",
        _ => value.ToString()!,
    };
}
