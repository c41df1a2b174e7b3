/*
 * Checks which text hint and which picture hint GameModel gives for a set of progress flags. The
 * constants join flag names into ever longer stretches of the game, and each row adds the few
 * flags that decide its step. The test sets those flags on a fresh model and asks for both hints,
 * which depend on the flags and not on the room.
 */
using Mewlark.Core.World;

namespace Mewlark.Tests.Core;

public sealed class HintTests : IDisposable
{
    // Progress along the intended order of the puzzles, each a step further than the one before.
    const string Pets = "SeePet1 SeePet2 SeePet3";
    const string ToScope = "SolvedPuzzle07 SolvedPuzzle12";
    /// <summary>
    /// SeeScope, GetSwitch and OpenBlind are left out, so rows built on this also show that those
    /// steps are no longer asked for once puzzle 6 is solved.
    /// </summary>
    const string Middle = ToScope + " See4Cats SolvedPuzzle06";
    /// <summary>
    /// Seeing the oils is not enough for puzzle 10: with these alone the hint is still to move, and
    /// SeeColors turns it into the puzzle's own hint.
    /// </summary>
    const string Oils = "SeeOil1 SeeOil2 SeeOil3";
    const string ToHole = Middle + " SolvedPuzzle03 SolvedPuzzle05 SolvedPuzzle11 SolvedPuzzle08 SolvedPuzzle10";
    /// <summary>
    /// Kept apart from ToHole so that a row can name two of the three parts and expect the hint
    /// that an item is missing.
    /// </summary>
    const string CatBody = "GetEar GetMuzzle GetWhisker";
    /// <summary>
    /// Not part of ToBars, which lets one row hold two bars and another all three.
    /// </summary>
    const string Bars = "GetBlueBar GetRedBar GetWhiteBar";
    const string ToBars = ToHole + " OpenHole " + CatBody + " SolvedPuzzle09";
    /// <summary>
    /// Has the solved flags alone, so the last row adds the hole, the sightings and the cat parts
    /// before it expects no picture.
    /// </summary>
    const string AllSolved = "SolvedPuzzle01 SolvedPuzzle02 SolvedPuzzle03 SolvedPuzzle04 SolvedPuzzle05 SolvedPuzzle06 " +
        "SolvedPuzzle07 SolvedPuzzle08 SolvedPuzzle09 SolvedPuzzle10 SolvedPuzzle11 SolvedPuzzle12 SolvedPuzzle13 SolvedPuzzle14";

    readonly ModelHost game = new();

