/*
 * Damages one valid save in many random ways and checks that the game still starts from it. For
 * each seed a single Random drives five rounds. In a round, Damage turns Saved into bytes,
 * ModelHost puts them in its data folder as prefs.json before opening the store, and the data is
 * loaded before the game is initialized. The round then checks the way back to Spot01, walks it,
 * and expects an empty error list.
 */
using System.Text;
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

/// <summary>
/// Seeded damage to a saved game from the middle of play (bytes changed, the file cut short, values of every
/// wrong kind, texts no decoder accepts, keys lost or repeated): the game must load each one, start its model
/// and stand somewhere it can play on from, with a way back to the room.
/// </summary>
public sealed class MalformedSaveTests
{
    /// <summary>
    /// Damage relies on this layout: one space after each colon, and the closing brace alone on the
    /// last line, where repeated keys are put in.
    /// </summary>
    const string Saved = """
        {
          "language": 1, "muteBGM": 0, "muteSound": 1, "confirmMovieReward": 1, "confirmStartMessage": 1,
          "state": 4, "direction": 0, "images": "15,16", "memo": "15,16/43", "memoIndex": 2, "items": "1,2,0",
          "hints": "1,2", "confirmHints": "14", "stateHistory": "1,2", "directionHistory": "1,0",
          "getEar": 1, "solvedPuzzle01": 1, "inputPuzzle02": "1,2,3", "isPersonalizable": 1, "seePet1": 1
        }
        """;

    /// <summary>
    /// Each entry is raw JSON spliced in as it stands, so texts carry their own quotes. The numbers
    /// include both ends of int and values beyond long and double.
    /// </summary>
    static readonly string[] WrongValues =
    [
        "-1", "0", "2147483647", "-2147483648", "99999999999999999999", "1.5", "1e400", "\"\"", "\" \"", "\"x\"",
        "\"1,,x,99999999999\"", "\"-5,-6\"", "[]", "[1]", "{}", "{\"state\": 1}", "null", "true", "\"\\ud800\"",
        "\"\\udfff,1\"", "\"1/\\ud800/2\"",
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_damaged_save_loads_into_a_game_that_can_be_played_on(int seed)
    {
        // The rounds share one generator, so they differ from each other while a failing seed
        // replays the same damage.
        var random = new Random(seed);
        for (var round = 0; round < 5; round++)
        {
            var bytes = Damage(random);
            using var game = new ModelHost(folder => File.WriteAllBytes(Path.Combine(folder, "prefs.json"), bytes));
            game.Data.Load();
            game.InitializeGame();

            var data = game.Data;
            var text = Encoding.UTF8.GetString(bytes);
            Assert.True(data.CurrentState == State.Spot01 || data.StateHistories.Contains(State.Spot01),
                $"{data.CurrentState} has no way back to the room, from {text}");
            // Model and data must agree before the walk back, since the loop asks the model and
            // the next assertion reads the data.
            Assert.Equal(data.CurrentState, game.Model.CurrentState.State);
            while (game.Model.IsBackMovable) game.Model.GoBack(skipFade: true);
            Assert.Equal(State.Spot01, data.CurrentState);
            Assert.Empty(game.Host.Errors);
        }
    }

    static byte[] Damage(Random random)
    {
        var text = Saved;
        var keys = System.Text.RegularExpressions.Regex.Matches(text, "\"(\\w+)\":").Select(m => m.Groups[1].Value).ToArray();
        // One to three changes, each made to the result of the one before.
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            var key = keys[random.Next(keys.Length)];
            var value = System.Text.RegularExpressions.Regex.Match(text, $"\"{key}\": ([^,\\n]+|\"[^\"]*\")");
            switch (random.Next(4))
            {
                // If an earlier change has left no match for the key, draws 0 and 1 fail their
                // guards and end in the default case.
                case 0 when value.Success:
                    text = text.Replace(value.Value, $"\"{key}\": {WrongValues[random.Next(WrongValues.Length)]}");
                    break;
                case 1 when value.Success:
                    text = text.Replace(value.Value + ",", "");
                    break;
                case 2:
                    // The new entry ends with the same newline and brace, so a later change can
                    // add another.
                    text = text.Replace("\n}", $",\n  \"{key}\": {WrongValues[random.Next(WrongValues.Length)]}\n}}");
                    break;
                default:
                    text = text.Insert(random.Next(text.Length), $",\"\\ud800{random.Next(10)}\": 1");
                    break;
            }
        }
        var bytes = Encoding.UTF8.GetBytes(text);
        switch (random.Next(6))
        {
            // The cut keeps between zero and Length - 1 bytes, so the file can be empty.
            case 0: return bytes[..random.Next(bytes.Length)];
            case 1:
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                return bytes;
            default: return bytes;
        }
    }
}
