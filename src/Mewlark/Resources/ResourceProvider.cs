using System.Diagnostics.CodeAnalysis;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using R3;

namespace Mewlark.Resources;

/// <summary>
/// Owner of every asset the game loads by path, of the texts and pictures of both languages, and of the current
/// language. Assets load in two phases: <see cref="InitializeAsync"/> (what the title page and what it opens need)
/// and <see cref="AdditionalLoadAsync"/> (the game's other templates, the room, hints, items, puzzles and animations;
/// the puzzle views also under their <see cref="PrefabNames"/> entries). The room's, hints' and animations' pictures
/// load their pixels on demand (<see cref="PrepareAsync"/>); everything else stays loaded.
/// </summary>
/// <remarks>
/// A phase starts all its loads together and then takes their results in order. A missing asset, or one of another
/// kind, leaves its key present with a null value. A failure ends the phase; its flag stays false, so the next call
/// runs it again from the start.
/// </remarks>
[SuppressMessage("Design", "CA1001", Justification = "Its subjects hold no resource and live as long as the game.")]
public sealed class ResourceProvider
{
    // The first phase holds what the title and what it opens need: the consent page, the settings, how to play and
    // the messages.
    private static readonly string[] FirstPhasePrefabs =
    [
        PrefabNames.TitlePage, PrefabNames.OptoutPage, PrefabNames.SettingsDialog, PrefabNames.InstructionDialog,
        PrefabNames.MessageDialog,
    ];

    // The game's own pages, dialogs and widgets come with the second phase, which the title waits for before it
    // starts a game; so do the puzzle views, under their puzzle states.
    private static readonly string[] GamePrefabs = PrefabNames.GetItems()
        .Where(path => !FirstPhasePrefabs.Contains(path) && !path.StartsWith(PuzzleViewFolder, StringComparison.Ordinal))
        .ToArray();

    private const string PuzzleViewFolder = "Prefabs/Puzzles/";

    // What the current language reads before the first phase has filled the tables.
    private static readonly IReadOnlyDictionary<LocalizeResource, string> NoTexts =
        new Dictionary<LocalizeResource, string>();
    private static readonly IReadOnlyDictionary<LocalizeResource, Texture?> NoTextures =
        new Dictionary<LocalizeResource, Texture?>();

    private readonly IAssetSource assets;
    private readonly Dictionary<Language, Font?> fonts = new();
    private readonly Dictionary<string, ViewTemplate?> prefabs = new();
    private readonly Dictionary<string, AudioClip?> audios = new();
    private readonly Dictionary<StateImage, Texture?> stateImages = new();
    private readonly Dictionary<HintImage, Texture?> hintImages = new();
    private readonly Dictionary<HintImage, Texture?> hintThumbnails = new();
    private readonly Dictionary<Item, Texture?> itemImages = new();
    private readonly Dictionary<State, ViewTemplate?> puzzles = new();
    private readonly Dictionary<AnimationType, AnimationClip?> animations = new();
    private readonly Dictionary<Language, IReadOnlyDictionary<LocalizeResource, string>> localizedTexts = new();
    private readonly Dictionary<Language, IReadOnlyDictionary<LocalizeResource, Texture?>> localizedTextures = new();
    private readonly Subject<bool> initialized = new();
    private readonly Subject<bool> loadCompleted = new();
    private readonly Subject<Language> languageChanged = new();

    public ResourceProvider(IAssetSource assets) => this.assets = assets;

    /// <summary>The font of each language's texts.</summary>
    public IReadOnlyDictionary<Language, Font?> Fonts => fonts;

    /// <summary>Page, dialog and widget templates by their <see cref="PrefabNames"/> path.</summary>
    public IReadOnlyDictionary<string, ViewTemplate?> Prefabs => prefabs;

    /// <summary>Sounds by their <see cref="AudioNames"/> path.</summary>
    public IReadOnlyDictionary<string, AudioClip?> Audios => audios;

    public IReadOnlyDictionary<StateImage, Texture?> StateImages => stateImages;

    public IReadOnlyDictionary<HintImage, Texture?> HintImages => hintImages;

    /// <summary>The hint pictures' small copies, which the hint dialog's buttons show.</summary>
    public IReadOnlyDictionary<HintImage, Texture?> HintThumbnails => hintThumbnails;

    public IReadOnlyDictionary<Item, Texture?> ItemImages => itemImages;

    /// <summary>The input view of every puzzle, under its puzzle state.</summary>
    public IReadOnlyDictionary<State, ViewTemplate?> Puzzles => puzzles;

    public IReadOnlyDictionary<AnimationType, AnimationClip?> Animations => animations;

