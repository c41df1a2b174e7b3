using System.Numerics;

namespace Mewlark.Engine;

/// <summary>Where text sits in its box.</summary>
public enum TextAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>How lines break when they are wider than the box.</summary>
public enum TextWrap
{
    /// <summary>Lines break only at line feeds.</summary>
    None,

    /// <summary>Lines break between words (for English).</summary>
    Words,

    /// <summary>Lines break between any two characters (for Japanese).</summary>
    Characters,
}

/// <summary>One glyph placed by a layout: its pen position on the line's ascent line, in box space (y down from the box's top).</summary>
public readonly record struct PlacedGlyph(int CodePoint, Vector2 Pen);

/// <summary>The inputs of a text layout.</summary>
public readonly record struct TextSettings(
    float Size,
    Vector2 BoxSize,
    TextAlignment Alignment = TextAlignment.UpperLeft,
    TextWrap Wrap = TextWrap.Words,
    float LineSpacing = 1f);

/// <summary>A font's vertical metrics at a pixel size; the descent is negative (below the baseline).</summary>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineGap)
{
    /// <summary>The distance between baselines of single-spaced lines.</summary>
    public float LineHeight => Ascent - Descent + LineGap;
}

/// <summary>
/// One laid-out line: the characters it shows (<see cref="Start"/>, <see cref="Length"/> into the text, without
/// the line break or the spaces at a wrap), its glyphs in the layout, its first pen position and its width.
/// </summary>
public readonly record struct TextLine(int Start, int Length, int FirstGlyph, int GlyphCount, Vector2 Origin, float Width)
{
    /// <summary>The index just past the line's last character.</summary>
    public int End => Start + Length;
}
