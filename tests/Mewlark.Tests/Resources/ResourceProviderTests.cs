/*
 * Checks the order, keys and failure handling of ResourceProvider's two loading phases, and how
 * its language tables follow the chosen language. The constructor joins a headless host, a fake
 * asset source on that host's loop and the provider under test, and the tests then read the
 * provider's maps alongside what the fake recorded. Most tests start a phase through RunPhase,
 * which steps frames until the task ends; Flag and Done pick the matching completion flag and
 * event for the same phase name. The fake's switches (FailAt, Missing, TakesAFrame) must be set
 * before the phase they are meant to affect. xUnit builds a new instance for each test case, so no
 * recorded request carries over.
 */
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Resources;
using R3;

namespace Mewlark.Tests.Resources;

public sealed class ResourceProviderTests : IDisposable
{
    /// <summary>
    /// These literals must equal the paths the provider asks for, character for character, because
    /// requests are compared as strings.
    /// </summary>
    private const string EnglishFont = "Fonts/Antonio-Regular";
    private const string JapaneseFont = "Fonts/cinecaption2.28";
    private const string JapaneseTitle = "Textures/Localize/Title_jp";
    private const string EnglishTitle = "Textures/Localize/Title_en";

    /// <summary>
    /// Field initializers run before the constructor body, so the loop already exists when the fake
    /// source is built on it.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly FakeAssetSource assets;
    private readonly ResourceProvider provider;

    public ResourceProviderTests()
    {
        assets = new FakeAssetSource(host.Loop);
        provider = new ResourceProvider(assets);
    }

    public void Dispose() => host.Dispose();

    // Runs frames until the phase ends; the task tells how it ended.
    private Task RunPhase(string phase)
    {
        // Any name other than "first" selects the second phase, here as in Flag and Done, so a
        // misspelt phase would quietly test the second one.
        var task = phase == "first" ? provider.InitializeAsync() : provider.AdditionalLoadAsync();
        host.StepUntil(() => task.IsCompleted, maxFrames: 1000);
        // The task is handed back even when it has failed. Callers that expect success call
        // GetAwaiter().GetResult(), which rethrows the original exception rather than an
        // AggregateException.
        return task;
    }

    private bool Flag(string phase) => phase == "first" ? provider.IsInitialized : provider.IsLoadCompleted;

    private Observable<bool> Done(string phase) => phase == "first" ? provider.Initialized : provider.LoadCompleted;

