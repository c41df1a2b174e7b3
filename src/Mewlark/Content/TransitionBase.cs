/*
 * Turns a tapped target into a change of the game's state. A derived class implements
 * TransitAsync, for example as a switch over the target's State, and calls the matching
 * To-operation here; that goes to Enter, which hands the state to the game model. A rule with more
 * to do overrides one To-operation and calls the base version last, as Zoom33Transition does.
 * Solving a puzzle takes a separate path through SolvedAsync and the hooks around it. Progress is
 * not kept in the rules but in the shared Data.
 */
using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Puzzles;
using Mewlark.Views;

namespace Mewlark.Content;

/// <summary>
/// The rules of one state: what a tap on each of its targets does. By default a target simply enters the state it
/// names; a rule overrides the To-operation of a target to do more.
/// </summary>
public abstract class TransitionBase : IStateRules
{
    /// <summary>The state these rules belong to.</summary>
    protected readonly StateBase state;

    protected TransitionBase(StateBase state)
    {
        // Fails at construction, where the mistake is made, rather than at a later use of the
        // state field.
        ArgumentNullException.ThrowIfNull(state);
        this.state = state;
    }

    // Registered at start-up, before any rule exists.
    protected static INavigator Navigator => ViewBase.Navigator;
    /// <summary>
    /// Looked up at each use instead of being held in a field, so a rule works with whatever
    /// DependencyObject supplies at that moment.
    /// </summary>
    protected static GameModel Model => DependencyObject.Model;
    protected static DataModel Data => DependencyObject.Data;
    protected static ISound Sound => DependencyObject.Sound;

    /// <summary>The item the player has selected.</summary>
    public Item SelectedItem => Model.SelectedItem;

    /// <summary>Handles a tapped target: hands it to the To-operation of its state, or ignores it.</summary>
    public abstract Task TransitAsync(DirectionalState direction, StateBase nextState);

