using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>A page that offers Back to the Escape key when its own Back is offered.</summary>
public interface IBackKeyHandler
{
    /// <summary>Goes back when Back is offered now; false when it is not offered at all.</summary>
    bool OnBackKey();
}

/// <summary>A page that turns with the Left and Right keys when turning is offered.</summary>
public interface ITurnKeyHandler
{
    /// <summary>Turns left or right when that turn is offered now; otherwise does nothing.</summary>
    void OnTurnKey(bool right);
}

/// <summary>A page with places of a picture that the keyboard's focus visits in place of the picture's own control.</summary>
public interface IFocusPlaces
{
    /// <summary>The control whose places they are.</summary>
    Node FocusPlacesOwner { get; }

    /// <summary>The places on the screen (pixels, y up) in their order; none while the page takes no input.</summary>
    IReadOnlyList<Rect> FocusPlaces();

    /// <summary>Does what a tap on the place at the index does.</summary>
    void PressPlace(int index);
}

// Desktop keys: they go to the topmost dialog when one is open, else to the page.
public sealed partial class MainView
{
    /// <summary>The handler of every dialog's close control.</summary>
    public const string CloseHandler = "OnCloseButtonClicked";

    /// <summary>The handler of the pages' menu button, which Escape presses where nothing else takes it.</summary>
    public const string MenuHandler = "OnSettingsButtonClicked";

    // Set by the scene's template: the ring drawn around the focused control.
    Node focusRing = null!;

    // The focused control, or the focused place of the picture (its owner and index).
    object? focus;

    /// <summary>The bounds of the focused control or place on the screen (pixels, y up), if the focus is on one.</summary>
    public Rect? FocusBounds => FocusTargets().FirstOrDefault(t => Equals(t.Key, focus))?.Bounds;

    void HandleKeys()
    {
        var input = Loop.Input;
        if (input.IsPointerDown) focus = null;
        bool escape = input.WasPressed(Key.Escape), left = input.WasPressed(Key.Left), right = input.WasPressed(Key.Right);
        bool next = input.WasPressed(Key.Tab) && !input.IsHeld(Key.Shift) || input.WasPressed(Key.Down);
        bool previous = input.WasPressed(Key.Tab) && input.IsHeld(Key.Shift) || input.WasPressed(Key.Up);
        if (next != previous) MoveFocus(next ? 1 : -1);
        if (input.WasPressed(Key.Enter)) PressFocused();
        if (focus is Slider slider && left != right && FocusBounds is not null)
        {
            slider.Nudge(right ? 1 : -1);
            return;
        }
        if (!escape && !left && !right) return;

        if (TopmostDialog() is { } dialog)
        {
            if (escape) PressControl(dialog, CloseHandler);
            return;
        }
        if (!interactable || Current is null || Current.IsDestroyed) return;
        if (escape && !(Current is IBackKeyHandler back && back.OnBackKey())) PressControl(Current.Node, MenuHandler);
        if (Current is ITurnKeyHandler turn && left != right) turn.OnTurnKey(right);
    }

    // Late in the frame, after the keys: the ring follows its control when the layout moves it, and hides while
    // the control takes no input (a redraw, a dialog over it); the focus stays for when it does again.
    void PlaceFocusRing()
    {
        var bounds = focus is null ? null : FocusBounds;
        focusRing.SetActive(bounds is not null);
        if (bounds is not { } b) return;
        float scale = Math.Max(1e-3f, scaler.ScaleFactor);
        focusRing.AnchoredPosition = b.Min / scale - RingMargin;
        focusRing.SizeDelta = b.Size / scale + RingMargin * 2;
    }

    static readonly System.Numerics.Vector2 RingMargin = new(8, 8);

    Node? TopmostDialog()
    {
        var children = viewport.Children;
        for (int i = children.Count - 1; i >= 2; i--)
            if (children[i] is { IsDestroyed: false, ActiveSelf: true } node && node.GetComponent<DialogBase>() is not null) return node;
        return null;
    }

    // The buttons and sliders of the topmost dialog, or of the page, that a click would reach now, in the order they were made.
    List<FocusTarget> FocusTargets()
    {
        var targets = new List<FocusTarget>();
        var root = TopmostDialog() ?? (interactable ? Current?.Node : null);
        if (root is null || root.IsDestroyed) return targets;
        var places = root.GetComponent<IFocusPlaces>();
        foreach (var control in root.GetComponentsInChildren<Selectable>().OrderBy(b => b.Node.CreationIndex))
        {
            if (places is not null && control.Node == places.FocusPlacesOwner)
            {
                var rects = places.FocusPlaces();
                for (int i = 0; i < rects.Count; i++)
                {
                    int index = i;
                    targets.Add(new FocusTarget((places, index), rects[i], () => places.PressPlace(index)));
                }
                continue;
            }
            if (!control.Node.ActiveInHierarchy || !control.IsInteractable()) continue;
            // A slider takes Left and Right while it has the focus; Enter does nothing to it.
            Action press = control is Button button ? () => button.OnPointerClick(new PointerEvent()) : () => { };
            var bounds = control.Node.ScreenBounds;
            // A button that would do nothing (an empty item slot) is no stop.
            if (control is Button { PressableAt: { } pressable } && !pressable(bounds.Center)) continue;
            if (control is Button or Slider) targets.Add(new FocusTarget(control, bounds, press));
        }
        return targets;
    }

    void MoveFocus(int step)
    {
        var targets = FocusTargets();
        if (targets.Count == 0) return;
        int at = targets.FindIndex(t => Equals(t.Key, focus));
        int index = at < 0 ? (step > 0 ? 0 : targets.Count - 1) : (at + step + targets.Count) % targets.Count;
        focus = targets[index].Key;
    }

    void PressFocused()
    {
        if (FocusTargets().FirstOrDefault(t => Equals(t.Key, focus)) is { } target) target.Press();
    }

    // As a click on it would: nothing when the control is hidden or not interactable.
    static void PressControl(Node root, string handler)
    {
        foreach (var button in root.GetComponentsInChildren<Button>())
            if (button.ClickBinding?.Name == handler && button.Node.ActiveInHierarchy && button.IsInteractable())
            {
                button.OnPointerClick(new PointerEvent());
                return;
            }
    }

    sealed record FocusTarget(object Key, Rect Bounds, Action Press);
}
