using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>A page that offers Back to the Escape key when its own Back is offered.</summary>
public interface IBackKeyHandler
{
    /// <summary>Goes back when Back is offered now; otherwise does nothing.</summary>
    void OnBackKey();
}

/// <summary>A page that turns with the Left and Right keys when turning is offered.</summary>
public interface ITurnKeyHandler
{
    /// <summary>Turns left or right when that turn is offered now; otherwise does nothing.</summary>
    void OnTurnKey(bool right);
}

// Desktop keys: they go to the topmost dialog when one is open, else to the page.
public sealed partial class MainView
{
    /// <summary>The handler of every dialog's close control.</summary>
    public const string CloseHandler = "OnCloseButtonClicked";

    void HandleKeys()
    {
        var input = Loop.Input;
        bool escape = input.WasPressed(Key.Escape), left = input.WasPressed(Key.Left), right = input.WasPressed(Key.Right);
        if (!escape && !left && !right) return;

        if (TopmostDialog() is { } dialog)
        {
            if (escape) PressCloseControl(dialog);
            return;
        }
        if (!interactable || Current is null || Current.IsDestroyed) return;
        if (escape && Current is IBackKeyHandler back) back.OnBackKey();
        if (Current is ITurnKeyHandler turn && left != right) turn.OnTurnKey(right);
    }

    Node? TopmostDialog()
    {
        var children = viewport.Children;
        for (int i = children.Count - 1; i >= 2; i--)
            if (children[i] is { IsDestroyed: false, ActiveSelf: true } node && node.GetComponent<DialogBase>() is not null) return node;
        return null;
    }

    // As a click on it would: nothing when the control is hidden or not interactable.
    static void PressCloseControl(Node dialog)
    {
        foreach (var button in dialog.GetComponentsInChildren<Button>())
            if (button.ClickBinding?.Name == CloseHandler && button.Node.ActiveInHierarchy && button.IsInteractable())
            {
                button.OnPointerClick(new PointerEvent());
                return;
            }
    }
}
