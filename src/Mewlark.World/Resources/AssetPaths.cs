using Mewlark.Core.World;

namespace Mewlark.Resources;

/// <summary>The asset paths of the world's pictures and clips, by the enumeration values they belong to.</summary>
public static class AssetPaths
{
    /// <summary>The enumerator name that stands for no asset.</summary>
    public const string None = "None";

    /// <summary>The game's icon: the window's, and beside it the icon files of a Windows program (".ico") and of a
    /// macOS app bundle (".icns").</summary>
    public const string Icon = "Textures/Icon";

    /// <summary>The title picture of each language, Japanese first.</summary>
    public static IReadOnlyDictionary<Language, string> TitlePaths { get; } = new Dictionary<Language, string>
    {
        [Language.Japanese] = "Textures/Localize/Title_jp",
        [Language.English] = "Textures/Localize/Title_en",
    };

    /// <summary>Every scene picture with its texture path, in value order.</summary>
    public static IReadOnlyList<(StateImage Image, string Path)> StateImagePaths { get; } =
        EnumNames<StateImage>.All.Select(entry => (entry.Value, StateImagePath(entry.Name))).ToArray();

    /// <summary>Every hint picture with its texture path, in value order, without <see cref="None"/>.</summary>
    public static IReadOnlyList<(HintImage Hint, string Path)> HintImagePaths { get; } =
        PathsOf<HintImage>("Textures/Hints/");

    /// <summary>Every hint picture's small copy (the hint dialog's buttons show it), in value order, without <see cref="None"/>.</summary>
    public static IReadOnlyList<(HintImage Hint, string Path)> HintThumbnailPaths { get; } =
        PathsOf<HintImage>("Textures/Hints/Small/");

    /// <summary>Every item with the texture path of its picture, in value order, without <see cref="None"/>.</summary>
    public static IReadOnlyList<(Item Item, string Path)> ItemImagePaths { get; } = PathsOf<Item>("Textures/Items/");

    /// <summary>Every animation with its clip path, in value order, without <see cref="None"/>.</summary>
    public static IReadOnlyList<(AnimationType Animation, string Path)> AnimationPaths { get; } =
        PathsOf<AnimationType>("Animations/");

    // Base pictures end in a digit (Spot01_1, Zoom01); layers drawn over them carry a letter and sit apart.
    private static string StateImagePath(string name) =>
        name[^1] <= '9' ? "Textures/" + name : "Textures/SubImages/" + name;

    private static (T, string)[] PathsOf<T>(string folder) where T : struct, Enum =>
        EnumNames<T>.All.Where(entry => entry.Name != None).Select(entry => (entry.Value, folder + entry.Name)).ToArray();
}
