using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using R3;

namespace Mewlark.Resources;

/// <summary>
/// Owner of every asset the game loads by path, of the texts and pictures of both languages, and of the current
/// language. Assets load in two phases: <see cref="InitializeAsync"/> (what the title page and the dialogs need) and
/// <see cref="AdditionalLoadAsync"/> (the room, hints, items, puzzles and animations). Everything stays loaded.
/// </summary>
/// <remarks>
/// Loads run one after another, never side by side. A missing asset, or one of another kind, leaves its key present
/// with a null value. A failure ends the phase; its flag stays false, so the next call runs it again from the start.
/// </remarks>
public sealed class ResourceProvider
{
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

    /// <summary>First phase: fonts, localized texts and pictures, templates and sounds.</summary>
    public async Task InitializeAsync()
    {
        if (!IsInitialized)
        {
            foreach (var (language, path) in Constants.Fonts)
            {
                fonts[language] = await assets.LoadAsync<Font>(path);
            }

            LoadLocalizedTexts();
            PrepareFonts();
            await LoadLocalizedTexturesAsync();

            // Widgets made before the texts and fonts existed take them now.
            languageChanged.OnNext(Language);

            foreach (var path in PrefabNames.GetItems())
            {
                prefabs[path] = await assets.LoadAsync<ViewTemplate>(path);
            }

            foreach (var path in AudioNames.GetItems())
            {
                audios[path] = await assets.LoadAsync<AudioClip>(path);
            }

            CheckFirstPhase();
            IsInitialized = true;
        }

        initialized.OnNext(true);
    }

    /// <summary>Second phase: scene, hint and item pictures, puzzle views and animation clips.</summary>
    public async Task AdditionalLoadAsync()
    {
        if (!IsLoadCompleted)
        {
            foreach (var (image, path) in AssetPaths.StateImagePaths)
            {
                stateImages[image] = await assets.LoadAsync<Texture>(path);
                if (stateImages[image] is null) Logger.LogWarning($"The room picture {path} is missing or unreadable.");
            }

            foreach (var (hint, path) in AssetPaths.HintImagePaths)
            {
                hintImages[hint] = await assets.LoadAsync<Texture>(path);
            }

            foreach (var (item, path) in AssetPaths.ItemImagePaths)
            {
                itemImages[item] = await assets.LoadAsync<Texture>(path);
            }

            foreach (var (_, name) in EnumNames<Puzzle>.All)
            {
                if (name == AssetPaths.None) continue;
                var state = EnumNames<State>.TryParse(name, out var found)
                    ? found
                    : throw new InvalidOperationException($"State not found for puzzle {name}");
                puzzles[state] = await assets.LoadAsync<ViewTemplate>("Prefabs/Puzzles/" + name);
            }

            foreach (var (animation, path) in AssetPaths.AnimationPaths)
            {
                animations[animation] = await assets.LoadAsync<AnimationClip>(path);
            }

            IsLoadCompleted = true;
        }

        loadCompleted.OnNext(true);
    }

    /// <summary>Fills the texts of both languages from the game's text table.</summary>
    public void LoadLocalizedTexts()
    {
        localizedTexts[Language.Japanese] = LocalizedTexts.Japanese;
        localizedTexts[Language.English] = LocalizedTexts.English;
    }

    /// <summary>Loads the title picture of each language.</summary>
    public async Task LoadLocalizedTexturesAsync()
    {
        foreach (var (language, path) in AssetPaths.TitlePaths)
        {
            localizedTextures[language] = await LoadTitleAsync(path);
        }
    }

    private async Task<IReadOnlyDictionary<LocalizeResource, Texture?>> LoadTitleAsync(string path) =>
        new Dictionary<LocalizeResource, Texture?> { [LocalizeResource.Title] = await assets.LoadAsync<Texture>(path) };

    // Without a font or a page's template the game cannot be shown; without a sound it plays on silently.
    void CheckFirstPhase()
    {
        foreach (var (path, clip) in audios)
        {
            if (clip is null) Logger.LogWarning($"The sound {path} is missing or unreadable.");
        }
        var missing = Constants.Fonts.Where(font => fonts.GetValueOrDefault(font.Key) is null).Select(font => font.Value)
            .Concat(prefabs.Where(prefab => prefab.Value is null).Select(prefab => prefab.Key))
            .ToList();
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
