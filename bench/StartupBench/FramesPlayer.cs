using System.Globalization;
using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Puzzles;
using Mewlark.Services;
using Mewlark.Views;
using R3;

/// <summary>
/// Plays the game from the title to the ending by presses on the screen, each made as soon as what it presses
/// takes it: new game, the opening, the start message, then the room's walkthrough (spots on the picture, item
/// slots, turning, back, every puzzle through its controls, every dialog closed by its close control). It runs
/// as a flow on the loop's scheduler; its presses go through the engine's input path, as a player's do.
/// </summary>
sealed class FramesPlayer(GameLoop loop, GameSession session, Func<double> now)
{
    // A step starts with the wall to face ("-" goes on from where the last step ended), then taps in turn: a
    // state names the spot leading to it, "Zoom17#1" a spot by its index, "Barr>Zoom15#0" selects the item's
    // slot first, "solve" answers the puzzle on screen, "back" presses back.
    static readonly string[] Walkthrough =
    [
        "N Zoom01 Zoom04", "N Zoom01 Zoom02", "N Zoom01 Zoom03 Puzzle01 solve", "N Zoom05 Zoom06", "N Zoom05 Zoom07",
        "N Zoom10 Zoom11", "N Zoom10 Zoom12", "E Zoom13", "E Zoom14 Zoom17 Puzzle07 solve Zoom17#1", "E Zoom14 Zoom16",
        "E Zoom14 Zoom15 Zoom15#0", "E Zoom18", "N Zoom05 Zoom06 Puzzle02 solve", "N Zoom05 Zoom07 Puzzle03 solve Zoom08",
        "- back Zoom09", "S Zoom22 Zoom23", "S Zoom24 Zoom25", "S Zoom26 Zoom27", "W Zoom39 Zoom40", "W Zoom39 Zoom41",
        "W Zoom35 Zoom36", "W Zoom35 Zoom38 Puzzle12 solve Zoom38#0", "W Zoom28 Zoom29 Zoom30",
        "W Zoom28 Zoom31 Puzzle11 solve Zoom32", "W Zoom28 Zoom33 Switch>Zoom33#0 Zoom33#1", "W Zoom28 Zoom29 Zoom30",
        "E Zoom14 Zoom16 Puzzle06 solve Zoom16#1", "E Zoom18 Puzzle08 solve", "E Zoom18 Zoom20 Puzzle10 solve Zoom20#0",
        "E Zoom14 Zoom15 Barr>Zoom15#0 Zoom15#1 Zoom15#2", "N Zoom05 Zoom07 Zoom09 Puzzle05 solve Zoom09#0",
        "N Zoom05 Zoom07 Zoom08 Puzzle04 solve Zoom08#0", "E Zoom18 Puzzle09 solve", "W Zoom35 Zoom37 Puzzle13 solve Puzzle14 solve",
    ];

    // What each puzzle's controls are set to, as the puzzle reads it; the slot puzzles take items, "slot:item".
    static readonly Dictionary<State, string> Answers = new()
    {
        [State.Puzzle01] = "3 2 3 1 1 2", [State.Puzzle02] = "1 3 2", [State.Puzzle03] = "0 2 1 0 0 3 3 2",
        [State.Puzzle04] = "R U S", [State.Puzzle05] = "1 8 7 2", [State.Puzzle06] = "1 0 2 3", [State.Puzzle07] = "2 3 1 0 2",
        [State.Puzzle08] = "4 1 3 5 2 4", [State.Puzzle09] = "0:Ear 1:Muzzle 2:Whisker", [State.Puzzle10] = "A R K",
        [State.Puzzle11] = "1 0 3 8 E", [State.Puzzle12] = "5 2 1", [State.Puzzle13] = "0:WhiteBar 1:BlueBar 2:RedBar",
        [State.Puzzle14] = "B L U E",
    };

    static readonly Dictionary<char, Direction> Walls = new()
    {
        ['N'] = Direction.North, ['E'] = Direction.East, ['S'] = Direction.South, ['W'] = Direction.West,
    };

    readonly List<string> notes = [];
    bool inputOn = true;

    /// <summary>Moments of the way to the game page, in ms from the process's start.</summary>
    public List<(string Name, double At)> Moments { get; } = [];

    /// <summary>What the player did since the last call.</summary>
    public List<string> TakeNotes()
    {
        var taken = new List<string>(notes);
        notes.Clear();
        return taken;
    }

    MainView Main => session.Main;
    DataModel Data => session.Data;
    GameModel Model => session.Model;

