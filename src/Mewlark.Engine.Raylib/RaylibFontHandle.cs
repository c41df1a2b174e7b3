namespace Mewlark.Engine.Raylib;

using Raylib_cs;
using RaylibFont = Raylib_cs.Font;

/// <summary>
/// A font's glyphs as raylib atlases at a few pixel sizes, each rasterised the first time text of that size is
/// drawn. Text uses the smallest atlas at or above its size, so it is scaled down (crisp) unless it is larger than
/// the largest atlas.
/// </summary>
public sealed class RaylibFontHandle : IDisposable
{
    /// <summary>The atlas sizes in pixels, as raylib counts a font's size.</summary>
    internal static readonly int[] AtlasSizes = [32, 64, 128];

    readonly byte[] data;
    readonly int[] codePoints;
    readonly FontAtlas?[] atlases = new FontAtlas?[AtlasSizes.Length];
    readonly bool[] tried = new bool[AtlasSizes.Length];

    internal RaylibFontHandle(byte[] data, int[] codePoints)
    {
        this.data = data;
        this.codePoints = codePoints;
    }

    /// <summary>Whether the atlases have been unloaded.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>The index in <see cref="AtlasSizes"/> of the atlas that draws text of a pixel size.</summary>
    internal static int AtlasIndex(float pixelSize)
    {
        for (int i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= pixelSize) return i;
        return AtlasSizes.Length - 1;
    }

    /// <summary>The atlas for a pixel size, made now if needed; null when the font data does not load.</summary>
    internal FontAtlas? AtlasFor(float pixelSize)
    {
        if (IsDisposed) return null;
        int i = AtlasIndex(pixelSize);
        if (!tried[i])
        {
            tried[i] = true;
            atlases[i] = FontAtlas.Load(data, codePoints, AtlasSizes[i]);
        }
        return atlases[i];
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        foreach (var atlas in atlases) atlas?.Dispose();
    }
}

/// <summary>One raylib font: an atlas texture with each glyph's place and offsets, at one size.</summary>
sealed class FontAtlas : IDisposable
{
    readonly RaylibFont font;
    readonly Dictionary<int, int> glyphIndex;

    FontAtlas(RaylibFont font, Dictionary<int, int> glyphIndex)
    {
        this.font = font;
        this.glyphIndex = glyphIndex;
    }

    public int BaseSize => font.BaseSize;
    public int Padding => font.GlyphPadding;
    public Texture2D Texture => font.Texture;

    public static unsafe FontAtlas? Load(byte[] data, int[] codePoints, int size)
    {
        if (data.Length == 0 || codePoints.Length == 0) return null;
        // raylib reads OpenType and TrueType outlines alike through the same loader.
        var font = Raylib.LoadFontFromMemory(".ttf", data, size, codePoints, codePoints.Length);
        // On data it cannot read, raylib hands back its built-in font, which is not ours to draw with or unload.
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.Glyphs == null) return null;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(font.Texture, TextureWrap.Clamp);
        // raylib's own glyph lookup is a linear search; a dictionary keeps long Japanese texts cheap.
        var index = new Dictionary<int, int>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++) index.TryAdd(font.Glyphs[i].Value, i);
        return new FontAtlas(font, index);
    }

    /// <summary>A glyph's rectangle in the atlas (without padding) and its offset from the pen, in atlas pixels.</summary>
    public unsafe bool TryGetGlyph(int codePoint, out Rectangle source, out int offsetX, out int offsetY)
    {
        if (!glyphIndex.TryGetValue(codePoint, out int i))
        {
            source = default;
            offsetX = offsetY = 0;
            return false;
        }
        source = font.Recs[i];
        offsetX = font.Glyphs[i].OffsetX;
        offsetY = font.Glyphs[i].OffsetY;
        return true;
    }

    public void Dispose() => Raylib.UnloadFont(font);
}
