using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Views;
using R3;

namespace Mewlark.Services.Desktop;

/// <summary>A label of the house advertisements in the current language and its font; it follows language changes
/// while it is on the screen. Without the resource provider it shows nothing.</summary>
sealed class AdText : ViewBase
{
    Text text = null!;
    IDisposable? subscription;

    public LocalizeResource ResourceKey { get; set; }

    /// <summary>Fill the text's {0}, {1}, ... when given.</summary>
    public string[]? Parameters { get; set; }

    /// <summary>Shows another text.</summary>
    public void Show(LocalizeResource key, params string[] parameters)
    {
        ResourceKey = key;
        Parameters = parameters;
        if (IsActiveAndEnabled) Refresh();
    }

    protected override void OnCreated() => text = GetComponent<Text>()
        ?? throw new InvalidOperationException($"{nameof(AdText)} on \"{Node.Path}\" needs a Text beside it.");

    protected override void OnEnabled()
    {
        Refresh();
        subscription = Resources.LanguageChanged.Subscribe(_ => Refresh());
    }

    protected override void OnDisabled()
    {
        subscription?.Dispose();
        subscription = null;
    }

    void Refresh()
    {
        var resources = Resources;
        var content = resources.CurrentLocalizeTexts.GetValueOrDefault(ResourceKey, "");
        if (Parameters is { Length: > 0 }) content = string.Format(content, Parameters);
        text.Font = resources.Fonts.GetValueOrDefault(resources.Language) ?? text.Font;
        text.Content = content;
    }
}