    [Fact]
    public void FirstPhaseStartsFontsTitlePicturesTemplatesThenSoundsTogether()
    {
        // The list is ordered and pairs each path with the type asked for, so a load that moves to
        // another place or changes its type fails the comparison.
        var expected = new List<(Type, string)>
        {
            (typeof(Font), EnglishFont),
            (typeof(Font), JapaneseFont),
            (typeof(Texture), JapaneseTitle),
            (typeof(Texture), EnglishTitle),
        };
        // The title and what it opens; the game's own templates and the puzzle views come with the second phase.
        string[] titleTemplates = [PrefabNames.TitlePage, PrefabNames.OptoutPage, PrefabNames.SettingsDialog,
            PrefabNames.InstructionDialog, PrefabNames.MessageDialog];
        // A template's name is at once the path requested and its key in Prefabs; sound names work
        // the same way for Audios.
        expected.AddRange(titleTemplates.Select(path => (typeof(ViewTemplate), path)));
        expected.AddRange(AudioNames.GetItems().Select(path => (typeof(AudioClip), path)));

        // The announcement comes once texts, fonts and title pictures exist, before any template is taken.
        var announcements = new List<(Language Language, int Templates, int PreparedFonts, Texture? Title)>();
        // Subscribed before the phase starts, or its announcement would be missed. The handler
        // copies the counts at the moment of the event, since reading them after the phase would
        // show the final state. GetValueOrDefault turns an absent title into null instead of
        // throwing inside the handler.
        using var _ = provider.LanguageChanged.Subscribe(language => announcements.Add(
            (language, provider.Prefabs.Count, assets.PreparedFonts.Count,
                provider.CurrentLocalizeTextures.GetValueOrDefault(LocalizeResource.Title))));

        // Called directly rather than through RunPhase, so no frame is run before completion is
        // checked.
        var task = provider.InitializeAsync();

        // Loads that complete at once go on without waiting for a frame.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(expected, assets.Requests);
        // Exactly one announcement is expected: Japanese, which applies when no language was
        // chosen, with 0 templates stored, 2 fonts prepared and the Japanese title in place.
        Assert.Equal([(Language.Japanese, 0, 2, (Texture?)assets.Given(JapaneseTitle))], announcements);
        Assert.Same(assets.Given(EnglishFont), provider.Fonts[Language.English]);
        Assert.Same(assets.Given(JapaneseFont), provider.Fonts[Language.Japanese]);
        Assert.Same(assets.Given(PrefabNames.TitlePage), provider.Prefabs[PrefabNames.TitlePage]);
        Assert.Same(assets.Given(AudioNames.Bgm), provider.Audios[AudioNames.Bgm]);
        Assert.True(provider.IsInitialized);

        // The second phase brings every other template, the puzzle views under their template names too.
        Assert.Equal(titleTemplates, provider.Prefabs.Keys);
        // Nothing steps the loop here, so this relies on loads that complete at once; a load
        // waiting for a frame would leave GetResult blocked.
        provider.AdditionalLoadAsync().GetAwaiter().GetResult();
        // Both sides are sorted because the set of keys matters here, not the order in which they
        // were stored.
        Assert.Equal(PrefabNames.GetItems().Order(), provider.Prefabs.Keys.Order());
        Assert.Same(assets.Given(PrefabNames.GamePage), provider.Prefabs[PrefabNames.GamePage]);
        Assert.Same(provider.Puzzles[State.Puzzle05], provider.Prefabs[PrefabNames.Puzzle05]);
        // Needed beside the check above it, since Assert.Same also passes when both sides are
        // null.
        Assert.NotNull(provider.Prefabs[PrefabNames.Puzzle05]);
    }

    /// <summary>
    /// The rows cover the different folder rules. Spot01_1 lies directly under Textures, while
    /// Spot01_1A, with its letter suffix, lies under SubImages, as does Empty. Keys are passed as
    /// object so that one method can take five enum types.
    /// </summary>
    [Theory]
    [InlineData(StateImage.Empty, "Textures/SubImages/Empty")]
    [InlineData(StateImage.Spot01_1, "Textures/Spot01_1")]
    [InlineData(StateImage.Spot01_1A, "Textures/SubImages/Spot01_1A")]
    [InlineData(StateImage.Spot01_4, "Textures/Spot01_4")]
    [InlineData(StateImage.Zoom01, "Textures/Zoom01")]
    [InlineData(StateImage.Zoom39, "Textures/Zoom39")]
    [InlineData(StateImage.Zoom38B, "Textures/SubImages/Zoom38B")]
    [InlineData(StateImage.Puzzle14, "Textures/Puzzle14")]
    [InlineData(HintImage.HintPuzzle01, "Textures/Hints/HintPuzzle01")]
    [InlineData(HintImage.HintPuzzle14, "Textures/Hints/HintPuzzle14")]
    [InlineData(Item.Ear, "Textures/Items/Ear")]
    [InlineData(Item.Switch, "Textures/Items/Switch")]
    [InlineData(State.Puzzle01, "Prefabs/Puzzles/Puzzle01")]
    [InlineData(State.Puzzle13, "Prefabs/Puzzles/Puzzle13")]
    [InlineData(State.Puzzle14, "Prefabs/Puzzles/Puzzle14")]
    [InlineData(AnimationType.Ending, "Animations/Ending")]
    public void SecondPhaseStoresEachAssetUnderTheKeyItsPathWasBuiltFrom(object key, string path)
    {
        // The second phase runs without the first, so this also shows that it does not depend on
        // it.
        RunPhase("second").GetAwaiter().GetResult();

        // A boxed enum keeps its own type, so the type patterns pick the right map even where two
        // enums share a numeric value.
        object? stored = key switch
        {
            StateImage image => provider.StateImages[image],
            HintImage hint => provider.HintImages[hint],
            Item item => provider.ItemImages[item],
            State state => provider.Puzzles[state],
            AnimationType animation => provider.Animations[animation],
            _ => throw new ArgumentException("no map for " + key),
        };
        // Without this, a null on both sides would satisfy the next check.
        Assert.NotNull(stored);
        Assert.Same(assets.Given(path), stored);
    }

