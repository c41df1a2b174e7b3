using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>The started game, shared by the cases of one test class.</summary>
public sealed class StartedGame : IDisposable
{
    public StartedGame() => Assets = new AssetStore(AssetStore.FindDefaultRoot(), Screen.Host.Backend);

    internal DialogScreen Screen { get; } = new();

    /// <summary>The build's own assets, with the pages the game screen stands in for.</summary>
    public AssetStore Assets { get; }

    public void Dispose() => Screen.Dispose();
}

public sealed class TemplateTextTests(StartedGame game) : IClassFixture<StartedGame>
{
    public static TheoryData<string, Language> Cases()
    {
        var cases = new TheoryData<string, Language>();
        foreach (var path in PrefabNames.GetItems())
            foreach (var language in new[] { Language.Japanese, Language.English })
                cases.Add(path, language);
        return cases;
    }

    // Built in the viewport at the design size with every part shown, and gone again before the next frame, so that
    // no page or dialog starts its work.
    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryLocalizedTextFitsItsBoxInItsFont(string path, Language language)
    {
        var s = game.Screen;
        s.Resources.ChangeLanguage(language);
        var node = game.Assets.Load<ViewTemplate>(path)!.Instantiate(s.Shell.Main.Viewport);
        foreach (var part in node.EnumerateHierarchy().ToList()) part.SetActive(true);
        try
        {
            s.Host.Loop.Rendering.Layout();
            foreach (var widget in node.GetComponentsInChildren<LocalizeText>(includeInactive: true))
            {
                var text = widget.Node.GetComponent<Text>()!;
                Assert.Equal(s.Text(widget.ResourceKey), text.Content);
                Assert.Same(s.Resources.Fonts[language], text.Font);
                var missing = text.Content.Where(c => !char.IsWhiteSpace(c) && !text.Font!.HasGlyph(c)).ToArray();
                Assert.True(missing.Length == 0, $"{widget.Node.Path}: no glyph for \"{new string(missing)}\".");
                Assert.False(text.Layout.Overflows,
                    $"{widget.Node.Path}: \"{text.Content}\" overflows {text.Node.Rect.Size} at {text.FontSize}.");
            }
        }
        finally
        {
            node.DestroyImmediate();
        }
    }
}
