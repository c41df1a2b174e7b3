using Mewlark.Content;
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Puzzles;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using Mewlark.Tests.Puzzles;

namespace Mewlark.Tests.Content;

/// <summary>
/// An item selected and then lost from the inventory (the last game's selection after a new game) is not
/// selected: no rule and no slot acts on it.
/// </summary>
public sealed class StaleSelectionTests : IDisposable
{
    readonly ModelHost game = new();

    public StaleSelectionTests() => game.InitializeGame();

    public void Dispose() => game.Dispose();

    GameModel Model => game.Model;
    DataModel Data => game.Data;

    // Picks the item up and selects it, then starts a new game under the selection.
    void SelectThenStartAfresh(Item item)
    {
        Model.AddItem(item);
        Model.SelectedItem = item;
        Data.Initialize();
        Model.RestoreItems();
        Assert.DoesNotContain(item, Data.Items);
    }

    // Close-up, the spot's index, the item that would act there, the flag it would set.
    public static TheoryData<State, int, Item, string> Spots => new()
    {
        { State.Zoom33, 0, Item.Switch, nameof(DataModel.SetSwitch) },
        { State.Zoom15, Zoom15.HoleIndex, Item.Barr, nameof(DataModel.OpenHole) },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_spot_answers_an_item_no_longer_held_as_if_nothing_were_selected(State closeUp, int index, Item item, string flag)
    {
        SelectThenStartAfresh(item);
        Model.ChangeState(closeUp);
        game.Played.Clear();

        var tap = game.Start(model => model.GetTransitionAsync(new DirectionalState(Direction.None, closeUp, index)));
        game.Host.StepMilliseconds(2500);
        while (game.Navigator.OpenMessageCount > 0) game.Navigator.CloseMessage();
        game.Complete(tap);

        Assert.False((bool)typeof(DataModel).GetProperty(flag)!.GetValue(Data)!);
        Assert.Equal(Item.None, Model.SelectedItem);
        Assert.Equal(-1, Model.SelectedItemIndex);
        Assert.DoesNotContain(game.Played, voice => voice.Clip.Name is AudioNames.Set or AudioNames.Knock);
    }

    [Fact]
    public void A_slot_takes_no_disk_the_inventory_does_not_hold_and_gives_none_back()
    {
        SelectThenStartAfresh(Item.Ear);
        Assert.False(Data.GetEar);
        game.Host.Loop.MakeCurrent();
        var view = game.OpenPuzzleView(State.Puzzle09);
        var slot = PuzzlePresses.Control(view, nameof(Puzzle09View.OnButtuonClicked), 0);

        game.Host.Tap(slot.Node);
        game.Host.Tap(slot.Node);

        Assert.DoesNotContain(view.Find("Slots/Slot0")!.Children, child => child.ActiveSelf);
        Assert.Equal([Item.None], Data.Items);
        Assert.False(Data.GetEar);
    }
}