    [Fact]
    public void SecondPhaseVisitsEachEnumerationInValueOrderAndSkipsNone()
    {
        RunPhase("second").GetAwaiter().GetResult();
        var paths = assets.Paths;

        // The order of the tests matters: "Prefabs/Puzzles/" must come before the shorter
        // "Prefabs/", or puzzle views would count as templates. A path that matches no prefix is
        // taken as a scene picture.
        static string Group(string path) =>
            path.StartsWith("Textures/Hints/", StringComparison.Ordinal) ? "hints"
            : path.StartsWith("Textures/Items/", StringComparison.Ordinal) ? "items"
            : path.StartsWith("Prefabs/Puzzles/", StringComparison.Ordinal) ? "puzzles"
            : path.StartsWith("Prefabs/", StringComparison.Ordinal) ? "templates"
            : path.StartsWith("Animations/", StringComparison.Ordinal) ? "animations"
            : "scene";
        // Runs of one group collapse to a single entry: templates, templates, scene gives
        // [templates, scene]. A group that came back later would be added again, so the comparison
        // below also catches interleaved groups.
        var groups = new List<string>();
        foreach (var group in paths.Select(Group))
        {
            if (groups.Count == 0 || groups[^1] != group) groups.Add(group);
        }

        Assert.Equal(["templates", "scene", "hints", "items", "puzzles", "animations"], groups);
        Assert.DoesNotContain(paths, path => path.EndsWith("/None", StringComparison.Ordinal));
        Assert.Equal(Enum.GetValues<StateImage>(), provider.StateImages.Keys);
        // Value order differs from name order here: HintPuzzle07 comes between 01 and 02. Sorting
        // by name would break this.
        Assert.Equal(["Textures/Hints/HintPuzzle01", "Textures/Hints/HintPuzzle07", "Textures/Hints/HintPuzzle02"],
            paths.SkipWhile(path => Group(path) != "hints").Take(3));
        // Enum.GetValues returns values in ascending order, so Skip(1) drops the lowest one, which
        // gets no entry. StateImage above has no such gap and is compared whole.
        Assert.Equal(Enum.GetValues<HintImage>().Skip(1), provider.HintImages.Keys);
        Assert.Equal(Enum.GetValues<Item>().Skip(1), provider.ItemImages.Keys);
        // Relies on the puzzle states being fourteen consecutive values starting at Puzzle01.
        Assert.Equal(Enumerable.Range((int)State.Puzzle01, 14).Select(value => (State)value), provider.Puzzles.Keys);
        Assert.Equal([AnimationType.Ending], provider.Animations.Keys);
        Assert.All(assets.Requests, request => Assert.Equal(
            Group(request.Path) switch
            {
                "puzzles" or "templates" => typeof(ViewTemplate),
                "animations" => typeof(AnimationClip),
                _ => typeof(Texture),
            },
            request.Kind));
        Assert.True(provider.IsLoadCompleted);
    }

    [Theory]
    [InlineData("first")]
    [InlineData("second")]
    public void APhaseRunAgainAfterSuccessLoadsNothingAndAnnouncesCompletionAgain(string phase)
    {
        var done = new List<bool>();
        using var _ = Done(phase).Subscribe(done.Add);
        RunPhase(phase).GetAwaiter().GetResult();
        // The count after the first run is the baseline; an equal count after the second run means
        // that no asset was requested again.
        var loaded = assets.Requests.Count;
        var languages = new List<Language>();
        // Subscribed after the first run, because the first phase announces the language itself
        // and that event would otherwise be recorded.
        using var __ = provider.LanguageChanged.Subscribe(languages.Add);

        RunPhase(phase).GetAwaiter().GetResult();

        Assert.Equal(loaded, assets.Requests.Count);
        Assert.Equal([true, true], done);
        Assert.Empty(languages);
        Assert.True(Flag(phase));
    }

