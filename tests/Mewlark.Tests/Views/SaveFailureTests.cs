using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>
/// Saving fails in the middle of a game (the data folder becomes unusable): the game plays on from memory, the
/// player is told once where progress cannot be saved, and the next change after the folder is back saves it.
/// </summary>
public sealed class SaveFailureTests : IDisposable
{
    readonly GameScreen screen = new();

    public void Dispose()
    {
        if (File.Exists(screen.Shell.DataFolder)) File.Delete(screen.Shell.DataFolder);
        Directory.CreateDirectory(screen.Shell.DataFolder);
        screen.Dispose();
    }

    [Fact]
    public void A_failing_save_is_told_once_and_the_game_plays_on_and_saves_when_it_can()
    {
        screen.Host.Loop.MakeCurrent();
        var page = screen.StartNewGame();
        var folder = screen.Shell.DataFolder;
        // A file where the folder should be fails on every platform, even for root.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");

        screen.TapPicture(page, 60, 310);
        Assert.Equal(State.Zoom01, screen.Model.CurrentState.State);
        screen.Host.StepUntil(() => screen.Shell.Topmost.GetComponent<MessageDialog>() is not null, what: "the notice");
        var dialog = screen.Shell.Topmost;
        Assert.Equal(LocalizedTexts.English[LocalizeResource.SaveFailed], dialog.Find("Panel/Message")!.GetComponent<Text>()!.Content);
        Assert.Equal(folder, dialog.Find("Panel/SubMessageGroup/SubMessage")!.GetComponent<Text>()!.Content);
        screen.Host.Tap(ShellHost.Control(dialog, MainView.CloseHandler).Node);
        screen.Host.Step();

        // Still failing: the room still reacts, and nobody is told again.
        screen.Click("OnBackButtonClicked");
        screen.WaitUntilSettled(page);
        Assert.Equal(State.Spot01, screen.Model.CurrentState.State);
        screen.TapPicture(page, 60, 310);
        screen.Host.Step(30);
        Assert.Equal(State.Zoom01, screen.Model.CurrentState.State);
        Assert.Null(screen.Shell.Topmost.GetComponent<MessageDialog>());
        Assert.True(screen.Data.IsSaveFailing);
        Assert.Empty(screen.Host.Errors);

        File.Delete(folder);
        Directory.CreateDirectory(folder);
        screen.Click("OnBackButtonClicked");
        screen.WaitUntilSettled(page);
        Assert.False(screen.Data.IsSaveFailing);
        var saved = new DataModel(new KeyValueStore(folder), Language.English);
        saved.Load();
        Assert.Equal(State.Spot01, saved.CurrentState);
        Assert.True(saved.ConfirmStartMessage);
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }
}
