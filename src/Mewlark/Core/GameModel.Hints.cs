/*
 * Picks the text hint and the hint picture that fit the player's progress. GetMessageHint and
 * UnveilHint each walk their own ladder of tests over the flags in Data and return at the first
 * that matches, so the order of the tests is the logic. Both start afresh on each call and assign
 * nothing, but Data needs a game loop running on the calling thread. A change to the puzzle order
 * has to be made in both ladders.
 */
using Mewlark.Core.World;

namespace Mewlark.Core;

// The hints follow the puzzles in the order the room is meant to be solved; the first unsolved step decides.
public sealed partial class GameModel
{
    /// <summary>The message hint for the current progress.</summary>
    public LocalizeResource GetMessageHint()
    {
        var data = Data;
        // Solving the later puzzle of this pair settles both: with 07 solved and 01 not, this test
        // and the next fail and the walk goes on to 02 and 12, which pair up the same way.
        if (!data.SolvedPuzzle01 && !data.SolvedPuzzle07)
            return data.SeeMath ? LocalizeResource.HintPuzzle01 : LocalizeResource.HintNeedMove;
        if (!data.SolvedPuzzle07)
            return LocalizeResource.HintPuzzle07;
        if (!data.SolvedPuzzle02 && !data.SolvedPuzzle12)
            return data.SeePet1 && data.SeePet2 && data.SeePet3 ? LocalizeResource.HintPuzzle02 : LocalizeResource.HintNeedMove;
        if (!data.SolvedPuzzle12)
            return LocalizeResource.HintPuzzle12;
        if (!data.SolvedPuzzle06)
        {
            // Scope, switch, blind: with the scope seen and no switch picked up, the answer is
            // HintNeedItem even if the blind is open.
            if (!data.SeeScope) return LocalizeResource.HintScope;
            if (!data.GetSwitch) return LocalizeResource.HintNeedItem;
            if (!data.OpenBlind) return LocalizeResource.HintBlind;
            return LocalizeResource.HintPuzzle06;
        }
        if (!data.SolvedPuzzle03)
            return LocalizeResource.HintPuzzle03;
        if (!data.SolvedPuzzle05)
            return data.SeeCalendar ? LocalizeResource.HintPuzzle05 : LocalizeResource.HintNeedMove;
        if (!data.SolvedPuzzle11)
            return data.SeeClock ? LocalizeResource.HintPuzzle11 : LocalizeResource.HintNeedMove;
        if (!data.SolvedPuzzle08)
            return LocalizeResource.HintPuzzle08;
        if (!data.SolvedPuzzle10)
        {
            return data.SeeOil1 && data.SeeOil2 && data.SeeOil3 && data.SeeColors
                ? LocalizeResource.HintPuzzle10
                : LocalizeResource.HintNeedMove;
        }
        if (!data.OpenHole)
            return data.GetBarr ? LocalizeResource.HintBarr : LocalizeResource.HintNeedItem;
        if (!data.SolvedPuzzle09)
        {
            // Missing parts are reported before the unseen cat body, so HintNeedMove here means
            // all three were picked up.
            if (!(data.GetEar && data.GetMuzzle && data.GetWhisker)) return LocalizeResource.HintNeedItem;
            return data.SeeCatBody ? LocalizeResource.HintPuzzle09 : LocalizeResource.HintNeedMove;
        }
        if (!data.SolvedPuzzle04)
            return LocalizeResource.HintPuzzle04;
        if (!data.SolvedPuzzle13)
        {
            if (!(data.GetBlueBar && data.GetRedBar && data.GetWhiteBar)) return LocalizeResource.HintNeedItem;
            return data.SeeFrag ? LocalizeResource.HintPuzzle13 : LocalizeResource.HintNeedMove;
        }
        if (!data.SolvedPuzzle14)
            return data.SeeColors ? LocalizeResource.HintPuzzle14 : LocalizeResource.HintNeedMove;
        return LocalizeResource.HintNeedMove;
    }

    /// <summary>The hint picture that may be unlocked now: one, or none.</summary>
    public HashSet<HintImage> GetUnveilHints()
    {
        var hint = UnveilHint();
        // None becomes an empty set, so callers never receive it as a picture.
        return hint == HintImage.None ? [] : [hint];
    }

    HintImage UnveilHint()
    {
        var data = Data;
        if (!data.SolvedPuzzle01 && !data.SolvedPuzzle07) return HintImage.HintPuzzle01;
        if (!data.SolvedPuzzle07) return HintImage.HintPuzzle07;
        if (!data.SolvedPuzzle02 && !data.SolvedPuzzle12) return HintImage.HintPuzzle02;
        if (!data.SolvedPuzzle12) return HintImage.HintPuzzle12;
        // No picture until the player has found what the next puzzles need.
        if (!data.See4Cats) return HintImage.None;
        if (!data.SolvedPuzzle06) return HintImage.HintPuzzle06;
        if (!data.SolvedPuzzle03) return HintImage.HintPuzzle03;
        if (!data.SolvedPuzzle05) return HintImage.HintPuzzle05;
        if (!data.SolvedPuzzle11) return HintImage.HintPuzzle11;
        if (!data.SolvedPuzzle08) return HintImage.HintPuzzle08;
        if (!data.SolvedPuzzle10) return HintImage.HintPuzzle10;
        // These flags outlast the parts, since RemoveItem changes only the inventory; testing held
        // items instead would end the pictures here once Puzzle09 uses the parts up. OpenHole is
        // not tested, so the Puzzle09 picture can come while the message is still about the hole.
        if (!(data.GetEar && data.GetMuzzle && data.GetWhisker)) return HintImage.None;
        if (!data.SolvedPuzzle09) return HintImage.HintPuzzle09;
        if (!data.SolvedPuzzle04) return HintImage.HintPuzzle04;
        if (!data.SolvedPuzzle13) return HintImage.HintPuzzle13;
        if (!data.SolvedPuzzle14) return HintImage.HintPuzzle14;
        return HintImage.None;
    }
}
