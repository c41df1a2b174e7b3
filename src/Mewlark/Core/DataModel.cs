using Mewlark.Core.World;
using Mewlark.Engine;

namespace Mewlark.Core;

/// <summary>
/// The saved progress: settings, where the player stands, the back history, the inventory, the camera memos,
/// the hints and the room's progress, one stored key each. A changed value is written and flushed at once.
/// </summary>
public sealed partial class DataModel
{
    // Camera memo slots.
    const int MaxMemoCount = 7;

    readonly KeyValueStore store;
    readonly Language systemLanguage;

    // Assigned directly by Initialize and Load, which store nothing themselves.
    Language language;
    bool muteBGM;
    bool muteSound;
    bool showTapPlaces;
    int bgmVolume = MaxVolume;
    int soundVolume = MaxVolume;
    bool confirmStartMessage;
    bool confirmMovieReward;
    State currentState = State.Spot01;
    Direction currentDirection = Direction.North;
    List<StateImage> currentSubImages = [];
    List<List<StateImage>> memos = [];
    int memoIndex;
    bool seeCameraInstruction;
    OrderedSet<Item> items = [Item.None];
    HashSet<HintImage> unlockHints = [];
    HashSet<LocalizeResource> confirmHints = [];
    bool? isPersonalizable;

    /// <summary>A new game's progress over the store; nothing is read or written until asked.</summary>
    /// <param name="systemLanguage">The language a fresh install plays in.</param>
    public DataModel(KeyValueStore store, Language systemLanguage)
    {
        ArgumentNullException.ThrowIfNull(store);
        this.store = store;
        this.systemLanguage = systemLanguage;
        language = systemLanguage;
        Initialize();
    }

    /// <summary>Japanese for a Japanese culture name ("ja", "ja-JP"), English for any other.</summary>
    public static Language LanguageOf(string cultureName)
    {
        ArgumentNullException.ThrowIfNull(cultureName);
        var name = cultureName.AsSpan();
        var end = name.IndexOfAny('-', '_');
        return (end < 0 ? name : name[..end]).Equals("ja", StringComparison.OrdinalIgnoreCase)
            ? Language.Japanese
            : Language.English;
    }

    public Language Language
    {
        get => language;
        set { if (Change(ref language, value)) StoreNow(Keys.Language, (int)value); }
    }

    public bool MuteBGM { get => muteBGM; set => SetFlag(ref muteBGM, value, Keys.MuteBGM); }

    public bool MuteSound { get => muteSound; set => SetFlag(ref muteSound, value, Keys.MuteSound); }

    /// <summary>The loudest a volume goes.</summary>
    public const int MaxVolume = 100;

    /// <summary>The music's volume, 0 to <see cref="MaxVolume"/>; 0 is the music muted.</summary>
    public int BgmVolume
    {
        get => muteBGM ? 0 : bgmVolume;
        set => SetVolume(ref bgmVolume, value, Keys.BgmVolume, bgm: true);
    }

    /// <summary>The sound effects' volume, 0 to <see cref="MaxVolume"/>; 0 is the effects muted.</summary>
    public int SoundVolume
    {
        get => muteSound ? 0 : soundVolume;
        set => SetVolume(ref soundVolume, value, Keys.SoundVolume, bgm: false);
    }

    // Zero mutes and keeps the last level; any other level is stored and unmutes.
    void SetVolume(ref int field, int value, string key, bool bgm)
    {
        value = Math.Clamp(value, 0, MaxVolume);
        if (value > 0 && Change(ref field, value)) StoreNow(key, value);
        if (bgm) MuteBGM = value == 0;
        else MuteSound = value == 0;
    }

    /// <summary>Whether the picture always shows its tappable places, not only while Space is held.</summary>
    public bool ShowTapPlaces { get => showTapPlaces; set => SetFlag(ref showTapPlaces, value, Keys.ShowTapPlaces); }

    public bool ConfirmStartMessage
    {
        get => confirmStartMessage;
        set => SetFlag(ref confirmStartMessage, value, Keys.ConfirmStartMessage);
    }

    public bool ConfirmMovieReward
    {
        get => confirmMovieReward;
        set => SetFlag(ref confirmMovieReward, value, Keys.ConfirmMovieReward);
    }

    public State CurrentState
    {
        get => currentState;
        set { if (Change(ref currentState, value)) StoreNow(Keys.State, (int)value); }
    }

    public Direction CurrentDirection
    {
        get => currentDirection;
        set { if (Change(ref currentDirection, value)) StoreNow(Keys.Direction, (int)value); }
    }

    /// <summary>Stored when given another list; changing the list in place stores nothing.</summary>
    public List<StateImage> CurrentSubImages
    {
        get => currentSubImages;
        set
        {
            if (!Replace(ref currentSubImages, value))
                return;
            store.SetString(Keys.Images, FromIntArray(value));
            Flush();
        }
    }

    /// <summary>Stored when given another list; after changing it in place, call <see cref="SaveMemos"/>.</summary>
    public List<List<StateImage>> Memos
    {
        get => memos;
        set { if (Replace(ref memos, value)) SaveMemos(); }
    }

    /// <summary>The slot the next memo goes to. Stored but not flushed: callers save the memos right after.</summary>
    public int MemoIndex
    {
        get => memoIndex;
        set { if (Change(ref memoIndex, value)) store.SetInt(Keys.MemoIndex, value); }
    }

    public bool SeeCameraInstruction
    {
        get => seeCameraInstruction;
        set => SetFlag(ref seeCameraInstruction, value, Keys.CameraInstruct);
    }

