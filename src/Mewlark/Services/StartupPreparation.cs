using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Services;

/// <summary>
/// What start-up can do before there is a window: make the game's components nameable, read the build settings
/// and the saved progress, build the texts' tables, and start reading the files of the first loading phase.
/// <see cref="BeginAsync"/> does it on a worker while the window opens;
/// <see cref="Bootstrap.Initialize(GameLoop, StartupPreparation)"/> goes on from it.
/// </summary>
public sealed class StartupPreparation
{
    /// <summary>Prepares now, on this thread; fails as <see cref="Bootstrap.Initialize(GameLoop, StartupOptions)"/> does.</summary>
    /// <exception cref="InvalidDataException">The settings file is missing or malformed.</exception>
    /// <exception cref="IOException">The saved progress cannot be read or set aside.</exception>
    public StartupPreparation(StartupOptions options)
    {
        Options = options;
        ComponentTypes.Register(typeof(Bootstrap).Assembly);
        AssetsRoot = Path.GetFullPath(options.AssetsRoot ?? AssetStore.FindDefaultRoot());
        Files = new AssetReadAhead(AssetsRoot, ResourceProvider.FirstPhaseFiles.Concat(Bootstrap.SceneTemplates));
        Settings = ProjectSettings.Load(Path.Combine(AssetsRoot, ProjectSettings.AssetPath));
        if (options.DataDirectory is { } folder) Store = new KeyValueStore(folder);
        // Both languages' tables and the code points the fonts need are built once; here, rather than in the phase.
        _ = LocalizedTexts.CodePoints;
    }

    /// <summary>Prepares on a worker; the task fails as the constructor does.</summary>
    public static Task<StartupPreparation> BeginAsync(StartupOptions options) => Task.Run(() => new StartupPreparation(options));

    public StartupOptions Options { get; }

    /// <summary>The game's asset folder, as a full path.</summary>
    public string AssetsRoot { get; }

    /// <summary>The first phase's files and the scenes' templates, being read.</summary>
    public AssetReadAhead Files { get; }

    public ProjectSettings Settings { get; }

    /// <summary>The saved progress's store; null when the options leave the data folder to the platform, which only the loop knows.</summary>
    public KeyValueStore? Store { get; }
}
