/*
 * Plays the game page through taps, clicks and keys, or by changing the model directly, and checks
 * that the page and the saved data follow. The constructor starts a new game for every test, which
 * begins in State.Spot01 facing north. Changes of state and direction take several frames, so the
 * tests wait with WaitUntilSettled before they look at the page. The helper properties look their
 * nodes up again on every read and so show the current frame.
 */
using System.Numerics;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Views;

namespace Mewlark.Tests.Views;

public sealed class GamePageTests : IDisposable
{
    readonly GameScreen screen = new();
    readonly GamePage page;

    public GamePageTests() => page = screen.StartNewGame();

    public void Dispose() => screen.Dispose();

    GameModel Model => screen.Model;
    DataModel Data => screen.Data;
    Node Viewport => screen.Main.Viewport;
    Material[] Materials => page.Node.Find("Content/Picture")!.GetComponent<LayeredImage>()!.Materials;
    ItemButton[] Slots => Enumerable.Range(0, 7).Select(i => page.Node.Find($"Items/Slot{i}")!.GetComponent<ItemButton>()!).ToArray();

    [Fact]
    public void ATapOnASpotOfThePictureEntersItsCloseUpAndAMissWhiffs()
    {
        // No spot covers this corner, so the tap only makes the miss sound and the state stays.
        screen.TapPicture(page, 5, 5);
        Assert.Equal(AudioNames.Whiff, screen.Shell.Played[^1].Clip.Name);
        Assert.Equal(State.Spot01, Data.CurrentState);

        // Just below the top edge of the desk's spot (100, 259, 267 × 117), right of the spot (1, 240, 122 × 142) over it.
        screen.TapPicture(page, 125, 260);
        Assert.Equal(State.Zoom05, Data.CurrentState);
        Assert.Equal([State.Spot01], Data.StateHistories);
    }

    [Fact]
    public void TheRedrawPutsTheStatesPicturesInTheSixLayers()
    {
        var textures = DependencyObject.Resources.StateImages;
        // Six empties are appended and six pictures taken, so a state with fewer pictures is
        // filled up with Empty and one with more is cut off.
        var expected = Model.CurrentState.GetImages().Concat(Enumerable.Repeat(StateImage.Empty, 6)).Take(6)
            .Select(image => textures[image]).ToArray();
        Assert.Equal(expected, Layers());

        Model.ChangeStateImages([StateImage.Zoom05]);
        Assert.Equal([textures[StateImage.Zoom05], .. Enumerable.Repeat(textures[StateImage.Empty], 5)], Layers());

        // One picture more than there are layers: the seventh is dropped and nothing throws.
        StateImage[] seven = [StateImage.Zoom01, StateImage.Zoom02, StateImage.Zoom03, StateImage.Zoom04, StateImage.Zoom05, StateImage.Zoom06, StateImage.Zoom07];
        Model.ChangeStateImages(seven);
        Assert.Equal(seven.Take(6).Select(image => textures[image]), Layers());
    }

    [Fact]
    public void SlotsShowTheItemsInOrderAndMarkTheSelectedOne()
    {
        foreach (var item in new[] { Item.Ear, Item.Muzzle, Item.Whisker })
        {
            Data.GetItem(item, true); // picked up before: no enlarged view
            Model.AddItem(item);
        }

        screen.Click("OnItemButtonClicked", 1);

        Assert.Equal(Item.Muzzle, Model.SelectedItem);
        Assert.Equal([Item.Ear, Item.Muzzle, Item.Whisker, Item.None, Item.None, Item.None, Item.None], Slots.Select(s => s.Item));
        Assert.Equal([false, true, false, false, false, false, false], Slots.Select(s => s.IsSelected));
        var pictures = Slots.Select(s => s.Node.Find("Picture")!).ToArray();
        // An empty slot keeps its picture node but switches it off.
        Assert.Equal([true, true, true, false, false, false, false], pictures.Select(p => p.ActiveSelf));
        Assert.Same(DependencyObject.Resources.ItemImages[Item.Muzzle], pictures[1].GetComponent<Image>()!.Texture);

        // A second tap on the selected slot zooms it; closing the zoom deselects.
        screen.Click("OnZoomButtonClicked");
        screen.Host.Step();
        var zoom = screen.Shell.Topmost.GetComponent<ImageDialog>();
        Assert.NotNull(zoom);
        screen.Host.Tap(ShellHost.Control(zoom.Node, MainView.CloseHandler).Node);
        screen.Host.Step();
        Assert.Equal(Item.None, Model.SelectedItem);
        Assert.All(Slots, s => Assert.False(s.IsSelected));

        // An empty slot deselects.
        screen.Click("OnItemButtonClicked", 2);
        screen.Click("OnItemButtonClicked", 5);
        Assert.Equal(Item.None, Model.SelectedItem);
    }