    /// <summary>
    /// The base version of each To-operation ignores both arguments and enters the state in its own
    /// name. They are there for overrides: Zoom33Transition reads direction.Index, where 0 sets the
    /// switch into place and 1 flips it, then calls the base operation. An override that leaves out
    /// that call does not enter the state unless it does so itself.
    /// </summary>
    public virtual Task ToSpot01Async(DirectionalState direction, Spot01 nextState) => Enter(State.Spot01);
    public virtual Task ToZoom01Async(DirectionalState direction, Zoom01 nextState) => Enter(State.Zoom01);
    public virtual Task ToZoom02Async(DirectionalState direction, Zoom02 nextState) => Enter(State.Zoom02);
    public virtual Task ToZoom03Async(DirectionalState direction, Zoom03 nextState) => Enter(State.Zoom03);
    public virtual Task ToZoom04Async(DirectionalState direction, Zoom04 nextState) => Enter(State.Zoom04);
    public virtual Task ToZoom05Async(DirectionalState direction, Zoom05 nextState) => Enter(State.Zoom05);
    public virtual Task ToZoom06Async(DirectionalState direction, Zoom06 nextState) => Enter(State.Zoom06);
    public virtual Task ToZoom07Async(DirectionalState direction, Zoom07 nextState) => Enter(State.Zoom07);
    public virtual Task ToZoom08Async(DirectionalState direction, Zoom08 nextState) => Enter(State.Zoom08);
    public virtual Task ToZoom09Async(DirectionalState direction, Zoom09 nextState) => Enter(State.Zoom09);
    public virtual Task ToZoom10Async(DirectionalState direction, Zoom10 nextState) => Enter(State.Zoom10);
    public virtual Task ToZoom11Async(DirectionalState direction, Zoom11 nextState) => Enter(State.Zoom11);
    public virtual Task ToZoom12Async(DirectionalState direction, Zoom12 nextState) => Enter(State.Zoom12);
    public virtual Task ToZoom13Async(DirectionalState direction, Zoom13 nextState) => Enter(State.Zoom13);
    public virtual Task ToZoom14Async(DirectionalState direction, Zoom14 nextState) => Enter(State.Zoom14);
    public virtual Task ToZoom15Async(DirectionalState direction, Zoom15 nextState) => Enter(State.Zoom15);
    public virtual Task ToZoom16Async(DirectionalState direction, Zoom16 nextState) => Enter(State.Zoom16);
    public virtual Task ToZoom17Async(DirectionalState direction, Zoom17 nextState) => Enter(State.Zoom17);
    public virtual Task ToZoom18Async(DirectionalState direction, Zoom18 nextState) => Enter(State.Zoom18);
    public virtual Task ToZoom19Async(DirectionalState direction, Zoom19 nextState) => Enter(State.Zoom19);
    public virtual Task ToZoom20Async(DirectionalState direction, Zoom20 nextState) => Enter(State.Zoom20);
    public virtual Task ToZoom21Async(DirectionalState direction, Zoom21 nextState) => Enter(State.Zoom21);
    public virtual Task ToZoom22Async(DirectionalState direction, Zoom22 nextState) => Enter(State.Zoom22);
    public virtual Task ToZoom23Async(DirectionalState direction, Zoom23 nextState) => Enter(State.Zoom23);
    public virtual Task ToZoom24Async(DirectionalState direction, Zoom24 nextState) => Enter(State.Zoom24);
    public virtual Task ToZoom25Async(DirectionalState direction, Zoom25 nextState) => Enter(State.Zoom25);
    public virtual Task ToZoom26Async(DirectionalState direction, Zoom26 nextState) => Enter(State.Zoom26);
    public virtual Task ToZoom27Async(DirectionalState direction, Zoom27 nextState) => Enter(State.Zoom27);
    public virtual Task ToZoom28Async(DirectionalState direction, Zoom28 nextState) => Enter(State.Zoom28);
    public virtual Task ToZoom29Async(DirectionalState direction, Zoom29 nextState) => Enter(State.Zoom29);
    public virtual Task ToZoom30Async(DirectionalState direction, Zoom30 nextState) => Enter(State.Zoom30);
    public virtual Task ToZoom31Async(DirectionalState direction, Zoom31 nextState) => Enter(State.Zoom31);
    public virtual Task ToZoom32Async(DirectionalState direction, Zoom32 nextState) => Enter(State.Zoom32);
    public virtual Task ToZoom33Async(DirectionalState direction, Zoom33 nextState) => Enter(State.Zoom33);
    public virtual Task ToZoom35Async(DirectionalState direction, Zoom35 nextState) => Enter(State.Zoom35);
    public virtual Task ToZoom36Async(DirectionalState direction, Zoom36 nextState) => Enter(State.Zoom36);
    public virtual Task ToZoom37Async(DirectionalState direction, Zoom37 nextState) => Enter(State.Zoom37);
    public virtual Task ToZoom38Async(DirectionalState direction, Zoom38 nextState) => Enter(State.Zoom38);
    public virtual Task ToZoom39Async(DirectionalState direction, Zoom39 nextState) => Enter(State.Zoom39);
    public virtual Task ToZoom40Async(DirectionalState direction, Zoom40 nextState) => Enter(State.Zoom40);
    public virtual Task ToZoom41Async(DirectionalState direction, Zoom41 nextState) => Enter(State.Zoom41);
    /// <summary>
    /// Opening a puzzle is a plain state change like entering a close-up. Whether it should be
    /// offered at all is decided earlier, by the state that lists its targets: Zoom31 stops listing
    /// Puzzle11 once it is solved.
    /// </summary>
    public virtual Task ToPuzzle01Async(DirectionalState direction, Puzzle01 nextState) => Enter(State.Puzzle01);
    public virtual Task ToPuzzle02Async(DirectionalState direction, Puzzle02 nextState) => Enter(State.Puzzle02);
    public virtual Task ToPuzzle03Async(DirectionalState direction, Puzzle03 nextState) => Enter(State.Puzzle03);
    public virtual Task ToPuzzle04Async(DirectionalState direction, Puzzle04 nextState) => Enter(State.Puzzle04);
    public virtual Task ToPuzzle05Async(DirectionalState direction, Puzzle05 nextState) => Enter(State.Puzzle05);
    public virtual Task ToPuzzle06Async(DirectionalState direction, Puzzle06 nextState) => Enter(State.Puzzle06);
    public virtual Task ToPuzzle07Async(DirectionalState direction, Puzzle07 nextState) => Enter(State.Puzzle07);
    public virtual Task ToPuzzle08Async(DirectionalState direction, Puzzle08 nextState) => Enter(State.Puzzle08);
    public virtual Task ToPuzzle09Async(DirectionalState direction, Puzzle09 nextState) => Enter(State.Puzzle09);
    public virtual Task ToPuzzle10Async(DirectionalState direction, Puzzle10 nextState) => Enter(State.Puzzle10);
    public virtual Task ToPuzzle11Async(DirectionalState direction, Puzzle11 nextState) => Enter(State.Puzzle11);
    public virtual Task ToPuzzle12Async(DirectionalState direction, Puzzle12 nextState) => Enter(State.Puzzle12);
    public virtual Task ToPuzzle13Async(DirectionalState direction, Puzzle13 nextState) => Enter(State.Puzzle13);
    public virtual Task ToPuzzle14Async(DirectionalState direction, Puzzle14 nextState) => Enter(State.Puzzle14);

    /// <summary>
    /// Hook for work that must finish before the puzzle is recorded as solved; does nothing unless
    /// overridden. It runs only if SolvedAsync awaits it.
    /// </summary>
    public virtual Task PreSolvedAsync() => Task.CompletedTask;

    /// <summary>What solving the state's puzzle does; the base only runs the steps around it.</summary>
    public virtual async Task SolvedAsync()
    {
        // The hooks run strictly in turn, and an exception in the first keeps the second from
        // running. An override of SolvedAsync that does not call this version must await both
        // itself, as Puzzle14Transition does: first hook, solved flag, GoBack, second hook. The
        // base sets no flag and leaves the current state alone.
        await PreSolvedAsync();
        await PostSolvedAsync();
    }

    /// <summary>
    /// Hook for work after solving; does nothing unless overridden. In Puzzle14Transition it comes
    /// after GoBack has been called, so an override should not count on the puzzle still being the
    /// current state.
    /// </summary>
    public virtual Task PostSolvedAsync() => Task.CompletedTask;

    // Changes nothing when the state is already current.
    static Task Enter(State target)
    {
        // Called directly, before the task is returned, so an awaiting caller goes on at once. As
        // the method is not async, an exception from ChangeState is thrown straight to the caller,
        // not stored in the task.
        Model.ChangeState(target);
        return Task.CompletedTask;
    }
}
