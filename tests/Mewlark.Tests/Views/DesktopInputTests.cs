/*
 * Drives the started game through key presses and pointer moves alone and reads the outcome from
 * the focus bounds, the cursor and the page on top. GameScreen supplies the shell, the model and
 * the saved data; Host feeds the input and steps the frames. The focus is known only as a
 * rectangle, so the tests identify a focused control by comparing that rectangle with the
 * control's screen bounds.
 */
using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

/// <summary>What a desktop player's keyboard and pointer do: focus, Enter, Escape, Space and hovering.</summary>
public sealed class DesktopInputTests : IDisposable
{
    readonly GameScreen screen = new(1280, 720);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void TheKeyboardAlonePlaysFromTheTitleIntoTheFirstCloseUp()
    {
        var shell = screen.Shell;
        shell.WaitForPage<TitlePage>();

        FocusOn("OnNewGameButtonClicked");
        // The ring stands around the focused control.
        var ring = shell.Main.Node.Find("FocusRing")!;
        screen.Host.Step();
        Assert.True(ring.ActiveInHierarchy);
        Assert.True(Contains(ring.ScreenBounds, screen.Control("OnNewGameButtonClicked").Node.ScreenBounds));
        screen.Host.PressKey(Key.Enter);
        shell.WaitForPage<OpeningPage>();

        FocusOn("OnNextButtonClicked");
        screen.Host.PressKey(Key.Enter);
        var page = shell.WaitForPage<GamePage>();
        screen.Host.StepUntil(() => shell.Topmost.GetComponent<MessageDialog>() is not null, what: "the start message");
        // The start message lies over the page and has to be closed before the page gets the keys.
        screen.Host.PressKey(Key.Escape);
        screen.WaitUntilSettled(page);

        // The picture's places come in the order the wall offers them, between the page's buttons.
        var places = page.FocusPlaces();
        Assert.Equal(screen.Model.CurrentState.GetTapAreas().Count(), places.Count);
        Assert.True(places.Count > 0);
        // Tab also stops at the page's buttons, so it is pressed until the first place has the
        // focus. The limit of 40 turns a place that is never reached into a failed assertion
        // instead of an endless loop.
        for (int i = 0; i < 40 && shell.Main.FocusBounds != places[0]; i++) screen.Host.PressKey(Key.Tab);
        Assert.Equal(places[0], shell.Main.FocusBounds);
        screen.Host.PressKey(Key.Enter);
        screen.WaitUntilSettled(page);

        Assert.NotEqual(State.Spot01, screen.Data.CurrentState);
        // Entering the close-up records the state it was entered from.
        Assert.Equal([State.Spot01], screen.Data.StateHistories);
    }

    [Fact]
    public void TabAndShiftTabWalkTheControlsBothWaysAndWrapAround()
    {
        screen.Shell.WaitForPage<TitlePage>();
        var main = screen.Main;

        screen.Host.PressKey(Key.Tab);
        var first = main.FocusBounds;
        // Down steps forward just as Tab does, which the Shift+Tab below confirms by returning to
        // the first control.
        screen.Host.PressKey(Key.Down);
        var second = main.FocusBounds;
        screen.Host.Backend.Input.Held.Add(Key.Shift);
        screen.Host.PressKey(Key.Tab);
        Assert.Equal(first, main.FocusBounds);
        // Shift is still held and the focus is on the first control, so this press wraps round to
        // the last.
        screen.Host.PressKey(Key.Tab);
        screen.Host.Backend.Input.Held.Remove(Key.Shift);
        var last = main.FocusBounds;
        screen.Host.PressKey(Key.Tab);
        Assert.Equal(first, main.FocusBounds);

        // Without these three checks a focus that never appeared or never moved would pass the
        // equalities above.
        Assert.NotNull(first);
        Assert.NotEqual(first, second);
        Assert.NotEqual(first, last);
        // A press of the pointer takes the focus away.
        screen.Host.TapWindow(new Vector2(2, 2));
        Assert.Null(main.FocusBounds);
    }

    [Fact]
    public void EscapeOpensTheMenuOnTheTitleAndClosesItAgain()
    {
        var title = screen.Shell.WaitForPage<TitlePage>();

        screen.Host.PressKey(Key.Escape);
        screen.Host.Step();
        Assert.NotNull(screen.Shell.Topmost.GetComponent<SettingsDialog>());
        // The focus goes over the dialog's controls only, never the page's below it.
        var panel = screen.Shell.Topmost.Find("Panel")!.ScreenBounds;
        for (int i = 0; i < 12; i++)
        {
            screen.Host.PressKey(Key.Tab);
            // A step without any focus fails as well, since Value throws on null.
            Assert.True(Contains(panel, screen.Main.FocusBounds!.Value), $"step {i}: {screen.Main.FocusBounds}");
        }

        screen.Host.PressKey(Key.Escape);
        screen.Host.Step();
        Assert.Same(title.Node, screen.Shell.Topmost);
    }

