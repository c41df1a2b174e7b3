/*
 * Supplies the colours and outline weights the drawings share, and derives further shades from
 * them. Darker, Lighter and Sunlit each pick a target colour and leave the arithmetic to Mix,
 * which returns a new colour and changes nothing. Some values do more than paint: ClueMarks looks
 * up its marks by sticky and tag colours, and Painter falls back on Line, Shadow and Weight for
 * its outlines and shadows.
 */
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Drawing;

/// <summary>
/// The room's palette. Strong colours are kept for clues: nothing else in the room uses them, so a strong colour
/// always means "this matters".
/// </summary>
public static class Ink
{
    /// <summary>Outline weight in pixels of a 1024-pixel picture, the same at every zoom.</summary>
    public const float Weight = 2.6f;
    /// <summary>
    /// Painter.Outline multiplies a weight by half the pixels per unit, so this gives 1.6 pixels at
    /// 2 pixels per unit and 0.8 at 1.
    /// </summary>
    public const float Fine = 1.6f;

    public static readonly SKColor Line = SKColor.Parse("#4A3426");
    /// <summary>
    /// Darker also mixes towards this brown, so darkened colours stay warm instead of turning grey.
    /// </summary>
    public static readonly SKColor Shadow = SKColor.Parse("#3A2418");

    // The room
    public static readonly SKColor Wall = SKColor.Parse("#F3E9D6");
    public static readonly SKColor WallShade = SKColor.Parse("#E4D5BC");
    public static readonly SKColor Ceiling = SKColor.Parse("#F8F1E4");
    public static readonly SKColor Honey = SKColor.Parse("#D9A25F");
    public static readonly SKColor HoneyLight = SKColor.Parse("#E8BD82");
    public static readonly SKColor HoneyDark = SKColor.Parse("#B98042");
    public static readonly SKColor Walnut = SKColor.Parse("#7A4E2D");
    public static readonly SKColor WalnutLight = SKColor.Parse("#946240");
    public static readonly SKColor WalnutDark = SKColor.Parse("#5C381F");
    public static readonly SKColor Teal = SKColor.Parse("#4F9A94");
    public static readonly SKColor TealDark = SKColor.Parse("#3B7A75");
    public static readonly SKColor Blue = SKColor.Parse("#5F7FA8");
    public static readonly SKColor BlueDark = SKColor.Parse("#4A6688");
    public static readonly SKColor Paper = SKColor.Parse("#FBF8F1");
    public static readonly SKColor PaperShade = SKColor.Parse("#ECE6D8");
    public static readonly SKColor Cork = SKColor.Parse("#C99A6B");
    public static readonly SKColor Brass = SKColor.Parse("#C9A24A");
    public static readonly SKColor BrassLight = SKColor.Parse("#E3C776");
    public static readonly SKColor Steel = SKColor.Parse("#9AA3A8");
    public static readonly SKColor SteelDark = SKColor.Parse("#6E777C");
    public static readonly SKColor Glass = SKColor.Parse("#CFE3E6");
    public static readonly SKColor Board = SKColor.Parse("#2F5D46");
    public static readonly SKColor Sunlight = SKColor.Parse("#FFD9A0");

    // The cat: a Russian Blue
    public static readonly SKColor Cat = SKColor.Parse("#8C9AA8");
    public static readonly SKColor CatLight = SKColor.Parse("#A9B5C1");
    public static readonly SKColor CatDark = SKColor.Parse("#6C7A88");
    public static readonly SKColor CatEye = SKColor.Parse("#6DBE6A");
    public static readonly SKColor CatPink = SKColor.Parse("#E8A0A8");

    // Clue colours
    public static readonly SKColor StickyYellow = SKColor.Parse("#F2C230");
    /// <summary>
    /// ClueMarks matches the exact colour, alpha included, so a lightened or faded copy of a key
    /// colour gets no mark.
    /// </summary>
    public static readonly SKColor StickyPink = SKColor.Parse("#EC6F9D");
    public static readonly SKColor StickyBlue = SKColor.Parse("#3FA7E0");
    public static readonly SKColor TagOrange = SKColor.Parse("#F08424");
    public static readonly SKColor TagGreen = SKColor.Parse("#3FA34D");
    /// <summary>
    /// Equal to StickyPink, and it finds the heart in ClueMarks only through that equality.
    /// Changing one pink without the other would leave this one without a mark.
    /// </summary>
    public static readonly SKColor TagPink = SKColor.Parse("#EC6F9D");
    public static readonly SKColor FlagBlue = SKColor.Parse("#2D5DB0");
    public static readonly SKColor FlagRed = SKColor.Parse("#D33A32");
    public static readonly SKColor FlagWhite = SKColor.Parse("#FAFAF7");
    public static readonly SKColor FlagWhiteEdge = SKColor.Parse("#A8A8A2");
    public static readonly SKColor MarkerRed = SKColor.Parse("#D33A32");
    public static readonly SKColor KeypadTeal = SKColor.Parse("#2E9C8F");

    /// <summary>Mixes towards <paramref name="other"/> by <paramref name="amount"/> (0 keeps, 1 replaces).</summary>
    public static SKColor Mix(this SKColor color, SKColor other, float amount)
    {
        // The subtraction is done in int, so a channel can fall as well as rise: 200 towards 100
        // by 0.25 gives 175. The clamp keeps an amount outside 0 to 1 from wrapping the byte.
        byte Lerp(byte a, byte b) => (byte)Math.Clamp(MathF.Round(a + (b - a) * amount), 0, 255);
        // Alpha is mixed like the other channels, so a target with a different alpha also changes
        // the opacity.
        return new SKColor(Lerp(color.Red, other.Red), Lerp(color.Green, other.Green), Lerp(color.Blue, other.Blue),
            Lerp(color.Alpha, other.Alpha));
    }

    /// <summary>
    /// The target takes the colour's own alpha, which keeps the opacity unchanged. For Wall, red
    /// goes from 243 towards 58 by 0.18 and ends at 210.
    /// </summary>
    public static SKColor Darker(this SKColor color, float amount = 0.18f) => color.Mix(Shadow.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Moves each channel by a share of its distance to white, so dark colours change more:
    /// Walnut's red goes from 122 to 146, while white stays white.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float amount = 0.18f) => color.Mix(SKColors.White.WithAlpha(color.Alpha), amount);

    /// <summary>Warmed by the afternoon sun.</summary>
    public static SKColor Sunlit(this SKColor color, float amount = 0.25f) => color.Mix(Sunlight.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Replaces the existing alpha instead of scaling it, and the cast drops the fraction, so 0.5
    /// gives 127. Values outside 0 to 1 end up fully transparent or fully opaque.
    /// </summary>
    public static SKColor Alpha(this SKColor color, float alpha) => color.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
}
