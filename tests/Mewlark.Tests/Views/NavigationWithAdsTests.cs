/*
 * Plays page changes on a GameScreen that has advertisements and compares what was seen with an
 * expected Change, by record equality. Launch starts the game and waits for the title and for the
 * advertising. Click and Follow then set off a change and step the host frame by frame, closing an
 * interstitial on the way, until the new page takes input. The helpers share the screen field, so
 * a test has to fill it, through Launch or directly, before it uses them. The last tests measure
 * the banner's layout and the timing of sharing on the same screen.
 */
using Mewlark.Core;
using Mewlark.Resources;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Services.Desktop;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>
/// Every page change the pages make, with the house advertisements served: where it leads, whether it fades,
/// whether an interstitial shows inside it (the old page covered and gone first, the new one only after the ad
/// closes, input off and sound held meanwhile), and the banner on the page it leads to; the layout round the
/// loaded banner; the timing of sharing.
/// </summary>
public sealed class NavigationWithAdsTests : IDisposable
{
    /// <summary>
    /// Null until a test assigns it; Dispose and the helpers read it without a check, so making the
    /// screen is the first thing a test does.
    /// </summary>
    GameScreen screen = null!;

    public void Dispose() => screen.Dispose();

    /// <summary>What was seen while the interstitial was on the screen.</summary>
    public readonly record struct AtInterstitial(bool OldPageGone, bool NewPageMade, float CoverAlpha, bool PageInputOn, bool MusicPaused, bool Banner);

    /// <summary>One page change as the player saw it.</summary>
    public sealed record Change(Type Page, float? FadeSeconds, Color? FadeColor, AtInterstitial? Interstitial, bool InputOnMidway);

    /// <param name="saved">False starts without a saved game, so that a new game asks nothing first.</param>
    GameScreen Launch(string region = "US", State state = State.Spot01, bool saved = true)
    {
        screen = new GameScreen(ads: true, region: region, prepareData: saved ? folder => GameScreen.SavedGame(folder, state) : null);
        screen.Shell.WaitForPage<TitlePage>();
        // The title being up does not show that the advertising is ready, so that is waited for
        // separately; otherwise a missing interstitial could simply mean a change made too early.
        screen.Host.StepUntil(() => ViewBase.Advertising.Initialized, maxFrames: 1_000_000, what: "the ads' start");
        return screen;
    }

    HouseAdCanvas Ads => screen.Host.Loop.Scenes.Persistent.FindComponent<HouseAdCanvas>()!;

    bool MusicPaused => ViewBase.Sound.MusicSource.IsPaused;

    // Does what leads away, then steps until a revealed page of the kind takes input, closing an interstitial
    // when one shows.
    Change Follow<T>(Action leave) where T : NavigatableBase
    {
        // Held from before the change, so that the page being left cannot count as the arrival,
        // and so that its destruction can still be seen once another page is current.
        var old = screen.Main.Current!;
        var transition = (TransitionViewFade)screen.Main.Transition;
        bool faded = false, inputOnMidway = false;
        Color? color = null;
        float? seconds = null;
        leave();
        AtInterstitial? seen = null;
        // The limit turns a change that never ends into a failure that names the page it stopped
        // on.
        for (int frame = 0; frame < 1_000_000; frame++)
        {
            screen.Host.Step();
            var current = screen.Main.Current!;
            // A new page counts as arrived when the cover is gone and it takes input, so the
            // returned Change covers the whole fade and not just the swap of pages.
            bool arrived = current is T && current != old && !current.IsDestroyed && !screen.Shell.Cover.ActiveInHierarchy
                && CanvasGroup.IsInteractable(current.Node);
            if (arrived) return new Change(current.GetType(), seconds, color, seen, inputOnMidway);
            // Reached just when the arrival test failed: a new page that takes input here does so
            // too early, for instance while the cover is still up.
            if (current is { IsDestroyed: false } && CanvasGroup.IsInteractable(current.Node) && current != old) inputOnMidway = true;
            // Read on the first frame with the cover up, because the ending later sets the
            // transition back from white and 1 s to dark and 0.4 s. With no cover, both values
            // stay null.
            if (screen.Shell.Cover.ActiveInHierarchy && !faded)
            {
                faded = true;
                color = transition.FadeColor;
                seconds = transition.Duration;
            }
            if (Ads.Interstitial.Node.ActiveInHierarchy && seen is null)
            {
                // Taken once, on the first frame the ad shows. Current still being the old page
                // while that page is destroyed means the ad runs between the two pages, with no
                // new one made. A cover that is not active is read as alpha 0.
                seen = new AtInterstitial(old.IsDestroyed, current != old,
                    screen.Shell.Cover.ActiveInHierarchy ? screen.Shell.Cover.GetComponent<CanvasGroup>()!.Alpha : 0,
                    !old.IsDestroyed && CanvasGroup.IsInteractable(old.Node), MusicPaused, ViewBase.Advertising.IsShowBanner);
                // The ad stays up for one more frame before its close button is tapped. As seen is
                // set by now, this block does not run again for the same change.
                screen.Host.Step();
                screen.Host.Tap(ShellHost.Control(Ads.Node, "OnAdCloseButtonClicked").Node);
            }
        }
        throw new Xunit.Sdk.XunitException($"{typeof(T).Name} never came; {screen.Main.Current?.GetType().Name} is current, "
            + $"the same as before: {screen.Main.Current == old}, taking input: {CanvasGroup.IsInteractable(screen.Main.Current!.Node)}");
    }

