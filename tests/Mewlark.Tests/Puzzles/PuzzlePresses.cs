using System.Globalization;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Puzzles;

namespace Mewlark.Tests.Puzzles;

/// <summary>What a player presses on a puzzle view for an answer written as the puzzle reads it.</summary>
static class PuzzlePresses
{
    /// <summary>The view's switch buttons in tree order, which is the order the answer reads them.</summary>
    public static List<SwitchButtonBase> Row(Node view) => view.GetComponentsInChildren<SwitchButtonBase>();

    public static Button Control(Node view, string handler, int? argument = null) =>
        view.GetComponentsInChildren<Button>().Single(button => button.ClickBinding == new HandlerBinding(handler, argument));

    public static void Enter(HeadlessHost host, Node view, string answer)
    {
        var entries = answer.Split(' ');
        var row = Row(view);
        switch (view.GetComponent<PuzzleViewBase>())
        {
            case PressSequenceView:
                foreach (var entry in entries) host.Tap(Control(view, "OnButtuonClicked", int.Parse(entry, CultureInfo.InvariantCulture)).Node);
                break;
            case Puzzle11View:
                foreach (var entry in entries) host.Tap(Key(view, entry).Node);
                break;
            case TextRowView:
                for (int i = 0; i < entries.Length; i++) TapUntil(host, row[i], button => ((SwitchButtonText)button).Text == entries[i]);
                break;
            default:
                for (int i = 0; i < entries.Length; i++) TapUntil(host, row[i], button => button.Index == int.Parse(entries[i], CultureInfo.InvariantCulture));
                break;
        }
    }

    static Button Key(Node view, string key) => key switch
    {
        "C" => Control(view, nameof(Puzzle11View.OnResetButtonClicked)),
        "E" => Control(view, nameof(Puzzle11View.OnEnterButtonClicked)),
        "00" => Control(view, nameof(Puzzle11View.OnButtonChanged), Puzzle11View.DoubleZero),
        _ => Control(view, nameof(Puzzle11View.OnButtonChanged), int.Parse(key, CultureInfo.InvariantCulture)),
    };

    // Taps the button on until it shows the look; a full turn without it fails.
    static void TapUntil(HeadlessHost host, SwitchButtonBase button, Func<SwitchButtonBase, bool> shows)
    {
        for (int i = 0; i < button.Count && !shows(button); i++) host.Tap(button.Node);
        Assert.True(shows(button), $"{button.Node.Path} never shows the look");
    }
}
