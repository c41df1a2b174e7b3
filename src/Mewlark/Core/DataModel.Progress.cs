/*
 * Keeps the player's progress as properties whose setters pass the backing field and a key to a
 * shared helper, so that assigning a property is also what saves it. InitializeFlags and LoadFlags
 * both run through AssignProgress, which takes one function for flags and one for puzzle inputs
 * and assigns the properties in a fixed order. GetItem and IsGetItem map an Item to its pick-up
 * flag. A new progress value needs a key, a property and a line in AssignProgress; without that
 * line it would be neither reset nor loaded.
 */
using System.Diagnostics.CodeAnalysis;
using Mewlark.Core.World;

namespace Mewlark.Core;

// The room's progress: what was seen, opened, set and picked up, which puzzles are solved, and the last input
// of the puzzles that keep one.
public sealed partial class DataModel
{
    /// <summary>
    /// The setter passes its backing field by reference, so the helper can change it in place; the
    /// key must be the one AssignProgress uses for the same property.
    /// </summary>
    public bool SeePet1 { get; set => SetFlag(ref field, value, Keys.SeePet1); }
    public bool SeePet2 { get; set => SetFlag(ref field, value, Keys.SeePet2); }
    public bool SeePet3 { get; set => SetFlag(ref field, value, Keys.SeePet3); }
    public bool SeeMath { get; set => SetFlag(ref field, value, Keys.SeeMath); }
    public bool SeeColors { get; set => SetFlag(ref field, value, Keys.SeeColors); }
    public bool SeeFrag { get; set => SetFlag(ref field, value, Keys.SeeFrag); }
    public bool SeeScope { get; set => SetFlag(ref field, value, Keys.SeeScope); }
    public bool See4Cats { get; set => SetFlag(ref field, value, Keys.See4Cats); }
    /// <summary>
    /// Set together with SeeCalendar when Zoom39 is asked for its images.
    /// </summary>
    public bool SeeClock { get; set => SetFlag(ref field, value, Keys.SeeClock); }
    public bool SeeCalendar { get; set => SetFlag(ref field, value, Keys.SeeCalendar); }
    public bool SeeOil1 { get; set => SetFlag(ref field, value, Keys.SeeOil1); }
    public bool SeeOil2 { get; set => SetFlag(ref field, value, Keys.SeeOil2); }
    public bool SeeOil3 { get; set => SetFlag(ref field, value, Keys.SeeOil3); }
    public bool SeeCatBody { get; set => SetFlag(ref field, value, Keys.SeeCatBody); }
    public bool OpenHole { get; set => SetFlag(ref field, value, Keys.OpenHole); }
    public bool SetSwitch { get; set => SetFlag(ref field, value, Keys.SetSwitch); }
    public bool OpenBlind { get; set => SetFlag(ref field, value, Keys.OpenBlind); }
    /// <summary>
    /// The get flags outlast the item itself: using it up does not clear them, which lets a scene
    /// tell "already taken" from "not found yet".
    /// </summary>
    public bool GetEar { get; set => SetFlag(ref field, value, Keys.GetEar); }
    public bool GetMuzzle { get; set => SetFlag(ref field, value, Keys.GetMuzzle); }
    public bool GetWhisker { get; set => SetFlag(ref field, value, Keys.GetWhisker); }
    public bool GetBlueBar { get; set => SetFlag(ref field, value, Keys.GetBlueBar); }
    public bool GetRedBar { get; set => SetFlag(ref field, value, Keys.GetRedBar); }
    public bool GetWhiteBar { get; set => SetFlag(ref field, value, Keys.GetWhiteBar); }
    public bool GetBarr { get; set => SetFlag(ref field, value, Keys.GetBarr); }
    /// <summary>
    /// Zoom38 offers the switch while this is false, so clearing it after the pick-up would let the
    /// player take a second one.
    /// </summary>
    public bool GetSwitch { get; set => SetFlag(ref field, value, Keys.GetSwitch); }