    static readonly AtInterstitial Inside = new(OldPageGone: true, NewPageMade: false, CoverAlpha: 1, PageInputOn: false, MusicPaused: true, Banner: false);
    /// <summary>
    /// With no fade the cover is never active, so its alpha is read as 0; the rest of the order
    /// round the ad is the same.
    /// </summary>
    static readonly AtInterstitial InsideWithoutFade = Inside with { CoverAlpha = 0 };
    static readonly Color Dark = Color.ParseHtml("#101010FF");

    Change Click<T>(string handler) where T : NavigatableBase => Follow<T>(() => screen.Click(handler));

    [Fact]
    public void A_new_game_fades_to_the_opening_without_an_interstitial_and_shows_the_banner()
    {
        Launch(saved: false);
        Assert.Equal(new Change(typeof(OpeningPage), 0.4f, Dark, null, false), Click<OpeningPage>("OnNewGameButtonClicked"));
        Assert.True(ViewBase.Advertising.IsShowBanner);

        Assert.Equal(new Change(typeof(GamePage), 0.4f, Dark, null, false), Click<GamePage>("OnNextButtonClicked"));
        Assert.True(ViewBase.Advertising.IsShowBanner);
    }

    [Fact]
    public void Continuing_fades_to_the_game_without_an_interstitial()
    {
        Launch(state: State.Zoom01);

        Assert.Equal(new Change(typeof(GamePage), 0.4f, Dark, null, false), Click<GamePage>("OnContinueButtonClicked"));
        Assert.True(ViewBase.Advertising.IsShowBanner);
        Assert.Equal(State.Zoom01, screen.Data.CurrentState);
    }

    [Fact]
    public void The_consent_goes_to_its_page_without_either_and_back_to_the_title_with_an_interstitial_once_per_interval()
    {
        // The title offers the consent in this region; in the default one its button is hidden and
        // could not lead anywhere.
        Launch(region: "DE");
        Assert.Equal(new Change(typeof(OptoutPage), null, null, null, false), Click<OptoutPage>("OnOptoutButtonClicked"));
        Assert.False(ViewBase.Advertising.IsShowBanner);

        Assert.Equal(new Change(typeof(TitlePage), null, null, InsideWithoutFade, false), Click<TitlePage>("OnNoButtonClicked"));
        Assert.False(ViewBase.Advertising.IsShowBanner);
        Assert.False(MusicPaused);

        // Within the interval the next change asks in vain.
        Click<OptoutPage>("OnOptoutButtonClicked");
        Assert.Equal(new Change(typeof(TitlePage), null, null, null, false), Click<TitlePage>("OnYesButtonClicked"));
    }

    [Fact]
    public void Back_to_the_title_fades_round_an_interstitial_and_leaves_the_game_behind()
    {
        Launch(state: State.Zoom15);
        Click<GamePage>("OnContinueButtonClicked");
        screen.Click("OnSettingsButtonClicked");
        // The dialog gets a frame to open before the button inside it is clicked.
        screen.Host.Step();

        Assert.Equal(new Change(typeof(TitlePage), 0.4f, Dark, Inside, false), Click<TitlePage>("OnBackToTitleButtonClicked"));
        Assert.False(ViewBase.Sound.MusicSource.IsPlaying);
        Assert.False(ViewBase.Advertising.IsShowBanner);
        Assert.False(MusicPaused);
        Assert.True(screen.Control("OnContinueButtonClicked").Interactable);
    }

    [Fact]
    public void The_last_puzzle_fades_to_the_ending_in_white_round_an_interstitial_and_the_ending_puts_the_fade_back()
    {
        Launch(state: State.Puzzle14);
        Click<GamePage>("OnContinueButtonClicked");
        // The model is called straight from the test below and not through a tap on the host, so
        // the loop is made current by hand first.
        screen.Host.Loop.MakeCurrent();

        var change = Follow<EndingPage>(() => screen.Model.SolvePuzzle(State.Puzzle14));

        // The game page's banner stays through the ending.
        Assert.Equal(new Change(typeof(EndingPage), 1f, Color.White, Inside with { Banner = true }, false), change);
        Assert.True(ViewBase.Advertising.IsShowBanner);
        var transition = (TransitionViewFade)screen.Main.Transition;
        // Gives the ending time to set the transition back, so that the changes after it fade in
        // dark and 0.4 s again.
        screen.Host.StepMilliseconds(1000);
        Assert.Equal((Dark, 0.4f), (transition.FadeColor, transition.Duration));
    }

