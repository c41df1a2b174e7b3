using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using R3;

namespace Mewlark.Core;

/// <summary>
/// Runs the game: carries taps through the rules, keeps the back history, the inventory and the selection,
/// chooses the hints, plays the solve sequence and announces every change. The current state itself lives in
/// the saved progress.
/// </summary>
public sealed partial class GameModel : DependencyObject
{
    readonly GameLoop loop;

    readonly Subject<bool> paused = new();
    readonly Subject<bool> resumed = new();
    readonly Subject<bool> interactableChanged = new();
    readonly Subject<State> stateChanged = new();
    readonly Subject<Item> itemsChanged = new();
    readonly Subject<AnimationType> animationChanged = new();
    readonly Subject<State> puzzleSolved = new();
    readonly Subject<IEnumerable<StateImage>> stateImagesChanged = new();
    readonly Subject<Item> itemGet = new();
    readonly Subject<int> shaked = new();

    readonly Dictionary<State, StateBase> states = new(StateComparer.Instance);
    readonly Dictionary<State, IStateRules> transitions = new(StateComparer.Instance);

    Item selectedItem;
    State lastPuzzle;

    /// <param name="loop">The loop whose clock the solve sequence waits on.</param>
    public GameModel(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        this.loop = loop;
    }

    /// <summary>Completes once that much game time has passed; the rules' waits go through here.</summary>
    public Task DelayAsync(int milliseconds) => loop.DelayAsync(milliseconds);

    /// <summary>Seven empty slots: what the inventory is padded with.</summary>
    public static IReadOnlyList<Item> EmptyItems { get; } = Enumerable.Repeat(Item.None, Constants.MaxItemCount).ToArray();

    public Observable<bool> Paused => paused;
    public Observable<bool> Resumed => resumed;

    /// <summary>Whether the player may act.</summary>
    public Observable<bool> InteractableChanged => interactableChanged;

    /// <summary>The new current state.</summary>
    public Observable<State> StateChanged => stateChanged;

    /// <summary>The inventory or the selection changed.</summary>
    public Observable<Item> ItemsChanged => itemsChanged;

    /// <summary>A full-screen animation to play.</summary>
    public Observable<AnimationType> AnimationChanged => animationChanged;

    public Observable<State> PuzzleSolved => puzzleSolved;

    /// <summary>Pictures to show in place of the current state's.</summary>
    public Observable<IEnumerable<StateImage>> StateImagesChanged => stateImagesChanged;

    /// <summary>An item picked up for the first time.</summary>
    public Observable<Item> ItemGet => itemGet;

    /// <summary>Shake the scene for this many milliseconds.</summary>
    public Observable<int> Shaked => shaked;

    /// <summary>Replaced from the remote configuration.</summary>
    public float LatestVersion { get; set; } = 1.0f;

    public AnimationType CurrentAnimation { get; set; }

    /// <summary>While true, input stays off after a tap or a solve.</summary>
    public bool IsLocked { get; set; }

    /// <summary>True only while a back step that skips the fade announces its state change.</summary>
    public bool SkipFade { get; set; }

    public StateBase CurrentState => states[Data.CurrentState];

    public Direction CurrentDirection
    {
        get => Data.CurrentDirection;
        set => Data.CurrentDirection = value;
    }

    public bool IsBackMovable => Data.StateHistories.Count > 0;

    /// <summary>The selected item; an item the inventory does not hold (any more) is no selection.</summary>
    public Item SelectedItem
    {
        get => Data.Items.Contains(selectedItem) ? selectedItem : Item.None;
        set
        {
            if (selectedItem == value)
                return;
            selectedItem = value;
            itemsChanged.OnNext(value);
        }
    }

    /// <summary>Where the selected item sits in the inventory, from 0; -1 when nothing held is selected.</summary>
    public int SelectedItemIndex => SelectedItem == Item.None ? -1 : Data.Items.IndexOf(selectedItem);

    /// <summary>
    /// Takes the room's states, each with its rules, in order (the last puzzle listed ends the game), and
    /// restores the saved language and inventory.
    /// </summary>
    public Task InitializeAsync(IEnumerable<(StateBase State, IStateRules Rules)> catalogue)
    {
        foreach (var (state, rules) in catalogue)
        {
            states.Add(state.State, state);
            transitions.Add(state.State, rules);
        }
        Resources.ChangeLanguage(Data.Language);
        selectedItem = Item.None;
        lastPuzzle = states.LastOrDefault(entry => entry.Value is PuzzleBase).Key;
        RepairWayBack();
        RestoreItems();
        return Task.CompletedTask;
    }

    // A saved place whose back history never reaches the room (a close-up with no history, left by a damaged
    // file) would strand the player: it gets the shortest way in from the room, or the room itself.
    void RepairWayBack()
    {
        var data = Data;
        if (data.CurrentState == State.Spot01 || data.StateHistories.Contains(State.Spot01)
            || !states.ContainsKey(State.Spot01) || !states.ContainsKey(data.CurrentState))
            return;
        var way = WayIn(data.CurrentState);
        using (data.DeferFlush())
        {
            data.StateHistories.Clear();
            data.DirectionHistories.Clear();
            if (way is null)
            {
                data.CurrentState = State.Spot01;
                data.CurrentDirection = Direction.North;
            }
            else
            {
                foreach (var (state, direction) in way)
                {
                    data.StateHistories.Push(state);
                    data.DirectionHistories.Push(direction);
                }
            }
            data.SaveHistories();
        }
    }

