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