    public async Task PlayAsync()
    {
        loop.MakeCurrent();
        await loop.NextFrameAsync();
        var title = await PageAsync<TitlePage>();
        await PressAsync(await ReachableAsync(title.Node, "OnNewGameButtonClicked"), "title_interactive");
        Moment("new_game_pressed");
        var opening = await PageAsync<OpeningPage>();
        Moment("opening_shown");
        await PressAsync(await ReachableAsync(opening.Node, "OnNextButtonClicked"), "opening_interactive");
        Moment("next_pressed");
        var page = await PageAsync<GamePage>();
        Moment("game_page_shown");
        Model.InteractableChanged.Subscribe(on => inputOn = on);
        while (Topmost() is not MessageDialog) await loop.NextFrameAsync();
        Moment("start_message_shown");
        await PressAsync(await ReachableAsync(Topmost()!.Node, MainView.CloseHandler));
        Moment("start_message_closed");
        await SettleAsync(page);
        Moment("game_page_interactive");

        foreach (var step in Walkthrough)
        {
            var words = step.Split(' ');
            if (words[0] != "-") await FaceAsync(page, Walls[words[0][0]]);
            foreach (var word in words[1..]) await DoAsync(page, word, step);
        }
        if (Main.Current is not EndingPage) await PageAsync<EndingPage>();
    }

    async Task DoAsync(GamePage page, string word, string step)
    {
        notes.Add($"[{step}: {word}]");
        if (word == "back")
        {
            await PressAsync(await ReachableAsync(page.Node, "OnBackButtonClicked"));
            await SettleAsync(page);
            return;
        }
        if (word == "solve")
        {
            await SolveAsync(page);
            return;
        }
        if (word.Split('>') is [var held, var rest])
        {
            await SelectAsync(page, Enum.Parse<Item>(held));
            word = rest;
        }
        var parts = word.Split('#');
        var state = Enum.Parse<State>(parts[0]);
        var target = Model.CurrentState.GetTransitableStates()
            .First(t => t.State == state && (parts.Length == 1 || t.Index == int.Parse(parts[1], CultureInfo.InvariantCulture)));
        var (x, y) = SpotPoint(target);
        var picture = page.Node.Find("Content/Picture")!;
        var rect = picture.Rect;
        var local = new Vector2(rect.X + (x + 0.5f) / 512 * rect.Width, rect.Y + rect.Height - (y + 0.5f) / 512 * rect.Height);
        await TapAsync(Vector2.Transform(local, picture.LocalToScreen));
        await SettleAsync(page);
    }

    async Task FaceAsync(GamePage page, Direction wall)
    {
        while (Data.CurrentState != State.Spot01)
        {
            await PressAsync(await ReachableAsync(page.Node, "OnBackButtonClicked"));
            await SettleAsync(page);
        }
        int turns = ((int)wall - (int)Data.CurrentDirection + 4) % 4;
        string button = turns == 3 ? "OnLeftButtonClicked" : "OnRightButtonClicked";
        for (int i = 0; i < (turns == 3 ? 1 : turns); i++)
        {
            await PressAsync(await ReachableAsync(page.Node, button));
            await SettleAsync(page);
        }
    }

    async Task SolveAsync(GamePage page)
    {
        var puzzle = Data.CurrentState;
        var view = page.Node.Find("Content/Picture/PuzzleLayer")!.Children.Single();
        var entries = Answers[puzzle].Split(' ');
        var row = view.GetComponentsInChildren<SwitchButtonBase>();
        Button Control(string handler, int? argument = null) =>
            view.GetComponentsInChildren<Button>().Single(b => b.ClickBinding == new HandlerBinding(handler, argument));
        switch (view.GetComponent<PuzzleViewBase>())
        {
            case SlotView:
                foreach (var entry in entries)
                {
                    await SelectAsync(page, Enum.Parse<Item>(entry[2..]));
                    await PressAsync(Control("OnButtuonClicked", int.Parse(entry[..1], CultureInfo.InvariantCulture)));
                }
                break;
            case PressSequenceView:
                foreach (var entry in entries) await PressAsync(Control("OnButtuonClicked", int.Parse(entry, CultureInfo.InvariantCulture)));
                break;
            case Puzzle11View:
                foreach (var entry in entries)
                    await PressAsync(entry == "E" ? Control(nameof(Puzzle11View.OnEnterButtonClicked))
                        : Control(nameof(Puzzle11View.OnButtonChanged), int.Parse(entry, CultureInfo.InvariantCulture)));
                break;
            case TextRowView:
                for (int i = 0; i < entries.Length; i++)
                    while (((SwitchButtonText)row[i]).Text != entries[i]) await PressAsync(row[i].Node.GetComponent<Button>()!);
                break;
            default:
                for (int i = 0; i < entries.Length; i++)
                    while (row[i].Index != int.Parse(entries[i], CultureInfo.InvariantCulture)) await PressAsync(row[i].Node.GetComponent<Button>()!);
                break;
        }
        if (puzzle == State.Puzzle14) return;
        while (Data.CurrentState == puzzle) await loop.NextFrameAsync();
        await SettleAsync(page);
    }

