using Mewlark.Core.World;
using Mewlark.Engine;
using R3;

namespace Mewlark.Views;

/// <summary>A picture that follows the current language.</summary>
public sealed class LocalizeImage : ViewBase
{
    readonly CompositeDisposable disposables = new();
    Image image = null!;
    // Set by the template; the only localized picture is the title.
    LocalizeResource resourceKey = LocalizeResource.Title;

    protected override void OnCreated()
    {
        image = Node.GetComponent<Image>() ?? throw new InvalidOperationException($"LocalizeImage on \"{Node.Path}\" needs an Image.");
        Refresh();
        Resources.LanguageChanged.Subscribe(_ => Refresh()).AddTo(disposables);
    }

    /// <summary>Shows the current language's picture; none until the first loading phase has brought the fonts.</summary>
    public void Refresh()
    {
        var resources = Resources;
        bool loaded = resources?.Fonts.GetValueOrDefault(resources.Language) is not null;
        image.Texture = loaded ? resources!.CurrentLocalizeTextures.GetValueOrDefault(resourceKey) : null;
    }

    protected override void OnDestroyed() => disposables.Dispose();
}
