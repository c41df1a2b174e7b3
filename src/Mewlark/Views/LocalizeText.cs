using Mewlark.Core.World;
using Mewlark.Engine;
using R3;

namespace Mewlark.Views;

/// <summary>A text that follows the current language: its words, its font, its wrapping and its line spacing.</summary>
public sealed class LocalizeText : ViewBase
{
    readonly CompositeDisposable disposables = new();
    Text text = null!;

    // The template's spacing, kept for Japanese; English is always single-spaced.
    float lineSpacing = 1.5f;

    public LocalizeResource ResourceKey { get; set; }

    /// <summary>The values put in place of {0}, {1}, ... of the text; null or empty leaves it as it is.</summary>
    public string[]? Parameters { get; set; }

    protected override void OnCreated()
    {
        text = Node.GetComponent<Text>() ?? throw new InvalidOperationException($"LocalizeText on \"{Node.Path}\" needs a Text.");
        lineSpacing = text.LineSpacing;
        Refresh();
        Resources.LanguageChanged.Subscribe(_ => Refresh()).AddTo(disposables);
    }

    /// <summary>Shows the text of <see cref="ResourceKey"/> with <see cref="Parameters"/> in the current language.</summary>
    public void Refresh()
    {
        var resources = Resources;
        var language = resources.Language;
        var s = resources.CurrentLocalizeTexts.GetValueOrDefault(ResourceKey, "");
        if (Parameters is { Length: > 0 } parameters) s = string.Format(s, parameters);
        text.Font = resources.Fonts.GetValueOrDefault(language);
        text.Content = s;
        bool japanese = language == Language.Japanese;
        text.LineSpacing = japanese ? lineSpacing : 1;
        text.Wrap = japanese ? TextWrap.Characters : TextWrap.Words;
    }

    protected override void OnDestroyed() => disposables.Dispose();
}