    /// <summary>
    /// The rows fail at different depths: the second request of the first phase, a sound after the
    /// templates, a hint picture midway, and the animation that comes last.
    /// </summary>
    [Theory]
    [InlineData("first", JapaneseFont)]
    [InlineData("first", AudioNames.Click)]
    [InlineData("second", "Textures/Hints/HintPuzzle02")]
    [InlineData("second", "Animations/Ending")]
    public void AFailureEndsThePhaseUnfinishedAndTheNextCallStartsOver(string phase, string failingPath)
    {
        var done = new List<bool>();
        using var _ = Done(phase).Subscribe(done.Add);
        assets.FailAt = failingPath;

        var failed = RunPhase(phase);

        // The task is inspected rather than awaited, so the exception is still wrapped in an
        // AggregateException. IsType demands exactly IOException, not a derived type.
        Assert.IsType<IOException>(failed.Exception!.InnerException);
        Assert.Contains(failingPath, assets.Paths);
        Assert.False(Flag(phase));
        Assert.Empty(done);

        var firstTry = assets.Paths;
        assets.FailAt = null;
        assets.Requests.Clear();
        RunPhase(phase).GetAwaiter().GetResult();

        // The failed run may have asked for fewer assets than a full one, so just that many paths
        // are compared. A matching beginning shows that the retry asks again from the first asset
        // instead of resuming at the failed one.
        Assert.Equal(firstTry, assets.Paths.Take(firstTry.Count));
        Assert.True(Flag(phase));
        // A single entry, from the retry; the failed run must add nothing.
        Assert.Equal([true], done);
    }