    // The places passed on the shortest way from the room to the target, each facing as it is left; null for none.
    List<(State State, Direction Direction)>? WayIn(State target)
    {
        var cameFrom = new Dictionary<State, (State State, Direction Direction)>();
        var queue = new Queue<State>([State.Spot01]);
        while (queue.TryDequeue(out var state))
        {
            foreach (var next in states[state].AllTargets)
            {
                if (next.State == State.Spot01 || !states.ContainsKey(next.State) || cameFrom.ContainsKey(next.State))
                    continue;
                // The room is left facing the wall the spot is on; a close-up keeps its own facing.
                cameFrom[next.State] = (state, state == State.Spot01 ? next.Direction : states[state].Direction);
                if (next.State == target)
                {
                    var way = new List<(State, Direction)>();
                    for (var at = target; at != State.Spot01;)
                    {
                        var step = cameFrom[at];
                        way.Add(step);
                        at = step.State;
                    }
                    way.Reverse();
                    return way;
                }
                queue.Enqueue(next.State);
            }
        }
        return null;
    }

    /// <summary>Makes the state current and announces it; the current state changes nothing.</summary>
    public void ChangeState(State state)
    {
        bool moved;
        using (Data.DeferFlush())
            moved = MoveTo(state);
        // Stored before it is shown.
        if (moved)
            stateChanged.OnNext(state);
    }

    bool MoveTo(State state)
    {
        var data = Data;
        if (state == data.CurrentState)
            return false;
        data.CurrentState = state;
        CurrentDirection = states[state].Direction;
        return true;
    }

    /// <summary>Runs the current state's rules for a tapped target, with input off meanwhile.</summary>
    public async Task GetTransitionAsync(DirectionalState target)
    {
        interactableChanged.OnNext(false);
        try
        {
            var current = CurrentState;
            if (target.State != current.State)
            {
                var data = Data;
                data.StateHistories.Push(current.State);
                data.DirectionHistories.Push(current.Direction);
                // Written with the move the rules make, so no file holds the one without the other.
                data.StoreHistories();
            }
            await transitions[current.State].TransitAsync(target, states[target.State]);
        }
        finally
        {
            interactableChanged.OnNext(!IsLocked);
        }
    }

    /// <summary>Returns to the newest state of the back history, facing as it did; only while <see cref="IsBackMovable"/>.</summary>
    public void GoBack(bool skipFade)
    {
        var data = Data;
        SkipFade = skipFade;
        try
        {
            State state;
            bool moved;
            // One write: a file with the shorter history but the old place would leave a close-up with no way back.
            using (data.DeferFlush())
            {
                state = data.StateHistories.Pop();
                var direction = data.DirectionHistories.Pop();
                states[state].Direction = direction;
                data.CurrentDirection = direction;
                data.SaveHistories();
                // Items handed into a puzzle left unsolved come back.
                RestoreItems();
                moved = MoveTo(state);
            }
            if (moved)
                stateChanged.OnNext(state);
        }
        finally
        {
            SkipFade = false;
        }
    }

    /// <summary>Announces a right answer; the game page then runs <see cref="GetSolvedAsync"/>.</summary>
    public void SolvePuzzle(State puzzle) => puzzleSolved.OnNext(puzzle);

    /// <summary>The solve sequence of the current puzzle; the last puzzle ends the game.</summary>
    public async Task GetSolvedAsync()
    {
        interactableChanged.OnNext(false);
        var solved = CurrentState.State;
        Firebase.LogEvent(solved.ToString());
        var gameOver = false;
        try
        {
            await loop.DelayAsync(1000);
            if (solved == lastPuzzle)
            {
                await PlayEndingAsync();
                gameOver = true;
            }
            else
            {
                await transitions[solved].SolvedAsync();
            }
        }
        finally
        {
            // After the ending the page is gone and input stays off.
            if (!gameOver)
                interactableChanged.OnNext(!IsLocked);
        }
    }

    async Task PlayEndingAsync()
    {
        var sound = Sound;
        sound?.StopMusic();
        sound?.PlaySound(AudioNames.Clear);
        await loop.DelayAsync(850);
        sound?.PlaySound(AudioNames.Bingo);
        await loop.DelayAsync(2500);
        sound?.PlaySound(AudioNames.Roll);
        await loop.DelayAsync(100);
        // Not through ChangeAnimation: the ending plays whatever the current animation is.
        animationChanged.OnNext(AnimationType.Ending);
        await loop.DelayAsync(2300);
        // Remembered, so that Continue brings back the ending rather than the last lock.
        Data.SolvedPuzzle14 = true;
        var navigator = Navigator;
        navigator.SetFade(1, "#FFFFFFFF");
        navigator.NavigateTo(PrefabNames.EndingPage, fade: true);
    }

    public void ChangeStateImages(IEnumerable<StateImage> images) => stateImagesChanged.OnNext(images);

    /// <summary>Announces a different animation; the current one changes nothing.</summary>
    public void ChangeAnimation(AnimationType animation)
    {
        if (animation == CurrentAnimation)
            return;
        CurrentAnimation = animation;
        animationChanged.OnNext(animation);
    }

    public void Shake(int duration) => shaked.OnNext(duration);

    public void ChangeInteractable(bool interactable) => interactableChanged.OnNext(interactable);

    public void Pause() => paused.OnNext(true);

    public void Resume() => resumed.OnNext(true);
}