    public bool SolvedPuzzle01 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle01); }
    public bool SolvedPuzzle02 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle02); }
    /// <summary>
    /// Null may be assigned and means "keep the current array", which is how a missing stored input
    /// leaves the zeros in place. The initial array goes straight to the backing field, not through
    /// the setter, so creating the model stores nothing.
    /// </summary>
    [AllowNull] public int[] InputPuzzle02 { get; set => SetInput(ref field, value, Keys.InputPuzzle02); } = new int[3];
    public bool SolvedPuzzle03 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle03); }
    [AllowNull] public int[] InputPuzzle03 { get; set => SetInput(ref field, value, Keys.InputPuzzle03); } = new int[8];
    public bool SolvedPuzzle04 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle04); }
    [AllowNull] public int[] InputPuzzle04 { get; set => SetInput(ref field, value, Keys.InputPuzzle04); } = new int[3];
    public bool SolvedPuzzle05 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle05); }
    [AllowNull] public int[] InputPuzzle05 { get; set => SetInput(ref field, value, Keys.InputPuzzle05); } = new int[4];
    public bool SolvedPuzzle06 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle06); }
    [AllowNull] public int[] InputPuzzle06 { get; set => SetInput(ref field, value, Keys.InputPuzzle06); } = new int[4];
    public bool SolvedPuzzle07 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle07); }
    [AllowNull] public int[] InputPuzzle07 { get; set => SetInput(ref field, value, Keys.InputPuzzle07); } = new int[5];
    public bool SolvedPuzzle08 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle08); }
    public bool SolvedPuzzle09 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle09); }
    public bool SolvedPuzzle10 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle10); }
    [AllowNull] public int[] InputPuzzle10 { get; set => SetInput(ref field, value, Keys.InputPuzzle10); } = new int[3];
    public bool SolvedPuzzle11 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle11); }
    /// <summary>
    /// Moves Zoom38 from opening the puzzle to offering the switch.
    /// </summary>
    public bool SolvedPuzzle12 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle12); }
    [AllowNull] public int[] InputPuzzle12 { get; set => SetInput(ref field, value, Keys.InputPuzzle12); } = new int[3];
    /// <summary>
    /// Makes Zoom37 lead to Puzzle14 in place of Puzzle13.
    /// </summary>
    public bool SolvedPuzzle13 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle13); }
    public bool SolvedPuzzle14 { get; set => SetFlag(ref field, value, Keys.SolvedPuzzle14); }
    [AllowNull] public int[] InputPuzzle14 { get; set => SetInput(ref field, value, Keys.InputPuzzle14); } = new int[4];
    /// <summary>Clears every progress and solved flag and zeroes every puzzle input, storing what changes.</summary>
    public void InitializeFlags() => AssignProgress(_ => false, (_, length) => new int[length]);

    /// <summary>Reads every progress and solved flag and every puzzle input back, through the setters.</summary>
    public void LoadFlags() => AssignProgress(LoadFlag, (key, _) => LoadInputPuzzle(key));

    // One list of the progress for both a new game and loading, in declaration order.
    void AssignProgress(Func<string, bool> flag, Func<string, int, int[]?> input)
    {
        // The flag function decides the value: for a new game it answers false whatever the key,
        // for loading it is LoadFlag. The assignments go through the setters, so resetting also
        // reaches the store.
        SeePet1 = flag(Keys.SeePet1);
        SeePet2 = flag(Keys.SeePet2);
        SeePet3 = flag(Keys.SeePet3);
        SeeMath = flag(Keys.SeeMath);
        SeeColors = flag(Keys.SeeColors);
        SeeFrag = flag(Keys.SeeFrag);
        SeeScope = flag(Keys.SeeScope);
        See4Cats = flag(Keys.See4Cats);
        SeeClock = flag(Keys.SeeClock);
        SeeCalendar = flag(Keys.SeeCalendar);
        SeeOil1 = flag(Keys.SeeOil1);
        SeeOil2 = flag(Keys.SeeOil2);
        SeeOil3 = flag(Keys.SeeOil3);
        SeeCatBody = flag(Keys.SeeCatBody);
        OpenHole = flag(Keys.OpenHole);
        SetSwitch = flag(Keys.SetSwitch);
        OpenBlind = flag(Keys.OpenBlind);
        GetEar = flag(Keys.GetEar);
        GetMuzzle = flag(Keys.GetMuzzle);
        GetWhisker = flag(Keys.GetWhisker);
        GetBlueBar = flag(Keys.GetBlueBar);
        GetRedBar = flag(Keys.GetRedBar);
        GetWhiteBar = flag(Keys.GetWhiteBar);
        GetBarr = flag(Keys.GetBarr);
        GetSwitch = flag(Keys.GetSwitch);
        SolvedPuzzle01 = flag(Keys.SolvedPuzzle01);
        SolvedPuzzle02 = flag(Keys.SolvedPuzzle02);
        // The length must agree with the property's initial array, so that a new game starts with
        // the same shape as a fresh model. When loading, the array comes from the stored text, or
        // is null and changes nothing.
        InputPuzzle02 = input(Keys.InputPuzzle02, 3);
        SolvedPuzzle03 = flag(Keys.SolvedPuzzle03);
        // Eight numbers, the longest of the inputs; the lengths differ per puzzle, so check the
        // property when copying a line.
        InputPuzzle03 = input(Keys.InputPuzzle03, 8);
        SolvedPuzzle04 = flag(Keys.SolvedPuzzle04);
        InputPuzzle04 = input(Keys.InputPuzzle04, 3);
        SolvedPuzzle05 = flag(Keys.SolvedPuzzle05);
        InputPuzzle05 = input(Keys.InputPuzzle05, 4);
        SolvedPuzzle06 = flag(Keys.SolvedPuzzle06);
        InputPuzzle06 = input(Keys.InputPuzzle06, 4);
        SolvedPuzzle07 = flag(Keys.SolvedPuzzle07);
        InputPuzzle07 = input(Keys.InputPuzzle07, 5);
        SolvedPuzzle08 = flag(Keys.SolvedPuzzle08);
        SolvedPuzzle09 = flag(Keys.SolvedPuzzle09);
        SolvedPuzzle10 = flag(Keys.SolvedPuzzle10);
        InputPuzzle10 = input(Keys.InputPuzzle10, 3);
        SolvedPuzzle11 = flag(Keys.SolvedPuzzle11);
        SolvedPuzzle12 = flag(Keys.SolvedPuzzle12);
        InputPuzzle12 = input(Keys.InputPuzzle12, 3);
        SolvedPuzzle13 = flag(Keys.SolvedPuzzle13);
        SolvedPuzzle14 = flag(Keys.SolvedPuzzle14);
        // Each input that changes ends in its own Flush, so a caller that wants the whole run
        // written at once must hold a DeferFlush scope around it.
        InputPuzzle14 = input(Keys.InputPuzzle14, 4);
    }

    /// <summary>Records whether the item was ever picked up; <see cref="Item.None"/> changes nothing.</summary>
    public void GetItem(Item item, bool isGet)
    {
        // There is no default case, so an item without a flag is ignored without an error; a new
        // item needs a case here and an arm in IsGetItem, or it would read as not picked up.
        switch (item)
        {
            case Item.Ear: GetEar = isGet; break;
            case Item.Muzzle: GetMuzzle = isGet; break;
            case Item.Whisker: GetWhisker = isGet; break;
            case Item.BlueBar: GetBlueBar = isGet; break;
            case Item.RedBar: GetRedBar = isGet; break;
            case Item.WhiteBar: GetWhiteBar = isGet; break;
            case Item.Barr: GetBarr = isGet; break;
            // Passing false clears the flag again; nothing here touches the list of held items.
            case Item.Switch: GetSwitch = isGet; break;
        }
    }

    /// <summary>Whether the item was ever picked up; false for <see cref="Item.None"/>.</summary>
    public bool IsGetItem(Item item) => item switch
    {
        Item.Ear => GetEar,
        Item.Muzzle => GetMuzzle,
        Item.Whisker => GetWhisker,
        Item.BlueBar => GetBlueBar,
        Item.RedBar => GetRedBar,
        Item.WhiteBar => GetWhiteBar,
        Item.Barr => GetBarr,
        Item.Switch => GetSwitch,
        _ => false,
    };

    // A missing array, or one with the same elements in the same order, changes nothing.
    void SetInput(ref int[] field, int[]? value, string key)
    {
        // Compares length and content, not the reference: {0,0,0} against {0,2,0} differs and goes
        // on, while an equal copy stops here and spares a write. Because of this, an array taken
        // from the property and changed in place compares equal to itself and is not stored;
        // assign a new array instead.
        if (value is null || field.AsSpan().SequenceEqual(value))
            return;
        // Keeps the caller's array without copying it, so the caller should not go on changing it
        // afterwards.
        field = value;
        // Writes the text form that LoadInputPuzzle parses, so {0,2,0} is stored as "0,2,0".
        store.SetString(key, FromIntArray(value));
        // Comes after the store has the new text, since flushing first would leave this change out
        // of the file; inside a DeferFlush scope it only marks a flush as pending.
        Flush();
    }

    // A piece that does not parse makes the whole stored input untrustworthy, so the array stays as it was.
    int[]? LoadInputPuzzle(string key) =>
        LoadText(key) is { } text && TryParseIntList(text, out var values) ? values : null;
}
