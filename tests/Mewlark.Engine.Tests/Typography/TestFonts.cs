/*
 * Finds the font files in the checkout's assets folder and shares one Font of each among the
 * tests, loaded on first use.
 */
using Mewlark.Engine;

namespace Mewlark.Engine.Tests.Typography;

/// <summary>The game's committed fonts, read once from the asset folder.</summary>
static class TestFonts
{
    public const string LatinName = "Fonts/Antonio-Regular";
    public const string JapaneseName = "Fonts/cinecaption2.28";

    /// <summary>
    /// Lazy runs the load once even if tests ask at the same time, and a failed load throws again
    /// on later use.
    /// </summary>
    static readonly Lazy<Font> latin = new(() => Load(LatinName));
    static readonly Lazy<Font> japanese = new(() => Load(JapaneseName));

    public static Font Latin => latin.Value;
    public static Font Japanese => japanese.Value;

    public static Font Get(string name) => name == LatinName ? Latin : name == JapaneseName ? Japanese
        : throw new ArgumentException(name);

    /// <summary>
    /// Appends the ending because names may hold a dot: Path.ChangeExtension would cut the ".28".
    /// </summary>
    public static string PathOf(string name) => Path.Combine(AssetFolder(), name + ".ttf");

    static Font Load(string name) =>
        Font.FromBytes(name, File.ReadAllBytes(PathOf(name))) ?? throw new InvalidDataException($"{name} did not load.");

    static string AssetFolder() => Path.Combine(Checkout.Root, "assets");
}
