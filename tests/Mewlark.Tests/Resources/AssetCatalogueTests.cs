/*
 * Loads the real asset folder through AssetStore on a headless backend. Most theories take their
 * rows from the game's own catalogues, so a path added there is tested without an edit here. The
 * private Load helper turns a missing asset into a failure that names it, and each theory then
 * checks what its kind needs, such as size, length or glyphs. The last test goes through
 * ResourceProvider instead and runs its two loading phases as a whole.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Puzzles;
using Mewlark.Resources;
using Mewlark.Services;

namespace Mewlark.Tests.Resources;

/// <summary>The build's asset folder against the game's catalogues: every picture, sound, font, animation and view
/// template the game loads by path is there, decodes, and for templates, builds.</summary>
public sealed class AssetCatalogueTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AssetStore store;

    /// <summary>
    /// Runs once, before the first instance, so the view assembly's component types are registered
    /// by the time a template is loaded.
    /// </summary>
    static AssetCatalogueTests() => ComponentTypes.Register(typeof(Mewlark.Views.ViewBase).Assembly);

    /// <summary>
    /// Field initialisers run before the constructor body, so the host and its backend already
    /// exist here.
    /// </summary>
    public AssetCatalogueTests() => store = new AssetStore(AssetStore.FindDefaultRoot(), host.Backend);

    public void Dispose() => host.Dispose();

    public static TheoryData<string> ScenePictures => new(AssetPaths.StateImagePaths.Select(entry => entry.Path));

    /// <summary>
    /// Grouped because they only have to load; scene and item pictures have size rules and so their
    /// own rows.
    /// </summary>
    public static TheoryData<string> OtherPictures => new(AssetPaths.HintImagePaths.Select(entry => entry.Path)
        .Concat(AssetPaths.HintThumbnailPaths.Select(entry => entry.Path))
        .Concat(AssetPaths.TitlePaths.Values));

    public static TheoryData<string> ItemPictures => new(AssetPaths.ItemImagePaths.Select(entry => entry.Path));

    public static TheoryData<string> PuzzleLooks => new(Mewlark.Puzzles.PuzzleLooks.All);

    /// <summary>
    /// Paths are built from the enum's member names, so a new Puzzle member needs a template of
    /// exactly that name. The None member stands for no view and is left out.
    /// </summary>
    public static TheoryData<string> PuzzleViews => new(EnumNames<Puzzle>.All
        .Where(entry => entry.Name != AssetPaths.None).Select(entry => "Prefabs/Puzzles/" + entry.Name));

    public static TheoryData<string> Sounds => new(AudioNames.GetItems());

    public static TheoryData<string> Fonts => new(Constants.Fonts.Values);

    public static TheoryData<string> Templates => new(PrefabNames.GetItems());

    public static TheoryData<string> Animations => new(AssetPaths.AnimationPaths.Select(entry => entry.Path));

    [Theory]
    [MemberData(nameof(ScenePictures))]
    public void ScenePictureIsStoredAt1024PixelsSquare(string path)
    {
        var texture = Load<Texture>(path);
        Assert.Equal((1024, 1024), (texture.Width, texture.Height));
    }

    /// <summary>
    /// The range includes its lower end: 256 by 256 passes, 512 by 256 fails the first check and
    /// 128 by 128 the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(ItemPictures))]
    public void ItemPictureIsSquareAndAtLeast256Pixels(string path)
    {
        var texture = Load<Texture>(path);
        Assert.Equal(texture.Width, texture.Height);
        Assert.InRange(texture.Width, 256, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(OtherPictures))]
    public void HintAndTitlePictureLoads(string path) => Assert.True(Load<Texture>(path).Width > 0);

    [Theory]
    [MemberData(nameof(PuzzleLooks))]
    public void PuzzleLookPictureLoads(string path) => Assert.True(Load<Texture>(path).Width > 0);

    // Loading reads every type, member and asset the template names.
    [Theory]
    [MemberData(nameof(PuzzleViews))]
    public void PuzzleViewTemplateLoads(string path) => Load<ViewTemplate>(path);

    /// <summary>
    /// A length above zero is required, so a file that is found but yields no sound fails too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sounds))]
    public void SoundDecodes(string path) => Assert.True(Load<AudioClip>(path).LengthSeconds > 0);

    [Theory]
    [MemberData(nameof(Fonts))]
    public void FontLoadsWithItsCharacterMap(string path) => Assert.True(Load<Font>(path).HasGlyph('A'));

    [Theory]
    [MemberData(nameof(Templates))]
    public void TemplateBuildsWithItsReferencesAndHandlersBound(string path)
    {
        ComponentTypes.Register(typeof(PrefabNames).Assembly);
        // The localized widgets show their texts as they are made.
        var resources = new ResourceProvider(new AssetStoreSource(store));
        resources.LoadLocalizedTexts();
        // The session must be in place before Instantiate, since components may reach for texts as
        // they are built.
        new GameSession { Resources = resources, Navigator = new Mewlark.Tests.Core.FakeNavigator() }.AddTo(host.Loop);
        host.Loop.Scenes.Register("Templates", _ => { });
        var canvas = host.Loop.Scenes.Load("Templates").CreateRoot("Canvas");
        canvas.AddComponent<Canvas>();

        var node = Load<ViewTemplate>(path).Instantiate(canvas);

        // Most of the proof is that loading and building did not throw; this adds that the new
        // node hangs under the given canvas.
        Assert.Same(canvas, node.Parent);
    }

    [Theory]
    [MemberData(nameof(Animations))]
    public void AnimationParsesAndItsPicturesResolve(string path)
    {
        var clip = Load<AnimationClip>(path);
        Assert.True(clip.LengthSeconds > 0);
        // Asks for at least one picture, so the resolution check below has something to judge.
        Assert.NotEmpty(clip.PicturePaths);
        Assert.True(clip.ArePicturesResolved);
    }

    [Fact]
    public void BothLoadingPhasesFindEveryAssetButThePageAndDialogTemplates()
    {
        var provider = new ResourceProvider(new AssetStoreSource(store));

        // Reads run off the main thread; frames are stepped until they all came back.
        var phases = RunBothPhases(provider);
        // The loading needs frames to finish, so the test thread keeps stepping instead of
        // blocking on the task; the frame limit bounds the wait.
        host.StepUntil(() => phases.IsCompleted, maxFrames: 1_000_000);
        // The task is finished by now, so this does not block; it rethrows a loading error as
        // itself, not wrapped in an AggregateException.
        phases.GetAwaiter().GetResult();

        Assert.True(provider.IsLoadCompleted);
        Assert.Empty(Missing(provider.Fonts));
        Assert.Empty(Missing(provider.Audios));
        Assert.Empty(Missing(provider.StateImages));
        Assert.Empty(Missing(provider.HintImages));
        Assert.Empty(Missing(provider.HintThumbnails));
        Assert.Empty(Missing(provider.ItemImages));
        Assert.Empty(Missing(provider.Animations));
        Assert.Empty(Missing(provider.Puzzles));
        // The title picture is read through the current language, so the language is switched
        // before each lookup.
        foreach (var language in AssetPaths.TitlePaths.Keys)
        {
            provider.Language = language;
            Assert.NotNull(provider.CurrentLocalizeTextures[LocalizeResource.Title]);
        }
    }

    /// <summary>
    /// The second phase starts only when the first has ended; if the first throws, the second is
    /// skipped and the returned task carries the error.
    /// </summary>
    private static async Task RunBothPhases(ResourceProvider provider)
    {
        await provider.InitializeAsync();
        await provider.AdditionalLoadAsync();
    }

    /// <summary>
    /// The provider's dictionaries can hold a key with a null value, so values are inspected.
    /// Returning the keys makes a failed Assert.Empty list which assets are absent.
    /// </summary>
    private static IEnumerable<TKey> Missing<TKey, TValue>(IReadOnlyDictionary<TKey, TValue?> loaded) where TValue : class =>
        loaded.Where(entry => entry.Value is null).Select(entry => entry.Key);

    private T Load<T>(string path) where T : class =>
        store.Load<T>(path) ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} \"{path}\" in {store.Root}.");
}
