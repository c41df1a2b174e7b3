using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>How to play; its texts lie in the template.</summary>
public sealed class InstructionDialog : DialogBase
{
    protected override void OnStart() => Sound.PlaySound(AudioNames.Knock);

    void OnCloseButtonClicked() => Close.OnNext(null);
}
