/*
 * Holds a four-float colour value with tinting, blending, byte conversion and HTML colour parsing.
 * Parsing takes one of two paths: text starting with '#' is read as a single hex number and split
 * by digit count, and other text is looked up in a table of names. Arithmetic leaves components
 * unclamped, so values may leave 0 to 1 until they are turned into bytes.
 */
using System.Globalization;

namespace Mewlark.Engine;

/// <summary>An RGBA colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Makes a colour from bytes 0 to 255.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and values outside that range extrapolate past them.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Components as bytes, rounded and clamped.</summary>
    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping comes before the cast so that out-of-range components saturate instead of wrapping:
    /// 1.2 becomes 306, then 255.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>
    /// Parses an HTML colour: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a basic colour name.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // On failure the result is all zeros, alpha included, not opaque black.
        color = default;
        if (string.IsNullOrEmpty(text)) return false;
        if (text[0] != '#') return NamedColors.TryGetValue(text, out color);

        var hex = text.AsSpan(1);
        if (hex.Length is not (3 or 4 or 6 or 8)) return false;
        // The hex style accepts no sign, spaces or "0x", and eight digits exactly fill the uint.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;

        switch (hex.Length)
        {
            case 3:
            case 4:
                int shift = hex.Length == 4 ? 12 : 8;
                // Multiplying by 17 repeats the digit, so "#F80" gives 255, 136, 0, the same as
                // "#FF8800".
                byte Nibble(int s) => (byte)(((value >> s) & 0xF) * 17);
                color = FromBytes(Nibble(shift), Nibble(shift - 4), Nibble(shift - 8), hex.Length == 4 ? Nibble(0) : (byte)255);
                return true;
            case 6:
                // Each byte cast keeps only the low eight bits, dropping the higher channels left
                // by the shift.
                color = FromBytes((byte)(value >> 16), (byte)(value >> 8), (byte)value);
                return true;
            default:
                color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
                return true;
        }
    }

    /// <summary>Parses an HTML colour or throws a <see cref="FormatException"/> naming the text.</summary>
    public static Color ParseHtml(string text) =>
        TryParseHtml(text, out var color) ? color : throw new FormatException($"Not an HTML colour: \"{text}\"");

    /// <summary>
    /// Keys ignore case, and each entry is opaque through the default alpha.
    /// </summary>
    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0), ["cyan"] = new(0, 1, 1), ["blue"] = new(0, 0, 1), ["darkblue"] = new(0, 0, 160 / 255f),
        ["lightblue"] = new(173 / 255f, 216 / 255f, 230 / 255f), ["purple"] = new(128 / 255f, 0, 128 / 255f),
        ["yellow"] = new(1, 1, 0), ["lime"] = new(0, 1, 0), ["fuchsia"] = new(1, 0, 1), ["magenta"] = new(1, 0, 1),
        ["white"] = new(1, 1, 1), ["silver"] = new(192 / 255f, 192 / 255f, 192 / 255f), ["grey"] = new(128 / 255f, 128 / 255f, 128 / 255f),
        ["gray"] = new(128 / 255f, 128 / 255f, 128 / 255f), ["black"] = new(0, 0, 0), ["orange"] = new(1, 165 / 255f, 0),
        ["brown"] = new(165 / 255f, 42 / 255f, 42 / 255f), ["maroon"] = new(128 / 255f, 0, 0), ["green"] = new(0, 128 / 255f, 0),
        ["olive"] = new(128 / 255f, 128 / 255f, 0), ["navy"] = new(0, 0, 128 / 255f), ["teal"] = new(0, 128 / 255f, 128 / 255f),
        ["aqua"] = new(0, 1, 1),
    };
}
