/*
 * Decides whether font data is sound enough to hand to the glyph reader. FindFontStart locates the
 * font, stepping into the first one of a collection, and TablesFit then checks its directory, its
 * table bounds and the sizes of the tables it needs. Find slices without bounds checks of its own,
 * so it must run only after the loop that checks every entry.
 */
using System.Buffers.Binary;

namespace Mewlark.Engine;

/// <summary>
/// Checks a font file's table directory before the glyph reader sees it: that reader trusts every offset
/// it finds, so anything that is not a font (or is cut short) is turned away here.
/// </summary>
static class FontFile
{
    const uint TrueType = 0x00010000;

    /// <summary>Where the first font of the file starts; null when the data does not look like a font.</summary>
    public static int? FindFontStart(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12) return null;
        uint start = 0;
        if (U32(data, 0) == Tag("ttcf"))
        {
            if (data.Length < 16 || U32(data, 8) == 0) return null;
            start = U32(data, 12);
        }
        // Length is at least 12 here, so the subtraction cannot go negative, and passing this test
        // makes the casts to int below lossless.
        if (start > data.Length - 12) return null;
        uint version = U32(data, (int)start);
        if (version != TrueType && version != Tag("true") && version != Tag("OTTO")) return null;
        return TablesFit(data, (int)start) ? (int)start : null;
    }

    static bool TablesFit(ReadOnlySpan<byte> data, int start)
    {
        int count = U16(data, start + 4);
        if (start + 12 + 16L * count > data.Length) return false;
        for (int i = 0; i < count; i++)
        {
            int entry = start + 12 + 16 * i;
            // Summed as long because two large uint values could wrap to a small, passing total.
            // Offsets count from the beginning of the data, not from start.
            if ((long)U32(data, entry + 8) + U32(data, entry + 12) > data.Length) return false;
        }
        var cmap = Find(data, start, count, "cmap");
        var head = Find(data, start, count, "head");
        var hhea = Find(data, start, count, "hhea");
        var hmtx = Find(data, start, count, "hmtx");
        var maxp = Find(data, start, count, "maxp");
        bool outlines = Find(data, start, count, "glyf").Length > 0
            ? Find(data, start, count, "loca").Length > 0
            : Find(data, start, count, "CFF ").Length > 0;
        // A missing table comes back empty and fails here; the minimum lengths also cover the
        // fixed-position reads below, such as hhea's two bytes at 34.
        if (!outlines || head.Length < 54 || hhea.Length < 36 || maxp.Length < 6 || cmap.Length < 4) return false;

        int encodings = U16(cmap, 2);
        if (cmap.Length < 4 + 8 * encodings) return false;
        for (int i = 0; i < encodings; i++)
            if ((long)U32(cmap, 4 + 8 * i + 4) + 4 > cmap.Length) return false;

        int longMetrics = U16(hhea, 34), glyphCount = U16(maxp, 4);
        // Glyphs past the long metrics take 2 bytes each instead of 4: 3 long metrics and 5 glyphs
        // need 12 + 4 = 16 bytes.
        return longMetrics > 0 && hmtx.Length >= 4L * longMetrics + 2L * Math.Max(0, glyphCount - longMetrics);
    }

    static ReadOnlySpan<byte> Find(ReadOnlySpan<byte> data, int start, int count, string tag)
    {
        uint wanted = Tag(tag);
        for (int i = 0; i < count; i++)
        {
            int entry = start + 12 + 16 * i;
            // The first entry wins when a tag is repeated.
            if (U32(data, entry) == wanted) return data.Slice((int)U32(data, entry + 8), (int)U32(data, entry + 12));
        }
        return default;
    }

    static uint Tag(string tag) => (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);

    static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);

    static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
}
