namespace Mewlark.Core;

/// <summary>Marks a puzzle: shown with its input view, without targets or turning.</summary>
public abstract class PuzzleBase : StateBase
{
}
