using System.Globalization;

namespace Mewlark.Desktop;

/// <summary>Fills in what the command line left open, from the machine.</summary>
public static class DesktopDefaults
{
    /// <summary>The options with the data folder (made absolute) and the region decided; the window size stays the backend's call.</summary>
    public static DesktopOptions Apply(DesktopOptions options) => options with
    {
        DataDirectory = Path.GetFullPath(options.DataDirectory ?? DataDirectory()),
        Region = options.Region ?? Region(),
    };

    /// <summary>The per-user data folder: $XDG_DATA_HOME (or ~/.local/share) on Linux, %LOCALAPPDATA% on Windows.</summary>
    public static string DataDirectory()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(root.Length > 0 ? root : AppContext.BaseDirectory, "Mewlark13");
    }

    /// <summary>The region of the user's locale, or "" when it names none.</summary>
    public static string Region()
    {
        string?[] locales =
        [
            CultureInfo.CurrentCulture.Name,
            // Without ICU the culture is the invariant one; the locale variables still say it.
            Environment.GetEnvironmentVariable("LC_ALL"),
            Environment.GetEnvironmentVariable("LC_MESSAGES"),
            Environment.GetEnvironmentVariable("LANG"),
        ];
        foreach (var locale in locales)
            if (RegionOf(locale) is { } region) return region;
        return "";
    }

    /// <summary>The region part of a locale name such as "ja-JP" or "ja_JP.UTF-8"; null when there is none.</summary>
    public static string? RegionOf(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return null;
        int end = locale.IndexOfAny(['.', '@']);
        var name = end >= 0 ? locale[..end] : locale;
        var parts = name.Split('-', '_');
        // "zh-Hant-TW": the region is the last part of two letters.
        for (int i = parts.Length - 1; i >= 1; i--)
            if (parts[i].Length == 2 && char.IsAsciiLetter(parts[i][0]) && char.IsAsciiLetter(parts[i][1]))
                return parts[i].ToUpperInvariant();
        return null;
    }
}
