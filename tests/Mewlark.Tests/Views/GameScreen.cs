using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Storage;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>The game started as the executable starts it, with its own pages, and what a player does on them.</summary>
sealed class GameScreen : IDisposable
{
    public GameScreen(int width = 540, int height = 960, Action<string>? prepareData = null, Action<string>? prepareAssets = null,
        bool ads = false, string region = "US") =>
        Shell = new ShellHost(width, height, prepareData, stubPages: false, region: region, prepareAssets: prepareAssets, ads: ads);

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public MainView Main => Shell.Main;
    public DataModel Data => DependencyObject.Data;
    public GameModel Model => Shell.Model;

    /// <summary>Presses and releases on the control bound to the handler, as a player would.</summary>
    public void Click(string handler, int? argument = null)
    {
        var button = ShellHost.Control(Main.Viewport, handler, argument);
        Host.Tap(button.Node);
    }

    public Button Control(string handler, int? argument = null) => ShellHost.Control(Main.Viewport, handler, argument);

    /// <summary>From launch through a new game and the opening to the game page, with the start message closed.</summary>
    public GamePage StartNewGame()
    {
        Shell.WaitForPage<TitlePage>();
        Click("OnNewGameButtonClicked");
        Shell.WaitForPage<OpeningPage>();
        Click("OnNextButtonClicked");
        var page = Shell.WaitForPage<GamePage>();
        CloseStartMessage();
        return page;
    }

    public void CloseStartMessage()
    {
        Host.StepUntil(() => Shell.Topmost.GetComponent<MessageDialog>() is not null, what: "the start message");
        Host.Tap(ShellHost.Control(Shell.Topmost, MainView.CloseHandler).Node);
        Host.Step();
    }

    /// <summary>Taps the game picture at a point in picture units and waits until the page takes input again.</summary>
    public void TapPicture(GamePage page, int x, int y)
    {
        Host.TapScreen(PictureToScreen(page, x, y));
        WaitUntilSettled(page);
    }

    /// <summary>The screen point over a point of the 512 × 512 picture (y down), through the picture's rectangle.</summary>
    public static Vector2 PictureToScreen(GamePage page, float x, float y)
    {
        var picture = page.Node.Find("Content/Picture")!;
        var rect = picture.Rect;
        var local = new Vector2(rect.X + x / 512 * rect.Width, rect.Y + rect.Height - y / 512 * rect.Height);
        return Vector2.Transform(local, picture.LocalToScreen);
    }

    /// <summary>Steps until the page takes input and no fade runs (the model may give input back mid-fade).</summary>
    public void WaitUntilSettled(GamePage page) =>
        Host.StepUntil(() => page.IsInteractable && !page.Node.Find("Content/Picture/Fade")!.ActiveSelf, what: "the redraw's end");

    /// <summary>
    /// Writes a saved game at the state into a data folder, the start message seen and the consent given, for a
    /// launch to continue; <paramref name="more"/> sets more of it.
    /// </summary>
    public static void SavedGame(string folder, State state, Action<DataModel>? more = null)
    {
        var data = new DataModel(new KeyValueStore(folder), Language.English);
        data.Initialize();
        data.Save();
        data.ConfirmStartMessage = true;
        data.IsPersonalizable = true;
        more?.Invoke(data);
        data.CurrentState = state;
    }

    public void Dispose() => Shell.Dispose();
}