    public HintTests() => game.Initialize(TestRules.For(new TestState(State.Spot01)));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The text and the picture are chosen separately. With ToScope alone the text is HintScope and
    /// there is no picture; adding See4Cats keeps the text but brings the picture for puzzle 6. A
    /// puzzle whose clue is unseen gives HintNeedMove with that puzzle's picture: after puzzle 7,
    /// two pets still give HintNeedMove, and the third gives HintPuzzle02. SeeMath does not help
    /// there, as it counts for puzzle 1.
    /// </summary>
    [Theory]
    [InlineData("", LocalizeResource.HintNeedMove, HintImage.HintPuzzle01)]
    [InlineData("SeeMath", LocalizeResource.HintPuzzle01, HintImage.HintPuzzle01)]
    [InlineData("SolvedPuzzle01", LocalizeResource.HintPuzzle07, HintImage.HintPuzzle07)]
    [InlineData("SolvedPuzzle07 SeeMath", LocalizeResource.HintNeedMove, HintImage.HintPuzzle02)]
    [InlineData("SolvedPuzzle07 SeePet1 SeePet2", LocalizeResource.HintNeedMove, HintImage.HintPuzzle02)]
    [InlineData("SolvedPuzzle07 " + Pets, LocalizeResource.HintPuzzle02, HintImage.HintPuzzle02)]
    [InlineData("SolvedPuzzle07 SolvedPuzzle02", LocalizeResource.HintPuzzle12, HintImage.HintPuzzle12)]
    [InlineData(ToScope, LocalizeResource.HintScope, HintImage.None)]
    [InlineData(ToScope + " See4Cats", LocalizeResource.HintScope, HintImage.HintPuzzle06)]
    [InlineData(ToScope + " SeeScope", LocalizeResource.HintNeedItem, HintImage.None)]
    [InlineData(ToScope + " SeeScope GetSwitch", LocalizeResource.HintBlind, HintImage.None)]
    [InlineData(ToScope + " SeeScope GetSwitch OpenBlind See4Cats", LocalizeResource.HintPuzzle06, HintImage.HintPuzzle06)]
    [InlineData(Middle, LocalizeResource.HintPuzzle03, HintImage.HintPuzzle03)]
    [InlineData(Middle + " SolvedPuzzle03", LocalizeResource.HintNeedMove, HintImage.HintPuzzle05)]
    [InlineData(Middle + " SolvedPuzzle03 SeeCalendar", LocalizeResource.HintPuzzle05, HintImage.HintPuzzle05)]
    [InlineData(Middle + " SolvedPuzzle03 SolvedPuzzle05", LocalizeResource.HintNeedMove, HintImage.HintPuzzle11)]
    [InlineData(Middle + " SolvedPuzzle03 SolvedPuzzle05 SeeClock", LocalizeResource.HintPuzzle11, HintImage.HintPuzzle11)]
    [InlineData(Middle + " SolvedPuzzle03 SolvedPuzzle05 SolvedPuzzle11", LocalizeResource.HintPuzzle08, HintImage.HintPuzzle08)]
    [InlineData(Middle + " SolvedPuzzle03 SolvedPuzzle05 SolvedPuzzle11 SolvedPuzzle08 " + Oils,
        LocalizeResource.HintNeedMove, HintImage.HintPuzzle10)]
    [InlineData(Middle + " SolvedPuzzle03 SolvedPuzzle05 SolvedPuzzle11 SolvedPuzzle08 SeeColors " + Oils,
        LocalizeResource.HintPuzzle10, HintImage.HintPuzzle10)]
    [InlineData(ToHole, LocalizeResource.HintNeedItem, HintImage.None)]
    [InlineData(ToHole + " GetBarr", LocalizeResource.HintBarr, HintImage.None)]
    [InlineData(ToHole + " OpenHole GetEar GetMuzzle", LocalizeResource.HintNeedItem, HintImage.None)]
    [InlineData(ToHole + " OpenHole " + CatBody, LocalizeResource.HintNeedMove, HintImage.HintPuzzle09)]
    [InlineData(ToHole + " OpenHole SeeCatBody " + CatBody, LocalizeResource.HintPuzzle09, HintImage.HintPuzzle09)]
    [InlineData(ToBars, LocalizeResource.HintPuzzle04, HintImage.HintPuzzle04)]
    [InlineData(ToBars + " SolvedPuzzle04 GetBlueBar GetRedBar SeeFrag", LocalizeResource.HintNeedItem, HintImage.HintPuzzle13)]
    [InlineData(ToBars + " SolvedPuzzle04 " + Bars, LocalizeResource.HintNeedMove, HintImage.HintPuzzle13)]
    [InlineData(ToBars + " SolvedPuzzle04 SeeFrag " + Bars, LocalizeResource.HintPuzzle13, HintImage.HintPuzzle13)]
    [InlineData(ToBars + " SolvedPuzzle04 SolvedPuzzle13", LocalizeResource.HintNeedMove, HintImage.HintPuzzle14)]
    [InlineData(ToBars + " SolvedPuzzle04 SolvedPuzzle13 SeeColors", LocalizeResource.HintPuzzle14, HintImage.HintPuzzle14)]
    [InlineData(AllSolved + " OpenHole See4Cats SeeColors " + CatBody, LocalizeResource.HintNeedMove, HintImage.None)]
    public void TheFirstUnsolvedStepChoosesBothHints(string flags, LocalizeResource message, HintImage picture)
    {
        // Dropping empty entries lets the first row's empty string mean no flags, where a plain
        // split would give one empty name.
        game.SetFlags(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(message, game.Model.GetMessageHint());
        // HintImage.None in a row stands for an empty list, not for a list holding None.
        Assert.Equal(picture == HintImage.None ? [] : [picture], game.Model.GetUnveilHints());
    }
}