    [Fact]
    public void TurningIsOfferedInTheRoomAndBackOnlyAfterEnteringACloseUp()
    {
        Assert.True(screen.Control("OnLeftButtonClicked").Interactable);
        Assert.True(screen.Control("OnRightButtonClicked").Interactable);
        Assert.False(screen.Control("OnBackButtonClicked").Interactable);

        screen.Click("OnRightButtonClicked");
        screen.WaitUntilSettled(page);
        Assert.Equal(Direction.East, Data.CurrentDirection);
        screen.Host.PressKey(Key.Left);
        screen.WaitUntilSettled(page);
        Assert.Equal(Direction.North, Data.CurrentDirection);
        screen.Host.PressKey(Key.Escape); // Back isn't offered: the menu opens instead
        Assert.NotNull(screen.Shell.Topmost.GetComponent<SettingsDialog>());
        // The open dialog takes this Escape and closes; the page below stays in its state.
        screen.Host.PressKey(Key.Escape);
        screen.Host.Step();
        Assert.Same(page.Node, screen.Shell.Topmost);
        Assert.Equal(State.Spot01, Data.CurrentState);

        // About the middle of the desk's spot: 100 + 267 / 2 = 233.5 and 259 + 117 / 2 = 317.5.
        screen.TapPicture(page, 233, 317);
        Assert.Equal(State.Zoom05, Data.CurrentState);
        Assert.False(screen.Control("OnLeftButtonClicked").Interactable);
        Assert.False(screen.Control("OnRightButtonClicked").Interactable);
        Assert.True(screen.Control("OnBackButtonClicked").Interactable);

        screen.Host.PressKey(Key.Right); // no turning in a close-up
        Assert.Equal(State.Zoom05, Data.CurrentState);
        // Now that Back is offered, the same key leaves the close-up instead of opening the menu.
        screen.Host.PressKey(Key.Escape);
        screen.WaitUntilSettled(page);
        Assert.Equal(State.Spot01, Data.CurrentState);
        Assert.Equal(Direction.North, Data.CurrentDirection);
        Assert.False(screen.Control("OnBackButtonClicked").Interactable);
    }

    [Fact]
    public void APuzzleStateShowsItsViewOverThePictureUntilItIsLeft()
    {
        var layer = page.Node.Find("Content/Picture/PuzzleLayer")!;
        screen.Host.Loop.MakeCurrent();

        Model.ChangeState(State.Puzzle01);
        screen.WaitUntilSettled(page);
        Assert.Equal("Puzzle01", Assert.Single(layer.Children).Name);

        Model.ChangeState(State.Spot01);
        screen.WaitUntilSettled(page);
        // The puzzle's view is removed from the layer, not just hidden.
        Assert.Empty(layer.Children);
    }

    [Fact]
    public void AShakeOf150MovesThePictureRightThenLeftThenBack()
    {
        var content = page.Node.Find("Content")!;
        var picture = page.Node.Find("Content/Picture")!;
        float rest = picture.ScreenCenter.X;
        var seen = new List<float>();
        screen.Host.Loop.MakeCurrent();
        var shake = page.ShakeAsync(150);
        while (!shake.IsCompleted)
        {
            // Sampled before each step, so the offset that ShakeAsync sets within the call itself
            // is seen too.
            seen.Add(content.OffsetMin.X);
            // Both offsets move together, so the content shifts sideways and keeps its width.
            Assert.Equal(content.OffsetMin.X, content.OffsetMax.X);
            screen.Host.Step();
        }

        // Distinct keeps the order of first appearance. A frame at rest before the shake ends
        // would add a 0 and fail, so the first move must come at once and the return to 0 with the
        // end.
        Assert.Equal([48f, -48f], seen.Distinct());
        Assert.Equal((0f, 0f), (content.OffsetMin.X, content.OffsetMax.X));
        screen.Host.Step();
        Assert.Equal(rest, picture.ScreenCenter.X);
    }

    /// <summary>
    /// Strings the texture slots of all materials together in order, so the layers compare as one
    /// list however they are spread over the materials.
    /// </summary>
    Texture?[] Layers() => Materials.SelectMany(m => Material.Slots.Select(m.GetTexture)).ToArray();
}
