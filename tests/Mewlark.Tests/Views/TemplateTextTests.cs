using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services.Desktop;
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
    // no page or dialog starts its work. A button's words also keep room to its sides and to its icon.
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
                if (widget.Node.Parent?.GetComponent<Button>() is not null) AssertRoomInItsButton(text);
            }
        }
        finally
        {
            node.DestroyImmediate();
        }
    }

    // The house ads' texts are short and set by hand: each breaks only at its own line feeds, so that no word is
    // left alone on a line of its own.
    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void EveryHouseAdTextFitsItsBoxAndBreaksOnlyWhereItSays(Language language)
    {
        var s = game.Screen;
        s.Resources.ChangeLanguage(language);
        var node = game.Assets.Load<ViewTemplate>(DesktopAdKit.TemplatePath)!.Instantiate(s.Shell.Main.Viewport);
        // Over the design-sized screen, as its own canvas lies over the window.
        node.Stretch();
        foreach (var part in node.EnumerateHierarchy().ToList()) part.SetActive(true);
        try
        {
            s.Host.Loop.Rendering.Layout();
            var texts = node.GetComponentsInChildren<AdText>(includeInactive: true).Select(a => a.Node.GetComponent<Text>()!).ToList();
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                Assert.NotEqual("", text.Content);
                Assert.Same(s.Resources.Fonts[language], text.Font);
                string what = $"{text.Node.Path}: \"{text.Content}\"";
                Assert.False(text.Layout.Overflows, $"{what} overflows {text.Node.Rect.Size} at {text.FontSize}.");
                Assert.True(text.Layout.LineCount == text.Content.Split('\n').Length,
                    $"{what} wraps to {string.Join(" | ", Enumerable.Range(0, text.Layout.LineCount).Select(text.Layout.LineText))}.");
            }
        }
        finally
        {
            node.DestroyImmediate();
        }
    }

    // Design pixels a button's words keep from its left and right edges, and from a picture beside them.
    const float ButtonMargin = 20, IconGap = 8;

    // A button's label: its box overlaps no picture beside it (an icon), and its words keep off the button's sides
    // and off the icon. Pictures over the whole label (a marking overlay) are not beside it.
    static void AssertRoomInItsButton(Text text)
    {
        var label = text.Node;
        var box = label.ScreenBounds;
        float scale = box.Width / label.Rect.Width;
        float left = box.X / scale + text.Layout.Lines.Min(l => l.Origin.X);
        float right = box.X / scale + text.Layout.Lines.Max(l => l.Origin.X + l.Width);
        var button = label.Parent!.ScreenBounds;
        string what = $"{label.Path}: \"{text.Content}\"";
        Assert.True(left - button.X / scale >= ButtonMargin && button.XMax / scale - right >= ButtonMargin,
            $"{what} comes within {left - button.X / scale:F1} and {button.XMax / scale - right:F1} of its button's left and right.");
        foreach (var icon in label.Parent.Children.Where(n => n != label && n.ActiveSelf && n.GetComponent<Image>() is not null))
        {
            var picture = icon.ScreenBounds;
            if (picture.Width >= box.Width) continue;
            bool overlaps = box.X < picture.XMax && picture.X < box.XMax && box.Y < picture.YMax && picture.Y < box.YMax;
            Assert.False(overlaps, $"{what}: its box overlaps {icon.Name}.");
            float gap = Math.Max(left - picture.XMax / scale, picture.X / scale - right);
            Assert.True(gap >= IconGap, $"{what} is {gap:F1} from {icon.Name}.");
        }
    }
}
