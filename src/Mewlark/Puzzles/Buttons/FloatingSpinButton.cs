using Mewlark.Engine;

namespace Mewlark.Puzzles;

/// <summary>
/// Up and down arrows beside a switch button, on a child of it. Floating arrows show while the button is pressed
/// and stay while presses go to the button or its arrows; a press anywhere else puts them away.
/// </summary>
public sealed class FloatingSpinButton : Component
{
    Selectable? mainButton;
    Button upButton = null!;
    Button downButton = null!;
    bool isFloating = false; // set by the template
    ISwitchButton? button;

    protected override void OnCreated()
    {
        if (upButton is null || downButton is null)
            throw new InvalidOperationException($"The spin arrows at {Node.Path} need both an upButton and a downButton.");
        // The arrows sit under the switch button, so its own control is the parent's.
        mainButton = Node.Parent?.GetComponent<Selectable>();
        if (mainButton is not null)
        {
            mainButton.Selected += OnSelect;
            mainButton.Deselected += OnDeselect;
        }
        // Once an arrow holds the selection, the next press elsewhere deselects the arrow, not the button.
        upButton.Deselected += OnDeselect;
        downButton.Deselected += OnDeselect;
    }

    protected override void OnStart()
    {
        button = Node.Parent?.GetComponent<ISwitchButton>();
        OnDeselect(null);
    }

    protected override void OnDestroyed()
    {
        if (mainButton is not null)
        {
            mainButton.Selected -= OnSelect;
            mainButton.Deselected -= OnDeselect;
        }
        upButton.Deselected -= OnDeselect;
        downButton.Deselected -= OnDeselect;
    }

    public void OnSelect(SelectEvent? data = null)
    {
        if (!isFloating) return;
        ShowArrows(true);
        // In front of its neighbours, so the arrows are drawn and hit over them.
        Node.Parent?.SetAsLastSibling();
    }

    public void OnDeselect(SelectEvent? data)
    {
        if (!isFloating) return;
        if (data?.PressedNode is { } pressed && IsOwnControl(pressed)) return;
        ShowArrows(false);
    }

    public void OnUpClicked()
    {
        if (button is null) return;
        if (button.IsReversal) button.Prev();
        else button.Next();
    }

    public void OnDownClicked()
    {
        if (button is null) return;
        if (button.IsReversal) button.Next();
        else button.Prev();
    }

    bool IsOwnControl(Node pressed) =>
        pressed.IsInSubtreeOf(upButton.Node) || pressed.IsInSubtreeOf(downButton.Node)
        || (mainButton is not null && pressed.IsInSubtreeOf(mainButton.Node));

    void ShowArrows(bool shown)
    {
        upButton.Node.SetActive(shown);
        downButton.Node.SetActive(shown);
    }
}
