using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>One slot of the memo dialog's ring: its button, shown when the memo exists, and its selection mark.</summary>
public sealed class MemoItem : Component
{
    // Set by the template.
    Node selected = null!;
    Node button = null!;

    public bool IsSelected
    {
        get => selected.ActiveSelf;
        set { if (selected.ActiveSelf != value) selected.SetActive(value); }
    }

    public bool IsExists
    {
        get => button.ActiveSelf;
        set { if (button.ActiveSelf != value) button.SetActive(value); }
    }
}
