namespace Mewlark.Tools.PictureArt.Catalogue;

/// <summary>The overlays switched on while a scene is drawn, by their letters (A for Zoom08A, ...).</summary>
public readonly struct Layers(string letters)
{
    readonly string letters = letters ?? "";

    public static Layers None => new("");

    public bool this[char letter] => letters.Contains(letter);

    public Layers With(char letter) => this[letter] ? this : new(string.Concat((letters + letter).Order()));

    public override string ToString() => letters.Length == 0 ? "base" : letters;
}
