/*
 * Checks that text and picture widgets redraw themselves when the language changes, and stop doing
 * so once destroyed. The shell is started to its first page, a small template is written into its
 * asset folder and instantiated in the viewport, and the shared resources then switch language.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public sealed class LocalizeWidgetsTests : IDisposable
{
    /// <summary>
    /// The parameter 3 fills the format's placeholder. The spacing of 1.4 differs from 1 so that
    /// the test can tell whether a language applies it.
    /// </summary>
    const string Widgets = """
        <Node name="Widgets" stretch="true">
          <Node name="Count" size="600,200">
            <Text fontSize="28" lineSpacing="1.4" />
            <LocalizeText resourceKey="ClearWithHintsFormat" parameters="3" />
          </Node>
          <Node name="Title" size="600,300">
            <Image />
            <LocalizeImage resourceKey="Title" />
          </Node>
        </Node>
        """;

    readonly ShellHost shell = new();

    public LocalizeWidgetsTests() => shell.StartToFirstPage();

    public void Dispose() => shell.Dispose();

    /// <summary>
    /// The file has to be written before the store loads it; the store's path leaves out the
    /// extension.
    /// </summary>
    Node Instantiate()
    {
        var file = Path.Combine(shell.AssetsRoot, "Prefabs", "Widgets.xml");
        File.WriteAllText(file, Widgets);
        var store = new AssetStore(shell.AssetsRoot, shell.Host.Backend);
        return store.Load<ViewTemplate>("Prefabs/Widgets")!.Instantiate(shell.Main.Viewport);
    }

    [Fact]
    public void ALanguageSwitchRedrawsTheTextWithItsParametersFontWrapAndSpacing()
    {
        var resources = DependencyObject.Resources;
        // Chosen before the widgets exist, so the first checks cover their initial drawing and the
        // later ones the switch.
        resources.ChangeLanguage(Language.English);
        var widgets = Instantiate();
        var text = widgets.Find("Count")!.GetComponent<Text>()!;

        Assert.Equal(string.Format(LocalizedTexts.English[LocalizeResource.ClearWithHintsFormat], "3"), text.Content);
        Assert.Contains("3", text.Content);
        Assert.Same(resources.Fonts[Language.English], text.Font);
        // English wraps between words and sets the spacing to 1, whatever the template asks;
        // Japanese wraps between characters and keeps the template's 1.4.
        Assert.Equal((TextWrap.Words, 1f), (text.Wrap, text.LineSpacing));

        resources.ChangeLanguage(Language.Japanese);

        Assert.Equal(string.Format(LocalizedTexts.Japanese[LocalizeResource.ClearWithHintsFormat], "3"), text.Content);
        Assert.Same(resources.Fonts[Language.Japanese], text.Font);
        Assert.Equal((TextWrap.Characters, 1.4f), (text.Wrap, text.LineSpacing));
    }

    [Fact]
    public void ThePictureFollowsTheLanguageAndADestroyedWidgetNoLongerListens()
    {
        var resources = DependencyObject.Resources;
        resources.ChangeLanguage(Language.English);
        var widgets = Instantiate();
        var image = widgets.Find("Title")!.GetComponent<Image>()!;
        var text = widgets.Find("Count")!.GetComponent<Text>()!;
        var english = image.Texture;
        Assert.NotNull(english);
        Assert.Same(resources.CurrentLocalizeTextures[LocalizeResource.Title], english);

        resources.ChangeLanguage(Language.Japanese);
        // Without this, a texture shared by both languages would let the next check pass
        // unchanged.
        Assert.NotSame(english, image.Texture);
        Assert.Same(resources.CurrentLocalizeTextures[LocalizeResource.Title], image.Texture);

        // The text is Japanese here and its object is still held after the node is destroyed. A
        // widget still listening would turn it into English.
        var before = text.Content;
        widgets.DestroyImmediate();
        resources.ChangeLanguage(Language.English);
        Assert.Equal(before, text.Content);
        Assert.Empty(shell.Host.Errors);
    }
}
