using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

public enum Typeface
{
    /// <summary>Clear block capitals for every word drawn in the room.</summary>
    Block,
    /// <summary>The rounded hand of the Japanese texts: handwriting, the title.</summary>
    Hand,
}

public enum TextAlign { Left, Center, Right }

/// <summary>Text as paths, in the fonts the game ships, so words drawn in pictures scale like any shape.</summary>
public static class Lettering
{
    /// <summary>The game's asset folder, which holds the fonts; set once, before the first word is drawn.</summary>
    public static string AssetsFolder { get; set; } = "";

    static readonly Lazy<SKTypeface> block = new(() => Load("Fonts/Antonio-Regular.ttf"));
    static readonly Lazy<SKTypeface> hand = new(() => Load("Fonts/cinecaption2.28.ttf"));

    static SKTypeface Load(string path)
    {
        if (AssetsFolder == "") throw new InvalidOperationException("Lettering.AssetsFolder is not set: the fonts are read from it.");
        var file = System.IO.Path.Combine(AssetsFolder, path);
        return SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"font {file} not found", file);
    }

    static SKFont Font(Typeface face, float size) => new(face == Typeface.Block ? block.Value : hand.Value, size)
    {
        Embolden = face == Typeface.Block,
        Subpixel = true,
    };

    /// <summary>The outline of a line of text, its baseline at <paramref name="y"/>.</summary>
    public static SKPath Path(string text, float x, float y, float size, TextAlign align, Typeface face)
    {
        using var font = Font(face, size);
        var width = font.MeasureText(text);
        var left = align switch { TextAlign.Left => x, TextAlign.Right => x - width, _ => x - width / 2 };
        return font.GetTextPath(text, new SKPoint(left, y));
    }

    /// <summary>The outline of a line of text as large as fits <paramref name="box"/>, centred in it.</summary>
    public static SKPath Fit(string text, SKRect box, Typeface face)
    {
        using var font = Font(face, 100);
        var path = font.GetTextPath(text, SKPoint.Empty);
        var ink = path.TightBounds;
        if (ink.Width <= 0 || ink.Height <= 0) return path;
        var scale = MathF.Min(box.Width / ink.Width, box.Height / ink.Height);
        path.Transform(SKMatrix.CreateTranslation(-ink.MidX, -ink.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY)));
        return path;
    }
}
