namespace Mewlark.Engine;

/// <summary>A font read from a TrueType or OpenType file, with the metrics both backends lay text out with.</summary>
public sealed partial class Font
{
    /// <summary>The asset name the font was loaded under.</summary>
    public string Name { get; }

    /// <summary>The backend's drawing object, made for the code points asked for.</summary>
    public object? Handle { get; set; }

    /// <summary>The font file's bytes, for backends that rasterise glyphs themselves.</summary>
    public byte[] Data { get; } = [];

    Font(string name) => Name = name;

    /// <summary>Reads a font file; null when the data is not a font.</summary>
    public static Font? FromBytes(string name, byte[] data) => throw new NotImplementedException();
}

/// <summary>Lines and glyph positions of a string in a box; reused between layouts.</summary>
public sealed class TextLayout
{
    readonly List<PlacedGlyph> glyphs = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    public void Clear() => glyphs.Clear();

    public void Build(Font font, string text, in TextSettings settings) => throw new NotImplementedException();
}
