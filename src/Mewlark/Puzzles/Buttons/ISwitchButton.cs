using R3;

namespace Mewlark.Puzzles;

/// <summary>A control that cycles through a fixed list of looks; the current look is its <see cref="Index"/>.</summary>
public interface ISwitchButton
{
    /// <summary>The position of the current look. Setting it changes the look without sound or notice.</summary>
    int Index { get; set; }

    /// <summary>Publishes the button after every change made by a tap, <see cref="Next"/> or <see cref="Prev"/>.</summary>
    Subject<ISwitchButton> Clicked { get; }

    string ClickSoundName { get; set; }
    string NextSoundName { get; set; }
    string PrevSoundName { get; set; }

    /// <summary>When false, taps, <see cref="Next"/> and <see cref="Prev"/> do nothing.</summary>
    bool IsEnabled { get; set; }

    /// <summary>The tap: the next look, with the click sound.</summary>
    void OnClicked();

    /// <summary>Whether the spin arrows are swapped for this button.</summary>
    bool IsReversal { get; }

    void Next();

    void Prev();
}