    [Fact]
    public void TheFocusAndTheHandSkipEmptyItemSlotsAndKeepFilledOnes()
    {
        var page = screen.StartNewGame();
        // Held before, so that no picked-up picture opens over the page.
        screen.Data.GetItem(Item.Barr, true);
        screen.Model.AddItem(Item.Barr);
        screen.Host.Step();
        var filled = screen.Control("OnItemButtonClicked", 0).Node.ScreenBounds;
        // The single item went into slot 0, which leaves slots 1 to 6 of the seven empty.
        var empty = Enumerable.Range(1, 6).Select(i => screen.Control("OnItemButtonClicked", i).Node.ScreenBounds).ToList();

        // Once round every stop, back to the first.
        var stops = new List<Rect>();
        screen.Host.PressKey(Key.Tab);
        var first = screen.Main.FocusBounds!.Value;
        // The test comes after the body because the focus already stands on the first stop. The
        // limit of 60 ends a walk that never returns there.
        do
        {
            stops.Add(screen.Main.FocusBounds!.Value);
            screen.Host.PressKey(Key.Tab);
        } while (screen.Main.FocusBounds != first && stops.Count < 60);

        Assert.Contains(filled, stops);
        Assert.DoesNotContain(stops, empty.Contains);
        // A control outside the slots shows that the walk covered the rest of the page too.
        Assert.Contains(screen.Control("OnRightButtonClicked").Node.ScreenBounds, stops);

        MoveTo(empty[0].Center);
        Assert.Equal(PointerCursor.Arrow, screen.Host.Backend.Window.Cursor);
        MoveTo(filled.Center);
        Assert.Equal(PointerCursor.Hand, screen.Host.Backend.Window.Cursor);
        Assert.Same(page, screen.Shell.WaitForPage<GamePage>());
    }

    [Fact]
    public void HoldingSpaceShowsTheTappablePlacesUntilItIsLetGoAndTheSettingKeepsThemOn()
    {
        var page = screen.StartNewGame();
        // Holds one child node per place shown, so the number of children is the number of marks.
        var marks = page.Node.Find("Content/Picture/TapPlaces")!;
        int places = screen.Model.CurrentState.GetTapAreas().Count();
        Assert.Empty(marks.Children);

        screen.Host.HoldKey(Key.Space);
        Assert.Equal(places, marks.Children.Count);
        // Over the picture, each within it.
        var picture = page.Node.Find("Content/Picture")!.ScreenBounds;
        screen.Host.Step();
        Assert.All(marks.Children, m => Assert.True(Contains(picture, m.ScreenBounds)));

        screen.Host.HoldKey(Key.Space, down: false);
        Assert.Empty(marks.Children);

        // Space is up again, so the marks that follow come from the setting alone.
        screen.Data.ShowTapPlaces = true;
        screen.Host.Step();
        Assert.Equal(places, marks.Children.Count);
        // The change has reached the file by now, stored as the number 1 and not as true.
        Assert.Contains("\"showTapPlaces\": 1", File.ReadAllText(Path.Combine(screen.Shell.DataFolder, KeyValueStore.FileName)));
    }

    [Fact]
    public void HoveringAButtonChangesItAndTheCursorBecomesAHandOverAnythingThatCanBePressed()
    {
        var page = screen.StartNewGame();
        var window = screen.Host.Backend.Window;
        var right = screen.Control("OnRightButtonClicked");
        var graphic = right.Node.GetComponent<Graphic>()!;
        // Kept for two comparisons: the tint must differ while the pointer is over the button and
        // be the same again once it has left.
        var before = graphic.StateTint;

        MoveTo(right.Node.ScreenCenter);
        Assert.NotEqual(before, graphic.StateTint);
        Assert.Equal(PointerCursor.Hand, window.Cursor);

        // On the picture: a hand over a place of the current state, an arrow beside them.
        var area = screen.Model.CurrentState.GetTapAreas().First();
        // Aims at the middle of the place, computed in picture coordinates and then converted to
        // the screen.
        MoveTo(GameScreen.PictureToScreen(page, area.X + area.Width / 2f, area.Y + area.Height / 2f));
        Assert.Equal(before, graphic.StateTint);
        Assert.Equal(PointerCursor.Hand, window.Cursor);
        MoveTo(GameScreen.PictureToScreen(page, 3, 3));
        Assert.Equal(PointerCursor.Arrow, window.Cursor);

        // A control that takes no press gives no hand.
        MoveTo(screen.Control("OnBackButtonClicked").Node.ScreenCenter);
        Assert.Equal(PointerCursor.Arrow, window.Cursor);
    }

    /// <summary>
    /// Screen points count Y from the bottom, pointer positions from the top, so Y is flipped: in a
    /// window 720 high, a point at Y 700 becomes 20.
    /// </summary>
    void MoveTo(Vector2 screenPoint) =>
        screen.Host.MovePointer(new Vector2(screenPoint.X, screen.Host.Backend.Window.Height - screenPoint.Y));

    /// <summary>
    /// Allows half a unit on each side for rounding: against an outer edge at 100, an inner one at
    /// 99.6 still counts as inside, one at 99.4 doesn't.
    /// </summary>
    static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>Moves the focus with Tab until it is on the control bound to the handler.</summary>
    void FocusOn(string handler)
    {
        // Read once before the first Tab, so the control must not move while the focus travels. If
        // it has the focus already, no key is pressed.
        var target = screen.Control(handler).Node.ScreenBounds;
        for (int i = 0; i < 30 && screen.Main.FocusBounds != target; i++) screen.Host.PressKey(Key.Tab);
        Assert.Equal(target, screen.Main.FocusBounds);
    }
}