    /// <summary>The current language. Setting it announces nothing; <see cref="ChangeLanguage"/> does.</summary>
    public Language Language { get; set; } = Language.Japanese;

    /// <summary>Whether the first phase has run through.</summary>
    public bool IsInitialized { get; set; }

    /// <summary>Whether the second phase has run through.</summary>
    public bool IsLoadCompleted { get; set; }

    /// <summary>Announces true each time the first phase completes, also when it had nothing left to load.</summary>
    public Observable<bool> Initialized => initialized;

    /// <summary>Announces true each time the second phase completes, also when it had nothing left to load.</summary>
    public Observable<bool> LoadCompleted => loadCompleted;

    /// <summary>Announces the language on every switch, and once more when the first phase has loaded the texts.</summary>
    public Observable<Language> LanguageChanged => languageChanged;

    /// <summary>The texts of the current language; empty until the first phase has loaded them.</summary>
    public IReadOnlyDictionary<LocalizeResource, string> CurrentLocalizeTexts =>
        localizedTexts.GetValueOrDefault(Language, NoTexts);

    /// <summary>The pictures of the current language (only the title); empty until the first phase has loaded them.</summary>
    public IReadOnlyDictionary<LocalizeResource, Texture?> CurrentLocalizeTextures =>
        localizedTextures.GetValueOrDefault(Language, NoTextures);

    /// <summary>Switches the language and announces it, even when it is the current one.</summary>
    public void ChangeLanguage(Language language)
    {
        Language = language;
        languageChanged.OnNext(language);
    }

    /// <summary>
    /// The files the first phase reads besides its pictures (the fonts, templates and sounds), which start-up may
    /// read ahead while the window opens.
    /// </summary>
    public static IEnumerable<(Type Kind, string Path)> FirstPhaseFiles =>
        Constants.Fonts.Values.Select(path => (typeof(Font), path))
            .Concat(FirstPhasePrefabs.Select(path => (typeof(ViewTemplate), path)))
            .Concat(AudioNames.GetItems().Select(path => (typeof(AudioClip), path)));

    /// <summary>First phase: fonts, localized texts and pictures, the title's templates and sounds.</summary>
    public async Task InitializeAsync()
    {
        if (!IsInitialized)
        {
            var fontLoads = Start(Pairs(Constants.Fonts), assets.LoadAsync<Font>);
            var titleLoads = StartTitles();
            var prefabLoads = Start(FirstPhasePrefabs, assets.LoadAsync<ViewTemplate>);
            var audioLoads = Start(AudioNames.GetItems(), assets.LoadAsync<AudioClip>);

            foreach (var (language, load) in fontLoads)
            {
                fonts[language] = await load;
            }

            LoadLocalizedTexts();
            PrepareFonts();
            await TakeTitlesAsync(titleLoads);

            // Widgets made before the texts and fonts existed take them now.
            languageChanged.OnNext(Language);

            foreach (var (path, load) in prefabLoads)
            {
                prefabs[path] = await load;
            }

            foreach (var (path, load) in audioLoads)
            {
                audios[path] = await load;
            }

            CheckFirstPhase();
            IsInitialized = true;
        }

        initialized.OnNext(true);
    }

    /// <summary>Second phase: the game's templates, scene, hint and item pictures, puzzle views and animation clips.</summary>
    public async Task AdditionalLoadAsync()
    {
        if (!IsLoadCompleted)
        {
            var puzzleStates = EnumNames<Puzzle>.All.Where(entry => entry.Name != AssetPaths.None).Select(entry =>
                (EnumNames<State>.TryParse(entry.Name, out var found)
                    ? found
                    : throw new InvalidOperationException($"State not found for puzzle {entry.Name}"),
                 PuzzleViewFolder + entry.Name)).ToArray();

            var prefabLoads = Start(GamePrefabs, assets.LoadAsync<ViewTemplate>);
            // The room's and the hints' pictures are many and large: their pixels load when they are about to show.
            var stateLoads = Start(AssetPaths.StateImagePaths, assets.LoadOnDemandAsync);
            var hintLoads = Start(AssetPaths.HintImagePaths, assets.LoadOnDemandAsync);
            var thumbnailLoads = Start(AssetPaths.HintThumbnailPaths, assets.LoadOnDemandAsync);
            var itemLoads = Start(AssetPaths.ItemImagePaths, assets.LoadAsync<Texture>);
            var puzzleLoads = Start(puzzleStates, assets.LoadAsync<ViewTemplate>);
            var animationLoads = Start(AssetPaths.AnimationPaths, assets.LoadAsync<AnimationClip>);

            foreach (var (path, load) in prefabLoads)
            {
                prefabs[path] = await load;
            }
            ThrowIfMissing(GamePrefabs.Where(path => prefabs[path] is null));

            foreach (var ((image, load), (_, path)) in stateLoads.Zip(AssetPaths.StateImagePaths))
            {
                stateImages[image] = await load;
                if (stateImages[image] is null) Logger.LogWarning($"The room picture {path} is missing or unreadable.");
            }

            foreach (var (hint, load) in hintLoads)
            {
                hintImages[hint] = await load;
            }

            foreach (var (hint, load) in thumbnailLoads)
            {
                hintThumbnails[hint] = await load;
            }

            foreach (var (item, load) in itemLoads)
            {
                itemImages[item] = await load;
            }

            foreach (var ((state, load), (_, path)) in puzzleLoads.Zip(puzzleStates))
            {
                puzzles[state] = await load;
                if (PrefabNames.GetItems().Contains(path)) prefabs[path] = puzzles[state];
            }

            foreach (var (animation, load) in animationLoads)
            {
                animations[animation] = await load;
            }

            IsLoadCompleted = true;
        }

        loadCompleted.OnNext(true);
    }

