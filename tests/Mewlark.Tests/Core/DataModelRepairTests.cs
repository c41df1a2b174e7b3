/*
 * Feeds damaged saves to DataModel and checks that what loads obeys the game's rules. A table pins
 * the exact repair for single known faults, and a randomized test covers combinations by
 * generating a thousand stores, loading each and listing the broken rules. The random test also
 * saves the repaired game and loads it again, so a repair must give a result that needs no further
 * repair. RandomPrefs builds the JSON from three helpers: one for history pairs, one for values of
 * mixed types and one for malformed number lists.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Mewlark.Core;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

// A damaged or hand-edited prefs.json must load into a game that can be played on.
public sealed class DataModelRepairTests : IDisposable
{
    readonly SavedProgress saved = new();

    public void Dispose() => saved.Dispose();

    /// <summary>
    /// Columns are a label for the case, the stored JSON and the lines its description must
    /// contain. The general pattern is to drop the unusable part and keep the rest: items
    /// "1,99,-1,2,0" become Ear, Muzzle, None. Histories are stricter: one unknown state or unequal
    /// lengths empties both, while an entry holding state 0 is removed with its direction.
    /// </summary>
    public static TheoryData<string, string, string[]> Repairs => new()
    {
        { "no state", """{ "state": 0, "direction": 2 }""", ["CurrentState=Spot01", "CurrentDirection=East"] },
        { "unknown state", """{ "state": 56, "direction": 0 }""", ["CurrentState=Spot01", "CurrentDirection=North"] },
        { "state as text", """{ "state": "6" }""", ["CurrentState=Spot01"] },
        { "room facing no wall", """{ "state": 1, "direction": 0 }""", ["CurrentState=Spot01", "CurrentDirection=North"] },
        { "room facing nowhere", """{ "state": 1, "direction": -7 }""", ["CurrentDirection=North"] },
        { "close-up keeps its direction", """{ "state": 6, "direction": 99 }""", ["CurrentState=Zoom05", "CurrentDirection=99"] },
        { "unknown language", """{ "language": 2 }""", ["Language=English"] },
        { "language as text", """{ "language": "0" }""", ["Language=English"] },
        { "unknown items", """{ "items": "1,99,-1,2,0" }""", ["Items=[Ear,Muzzle,None]"] },
        { "eight items", """{ "items": "8,7,6,5,4,3,2,1,0" }""", ["Items=[Switch,Barr,WhiteBar,RedBar,BlueBar,Whisker,Muzzle]"] },
        { "repeated items", """{ "items": "3,3,0,3" }""", ["Items=[Whisker,None]"] },
        { "no usable item", """{ "items": "9" }""", ["Items=[None]"] },
        { "items as a number", """{ "items": 1 }""", ["Items=[None]"] },
        { "unknown pictures", """{ "images": "15,500,-1,16" }""", ["CurrentSubImages=[Zoom01,Zoom01A]"] },
        { "unknown memo pictures", """{ "memo": "15,999/500/43", "memoIndex": 2 }""", ["Memos=[[Zoom01],[Zoom15]]", "MemoIndex=2"] },
        { "memo slot too far", """{ "memo": "15/43", "memoIndex": 9 }""", ["MemoIndex=2"] },
        { "memo slot negative", """{ "memo": "15/43", "memoIndex": -1 }""", ["MemoIndex=2"] },
        { "memo slot behind the memos", """{ "memo": "15/43/44", "memoIndex": 1 }""", ["MemoIndex=3"] },
        { "memo slot as text", """{ "memo": "15/43", "memoIndex": "1" }""", ["MemoIndex=2"] },
        { "seven memos wrap", """{ "memo": "1/2/3/4/5/6/7", "memoIndex": 7 }""", ["MemoIndex=0"] },
        { "seven memos keep the slot", """{ "memo": "1/2/3/4/5/6/7", "memoIndex": 4 }""", ["MemoIndex=4"] },
        { "nine memos", """{ "memo": "1/2/3/4/5/6/7/8/9", "memoIndex": 3 }""",
            ["Memos=[[Spot01_1],[Spot01_1A],[Spot01_1B],[Spot01_1C],[Spot01_2],[Spot01_2A],[Spot01_2B]]", "MemoIndex=3"] },
        { "memo as a number", """{ "memo": 15, "memoIndex": 1 }""", ["Memos=[]", "MemoIndex=0"] },
        { "unknown and empty hints", """{ "hints": "1,0,15,2" }""", ["UnlockHints=[HintPuzzle01,HintPuzzle07]"] },
        { "unknown read hints", """{ "confirmHints": "44,990,-3,45" }""", ["ConfirmHints=[HintPuzzle01,HintPuzzle07]"] },
        { "history halves differ", """{ "stateHistory": "1,2", "directionHistory": "2" }""", ["StateHistories=[]", "DirectionHistories=[]"] },
        { "history half missing", """{ "stateHistory": "1,2" }""", ["StateHistories=[]", "DirectionHistories=[]"] },
        { "unknown state in history", """{ "stateHistory": "1,77", "directionHistory": "2,0" }""", ["StateHistories=[]", "DirectionHistories=[]"] },
        { "no state in history", """{ "stateHistory": "1,0,2", "directionHistory": "3,1,0" }""",
            ["StateHistories=[Zoom01,Spot01]", "DirectionHistories=[None,South]"] },
        { "history facing nowhere", """{ "stateHistory": "1,2", "directionHistory": "0,5" }""",
            ["StateHistories=[Zoom01,Spot01]", "DirectionHistories=[5,North]"] },
        { "music setting as text", """{ "muteBGM": "1", "muteSound": 1 }""", ["MuteBGM=False", "MuteSound=False"] },
        { "consent as text", """{ "isPersonalizable": "1" }""", ["IsPersonalizable=null"] },
        { "consent other than 1", """{ "isPersonalizable": 2 }""", ["IsPersonalizable=False"] },
        { "flag as text", """{ "seePet1": "1", "seePet2": 2, "seePet3": 1 }""", ["SeePet1=False", "SeePet2=False", "SeePet3=True"] },
        { "input as a number", """{ "inputPuzzle02": 5 }""", ["InputPuzzle02=[0,0,0]"] },
        { "values of other JSON types", """{ "state": 6.5, "direction": true, "memo": null, "items": [1], "hints": {} }""",
            ["CurrentState=Spot01", "CurrentDirection=North", "Memos=[]", "Items=[None]", "UnlockHints=[]"] },
    };

    [Theory]
    [MemberData(nameof(Repairs))]
    public void UnusableValuesAreRepairedOnLoading(string _, string json, string[] expected)
    {
        saved.Write(json);

        var loaded = SavedProgress.Describe(saved.Loaded(Language.English));

        // Only the listed lines are required; the rest of the description is not examined for
        // these cases.
        Assert.All(expected, line => Assert.Contains(line, loaded));
    }

    [Fact]
    public void AnyStoredValuesLoadIntoAPlayableGameAndStayPut()
    {
        // A fixed seed makes a failing run repeatable, and the failure message includes the JSON
        // that caused it.
        var random = new Random(13);
        for (var run = 0; run < 1000; run++)
        {
            var json = RandomPrefs(random);
            saved.Write(json);
            // The same language is passed to both loads below, because a store without a usable
            // language falls back to it and a different one would make the descriptions differ.
            var system = (Language)random.Next(2);

            var data = saved.Loaded(system);

            // The list runs the iterator to its end, so the message names all the broken rules at
            // once.
            var broken = Broken(data).ToList();
            Assert.True(broken.Count == 0, $"{string.Join("; ", broken)} after loading {json}");
            // Repairs settle at once: what was loaded, saved again, loads the same.
            data.Save();
            // Histories and the two hint lists have their own save calls, so they are written
            // separately before the second load.
            data.SaveHistories();
            data.SaveUnlockHints();
            data.SaveConfirmHints();
            Assert.Equal(SavedProgress.Describe(data), SavedProgress.Describe(saved.Loaded(system)));
        }
    }

    /// <summary>
    /// Yields one label for each rule that the loaded data breaks; an empty result means the game
    /// can be played on. These rules have to follow DataModel when its limits change.
    /// </summary>
    static IEnumerable<string> Broken(DataModel data)
    {
        if (!Enum.IsDefined(data.Language))
            yield return "language";
        if (!IsPlace(data.CurrentState))
            yield return "state";
        // Only the room needs a wall to face. A close-up keeps whatever number was stored, such as
        // 99 with Zoom05.
        if (data.CurrentState == State.Spot01 && !IsWall(data.CurrentDirection))
            yield return "room direction";
        // The list is never empty, since having nothing is held as a single None, and it stops at
        // seven entries.
        if (data.Items.Count is < 1 or > 7 || !data.Items.All(value => Enum.IsDefined(value)))
            yield return "items";
        if (!data.CurrentSubImages.All(value => Enum.IsDefined(value)))
            yield return "pictures";
        if (data.Memos.Count > 7 || data.Memos.Any(memo => memo.Count == 0 || !memo.All(value => Enum.IsDefined(value))))
            yield return "memos";
        // Below seven memos the slot must be the one just behind the last: two memos, slot 2. Once
        // all seven exist, any slot from 0 to 6 is allowed, because the next memo goes over an old
        // one.
        if (data.MemoIndex is < 0 or > 6 || (data.Memos.Count < 7 && data.MemoIndex != data.Memos.Count))
            yield return "memo slot";
        // None is refused among the unlocked hints although it is a defined value; the read hints
        // need only be defined.
        if (!data.UnlockHints.All(hint => hint != HintImage.None && Enum.IsDefined(hint)) || !data.ConfirmHints.All(value => Enum.IsDefined(value)))
            yield return "hints";
        // Lengths are checked on their own because Zip below stops at the shorter stack and would
        // not notice surplus entries.
        if (data.StateHistories.Count != data.DirectionHistories.Count)
            yield return "history pairs";
        if (!data.StateHistories.Zip(data.DirectionHistories).All(entry =>
                IsPlace(entry.First) && (entry.First != State.Spot01 || IsWall(entry.Second))))
            yield return "history entries";
    }

    /// <summary>
    /// None is a defined member, so IsDefined alone would accept it as a place.
    /// </summary>
    static bool IsPlace(State state) => state != State.None && Enum.IsDefined(state);

    /// <summary>
    /// The walls are listed by name because a stored direction may be None or an undefined number
    /// such as 5 or -7.
    /// </summary>
    static bool IsWall(Direction direction) => direction is Direction.North or Direction.East or Direction.South or Direction.West;

    // Each key present or not, holding any JSON value; texts are number lists with junk mixed in.
    static string RandomPrefs(Random random)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read: disposing the writer flushes it, and
        // without that the JSON could be cut short.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            var pairWritten = false;
            foreach (var key in SavedProgress.AllKeys)
            {
                // About a third of the keys are left out. The direction key is also skipped once a
                // pair has written it, which would otherwise put the same name into the object
                // twice; this relies on stateHistory coming before it in AllKeys.
                if (random.Next(3) == 0 || (key == "directionHistory" && pairWritten))
                    continue;
                writer.WritePropertyName(key);
                // Half of the stored state histories get a matching direction half. The others are
                // random values, which would rarely have equal lengths and so would mostly be
                // discarded before their entries matter.
                if (key == "stateHistory" && random.Next(2) == 0)
                {
                    WriteHistoryPair(writer, random);
                    pairWritten = true;
                }
                else
                {
                    WriteRandomValue(writer, random);
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    // Halves of equal length, so that the entries themselves get checked; the direction half is written in
    // place of its own key's random value.
    static void WriteHistoryPair(Utf8JsonWriter writer, Random random)
    {
        // One to five entries. States run from -1 to 57 and directions from -1 to 6, so both
        // halves mix usable values with None and with numbers that have no meaning. The name of
        // the state key is already written, so this method starts with its value.
        var length = random.Next(1, 6);
        writer.WriteStringValue(string.Join(",", Enumerable.Range(0, length).Select(_ => random.Next(-1, 58))));
        writer.WritePropertyName("directionHistory");
        writer.WriteStringValue(string.Join(",", Enumerable.Range(0, length).Select(_ => random.Next(-1, 7))));
    }

    static void WriteRandomValue(Utf8JsonWriter writer, Random random)
    {
        // Thirteen equal chances: the default arm takes four of them, so malformed text is the
        // most frequent value, and the plain integers of the second arm take two.
        switch (random.Next(13))
        {
            case 0: writer.WriteNumberValue(Pick(random, int.MinValue, int.MaxValue, -1, 0, 1, 7, 8, 55, 56, 104, 105)); break;
            case 1 or 2: writer.WriteNumberValue(random.Next(-2, 110)); break;
            // Nearly all of these lie outside the range of an int, so they are valid JSON numbers
            // that cannot be read as one.
            case 3: writer.WriteNumberValue(random.NextInt64(long.MinValue, long.MaxValue)); break;
            case 4: writer.WriteNumberValue(random.NextDouble() * 10); break;
            case 5: writer.WriteBooleanValue(true); break;
            case 6: writer.WriteNullValue(); break;
            case 7: writer.WriteStartArray(); writer.WriteNumberValue(1); writer.WriteEndArray(); break;
            // A well-formed list of up to 14 small numbers, long enough to exceed the limit of
            // seven items or to repeat values.
            case 8: writer.WriteStringValue(string.Join(",", Enumerable.Range(0, random.Next(15)).Select(_ => random.Next(-1, 12)))); break;
            // The writer escapes quotes, backslashes and control characters, so the junk stays
            // inside a valid JSON string and tests the list reading, not the JSON reading.
            default: writer.WriteStringValue(RandomText(random)); break;
        }
    }

    static string RandomText(Random random)
    {
        var text = new StringBuilder();
        // From 0 to 11 pieces; with 0 the result is an empty text.
        var pieces = random.Next(12);
        for (var i = 0; i < pieces; i++)
        {
            if (i > 0)
                text.Append(Pick(random, ",", ",", ",", "/", "//", ",,", " , ", ";"));
            // Three chances in ten give a small number, three a number up to 109, and the rest
            // give int limits, empty pieces, non-numbers or a leading space. Numbers are formatted
            // with the invariant culture so that the same seed gives the same text under any
            // system culture.
            text.Append(random.Next(10) switch
            {
                0 => Pick(random, "-2147483648", "2147483647", "2147483648", "-0", "+3"),
                1 => "",
                2 => Pick(random, "x", "1e3", "0x1F", "1.5", "\u732b", "\0", "\"", "\\"),
                3 => " " + random.Next(8),
                4 or 5 or 6 => random.Next(-1, 10).ToString(CultureInfo.InvariantCulture),
                _ => random.Next(-2, 110).ToString(CultureInfo.InvariantCulture),
            });
        }
        return text.ToString();
    }

    /// <summary>
    /// Repeating a choice raises its odds: the plain comma is given three times among eight
    /// separators. At least one choice is needed, since an empty array has no element to return.
    /// </summary>
    static T Pick<T>(Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
