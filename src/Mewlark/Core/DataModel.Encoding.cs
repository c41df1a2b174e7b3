using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Mewlark.Core.World;

namespace Mewlark.Core;

// Texts of the saved file: an int list is "1,2,0", a memo list is int lists joined by "/" ("15,16/43").
// Numbers are always written and read in the invariant culture.
public sealed partial class DataModel
{
    public static int ToInt(bool value) => value ? 1 : 0;

    public static bool FromInt(int value) => value == 1;

    /// <summary>One element per piece between commas; the first piece that is not a number ends the parsing, leaving zeros.</summary>
    public static int[] ToIntArray(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var pieces = text.Split(',');
        var values = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!TryParse(pieces[i], out values[i]))
                break;
        }
        return values;
    }

    /// <summary>The numbers joined by commas; an empty collection is the empty text.</summary>
    public static string FromIntArray(IEnumerable<int> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        var text = new StringBuilder();
        foreach (var value in values)
        {
            if (text.Length > 0)
                text.Append(',');
            text.Append(value.ToString(CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    /// <summary>The enumeration values as numbers joined by commas.</summary>
    public static string FromIntArray<T>(IEnumerable<T> values) where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(values);
        return FromIntArray(values.Select(value => Unsafe.BitCast<T, int>(value)));
    }

    static string ToMemoText(List<List<StateImage>> memos) =>
        string.Join('/', memos.Select(memo => FromIntArray(memo)));

    // Every piece must be a number; used where a partly read value would be worse than none.
    static bool TryParseIntList(string text, out int[] values)
    {
        var pieces = text.Split(',');
        values = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!TryParse(pieces[i], out values[i]))
                return false;
        }
        return true;
    }

    static bool TryParse(string piece, out int value) =>
        int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
