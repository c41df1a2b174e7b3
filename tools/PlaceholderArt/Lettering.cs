using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mewlark.Engine;
using static StbTrueTypeSharp.StbTrueType;

namespace Mewlark.Tools.PlaceholderArt;

/// <summary>Single lines of text rasterised from a TrueType font. A size is a pixel height as
/// stbtt_ScaleForPixelHeight takes it, as the game's text uses it.</summary>
sealed unsafe class Lettering
{
    // The glyph reader keeps a pointer into the file, so the copy stays pinned.
    readonly byte[] data;

    Lettering(byte[] data) => this.data = data;

    /// <summary>Reads a font file; a file that is not a font is an error naming it.</summary>
    public static Lettering Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (Font.FromBytes(path, bytes) is null) throw new InvalidDataException($"\"{path}\" is not a font.");
        var pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(pinned, 0);
        return new Lettering(pinned);
    }

    /// <summary>The ink of a line drawn with its pen starting at (0, 0) on the baseline.</summary>
    public RectF Measure(string text, float size) => Lay(text, size, null, 0, 0, default);

    /// <summary>Draws a line so that its ink is centred on (x, y), shrunk if need be to fit a width.</summary>
    public void DrawCentred(Picture picture, string text, float x, float y, float size, float maxWidth, Color color)
    {
        var ink = Measure(text, size);
        if (ink.X1 - ink.X0 > maxWidth)
        {
            size *= maxWidth / (ink.X1 - ink.X0);
            ink = Measure(text, size);
        }
        Draw(picture, text, x - (ink.X0 + ink.X1) / 2, y - (ink.Y0 + ink.Y1) / 2, size, color);
    }

    /// <summary>Draws a line with its pen starting at (x, baseline).</summary>
    public void Draw(Picture picture, string text, float x, float baseline, float size, Color color) =>
        Lay(text, size, picture, x, baseline, color);

    // Walks the line once: measures its ink and, given a picture, blends each glyph's coverage into it.
    RectF Lay(string text, float size, Picture? picture, float x, float baseline, Color color)
    {
        var file = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(data));
        var info = new stbtt_fontinfo();
        if (stbtt_InitFont(info, file, stbtt_GetFontOffsetForIndex(file, 0)) == 0)
            throw new InvalidDataException("The font could not be read.");
        float scale = stbtt_ScaleForPixelHeight(info, size);
        int top = (int)MathF.Floor(baseline);
        float pen = x, inkLeft = float.MaxValue, inkTop = float.MaxValue, inkRight = float.MinValue, inkBottom = float.MinValue;
        int previous = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int codePoint = rune.Value;
            if (stbtt_FindGlyphIndex(info, codePoint) == 0)
                throw new ArgumentException($"The font has no glyph for '{rune}' (in \"{text}\").", nameof(text));
            if (previous != 0) pen += stbtt_GetCodepointKernAdvance(info, previous, codePoint) * scale;
            int left = (int)MathF.Floor(pen);
            float shift = pen - left;
            int x0, y0, x1, y1;
            stbtt_GetCodepointBitmapBoxSubpixel(info, codePoint, scale, scale, shift, baseline - top, &x0, &y0, &x1, &y1);
            if (x1 > x0 && y1 > y0)
            {
                (inkLeft, inkRight) = (Math.Min(inkLeft, left + x0), Math.Max(inkRight, left + x1));
                (inkTop, inkBottom) = (Math.Min(inkTop, top + y0), Math.Max(inkBottom, top + y1));
                if (picture is not null) Blit(codePoint, shift, left + x0, top + y0, x1 - x0, y1 - y0);
            }
            int advance, bearing;
            stbtt_GetCodepointHMetrics(info, codePoint, &advance, &bearing);
            pen += advance * scale;
            previous = codePoint;
        }
        return inkLeft <= inkRight ? new RectF(inkLeft, inkTop, inkRight, inkBottom) : new RectF(x, baseline, x, baseline);

        void Blit(int codePoint, float shift, int atX, int atY, int width, int height)
        {
            var coverage = new byte[width * height];
            fixed (byte* output = coverage)
                stbtt_MakeCodepointBitmapSubpixel(info, output, width, height, width, scale, scale, shift, baseline - top, codePoint);
            for (int row = 0; row < height; row++)
                for (int column = 0; column < width; column++)
                    picture!.Blend(atX + column, atY + row, color, coverage[row * width + column] / 255f);
        }
    }
}
