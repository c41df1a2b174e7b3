using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static StbTrueTypeSharp.StbTrueType;

namespace Mewlark.Engine;

/// <summary>
/// A font read from a TrueType or OpenType file, with the metrics both backends lay text out with.
/// A size is a pixel height as stbtt_ScaleForPixelHeight takes it: ascent minus descent spans that many
/// pixels. That is what the window backend's font loader means by a size, so its glyphs match these metrics.
/// Metrics may be read from any thread.
/// </summary>
public sealed partial class Font
{
    readonly stbtt_fontinfo info;
    readonly int ascent, descent, lineGap;
    readonly ConcurrentDictionary<int, GlyphEntry> glyphs = new();

    /// <summary>The asset name the font was loaded under.</summary>
    public string Name { get; }

    /// <summary>The backend's drawing object, made for the code points asked for.</summary>
    public object? Handle { get; set; }

    /// <summary>The font file's bytes, for the backend to build its glyph atlas from.</summary>
    public byte[] Data { get; }

    Font(string name, byte[] data, stbtt_fontinfo info, int ascent, int descent, int lineGap)
    {
        Name = name;
        Data = data;
        this.info = info;
        (this.ascent, this.descent, this.lineGap) = (ascent, descent, lineGap);
    }

    /// <summary>Reads a font file; null when the data is not a font.</summary>
    public static unsafe Font? FromBytes(string name, byte[] data)
    {
        if (data is null || FontFile.FindFontStart(data) is not int start) return null;
        // A copy on the pinned heap: the reader keeps a pointer into it for as long as the font lives.
        var pinned = GC.AllocateUninitializedArray<byte>(data.Length, pinned: true);
        data.CopyTo(pinned, 0);
        var info = new stbtt_fontinfo();
        if (stbtt_InitFont(info, (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(pinned)), start) == 0)
            return null;
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        return ascent > descent ? new Font(name, pinned, info, ascent, descent, lineGap) : null;
    }

    /// <summary>Pixels per font unit at a size (stbtt_ScaleForPixelHeight).</summary>
    public float ScaleFor(float size) => size / (ascent - descent);

    /// <summary>The vertical metrics at a size.</summary>
    public FontMetrics MetricsAt(float size)
    {
        float scale = ScaleFor(size);
        return new FontMetrics(ascent * scale, descent * scale, lineGap * scale);
    }

    /// <summary>How far the pen moves after a code point at a size; a missing glyph moves it as the fallback glyph does.</summary>
    public float Advance(int codePoint, float size) => AdvanceUnits(codePoint) * ScaleFor(size);

    /// <summary>The kerning adjustment between two code points at a size (usually zero or negative).</summary>
    public float Kerning(int left, int right, float size) => KerningUnits(left, right) * ScaleFor(size);

    /// <summary>Whether the font has its own glyph for the code point.</summary>
    public bool HasGlyph(int codePoint) => Glyph(codePoint).Index != 0;

    internal int AdvanceUnits(int codePoint) => Glyph(codePoint).Advance;

    internal int KerningUnits(int left, int right)
    {
        int a = Glyph(left).Index, b = Glyph(right).Index;
        return a == 0 || b == 0 ? 0 : stbtt_GetGlyphKernAdvance(info, a, b);
    }

    unsafe GlyphEntry Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var entry)) return entry;
        int index = stbtt_FindGlyphIndex(info, codePoint);
        // A broken character map must not send the metric reads past the glyph count.
        if (index < 0 || index >= info.numGlyphs) index = 0;
        int advance, bearing;
        stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);
        entry = new GlyphEntry(index, advance);
        glyphs.TryAdd(codePoint, entry);
        return entry;
    }

    public override string ToString() => Name;

    readonly record struct GlyphEntry(int Index, int Advance);
}
