/*
 * Follows GetSolvedAsync from a solved puzzle to its end, on the loop's clock rather than real
 * time. An ordinary puzzle runs its own solve rule, while Puzzle14 goes on to the ending and its
 * page. ModelHost records the input switches, sounds and navigations that the tests compare. Both
 * paths are also made to fail, to show that input is given back.
 */
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Core;

public sealed class SolveTests : IDisposable
{
    readonly ModelHost game = new();

    public void Dispose() => game.Dispose();

    double Now => game.Host.Loop.Clock.UnscaledTime;

    /// <summary>
    /// Rounding hides the small errors of adding up frame times, so 0.9999999 seconds compares
    /// equal to 1000.
    /// </summary>
    static int Milliseconds(double seconds) => (int)Math.Round(seconds * 1000);

    [Fact]
    public void APuzzleRunsItsSolveRuleASecondLaterWithInputOffAndOnAfter()
    {
        var puzzle = new TestPuzzle(State.Puzzle01);
        var rules = new TestRules(puzzle);
        // Holds the rule open until the test completes it, so that input can be checked while the
        // rule is still running.
        var done = new TaskCompletionSource();
        double? ruleStarted = null;
        rules.Solved = () =>
        {
            ruleStarted = Now;
            return done.Task;
        };
        game.Initialize(TestRules.For(new TestState(State.Zoom03)), (puzzle, rules), TestRules.For(new TestPuzzle(State.Puzzle14)));
        // GetSolvedAsync is given no puzzle, so the current state decides which one is solved.
        game.Data.CurrentState = State.Puzzle01;
        double start = Now;

        var solving = game.Start(model => model.GetSolvedAsync());
        game.Host.StepUntil(() => ruleStarted is not null, what: "the solve rule");
        Assert.Equal(1000, Milliseconds(ruleStarted!.Value - start));
        // Some more frames with the rule still open: input must not come back on time alone.
        game.Host.Step(5);
        Assert.Equal([false], game.Interactable);

        done.SetResult();
        game.Complete(solving);
        Assert.Equal([false, true], game.Interactable);
        Assert.Empty(game.Played);
        Assert.Empty(game.Navigator.Navigations);
    }

    [Fact]
    public void AFailingSolveRuleFailsTheSequenceButInputComesBack()
    {
        var puzzle = new TestPuzzle(State.Puzzle01);
        // The rule throws before it returns any task, so input has to be restored on that path
        // too.
        var rules = new TestRules(puzzle) { Solved = () => throw new InvalidOperationException("no way back") };
        game.Initialize((puzzle, rules), TestRules.For(new TestPuzzle(State.Puzzle14)));
        game.Data.CurrentState = State.Puzzle01;

        Assert.Throws<InvalidOperationException>(() => game.Run(model => model.GetSolvedAsync()));
        Assert.Equal([false, true], game.Interactable);
    }

    [Fact]
    public void TheLastPuzzlePlaysTheEndingAndOpensTheEndingPageWithAWhiteFade()
    {
        game.InitializeGame();
        game.Data.CurrentState = State.Puzzle14;
        game.Sound.PlayMusic(AudioNames.Bgm);
        // The music is the only voice so far; Skip(1) below leaves it out of the list of ending
        // sounds.
        var music = game.Played.Single();
        var animations = new List<(AnimationType Animation, int At)>();
        double start = Now;
        game.Model.AnimationChanged.Subscribe(animation => animations.Add((animation, Milliseconds(Now - start))));

        var solving = game.Start(model => model.GetSolvedAsync());
        // Stops at the first frame with a navigation, which makes the clock reading below the
        // moment the page was opened.
        game.Host.StepUntil(() => game.Navigator.Navigations.Count > 0, maxFrames: 1200, what: "the ending page");
        int navigatedAt = Milliseconds(Now - start);
        game.Complete(solving);
        // Another second, so that a late sound, animation or input switch would show in the lists
        // below.
        game.Host.StepMilliseconds(1000);

        // All times count from the start: Bingo comes 850 ms after Clear and Roll 2500 ms after
        // Bingo. The animation follows Roll by 100 ms, and the page opens 2300 ms after that, at
        // 6750.
        Assert.Equal([(AudioNames.Clear, 1000), (AudioNames.Bingo, 1850), (AudioNames.Roll, 4350)],
            game.Played.Skip(1).Select(voice => (voice.Clip.Name, Milliseconds(voice.StartedAt - start))));
        Assert.False(music.IsPlaying);
        Assert.Equal([(AnimationType.Ending, 4450)], animations);
        Assert.Equal(AnimationType.None, game.Model.CurrentAnimation);
        Assert.Equal(6750, navigatedAt);
        Assert.Equal([(PrefabNames.EndingPage, null, true, true)], game.Navigator.Navigations);
        var fade = (TransitionViewFade)game.Navigator.Transition;
        Assert.Equal((1f, 1f, 1f, 1f, 1f), (fade.Duration, fade.FadeColor.R, fade.FadeColor.G, fade.FadeColor.B, fade.FadeColor.A));
        // When the ending succeeds input stays off, unlike after a failure, where true follows.
        Assert.Equal([false], game.Interactable);
        // Loaded reads the folder through a new store, so the flag must have reached the disk.
        Assert.True(game.Loaded().SolvedPuzzle14);
    }

    [Fact]
    public void AnEndingThatFailsGivesInputBack()
    {
        game.InitializeGame();
        game.Data.CurrentState = State.Puzzle14;
        game.Navigator.NavigationFailure = new InvalidOperationException("no ending page");

        Assert.Throws<InvalidOperationException>(() => game.Run(model => model.GetSolvedAsync()));
        Assert.Equal([false, true], game.Interactable);
    }
}
