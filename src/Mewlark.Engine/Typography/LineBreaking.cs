using System.Text;

namespace Mewlark.Engine;

/// <summary>Where a line may break, with the Japanese rules about what may start or end a line.</summary>
static class LineBreaking
{
    // Closing marks, small kana and the prolonged sound mark stay with the character before them.
    const string NoStart = "、。，．,.:;：；!?！？)]}）］｝〕〉》」』】〙〗〟’”»ー…‥・々ゝゞヽヾ〜～"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";

    // Opening marks stay with the character after them.
    const string NoEnd = "([{（［｛〔〈《「『【〘〖〝‘“«";

    /// <summary>A space a line may break at; no-break spaces are not.</summary>
    public static bool IsBreakingSpace(int c) =>
        c is not (0x00A0 or 0x2007 or 0x202F or 0xFEFF) && Rune.IsValid(c) && Rune.IsWhiteSpace(new Rune(c));

    /// <summary>Whether a code point draws nothing.</summary>
    public static bool IsInvisible(int c) => Rune.IsValid(c) && (Rune.IsWhiteSpace(new Rune(c)) || Rune.IsControl(new Rune(c)));

    /// <summary>Whether a wrapped line may end between <paramref name="before"/> and <paramref name="after"/> (not a space).</summary>
    public static bool CanBreak(int before, int after, TextWrap wrap)
    {
        bool allowed = IsBreakingSpace(before)
            || wrap == TextWrap.Characters
            || (wrap == TextWrap.Words && (IsCjk(before) || IsCjk(after)));
        return allowed && !Contains(NoStart, after) && !Contains(NoEnd, before);
    }

    /// <summary>Scripts written without spaces, where a line may break between any two characters.</summary>
    static bool IsCjk(int c) =>
        c is >= 0x2E80 and <= 0x2FDF    // radicals
            or >= 0x3000 and <= 0x30FF  // punctuation, hiragana, katakana
            or >= 0x31F0 and <= 0x31FF  // small katakana
            or >= 0x3400 and <= 0x4DBF  // ideographs, extension A
            or >= 0x4E00 and <= 0x9FFF  // ideographs
            or >= 0xF900 and <= 0xFAFF  // compatibility ideographs
            or >= 0xFF00 and <= 0xFFEF  // full-width and half-width forms
            or >= 0x20000 and <= 0x3FFFF;

    static bool Contains(string set, int c) => c <= char.MaxValue && set.Contains((char)c);
}