    /// <summary>
    /// Whether the strip's own node is active, checked beside IsShowBanner, which is the service's
    /// answer.
    /// </summary>
    bool BannerOnScreen => Ads.Banner.Node.ActiveInHierarchy;

    [Fact]
    public void The_loaded_banner_lays_the_viewport_out_again_right_above_it()
    {
        // Small enough that the banner's least height is more than the one laid out before it loaded.
        screen = new GameScreen(180, 320, ads: true, prepareData: folder => GameScreen.SavedGame(folder, State.Spot01));
        // Launch takes no window size, so its two waits are repeated here.
        screen.Shell.WaitForPage<TitlePage>();
        screen.Host.StepUntil(() => ViewBase.Advertising.Initialized, maxFrames: 1_000_000, what: "the ads' start");
        var viewport = screen.Main.Viewport;
        float before = viewport.ScreenBounds.Y;

        Click<GamePage>("OnContinueButtonClicked");
        screen.Host.StepUntil(() => ViewBase.Advertising.BannerHeight > 0, maxFrames: 100_000, what: "the banner's height");
        // Once the height is known, one more frame lets the viewport be laid out by it.
        screen.Host.Step();

        float banner = ViewBase.Advertising.BannerHeight;
        Assert.True(BannerOnScreen);
        // Without a clear difference from the earlier edge, the equality below could hold with no
        // new layout at all.
        Assert.NotEqual(banner, before, 1f);
        // The strip at the foot, the viewport from its top edge to the window's.
        Assert.Equal((0f, banner), (Ads.Banner.Node.ScreenBounds.Y, Ads.Banner.Node.ScreenBounds.Height));
        // Screen Y counts up from the foot of the window, so the viewport's lower edge equals the
        // banner's height and its upper edge the window's 320.
        Assert.Equal(banner, viewport.ScreenBounds.Y, 0.01f);
        Assert.Equal(320, viewport.ScreenBounds.YMax, 0.01f);

        // A new layout keeps the banner on the screen, under the viewport.
        screen.Host.Resize(200, 320);
        screen.Host.Step(2);
        Assert.True(ViewBase.Advertising.IsShowBanner);
        Assert.True(BannerOnScreen);
        Assert.Equal(banner, viewport.ScreenBounds.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Sharing_captures_after_half_a_second_and_shares_0_7_seconds_later_the_ending_without_its_banner(bool ending)
    {
        Launch();
        var graphics = screen.Host.Backend.Graphics;
        if (ending)
        {
            Click<GamePage>("OnContinueButtonClicked");
            // Goes to the ending directly and without an interstitial, as nothing but its banner
            // matters here.
            Follow<EndingPage>(() => screen.Main.NavigateTo(PrefabNames.EndingPage, showInterstitial: false));
            screen.Host.StepUntil(() => ViewBase.Advertising.BannerHeight > 0, maxFrames: 100_000, what: "the banner");
            Assert.True(BannerOnScreen);
        }
        var shared = screen.Host.Backend.Platform.Bridge.Shared;
        double start = screen.Host.Loop.Clock.UnscaledTime, capturedAt = 0, sharedAt = 0;
        bool bannerInCapture = false, bannerWhenShared = false;
        int captures = graphics.Captures.Count;

        screen.Click("OnShareButtonClicked");
        // Ends with the first share or after 5 s; if nothing was shared by then, the range checks
        // and Assert.Single below fail.
        while (shared.Count == 0 && screen.Host.Loop.Clock.UnscaledTime - start < 5)
        {
            screen.Host.Step();
            // A capture is noticed after the step that made it, so the time can be late by a
            // frame; the ranges below allow three. The check for 0 keeps the first capture's time.
            if (graphics.Captures.Count > captures && capturedAt == 0)
            {
                capturedAt = screen.Host.Loop.Clock.UnscaledTime - start;
                bannerInCapture = BannerOnScreen;
            }
        }
        sharedAt = screen.Host.Loop.Clock.UnscaledTime - start;
        bannerWhenShared = BannerOnScreen;

        Assert.InRange(capturedAt, 0.5, 0.5 + 3 * screen.Host.FrameSeconds);
        // The tiny allowance below 0.7 takes up rounding in the difference of two clock readings.
        // Click to share is thus about 0.5 + 0.7 = 1.2 s.
        Assert.InRange(sharedAt - capturedAt, 0.7 - 1e-6, 0.7 + 3 * screen.Host.FrameSeconds);
        Assert.False(bannerInCapture);
        // On the ending the banner is hidden for the capture and back by the time of sharing; on
        // the title there is none to bring back.
        Assert.Equal(ending, bannerWhenShared);
        Assert.Equal(PageActions.ShareText(), Assert.Single(shared).Text);
        Assert.True(ViewBase.Advertising.IsSkipInterstitial);
    }
}
