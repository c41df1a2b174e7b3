using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>How the last keyword was meant to be found; its text lies in the template.</summary>
public sealed class ExplanationDialog : DialogBase
{
    protected override void OnStart() => Sound.PlaySound(AudioNames.Hint);

    void OnCloseButtonClicked() => Close.OnNext(null);
}
