using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Services;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Services;

/// <summary>
/// The game started over its own assets with one file damaged: what it needs to be shown ends the start with a
/// failure naming the file (the desktop shows it in the window and on standard error); it never hangs on the
/// loading sign or a cover.
/// </summary>
public sealed class DamagedInstallTests : IDisposable
{
    readonly TempFolder assets = new();
    readonly TempFolder data = new();

    public void Dispose()
    {
        assets.Dispose();
        data.Dispose();
    }

    /// <summary>The damaged file, what it holds now (null: it is gone), and what the failure must name.</summary>
    public static TheoryData<string, string?, string> Damages => new()
    {
        { "Fonts/Antonio-Regular.ttf", "not a font", "Fonts/Antonio-Regular" },
        { "Fonts/cinecaption2.28.ttf", null, "Fonts/cinecaption2.28" },
        { "Prefabs/Scenes/Main.xml", null, "Prefabs/Scenes/Main" },
        { "Prefabs/Scenes/Bootstrap.xml", "<Node name=", "Prefabs/Scenes/Bootstrap" },
        { "Prefabs/Dialogs/MessageDialog.xml", "<Node name=", "Prefabs/Dialogs/MessageDialog" },
        { "Prefabs/Pages/TitlePage.xml", null, "Prefabs/Pages/TitlePage" },
        { "Textures/UI/Loading.png", null, "Textures/UI/Loading" },
        { "Settings/ProjectSettings.json", "{\"Version\": ", "ProjectSettings.json" },
        // A scene that lacks a view the game is made of: start-up names the member nothing filled in.
        { "Prefabs/Scenes/Bootstrap.xml", WithoutLine("Prefabs/Scenes/Bootstrap.xml", "<SoundMixer "), "Sound" },
    };

    // The real file without the line that holds the text.
    static string WithoutLine(string file, string text) => string.Join('\n',
        File.ReadAllLines(Path.Combine(AssetStore.FindDefaultRoot(), file)).Where(line => !line.Contains(text, StringComparison.Ordinal)));

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_the_game_needs_ends_the_start_with_its_name(string file, string? content, string named)
    {
        Damage(file, content);
        using var host = new HeadlessHost(dataFolder: data.Path);
        host.Loop.MakeCurrent();

        Exception? failure = null;
        try
        {
            Bootstrap.Start(host.Loop, new StartupOptions { AssetsRoot = assets.Path, AdsEnabled = false });
            host.StepUntil(() => GameSession.Of(host.Loop) is { } session && (session.Failure is not null || session.LoadedMain?.Current is not null),
                maxFrames: 1_000_000, what: "the start's end");
            failure = GameSession.Of(host.Loop).Failure;
        }
        catch (Exception error)
        {
            failure = error;
        }

        Assert.NotNull(failure);
        Assert.Contains(named, failure.Message);
        Assert.Null(host.Loop.Services.TryGet<GameSession>()?.LoadedMain?.Current);
    }

    [Fact]
    public void The_undamaged_assets_start_to_the_first_page()
    {
        Damage("Fonts/README.md", "not needed");
        using var host = new HeadlessHost(dataFolder: data.Path);
        host.Loop.MakeCurrent();
        Bootstrap.Start(host.Loop, new StartupOptions { AssetsRoot = assets.Path, AdsEnabled = false });
        host.StepUntil(() => GameSession.Of(host.Loop) is { } session && (session.Failure is not null || session.LoadedMain?.Current is not null),
            maxFrames: 1_000_000, what: "the start's end");
        Assert.Null(GameSession.Of(host.Loop).Failure);
    }

    // A tree of links to the real assets, with the one file's folders copied as links file by file and the file
    // itself replaced, so the real assets are never touched.
    void Damage(string file, string? content)
    {
        var real = AssetStore.FindDefaultRoot();
        var parts = file.Split('/');
        string from = real, to = assets.Path;
        for (var depth = 0; depth < parts.Length; depth++)
        {
            foreach (var entry in Directory.GetFileSystemEntries(from))
            {
                var name = Path.GetFileName(entry);
                if (name == parts[depth]) continue;
                var link = Path.Combine(to, name);
                if (Directory.Exists(entry)) Directory.CreateSymbolicLink(link, entry);
                else File.CreateSymbolicLink(link, entry);
            }
            from = Path.Combine(from, parts[depth]);
            to = Path.Combine(to, parts[depth]);
            if (depth < parts.Length - 1) Directory.CreateDirectory(to);
        }
        if (content is not null) File.WriteAllText(to, content);
    }
}
