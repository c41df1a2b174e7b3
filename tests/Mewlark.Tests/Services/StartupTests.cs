/*
 * Runs the whole start-up in a headless shell and checks where it ends: the first page, the stored
 * consent, the loaded scenes and the loading indicator. ShellHost sets the stage (region, data
 * already saved, or the main scene alone), and StartToFirstPage steps frames until a page is up.
 * The consent is checked through a second DataModel over the same folder, so it is the saved value
 * that counts.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Tests.Views;
using Mewlark.Views;

namespace Mewlark.Tests.Services;

public sealed class StartupTests
{
    [Theory]
    [InlineData("US", null, "TitlePage", true)] // a first launch where nobody asks: personalised, and stored so
    [InlineData("US", false, "TitlePage", false)]
    [InlineData("DE", null, "OptoutPage", null)] // asked first; advertising waits for the answer
    [InlineData("DE", true, "TitlePage", true)]
    [InlineData("DE", false, "TitlePage", false)]
    public void StartUpReachesTheFirstPageWithTheConsentSettled(string region, bool? stored, string firstPage, bool? expected)
    {
        using var shell = new ShellHost(region: region, prepareData: dir =>
        {
            // Assigning the property is enough to save it: this model is dropped at once, and the
            // shell reads the folder for itself. With null nothing is written, as on a first
            // launch.
            if (stored is { } choice) new DataModel(new KeyValueStore(dir), Language.English).IsPersonalizable = choice;
        });

        var page = shell.StartToFirstPage();

        Assert.Equal(firstPage, page.Node.Name);
        // The kit reports its start from a thread of its own, in real time.
        if (firstPage == "TitlePage") shell.Host.StepUntil(() => ViewBase.Advertising.Initialized, maxFrames: 1_000_000);
        else Assert.False(ViewBase.Advertising.Initialized);
        Assert.Empty(shell.Host.Errors);
        Assert.False(shell.Main.IsLoading);
        // The startup scene has to be gone by now, while the mixer lives on in the persistent one.
        Assert.Null(shell.Host.Loop.Scenes.Get(Bootstrap.StartupScene));
        Assert.NotNull(shell.Host.Loop.Scenes.Persistent.FindComponent<SoundMixer>());
        Assert.True(CanvasGroup.IsInteractable(page.Node));
        var saved = new DataModel(new KeyValueStore(shell.Host.Loop.Platform.DataFolder), Language.English);
        saved.Load();
        // Null means that no answer was saved, so the question comes up again on the next launch.
        Assert.Equal(expected, saved.IsPersonalizable);
    }

    [Fact]
    public void TheMainSceneLoadedOnItsOwnRunsStartUpFirstAndOnce()
    {
        using var shell = new ShellHost(mainSceneAlone: true);

        var page = shell.StartToFirstPage();

        Assert.Equal("TitlePage", page.Node.Name);
        Assert.Empty(shell.Host.Errors);
        var scenes = shell.Host.Loop.Scenes;
        Assert.Equal([SceneManager.PersistentSceneName, Bootstrap.MainScene], scenes.Loaded.Select(scene => scene.Name));
        // Start-up keeps its objects for the run: a second run would leave a second mixer.
        Assert.Single(scenes.Persistent.Roots.SelectMany(root => root.GetComponentsInChildren<SoundMixer>()));
        Assert.Same(shell.Main, DependencyObject.Navigator);
    }

    [Fact]
    public void TheLoadingIndicatorShowsWhileTheAssetsLoad()
    {
        using var shell = new ShellHost();

        // Main can still be null in the first frames, hence the null-conditional access.
        shell.Host.StepUntil(() => shell.Main?.IsLoading == true, what: "the loading indicator");
        // Proves that the indicator is up during the load and not just after it.
        Assert.False(DependencyObject.Resources.IsInitialized);

        shell.StartToFirstPage();
        Assert.False(shell.Main.IsLoading);
    }
}
