namespace Mewlark.Puzzles;

/// <summary>
/// Every picture a puzzle control shows, by texture path, in the order of the buttons' lists of looks. The
/// templates name these paths; tools/PictureArt draws each.
/// </summary>
public static class PuzzleLooks
{
    public const string ArrowUp = "Textures/Puzzles/ArrowUp";
    public const string ArrowDown = "Textures/Puzzles/ArrowDown";

    /// <summary>A seat of the seating chart: empty, then the pets of the three seat cards.</summary>
    public static IReadOnlyList<string> Puzzle02 { get; } = Paths("Puzzle02", "EmptyDesk", "Puppy", "Bunny", "Hamster");

    /// <summary>A brown book on a cream tile, in one of four poses.</summary>
    public static IReadOnlyList<string> Puzzle03 { get; } = Paths("Puzzle03", "Upright", "LeaningLeft", "LeaningRight", "LyingFlat");

    /// <summary>A window's cat silhouette, in the poses of the four dolls.</summary>
    public static IReadOnlyList<string> Puzzle06 { get; } = Paths("Puzzle06", "Sitting", "Lying", "Standing", "PawRaised");

    /// <summary>A window of the shape box: digit n at look n.</summary>
    public static IReadOnlyList<string> Puzzle12 { get; } =
        Paths("Puzzle12", [.. Enumerable.Range(0, 10).Select(digit => "Digit" + digit)]);

    /// <summary>Every path above, the arrows first.</summary>
    public static IReadOnlyList<string> All { get; } = [ArrowUp, ArrowDown, .. Puzzle02, .. Puzzle03, .. Puzzle06, .. Puzzle12];

    static string[] Paths(string puzzle, params string[] looks) =>
        [.. looks.Select(look => $"Textures/Puzzles/{puzzle}/{look}")];
}