    /// <summary>The inventory in the order shown. Stored when given another set; in-place changes store nothing.</summary>
    public OrderedSet<Item> Items
    {
        get => items;
        set
        {
            if (!Replace(ref items, value))
                return;
            store.SetString(Keys.Items, FromIntArray(value));
            Flush();
        }
    }

    /// <summary>Stored when given another set; after changing it in place, call <see cref="SaveUnlockHints"/>.</summary>
    public HashSet<HintImage> UnlockHints
    {
        get => unlockHints;
        set { if (Replace(ref unlockHints, value)) SaveUnlockHints(); }
    }

    /// <summary>Stored when given another set; after changing it in place, call <see cref="SaveConfirmHints"/>.</summary>
    public HashSet<LocalizeResource> ConfirmHints
    {
        get => confirmHints;
        set { if (Replace(ref confirmHints, value)) SaveConfirmHints(); }
    }

    /// <summary>The states to go back to, newest on top; paired entry for entry with <see cref="DirectionHistories"/>.</summary>
    public Stack<State> StateHistories { get; } = new();

    public Stack<Direction> DirectionHistories { get; } = new();

    /// <summary>The advertising consent; null until the player has chosen.</summary>
    public bool? IsPersonalizable
    {
        get => isPersonalizable;
        set
        {
            if (!Change(ref isPersonalizable, value))
                return;
            if (value is { } chosen)
                store.SetInt(Keys.IsPersonalizable, ToInt(chosen));
            else
                store.DeleteKey(Keys.IsPersonalizable);
            Flush();
        }
    }

    /// <summary>Whether a game was ever saved, so that it can be continued.</summary>
    public bool ExistsSaveData => store.HasKey(Keys.State);

    /// <summary>Starts a new game in memory, keeping the settings and the hints; only the flags are stored.</summary>
    public void Initialize()
    {
        // Every flag that changes, in one write.
        using (DeferFlush())
            InitializeFlags();
        currentState = State.Spot01;
        currentDirection = Direction.North;
        currentSubImages = [];
        confirmStartMessage = false;
        items = [Item.None];
        memos = [];
        memoIndex = 0;
        StateHistories.Clear();
        DirectionHistories.Clear();
    }

    /// <summary>Stores the settings, whether the start message was seen, the position, the pictures, the memos and the inventory, then flushes once.</summary>
    public void Save()
    {
        store.SetInt(Keys.Language, (int)language);
        store.SetInt(Keys.MuteBGM, ToInt(muteBGM));
        store.SetInt(Keys.MuteSound, ToInt(muteSound));
        store.SetInt(Keys.ConfirmMovieReward, ToInt(confirmMovieReward));
        // A new game closed before its start message came shows it on the next launch.
        store.SetInt(Keys.ConfirmStartMessage, ToInt(confirmStartMessage));
        store.SetInt(Keys.State, (int)currentState);
        store.SetInt(Keys.Direction, (int)currentDirection);
        store.SetString(Keys.Images, FromIntArray(currentSubImages));
        store.SetString(Keys.Memo, ToMemoText(memos));
        store.SetInt(Keys.MemoIndex, memoIndex);
        store.SetString(Keys.Items, FromIntArray(items));
        // A new game empties the back history in memory; without this the old game's history would come back
        // when the new one is continued before its first move.
        StoreHistories();
        Flush();
    }

    public void SaveCurrentState()
    {
        store.SetInt(Keys.State, (int)currentState);
        store.SetInt(Keys.Direction, (int)currentDirection);
        Flush();
    }

    /// <summary>Stores the memos (and a <see cref="MemoIndex"/> set just before) and flushes.</summary>
    public void SaveMemos()
    {
        store.SetString(Keys.Memo, ToMemoText(memos));
        Flush();
    }

    public void SaveUnlockHints()
    {
        store.SetString(Keys.Hints, FromIntArray(unlockHints));
        Flush();
    }

    public void SaveConfirmHints()
    {
        store.SetString(Keys.ConfirmHints, FromIntArray(confirmHints));
        Flush();
    }

    /// <summary>Stores both history stacks oldest first, or removes them when there is no history; then flushes.</summary>
    public void SaveHistories()
    {
        StoreHistories();
        Flush();
    }

    /// <summary>Stores both history stacks like <see cref="SaveHistories"/>, for the next flush to write.</summary>
    public void StoreHistories()
    {
        if (StateHistories.Count == 0)
        {
            store.DeleteKey(Keys.StateHistory);
            store.DeleteKey(Keys.DirectionHistory);
        }
        else
        {
            store.SetString(Keys.StateHistory, FromIntArray(StateHistories.Reverse()));
            store.SetString(Keys.DirectionHistory, FromIntArray(DirectionHistories.Reverse()));
        }
    }

    /// <summary>True when the key holds the integer 1.</summary>
    public bool LoadFlag(string key) => FromInt(store.GetInt(key));

    /// <summary>The stored integer, or 0 when there is none.</summary>
    public int LoadInt(string key) => store.GetInt(key);

    static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }

    static bool Replace<T>(ref T field, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        if (ReferenceEquals(field, value))
            return false;
        field = value;
        return true;
    }

    void SetFlag(ref bool field, bool value, string key)
    {
        if (Change(ref field, value))
            StoreNow(key, ToInt(value));
    }

    void StoreNow(string key, int value)
    {
        store.SetInt(key, value);
        Flush();
    }
}
