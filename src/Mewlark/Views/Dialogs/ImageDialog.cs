using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Views;

/// <summary>Shows one picture (a hint) large; closing publishes nothing.</summary>
public sealed class ImageDialog : DialogBase
{
    // Set by the template.
    Image preview = null!;

    protected override void OnStart()
    {
        if (Parameter is Texture texture) preview.Texture = texture;
        Sound.PlaySound(AudioNames.Knock);
    }

    void OnCloseButtonClicked() => Close.OnNext(null);
}
