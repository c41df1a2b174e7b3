using Mewlark.Core.World;

namespace Mewlark.Core;

/// <summary>Values shared by the whole game.</summary>
public static class Constants
{
    /// <summary>The number of inventory slots.</summary>
    public const int MaxItemCount = 7;

    /// <summary>The analytics event logged when the player opens the publisher's page.</summary>
    public const string OtherAppsKey = "other_apps";

    /// <summary>The analytics event logged when the player opens the review page: the same as <see cref="OtherAppsKey"/>.</summary>
    public const string ReviewKey = "other_apps";

    /// <summary>The file name, in the app's data folder, of the screenshot that is shared.</summary>
    public const string CaptureImageFileNeame = "image.png";

    /// <summary>The font asset of each language's texts, English first.</summary>
    public static IReadOnlyDictionary<Language, string> Fonts { get; } = new Dictionary<Language, string>
    {
        [Language.English] = "Fonts/Antonio-Regular",
        [Language.Japanese] = "Fonts/cinecaption2.28",
    };
}