    /// <summary>
    /// Loads the pixels of pictures that load on demand (the room's, the hints', the animations') and have none;
    /// completes when they can be drawn. Drawn unprepared, such a picture shows a moment later.
    /// </summary>
    public Task PrepareAsync(IEnumerable<Texture?> pictures) => assets.PrepareAsync(pictures);

    /// <summary>The pictures of the room a place may show: its own and the layers named after it (Zoom15A, ...).</summary>
    public IEnumerable<Texture?> PicturesOfPlace(StateImage place)
    {
        var name = place.ToString();
        foreach (var (image, texture) in stateImages)
        {
            var other = image.ToString();
            if (other == name || (other.Length == name.Length + 1 && other.StartsWith(name, StringComparison.Ordinal) && char.IsAsciiLetterUpper(other[^1])))
                yield return texture;
        }
    }

    /// <summary>Fills the texts of both languages from the game's text table.</summary>
    public void LoadLocalizedTexts()
    {
        localizedTexts[Language.Japanese] = LocalizedTexts.Japanese;
        localizedTexts[Language.English] = LocalizedTexts.English;
    }

    /// <summary>Loads the title picture of each language.</summary>
    public Task LoadLocalizedTexturesAsync() => TakeTitlesAsync(StartTitles());

    private (Language, Task<Texture?>)[] StartTitles() => Start(Pairs(AssetPaths.TitlePaths), assets.LoadAsync<Texture>);

    private async Task TakeTitlesAsync((Language, Task<Texture?>)[] loads)
    {
        foreach (var (language, load) in loads)
        {
            localizedTextures[language] = new Dictionary<LocalizeResource, Texture?> { [LocalizeResource.Title] = await load };
        }
    }

    // Every load of a phase starts at once, each under its key; the phase then takes the results in order.
    private static (TKey, Task<T?>)[] Start<TKey, T>(IEnumerable<(TKey Key, string Path)> entries, Func<string, Task<T?>> load)
        where T : class =>
        entries.Select(entry => (entry.Key, load(entry.Path))).ToArray();

    private static IEnumerable<(TKey, string)> Pairs<TKey>(IReadOnlyDictionary<TKey, string> paths) =>
        paths.Select(entry => (entry.Key, entry.Value));

    private static (string, Task<T?>)[] Start<T>(IEnumerable<string> paths, Func<string, Task<T?>> load) where T : class =>
        Start(paths.Select(path => (path, path)), load);

    // Without a font or a page's template the game cannot be shown; without a sound it plays on silently.
    void CheckFirstPhase()
    {
        foreach (var (path, clip) in audios)
        {
            if (clip is null) Logger.LogWarning($"The sound {path} is missing or unreadable.");
        }
        ThrowIfMissing(Constants.Fonts.Where(font => fonts.GetValueOrDefault(font.Key) is null).Select(font => font.Value)
            .Concat(FirstPhasePrefabs.Where(path => prefabs[path] is null)));
    }

    private static void ThrowIfMissing(IEnumerable<string> paths)
    {
        var missing = paths.ToList();
        if (missing.Count > 0)
            throw new InvalidDataException($"The game's files are damaged: {string.Join(", ", missing)} missing or unreadable.");
    }

    // Each font gets the code points of both languages: an open message keeps its text across a language switch
    // while the widgets take the new language's font.
    private void PrepareFonts()
    {
        foreach (var font in fonts.Values)
        {
            if (font is not null) assets.PrepareFont(font, LocalizedTexts.CodePoints);
        }
    }
}
