using Mewlark.Resources;
using Mewlark.Views;
using R3;

namespace Mewlark.Puzzles;

/// <summary>
/// What the five switch buttons share: stepping with wrap-around, the sounds and the notice. A kind only says how
/// many looks it has and how one is shown. The template must show the look of position 0.
/// </summary>
public abstract class SwitchButtonBase : ViewBase, ISwitchButton
{
    int index;
    bool isReversal;

    public Subject<ISwitchButton> Clicked { get; } = new();

    public string ClickSoundName { get; set; } = AudioNames.Switch;
    public string NextSoundName { get; set; } = AudioNames.Switch;
    public string PrevSoundName { get; set; } = AudioNames.Switch;

    public bool IsEnabled { get; set; } = true;

    public bool IsReversal
    {
        get => isReversal;
        set => isReversal = value;
    }

    /// <summary>How many looks the button has.</summary>
    public abstract int Count { get; }

    public int Index
    {
        get => index;
        set
        {
            if (value == index) return;
            index = value;
            Show(value);
        }
    }

    public void OnClicked() => Step(ClickSoundName, 1);

    public void Next() => Step(NextSoundName, 1);

    public void Prev() => Step(PrevSoundName, -1);

    /// <summary>Shows the look at a position of the list.</summary>
    protected abstract void Show(int position);

    protected override void OnDestroyed() => Clicked.Dispose();

    // Sound first, then the look, then the notice: subscribers see the new look.
    void Step(string sound, int by)
    {
        if (!IsEnabled) return;
        Sound.PlaySound(sound);
        int count = Count;
        if (count > 0) Index = ((index + by) % count + count) % count;
        Clicked.OnNext(this);
    }
}
