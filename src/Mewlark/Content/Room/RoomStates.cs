/*
 * Builds the table of states, pairing each state object with the transition object that decides
 * where it leads. Create makes new objects on every call, the whole list up front, and hands them
 * out as (State, Rules) tuples; nothing is cached or shared between calls. A new state needs an
 * entry here besides its own two classes, and the place of that entry matters: a puzzle appended
 * after Puzzle14 would take over as the one that ends the game. Pair ties the two halves of an
 * entry together.
 */
using Mewlark.Core;
using Mewlark.Puzzles;

namespace Mewlark.Content;

/// <summary>Every state of the game with its rules, in the order of State; the last puzzle listed ends the game.</summary>
public static class RoomStates
{
    /// <summary>A fresh set: the states keep the player's facing, so each game model gets its own.</summary>
    public static IEnumerable<(StateBase State, IStateRules Rules)> Create() =>
    [
        Pair(new Spot01(), state => new Spot01Transition(state)),
        Pair(new Zoom01(), state => new Zoom01Transition(state)),
        Pair(new Zoom02(), state => new Zoom02Transition(state)),
        Pair(new Zoom03(), state => new Zoom03Transition(state)),
        Pair(new Zoom04(), state => new Zoom04Transition(state)),
        Pair(new Zoom05(), state => new Zoom05Transition(state)),
        Pair(new Zoom06(), state => new Zoom06Transition(state)),
        Pair(new Zoom07(), state => new Zoom07Transition(state)),
        Pair(new Zoom08(), state => new Zoom08Transition(state)),
        Pair(new Zoom09(), state => new Zoom09Transition(state)),
        Pair(new Zoom10(), state => new Zoom10Transition(state)),
        Pair(new Zoom11(), state => new Zoom11Transition(state)),
        Pair(new Zoom12(), state => new Zoom12Transition(state)),
        Pair(new Zoom13(), state => new Zoom13Transition(state)),
        Pair(new Zoom14(), state => new Zoom14Transition(state)),
        Pair(new Zoom15(), state => new Zoom15Transition(state)),
        Pair(new Zoom16(), state => new Zoom16Transition(state)),
        Pair(new Zoom17(), state => new Zoom17Transition(state)),
        Pair(new Zoom18(), state => new Zoom18Transition(state)),
        Pair(new Zoom19(), state => new Zoom19Transition(state)),
        Pair(new Zoom20(), state => new Zoom20Transition(state)),
        Pair(new Zoom21(), state => new Zoom21Transition(state)),
        Pair(new Zoom22(), state => new Zoom22Transition(state)),
        Pair(new Zoom23(), state => new Zoom23Transition(state)),
        Pair(new Zoom24(), state => new Zoom24Transition(state)),
        Pair(new Zoom25(), state => new Zoom25Transition(state)),
        Pair(new Zoom26(), state => new Zoom26Transition(state)),
        Pair(new Zoom27(), state => new Zoom27Transition(state)),
        Pair(new Zoom28(), state => new Zoom28Transition(state)),
        Pair(new Zoom29(), state => new Zoom29Transition(state)),
        Pair(new Zoom30(), state => new Zoom30Transition(state)),
        Pair(new Zoom31(), state => new Zoom31Transition(state)),
        Pair(new Zoom32(), state => new Zoom32Transition(state)),
        Pair(new Zoom33(), state => new Zoom33Transition(state)),
        Pair(new Zoom35(), state => new Zoom35Transition(state)),
        Pair(new Zoom36(), state => new Zoom36Transition(state)),
        Pair(new Zoom37(), state => new Zoom37Transition(state)),
        Pair(new Zoom38(), state => new Zoom38Transition(state)),
        Pair(new Zoom39(), state => new Zoom39Transition(state)),
        Pair(new Zoom40(), state => new Zoom40Transition(state)),
        Pair(new Zoom41(), state => new Zoom41Transition(state)),
        Pair(new Puzzle01(), state => new Puzzle01Transition(state)),
        Pair(new Puzzle02(), state => new Puzzle02Transition(state)),
        Pair(new Puzzle03(), state => new Puzzle03Transition(state)),
        Pair(new Puzzle04(), state => new Puzzle04Transition(state)),
        Pair(new Puzzle05(), state => new Puzzle05Transition(state)),
        Pair(new Puzzle06(), state => new Puzzle06Transition(state)),
        Pair(new Puzzle07(), state => new Puzzle07Transition(state)),
        Pair(new Puzzle08(), state => new Puzzle08Transition(state)),
        Pair(new Puzzle09(), state => new Puzzle09Transition(state)),
        Pair(new Puzzle10(), state => new Puzzle10Transition(state)),
        Pair(new Puzzle11(), state => new Puzzle11Transition(state)),
        Pair(new Puzzle12(), state => new Puzzle12Transition(state)),
        Pair(new Puzzle13(), state => new Puzzle13Transition(state)),
        Pair(new Puzzle14(), state => new Puzzle14Transition(state)),
    ];

    /// <summary>
    /// Creates the rules from the very state object it returns beside them, so both halves of the
    /// tuple share one instance and the rules see the live state, not a second copy. T is inferred
    /// from the first argument: Pair(new Zoom01(), ...) makes T Zoom01, and the lambda can then
    /// pass it to Zoom01Transition, whose constructor asks for exactly that type. A mismatched
    /// entry, such as Zoom01 with Zoom03Transition, therefore does not compile. The result is
    /// widened to StateBase and IStateRules so that entries of different types fit in one list.
    /// </summary>
    static (StateBase, IStateRules) Pair<T>(T state, Func<T, TransitionBase> rules) where T : StateBase =>
        (state, rules(state));
}
