using System.Runtime.CompilerServices;
using Mewlark.Core.World;

namespace Mewlark.Core;

// Reading the saved file back. A damaged or hand-edited file must never stop the game, so whatever cannot be
// played from is repaired here, silently, and the rest is kept.
public sealed partial class DataModel
{
    /// <summary>Reads the saved progress; missing values keep their defaults and unusable ones are repaired.</summary>
    public void Load()
    {
        LoadFlags();
        // A language outside the enumeration is as good as none.
        language = TryLoadInt(Keys.Language, out var stored) && Enum.IsDefined((Language)stored)
            ? (Language)stored
            : systemLanguage;
        if (TryLoadInt(Keys.IsPersonalizable, out stored))
            isPersonalizable = FromInt(stored);
        if (TryLoadInt(Keys.ConfirmStartMessage, out stored))
            confirmStartMessage = FromInt(stored);
        if (TryLoadInt(Keys.ConfirmMovieReward, out stored))
            confirmMovieReward = FromInt(stored);
        // The two are saved together; the sound setting alone is not trusted.
        if (TryLoadInt(Keys.MuteBGM, out stored))
        {
            muteBGM = FromInt(stored);
            muteSound = LoadFlag(Keys.MuteSound);
        }
        showTapPlaces = LoadFlag(Keys.ShowTapPlaces);
        bgmVolume = LoadVolume(Keys.BgmVolume);
        soundVolume = LoadVolume(Keys.SoundVolume);
        if (TryLoadInt(Keys.CameraInstruct, out stored))
            seeCameraInstruction = FromInt(stored);
        LoadPosition();
        currentSubImages = [.. Defined<StateImage>(LoadIntList(Keys.Images))];
        items = LoadItems();
        LoadMemos();
        // None is never an unlocked picture; the hint dialog would look it up.
        unlockHints = [.. Defined<HintImage>(LoadIntList(Keys.Hints)).Where(hint => hint != HintImage.None)];
        confirmHints = [.. Defined<LocalizeResource>(LoadIntList(Keys.ConfirmHints))];
        LoadHistories();
    }

    void LoadPosition()
    {
        if (TryLoadInt(Keys.State, out var state))
            currentState = (State)state;
        if (TryLoadInt(Keys.Direction, out var direction))
            currentDirection = (Direction)direction;
        // None, or a number outside the enumeration, is no place to be in.
        if (!IsPlace(currentState))
            currentState = State.Spot01;
        currentDirection = Facing(currentState, currentDirection);
    }

    OrderedSet<Item> LoadItems()
    {
        var stored = LoadIntList(Keys.Items);
        if (stored.Length == 0)
            return [Item.None];
        var held = new OrderedSet<Item>();
        // An item outside the enumeration is dropped; there are only seven slots to show the rest in.
        foreach (var item in Defined<Item>(stored))
        {
            if (held.Count == Constants.MaxItemCount)
                break;
            held.Add(item);
        }
        // Nothing usable left reads as no items at all, not as an inventory without its empty slot.
        return held.Count > 0 ? held : [Item.None];
    }

    void LoadMemos()
    {
        memos = [];
        if (LoadText(Keys.Memo) is { } text)
        {
            // A picture outside the enumeration is dropped from its memo, and a memo left with no picture has
            // nothing to show; only seven memos have a slot.
            memos.AddRange(text.Split('/', StringSplitOptions.RemoveEmptyEntries)
                .Select(memo => Defined<StateImage>(ToIntArray(memo)).ToList())
                .Where(memo => memo.Count > 0)
                .Take(MaxMemoCount));
            memoIndex = LoadInt(Keys.MemoIndex);
        }
        // Memos fill their slots in order and then wrap, so below seven memos the next slot is the first free
        // one; any other index would point at a memo that is not there.
        var fits = memos.Count < MaxMemoCount ? memoIndex == memos.Count : memoIndex is >= 0 and < MaxMemoCount;
        if (!fits)
            memoIndex = memos.Count % MaxMemoCount;
    }

    void LoadHistories()
    {
        StateHistories.Clear();
        DirectionHistories.Clear();
        var states = LoadIntList(Keys.StateHistory);
        var directions = LoadIntList(Keys.DirectionHistory);
        // Going back pops both stacks at once, so they load only as a pair that can be trusted.
        if (states.Length != directions.Length || !states.All(state => Enum.IsDefined((State)state)))
            return;
        for (var i = 0; i < states.Length; i++)
        {
            var state = (State)states[i];
            // None is never a place to go back to.
            if (state == State.None)
                continue;
            StateHistories.Push(state);
            DirectionHistories.Push(Facing(state, (Direction)directions[i]));
        }
    }

    static bool IsPlace(State state) => state != State.None && Enum.IsDefined(state);

    // The room is only drawn facing one of its walls; a close-up has no walls and keeps what it was given.
    static Direction Facing(State state, Direction direction) =>
        state == State.Spot01 && direction is not (Direction.North or Direction.East or Direction.South or Direction.West)
            ? Direction.North
            : direction;

    // A value outside the enumeration names nothing in the game and is dropped.
    static IEnumerable<T> Defined<T>(IEnumerable<int> values) where T : struct, Enum =>
        values.Select(value => Unsafe.BitCast<int, T>(value)).Where(value => Enum.IsDefined(value));

    // Blank or missing is an empty list.
    int[] LoadIntList(string key) => LoadText(key) is { } text && !string.IsNullOrWhiteSpace(text) ? ToIntArray(text) : [];

    // The store answers a missing key and a value of another type alike, with the default asked for; so a
    // value of the wrong type counts as missing, and the two defaults below tell any stored integer apart.
    bool TryLoadInt(string key, out int value)
    {
        value = store.GetInt(key, int.MinValue);
        return value != int.MinValue || store.GetInt(key, int.MaxValue) == int.MinValue;
    }

    // Null when missing or not a text.
    string? LoadText(string key) => store.GetString(key, null!);

    // A volume never saved, or saved out of range, is the full one; zero is kept as the mute flag instead.
    int LoadVolume(string key) => TryLoadInt(key, out var stored) && stored is > 0 and <= MaxVolume ? stored : MaxVolume;
}
