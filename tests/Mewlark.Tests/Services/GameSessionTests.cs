/*
 * Checks how the game's static accessors find their services: a GameSession is added to a loop,
 * and DependencyObject and ViewBase read the session of the loop current on the thread. A session
 * may be built with members missing; reading such a member throws, and EnsureComplete reports the
 * whole list. The tests therefore use bare sessions with just the members they need.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Services;
using Mewlark.Views;

namespace Mewlark.Tests.Services;

public class GameSessionTests
{
    [Fact]
    public void TheAccessorsReadTheSessionOfTheLoopRunningOnTheThread()
    {
        using var folder = new TempFolder();
        using var first = new HeadlessHost();
        using var second = new HeadlessHost();
        var firstData = new DataModel(new KeyValueStore(folder.Path), Language.English);
        // Same folder, but two objects: Assert.Same tells by reference which session answered.
        var secondData = new DataModel(new KeyValueStore(folder.Path), Language.Japanese);
        new GameSession { Data = firstData }.AddTo(first.Loop);
        new GameSession { Data = secondData }.AddTo(second.Loop);

        first.Loop.MakeCurrent();
        Assert.Same(firstData, DependencyObject.Data);
        Assert.Same(firstData, ViewBase.Data);
        second.Loop.MakeCurrent();
        Assert.Same(secondData, DependencyObject.Data);
        Assert.Same(secondData, ViewBase.Session.Data);
    }

    [Fact]
    public void ALoopWithoutAGameIsAnErrorThatSaysSo()
    {
        using var host = new HeadlessHost();
        var error = Assert.Throws<InvalidOperationException>(() => DependencyObject.Model);
        Assert.Contains(nameof(IGameServices), error.Message);
    }

    [Fact]
    public void AMemberNothingFilledInIsAnErrorThatNamesItAndTheCheckNamesEveryOneMissing()
    {
        // Just these two are filled in, so the reads of Sound and Navigator fail, and the check
        // has to leave both names out of its message.
        var session = new GameSession { Random = new Random(1), Settings = new ProjectSettings() };

        var missing = Assert.Throws<InvalidOperationException>(() => session.Sound);
        Assert.Contains(nameof(GameSession.Sound), missing.Message);
        Assert.Same(session.Settings, ((IGameServices)session).Settings);
        Assert.Throws<InvalidOperationException>(() => ((IGameServices)session).Navigator);

        var incomplete = Assert.Throws<InvalidOperationException>(session.EnsureComplete);
        // One exception has to name all twelve, so that a start with several gaps shows them
        // together.
        string[] absent = ["Options", "Data", "Model", "Resources", "Sound", "Navigator", "Main", "Advertising",
            "Analytics", "Native", "Viewport", "RootCanvas"];
        Assert.All(absent, name => Assert.Contains(name, incomplete.Message));
        Assert.DoesNotContain(nameof(GameSession.Random), incomplete.Message);
        Assert.DoesNotContain(nameof(GameSession.Settings), incomplete.Message);
    }

    [Fact]
    public void ALoopTakesOneSession()
    {
        using var host = new HeadlessHost();
        new GameSession().AddTo(host.Loop);
        // A second session is refused, not swapped in for the first.
        Assert.Throws<InvalidOperationException>(() => new GameSession().AddTo(host.Loop));
    }
}
