/*
 * Checks how GameModel adds, selects, removes and restores items. The constructor records ItemGet
 * in one list and ItemsChanged in another, and tests clear these lists between steps to judge one
 * action alone. Picking up sets a lasting flag as well as filling a slot, and the flag outlives
 * the item, which is what RestoreItems builds on. Results are compared in memory and, where saving
 * matters, in a model loaded from the file.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Resources;
using R3;

namespace Mewlark.Tests.Core;

public sealed class InventoryTests : IDisposable
{
    readonly ModelHost game = new();
    readonly List<Item> got = [];
    readonly List<Item> changed = [];

    public InventoryTests()
    {
        game.Initialize(TestRules.For(new TestState(State.Spot01)));
        game.Model.ItemGet.Subscribe(value => got.Add(value));
        game.Model.ItemsChanged.Subscribe(value => changed.Add(value));
    }

    public void Dispose() => game.Dispose();

    GameModel Model => game.Model;

    List<string> Sounds => [.. game.Played.Select(voice => voice.Clip.Name)];

    [Fact]
    public void A_picked_up_item_reaches_the_disk_in_one_write_with_its_flag()
    {
        var files = new List<DataModel>();
        // Loading at each write captures the file as it was then, so a flag saved ahead of its
        // item would show up as a second entry.
        game.Store.Written += () => files.Add(game.Loaded());

        Model.AddItem(Item.Whisker);

        var file = Assert.Single(files);
        Assert.True(file.GetWhisker);
        Assert.Equal([Item.Whisker, Item.None], file.Items);
    }

    [Fact]
    public void PickingUpIsAnnouncedOnceAndAddingAHeldItemChangesNothing()
    {
        Model.AddItem(Item.Ear);
        // Selecting raises ItemsChanged too. The sequence is Ear added, Ear selected, None as the
        // selection clears, then Muzzle added.
        Model.SelectedItem = Item.Ear;
        Model.AddItem(Item.Muzzle);

        Assert.Equal([Item.Ear, Item.Muzzle], got);
        Assert.Equal([Item.Ear, Item.Ear, Item.None, Item.Muzzle], changed); // adding clears the selection
        Assert.Equal([Item.Ear, Item.Muzzle, Item.None], game.Data.Items);
        Assert.Equal([Item.Ear, Item.Muzzle, Item.None], game.Loaded().Items);

        got.Clear();
        changed.Clear();
        game.Played.Clear();
        // The one change recorded afterwards comes from this selection. Adding the held Muzzle
        // returns without a sound, an event or a cleared selection.
        Model.SelectedItem = Item.Muzzle;
        Model.AddItem(Item.Muzzle);
        Assert.Equal([Item.Muzzle], changed);
        Assert.Empty(got);
        Assert.Empty(Sounds);
        Assert.Equal(Item.Muzzle, Model.SelectedItem);
    }

    [Fact]
    public void AnItemPickedUpAgainAfterUseIsNotAnnouncedAsNewButStillChangesTheInventory()
    {
        Model.AddItem(Item.Barr);
        // Removal empties the slot but leaves GetBarr set, so the next pickup is not a first one:
        // ItemGet stays silent, while ItemsChanged and the sound still come.
        Model.RemoveItem(Item.Barr);
        Assert.True(game.Data.GetBarr);
        Assert.Equal([Item.None], game.Data.Items);
        got.Clear();
        changed.Clear();
        game.Played.Clear();

        Model.AddItem(Item.Barr);

        Assert.Empty(got);
        Assert.Equal([Item.Barr], changed);
        Assert.Equal([AudioNames.Get], Sounds);
    }

    [Fact]
    public void RemovingAnnouncesOnlyAClearedSelection()
    {
        Model.AddItem(Item.Ear);
        Model.AddItem(Item.Muzzle);
        changed.Clear();
        Model.RemoveItem(Item.Ear);
        Model.RemoveItem(Item.Whisker); // not held
        Assert.Empty(changed);

        Model.SelectedItem = Item.Muzzle;
        // Removing the selected item resets the selection, which is announced as None. The earlier
        // removals touched no selection and stayed silent.
        Model.RemoveItem(Item.Muzzle);
        Assert.Equal([Item.Muzzle, Item.None], changed);
        Assert.Equal([Item.None], game.Data.Items);
    }

    [Fact]
    public void SevenItemsFillEverySlotAndAnEighthIsNotKept()
    {
        Item[] seven = [Item.Ear, Item.Muzzle, Item.Whisker, Item.BlueBar, Item.RedBar, Item.WhiteBar, Item.Barr];
        foreach (var item in seven)
            Model.AddItem(item);
        // None closes the list only while a slot is free, so seven items leave no room for it.
        Assert.Equal(seven, game.Data.Items);

        Model.AddItem(Item.Switch);
        Assert.Equal(seven, game.Data.Items);
        // The eighth item is still flagged and announced as picked up, although no slot takes it.
        Assert.True(game.Data.GetSwitch);
        Assert.Equal(Item.Switch, got[^1]);
    }

    /// <summary>
    /// Items is Ear, Whisker, None here, so a plain search for None would give 2; an empty
    /// selection must still give -1.
    /// </summary>
    [Theory]
    [InlineData(Item.None, -1)]
    [InlineData(Item.Switch, -1)] // selected but not held
    [InlineData(Item.Ear, 0)]
    [InlineData(Item.Whisker, 1)]
    public void TheSelectedItemIndexIsItsSlotOrMinusOne(Item selected, int expected)
    {
        Model.AddItem(Item.Ear);
        Model.AddItem(Item.Whisker);
        Model.SelectedItem = selected;
        Assert.Equal(expected, Model.SelectedItemIndex);
    }

    const string AllPickedUp = "GetEar GetMuzzle GetWhisker GetBlueBar GetRedBar GetWhiteBar GetBarr GetSwitch";

    /// <summary>
    /// Items already held stay in front, and the missing ones follow in a fixed order, whatever the
    /// order of the flags. SolvedPuzzle09 uses up the cat parts, SolvedPuzzle13 the bars, OpenHole
    /// the Barr and SetSwitch the Switch. In the third row Barr is held, the cat parts and the
    /// Switch are used up, and the three bars are added behind it. The last row keeps a held Switch
    /// even though SetSwitch is set.
    /// </summary>
    [Theory]
    [InlineData("Switch", "GetEar GetMuzzle GetWhisker GetBlueBar GetRedBar GetWhiteBar GetSwitch",
        "Switch Ear Muzzle Whisker BlueBar RedBar WhiteBar")]
    [InlineData("", "GetSwitch GetBarr GetRedBar GetWhisker", "Whisker RedBar Barr Switch None")]
    [InlineData("Barr", AllPickedUp + " SolvedPuzzle09 SetSwitch", "Barr BlueBar RedBar WhiteBar None")]
    [InlineData("", AllPickedUp + " SolvedPuzzle13 OpenHole", "Ear Muzzle Whisker Switch None")]
    [InlineData("Switch", AllPickedUp + " SolvedPuzzle09 SolvedPuzzle13 OpenHole SetSwitch", "Switch None")]
    public void RestoringPutsBackWhatWasPickedUpAndNotUsedUpAfterTheItemsHeld(string held, string flags, string expected)
    {
        game.Data.Items = new OrderedSet<Item>([.. Items(held), Item.None]);
        game.SetFlags(flags.Split(' '));
        changed.Clear();

        Model.RestoreItems();

        Assert.Equal(Items(expected), game.Data.Items);
        Assert.Equal(Items(expected), game.Loaded().Items);
        // Restoring announces one change with None, however many items return, and does not report
        // them as pickups.
        Assert.Equal([Item.None], changed);
        Assert.Empty(got);
    }

    /// <summary>
    /// An empty string gives no items, and a name that is not an Item throws.
    /// </summary>
    static IEnumerable<Item> Items(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Item>);
}