    [Fact]
    public void ChangingTheLanguageAnnouncesItEvenWhenUnchangedAndTheCurrentTablesFollow()
    {
        RunPhase("first").GetAwaiter().GetResult();
        var languages = new List<Language>();
        using var _ = provider.LanguageChanged.Subscribe(languages.Add);

        // Japanese is already the current language at this point, and the event is still expected.
        provider.ChangeLanguage(Language.Japanese);
        Assert.Equal([Language.Japanese], languages);
        Assert.Equal("はじめから", provider.CurrentLocalizeTexts[LocalizeResource.NewGame]);
        Assert.Same(assets.Given(JapaneseTitle), provider.CurrentLocalizeTextures[LocalizeResource.Title]);

        provider.ChangeLanguage(Language.English);
        Assert.Equal(Language.English, provider.Language);
        Assert.Equal("(Clear with {0} Hint)", provider.CurrentLocalizeTexts[LocalizeResource.ClearWithHintsFormat]);
        Assert.Same(assets.Given(EnglishTitle), provider.CurrentLocalizeTextures[LocalizeResource.Title]);

        // Setting the property directly is silent.
        provider.Language = Language.Japanese;
        // The list still holds the two ChangeLanguage calls, while the next check shows that the
        // tables follow the property even without an event.
        Assert.Equal([Language.Japanese, Language.English], languages);
        Assert.Equal("はじめから", provider.CurrentLocalizeTexts[LocalizeResource.NewGame]);
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void CurrentTextsHoldEveryKeyButTheTitleAndCurrentPicturesOnlyTheTitle(Language language)
    {
        // Choosing a language before anything is loaded is allowed: the tables are empty rather
        // than null or throwing, and the choice still holds once the first phase has filled them.
        provider.ChangeLanguage(language);
        Assert.Empty(provider.CurrentLocalizeTexts);
        Assert.Empty(provider.CurrentLocalizeTextures);

        RunPhase("first").GetAwaiter().GetResult();

        var texts = provider.CurrentLocalizeTexts;
        // Keys are sorted to match the ascending enum values; the lowest value is left out of the
        // texts.
        Assert.Equal(Enum.GetValues<LocalizeResource>().Skip(1), texts.Keys.Order());
        Assert.Equal("", texts[LocalizeResource.Empty]);
        Assert.Equal([LocalizeResource.Title], provider.CurrentLocalizeTextures.Keys);
    }

    [Fact]
    public void MissingAssetsTheGameCanDoWithoutLeaveTheirKeysPresentWithNoValue()
    {
        // One path for each kind of optional asset, matched by one AssertEmptyEntry call each
        // below.
        string[] missing =
        [
            EnglishTitle, AudioNames.Click,
            "Textures/SubImages/Empty", "Textures/Hints/HintPuzzle13", "Textures/Items/Ear",
            "Prefabs/Puzzles/Puzzle13", "Animations/Ending",
        ];
        assets.Missing.UnionWith(missing);

        RunPhase("first").GetAwaiter().GetResult();
        RunPhase("second").GetAwaiter().GetResult();

        Assert.True(provider.IsInitialized && provider.IsLoadCompleted);
        // The missing title is the English one, so the language has to change before the current
        // table can show the gap.
        provider.ChangeLanguage(Language.English);
        AssertEmptyEntry(provider.CurrentLocalizeTextures, LocalizeResource.Title);
        AssertEmptyEntry(provider.Audios, AudioNames.Click);
        AssertEmptyEntry(provider.StateImages, StateImage.Empty);
        AssertEmptyEntry(provider.HintImages, HintImage.HintPuzzle13);
        AssertEmptyEntry(provider.ItemImages, Item.Ear);
        AssertEmptyEntry(provider.Puzzles, State.Puzzle13);
        AssertEmptyEntry(provider.Animations, AnimationType.Ending);

        // What follows a missing asset still loads.
        Assert.NotNull(provider.Audios[AudioNames.Close]);
        Assert.NotNull(provider.Puzzles[State.Puzzle14]);
    }

    [Fact]
    public void AMissingFontOrTemplateFailsTheFirstPhaseNamingEach()
    {
        // Two required assets and one optional one. The error has to name both required ones, so
        // the check cannot stop at the first gap, and it must leave out the sound.
        assets.Missing.UnionWith([JapaneseFont, PrefabNames.SettingsDialog, AudioNames.Click]);

        var error = Assert.Throws<InvalidDataException>(() => RunPhase("first").GetAwaiter().GetResult());

        Assert.Contains(JapaneseFont, error.Message);
        Assert.Contains(PrefabNames.SettingsDialog, error.Message);
        Assert.DoesNotContain(AudioNames.Click, error.Message);
        Assert.False(provider.IsInitialized);
    }

    [Fact]
    public void AMissingTemplateOfTheGameFailsTheSecondPhaseNamingItUntilItIsBack()
    {
        RunPhase("first").GetAwaiter().GetResult();
        assets.Missing.UnionWith([PrefabNames.GamePage, PrefabNames.MemoDialog]);

        var error = Assert.Throws<InvalidDataException>(() => RunPhase("second").GetAwaiter().GetResult());

        Assert.Contains(PrefabNames.GamePage, error.Message);
        Assert.Contains(PrefabNames.MemoDialog, error.Message);
        Assert.False(provider.IsLoadCompleted);
        assets.Missing.Clear();
        // The failure does not stick: once the assets are available, the same provider completes
        // the phase.
        RunPhase("second").GetAwaiter().GetResult();
        Assert.Same(assets.Given(PrefabNames.MemoDialog), provider.Prefabs[PrefabNames.MemoDialog]);
    }

    /// <summary>
    /// Tells a key stored with null apart from a key that is absent, which a lookup with a default
    /// would report alike. Callers reading the map by index rely on the key being there.
    /// </summary>
    private static void AssertEmptyEntry<TKey, TValue>(IReadOnlyDictionary<TKey, TValue?> map, TKey key)
        where TValue : class
    {
        Assert.True(map.ContainsKey(key), $"{key} has no entry");
        Assert.Null(map[key]);
    }

    [Fact]
    public void EveryFontIsPreparedWithEveryCodePointOfBothLanguages()
    {
        // Runes count a surrogate pair as one code point, where char would give two halves. Line
        // breaks are left out and the set drops repeats, so "aba\n" would give just 97 and 98.
        var used = LocalizedTexts.Japanese.Values.Concat(LocalizedTexts.English.Values)
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => rune.Value != '\n')
            .Select(rune => rune.Value)
            .ToHashSet();

        RunPhase("first").GetAwaiter().GetResult();

        // English is prepared before Japanese, the order in which the fonts are requested.
        Assert.Equal([provider.Fonts[Language.English], provider.Fonts[Language.Japanese]],
            assets.PreparedFonts.Select(prepared => prepared.Font));
        Assert.All(assets.PreparedFonts, prepared =>
        {
            // Fixed characters keep the test meaningful should the text tables change, since the
            // expected set is built from those same tables.
            Assert.Contains((int)'ミ', prepared.CodePoints);
            Assert.Contains((int)'W', prepared.CodePoints);
            Assert.Contains((int)'【', prepared.CodePoints);
            Assert.DoesNotContain((int)'\n', prepared.CodePoints);
            // The code points must arrive in ascending order and without duplicates, as this
            // compares sequences, not sets.
            Assert.Equal(used.Order(), prepared.CodePoints);
        });
    }

