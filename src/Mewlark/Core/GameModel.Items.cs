using Mewlark.Core.World;
using Mewlark.Resources;

namespace Mewlark.Core;

// The inventory: the items held in the order they were picked up, then one empty slot while fewer than seven
// are held. Every change assigns a new set, which stores it.
public sealed partial class GameModel
{
    /// <summary>Picks the item up: announced on <see cref="ItemGet"/> the first time only; an item held already changes nothing.</summary>
    public void AddItem(Item item)
    {
        var data = Data;
        if (data.Items.Contains(item))
            return;
        if (!data.IsGetItem(item))
            itemGet.OnNext(item);
        // The flag and the inventory in one write.
        using (data.DeferFlush())
        {
            data.GetItem(item, true);
            // With seven held the new item does not fit; its flag stays set.
            data.Items = Inventory(data.Items.Where(held => held != Item.None).Append(item));
        }
        SelectedItem = Item.None;
        itemsChanged.OnNext(item);
        Sound.PlaySound(AudioNames.Get);
    }

    /// <summary>Uses the item up; it counts as picked up still.</summary>
    public void RemoveItem(Item item)
    {
        var data = Data;
        if (!data.Items.Contains(item))
            return;
        data.Items = Inventory(data.Items.Where(held => held != Item.None && held != item));
        SelectedItem = Item.None;
    }

    /// <summary>Puts back every item picked up and not used up yet, after those held.</summary>
    public void RestoreItems()
    {
        var data = Data;
        var held = new OrderedSet<Item>(data.Items);
        // The cat's parts are used up by Puzzle09, the bars by Puzzle13.
        if (!data.SolvedPuzzle09)
        {
            if (data.GetEar) held.Add(Item.Ear);
            if (data.GetMuzzle) held.Add(Item.Muzzle);
            if (data.GetWhisker) held.Add(Item.Whisker);
        }
        if (!data.SolvedPuzzle13)
        {
            if (data.GetBlueBar) held.Add(Item.BlueBar);
            if (data.GetRedBar) held.Add(Item.RedBar);
            if (data.GetWhiteBar) held.Add(Item.WhiteBar);
        }
        if (data.GetBarr && !data.OpenHole) held.Add(Item.Barr);
        if (data.GetSwitch && !data.SetSwitch) held.Add(Item.Switch);
        data.Items = Inventory(held.Where(item => item != Item.None));
        itemsChanged.OnNext(Item.None);
    }

    static OrderedSet<Item> Inventory(IEnumerable<Item> held) =>
        new(held.Concat(EmptyItems).Take(Constants.MaxItemCount));
}
