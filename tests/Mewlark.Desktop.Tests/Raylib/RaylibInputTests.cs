using System.Numerics;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Raylib;
using Raylib_cs;

namespace Mewlark.Desktop.Tests.Raylib;

/// <summary>
/// The desktop input source fed with button reports as the window system sends them, between frames, and read
/// by a real loop with two buttons: every click counts, however short, and only where it was pressed.
/// </summary>
public sealed class RaylibInputTests
{
    // Window pixels of the two buttons' centres, and of empty space.
    static readonly Dictionary<char, Vector2> Places = new()
    {
        ['L'] = new(160, 640),
        ['R'] = new(560, 640),
        ['E'] = new(360, 100),
    };

    /// <summary>
    /// Frames separated by "|"; in each, the reports that arrive before it: D (left press), U (left release),
    /// d/u (right button), each followed by where the pointer is then; "@X" alone moves the pointer.
    /// </summary>
    [Theory]
    [InlineData("DL UL", 1, 0)]                     // press and release within one frame
    [InlineData("DL UL DL UL", 2, 0)]               // two clicks within one frame
    [InlineData("DL | UL", 1, 0)]                   // press in one frame, release in the next
    [InlineData("DL | | | UL", 1, 0)]               // held for frames
    [InlineData("DL UR", 0, 0)]                     // pressed on one control, released on the other
    [InlineData("DL | UR", 0, 0)]
    [InlineData("DE UR", 0, 0)]                     // pressed on nothing
    [InlineData("DL UL @R", 1, 0)]                  // moved off after the click, within the frame
    [InlineData("DL UL DR UR", 1, 1)]               // a click on each within one frame
    [InlineData("dL uL", 0, 0)]                     // other buttons are no clicks
    [InlineData("DL dL uL UL", 1, 0)]
    public void Clicks_count_whatever_their_length(string frames, int leftClicks, int rightClicks)
    {
        var pointer = Places['E'];
        var queue = new PointerQueue();
        var input = new RaylibInput(() => pointer, queue, () => KeyboardKey.Null, () => { });
        var folder = Directory.CreateTempSubdirectory("mewlark-input-").FullName;
        try
        {
            var loop = new GameLoop(new WithInput(new HeadlessBackend(folder), input));
            var (left, right) = TwoButtons(loop);
            int lefts = 0, rights = 0;
            left.Clicked += () => lefts++;
            right.Clicked += () => rights++;
            loop.RunFrame(1 / 60.0);

            foreach (var frame in frames.Split('|'))
            {
                foreach (var report in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    pointer = Places[report[^1]];
                    switch (report[0])
                    {
                        case 'D': queue.OnButton(0, 1, pointer); break;
                        case 'U': queue.OnButton(0, 0, pointer); break;
                        case 'd': queue.OnButton(1, 1, pointer); break;
                        case 'u': queue.OnButton(1, 0, pointer); break;
                    }
                }
                loop.RunFrame(1 / 60.0);
            }

            Assert.Equal((leftClicks, rightClicks), (lefts, rights));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Each_edge_arrives_where_it_happened_and_the_pointer_ends_where_it_is()
    {
        var pointer = Places['R'];
        var queue = new PointerQueue();
        var input = new RaylibInput(() => pointer, queue, () => KeyboardKey.Null, () => { });
        queue.OnButton(0, 1, Places['L']);
        queue.OnButton(0, 0, Places['L']);
        queue.OnButton(0, 2, Places['L']); // a repeat is no edge

        var frame = new InputFrame();
        input.Poll(frame);
        Assert.Equal(
            [
                new PointerChange(PointerAction.Move, Places['L']),
                new PointerChange(PointerAction.Down, Places['L']),
                new PointerChange(PointerAction.Up, Places['L']),
                new PointerChange(PointerAction.Move, Places['R']),
            ],
            frame.Pointer);

        frame.Clear();
        input.Poll(frame);
        Assert.Empty(frame.Pointer);
    }

    // Keys in the queue, then the keys held while it is read ("+" joins them); what reaches the game, and how
    // often full screen was toggled.
    [Theory]
    [InlineData("F11", "", "", 1)]
    [InlineData("Enter", "LeftAlt", "", 1)]        // Alt+Enter: full screen, not the game's Enter
    [InlineData("KpEnter", "RightAlt", "", 1)]
    [InlineData("Enter", "", "Enter", 0)]
    [InlineData("Tab", "LeftShift", "Tab,held Shift", 0)]  // Shift+Tab: Tab with Shift held
    [InlineData("", "Space", "held Space", 0)]             // Space held is reported every frame it is down
    [InlineData("Escape+Left+Right+Up+Down+Space", "", "Escape,Left,Right,Up,Down,Space", 0)]
    public void Keys_reach_the_game_or_toggle_full_screen(string pressed, string held, string expected, int toggles)
    {
        var queue = new Queue<KeyboardKey>(pressed.Split('+', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<KeyboardKey>));
        var down = held.Split('+', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<KeyboardKey>).ToHashSet();
        int toggled = 0;
        var input = new RaylibInput(() => Vector2.Zero, new PointerQueue(), () => queue.TryDequeue(out var key) ? key : KeyboardKey.Null,
            () => toggled++, down.Contains);

        var frame = new InputFrame();
        input.Poll(frame);

        var seen = frame.KeysPressed.Select(k => k.ToString()).Concat(frame.KeysHeld.Select(k => $"held {k}"));
        Assert.Equal(expected, string.Join(",", seen));
        Assert.Equal(toggles, toggled);
    }

    static (Button Left, Button Right) TwoButtons(GameLoop loop)
    {
        loop.Scenes.Register("Test", _ => { });
        var canvas = loop.Scenes.Load("Test").CreateRoot("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(720, 1280);
        return (AddButton(canvas, "Left", new Vector2(-200, 0)), AddButton(canvas, "Right", new Vector2(200, 0)));
    }

    static Button AddButton(Node parent, string name, Vector2 position)
    {
        var node = parent.AddChild(name);
        node.AnchoredPosition = position;
        node.SizeDelta = new Vector2(100, 100);
        node.AddComponent<Mewlark.Engine.Image>();
        return node.AddComponent<Button>();
    }

    sealed class WithInput(HeadlessBackend inner, IInputSource input) : IBackend
    {
        public IWindow Window => inner.Window;
        public IGraphicsDevice Graphics => inner.Graphics;
        public IAudioDevice Audio => inner.Audio;
        public IInputSource Input => input;
        public IPlatform Platform => inner.Platform;
    }
}
