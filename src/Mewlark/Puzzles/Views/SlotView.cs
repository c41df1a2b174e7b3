using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Puzzles;

/// <summary>
/// Three slots taking three items from the inventory, in the right order; all three filled in a wrong order
/// shake the plate. Nothing is stored: items left in the slots come back when the puzzle is opened again or left.
/// </summary>
public abstract class SlotView(Item[] accepted, Item[] answer, State landing) : PuzzleViewBase
{
    /// <summary>Slot 0's pictures, one for each accepted item in order; set in the template.</summary>
    public Image[] Image1 = [];
    public Image[] Image2 = [];
    public Image[] Image3 = [];

    Item[] input = NewSlots();
    List<Image[]> images = [];

    protected override void OnStart()
    {
        Model.RestoreItems();
        input = NewSlots();
        images = [Image1, Image2, Image3];
        for (int slot = 0; slot < images.Count; slot++) Redraw(slot);
    }

    /// <summary>A tap on slot <paramref name="index"/> (0 to 2).</summary>
    public void OnButtuonClicked(int index)
    {
        var model = Model;
        var selected = model.SelectedItem;
        var held = input[index];
        if (selected == Item.None && accepted.Contains(held))
        {
            Sound.PlaySound(AudioNames.Get);
            model.AddItem(held);
            input[index] = Item.None;
            Redraw(index);
            return;
        }
        if (!accepted.Contains(selected))
        {
            Sound.PlaySound(AudioNames.Whiff);
            return;
        }
        Sound.PlaySound(AudioNames.Knock);
        if (accepted.Contains(held)) model.AddItem(held);
        model.RemoveItem(selected);
        input[index] = selected;
        Redraw(index);
        if (input.SequenceEqual(answer)) ValidateAsync().Forget();
        else if (!input.Contains(Item.None)) Refuse();
    }

    // The solve rule goes back to the newest history entry, so the one pushed here is where the game lands.
    // Input is off from the first step: a press meanwhile could take a disk back, leave, or finish twice.
    async Task ValidateAsync()
    {
        var model = Model;
        var data = Data;
        model.ChangeInteractable(false);
        try
        {
            Sound.PlaySound(AudioNames.Correct);
            await model.DelayAsync(500);
            data.StateHistories.Push(landing);
            data.DirectionHistories.Push(Direction.None);
            PlayLater(AudioNames.Hint);
        }
        catch
        {
            model.ChangeInteractable(true);
            throw;
        }
        await model.GetSolvedAsync();
    }

    void Redraw(int slot)
    {
        int shown = Array.IndexOf(accepted, input[slot]);
        var pictures = images[slot];
        for (int i = 0; i < pictures.Length; i++) pictures[i].Node.SetActive(i == shown);
    }

    static Item[] NewSlots() => [Item.None, Item.None, Item.None];
}

/// <summary>The three cat disks: ear, muzzle, whiskers, left to right.</summary>
public sealed class Puzzle09View() : SlotView(disks, [Item.Ear, Item.Muzzle, Item.Whisker], State.Zoom19)
{
    static readonly Item[] disks = [Item.Ear, Item.Muzzle, Item.Whisker];

    /// <summary>What the slots take, in the order of each slot's pictures.</summary>
    public static IReadOnlyList<Item> Disks => disks;
}

/// <summary>The three flag bars: white, blue, red, top to bottom.</summary>
public sealed class Puzzle13View() : SlotView(bars, [Item.WhiteBar, Item.BlueBar, Item.RedBar], State.Zoom37)
{
    static readonly Item[] bars = [Item.BlueBar, Item.RedBar, Item.WhiteBar];

    /// <summary>What the slots take, in the order of each slot's pictures.</summary>
    public static IReadOnlyList<Item> Bars => bars;
}