    async Task SelectAsync(GamePage page, Item item) =>
        await PressAsync(await ReachableAsync(page.Node, "OnItemButtonClicked", Data.Items.IndexOf(item)));

    // The middle of the target's rectangle, or where another offered one covers it, the point of it nearest the
    // middle that is the target's: a search that costs the frame next to nothing in the usual case.
    (int X, int Y) SpotPoint(DirectionalState target)
    {
        var offered = Model.CurrentState.GetTapTargets().ToList();
        DirectionalState At(int x, int y) => offered.FirstOrDefault(t => t.Area.Contain(x, y)).Target;
        var area = offered.First(t => t.Target == target).Area;
        int cx = area.X + area.Width / 2, cy = area.Y + area.Height / 2;
        if (At(cx, cy) == target) return (cx, cy);
        var hits = new List<(int X, int Y)>();
        for (int y = area.Y; y < area.Y + area.Height; y += 2)
            for (int x = area.X; x < area.X + area.Width; x += 2)
                if (At(x, y) == target) hits.Add((x, y));
        return hits.MinBy(h => (h.X - cx) * (h.X - cx) + (h.Y - cy) * (h.Y - cy));
    }

    // Until the step's work is done, closing every dialog it opens as soon as its close control takes a press.
    async Task SettleAsync(GamePage page)
    {
        int quietFrames = 0;
        for (int frame = 0; quietFrames < 3; frame++)
        {
            if (frame > 60 * 60) throw new TimeoutException($"{Data.CurrentState} never settled.");
            if (Topmost() is { } dialog)
            {
                quietFrames = 0;
                if (Reachable(dialog.Node, MainView.CloseHandler) is { } close)
                {
                    await PressAsync(close);
                    continue;
                }
            }
            else
            {
                bool quiet = inputOn && page.IsInteractable && page.Node.GetComponent<CanvasGroup>()!.Interactable
                    && !page.Node.Find("Content/Picture/Fade")!.ActiveSelf;
                quietFrames = quiet ? quietFrames + 1 : 0;
            }
            await loop.NextFrameAsync();
        }
    }

    DialogBase? Topmost() => Main.Viewport.Children.Count == 0 ? null : Main.Viewport.Children[^1].GetComponent<DialogBase>();

    async Task<T> PageAsync<T>() where T : NavigatableBase
    {
        // An interstitial may come between pages: it is closed as soon as it can be.
        while (session.LoadedMain?.Current is not T { IsDestroyed: false })
        {
            var close = loop.Rendering.Canvases.Select(canvas => Reachable(canvas.Node, "OnAdCloseButtonClicked")).FirstOrDefault(b => b is not null);
            if (close is not null) await PressAsync(close);
            else await loop.NextFrameAsync();
        }
        return (T)Main.Current!;
    }

    // The control bound to the handler under the root, once a press at its centre would reach it.
    async Task<Button> ReachableAsync(Node root, string handler, int? argument = null)
    {
        for (int frame = 0; ; frame++)
        {
            if (Reachable(root, handler, argument) is { } button) return button;
            if (frame > 60 * 60) throw new TimeoutException($"{handler} under {root.Path} never took a press.");
            await loop.NextFrameAsync();
        }
    }

    Button? Reachable(Node root, string handler, int? argument = null)
    {
        var binding = new HandlerBinding(handler, argument);
        var button = root.IsDestroyed ? null : root.GetComponentsInChildren<Button>()
            .LastOrDefault(b => b.ClickBinding == binding && b.IsActiveAndEnabled && b.Node.ActiveInHierarchy);
        if (button is null || !button.IsInteractable() || (root.IsInSubtreeOf(Main.Node) && IsCovered())) return null;
        var (hit, interactable) = loop.Input.Raycast(button.Node.ScreenCenter);
        return interactable && hit is not null && hit.Node.IsInSubtreeOf(button.Node) ? button : null;
    }

    bool IsCovered() => Main.Transition.Node.GetComponentsInChildren<Image>().Any(image => image.Node.ActiveInHierarchy);

    async Task PressAsync(Button button, string? moment = null)
    {
        if (moment is not null) Moment(moment);
        var binding = button.ClickBinding!.Value;
        notes.Add("press " + binding.Name + (binding.Argument is { } a ? $"({a})" : ""));
        await TapAsync(button.Node.ScreenCenter);
    }

    async Task TapAsync(Vector2 screen)
    {
        var window = new Vector2(screen.X, loop.Screen.Height - screen.Y);
        loop.Input.Inject(f => f.Pointer.Add(new PointerChange(PointerAction.Down, window)));
        loop.Input.Inject(f => f.Pointer.Add(new PointerChange(PointerAction.Up, window)));
        await loop.NextFrameAsync();
        await loop.NextFrameAsync();
    }

    void Moment(string name) => Moments.Add((name, now()));
}