    [Fact]
    public void LoadsThatTakeAFrameRunSideBySideAndResumeOnTheMainThread()
    {
        assets.TakesAFrame = true;

        var first = provider.InitializeAsync();
        Assert.False(first.IsCompleted);
        int firstFrames = host.StepUntil(() => first.IsCompleted, maxFrames: 1000);
        // Started after the first phase has ended, so the loads of the two phases never overlap in
        // the count below.
        var second = provider.AdditionalLoadAsync();
        int secondFrames = host.StepUntil(() => second.IsCompleted, maxFrames: 1000);

        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);
        // A phase of loads that take a frame each takes about a frame, not one per load.
        Assert.InRange(firstFrames, 1, 3);
        Assert.InRange(secondFrames, 1, 3);
        // The whole second phase is on its way at once.
        Assert.Equal(11 + 114 + 14 + 14 + 8 + 14 + 1, assets.MostInFlight);
        Assert.False(assets.LoadedOffMainThread);
        // The first phase has five templates; the second the game's other eleven besides the puzzle views.
        Assert.Equal(4 + 5 + 38 + 11 + 114 + 14 + 14 + 8 + 14 + 1, assets.Requests.Count);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheRoomsAndHintsPicturesLoadOnDemandAndAPlaceOffersItsOwnLayersOnly()
    {
        RunPhase("second").GetAwaiter().GetResult();

        // Order counts here: scene pictures, then hints, then hint thumbnails. Item pictures stay
        // out of the on-demand list, as the next check samples.
        Assert.Equal(AssetPaths.StateImagePaths.Select(p => p.Path)
            .Concat(AssetPaths.HintImagePaths.Select(p => p.Path))
            .Concat(AssetPaths.HintThumbnailPaths.Select(p => p.Path)), assets.OnDemand);
        Assert.DoesNotContain(AssetPaths.ItemImagePaths[0].Path, assets.OnDemand);
        // Keeps the last part of the asset's name, so "Textures/SubImages/Zoom15A" becomes
        // "Zoom15A".
        string[] Names(StateImage place) => provider.PicturesOfPlace(place).Select(t => t!.Name.Split('/')[^1]).ToArray();
        // The place's own picture comes first, followed by its lettered layers in order; a place
        // without layers, such as Zoom02, gives a list of one.
        Assert.Equal(["Zoom15", "Zoom15A", "Zoom15B", "Zoom15C", "Zoom15D", "Zoom15E"], Names(StateImage.Zoom15));
        Assert.Equal(["Spot01_1", "Spot01_1A", "Spot01_1B", "Spot01_1C"], Names(StateImage.Spot01_1));
        Assert.Equal(["Zoom02"], Names(StateImage.Zoom02));
    }
}
