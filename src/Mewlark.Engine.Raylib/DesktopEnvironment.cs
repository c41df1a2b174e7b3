using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

/// <summary>The desktop operating systems the backend knows how to serve.</summary>
public enum DesktopOs { Linux, Windows, MacOS }

/// <summary>Choices that depend only on the operating system and its settings, kept apart from raylib so they can be tested.</summary>
static class DesktopEnvironment
{
    const string FolderName = "Mewlark13";
    static readonly string[] AllowedSchemes = ["http", "https", "mailto"];

    public static DesktopOs CurrentOs =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? DesktopOs.Windows
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? DesktopOs.MacOS
        : DesktopOs.Linux;

    /// <summary>
    /// A 9:16 window 85% as tall as the monitor (narrowed on a monitor too slim for that); on an unknown
    /// monitor, the reference 720 × 1280 at three quarters, so it still fits a 1080-pixel screen.
    /// </summary>
    public static (int Width, int Height) DefaultWindowSize(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (540, 960);
        float height = monitorHeight * 0.85f;
        float width = height * 9 / 16;
        if (width > monitorWidth * 0.85f)
        {
            width = monitorWidth * 0.85f;
            height = width * 16 / 9;
        }
        return (Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(height)));
    }

    /// <summary>The per-user folder the app keeps its files in, by the operating system's convention.</summary>
    public static string DefaultDataFolder(DesktopOs os, Func<string, string?> environment)
    {
        string home = NonEmpty(environment("HOME")) ?? NonEmpty(environment("USERPROFILE")) ?? Path.GetTempPath();
        return os switch
        {
            DesktopOs.Windows => Path.Combine(
                NonEmpty(environment("APPDATA")) ?? Path.Combine(home, "AppData", "Roaming"), FolderName),
            DesktopOs.MacOS => Path.Combine(home, "Library", "Application Support", FolderName),
            // The XDG rules ignore a relative XDG_DATA_HOME.
            _ => Path.Combine(
                NonEmpty(environment("XDG_DATA_HOME")) is { } xdg && Path.IsPathRooted(xdg)
                    ? xdg
                    : Path.Combine(home, ".local", "share"),
                FolderName),
        };
    }

    /// <summary>The program that hands an address to the user's browser or mail client.</summary>
    public static string UrlOpener(DesktopOs os) => os switch
    {
        DesktopOs.Windows => "explorer.exe",
        DesktopOs.MacOS => "open",
        _ => "xdg-open",
    };

    /// <summary>
    /// Accepts web and mail addresses, and the file address of an existing local file among <paramref name="allowedFiles"/>
    /// (full paths): anything else handed to the opener could start a program.
    /// </summary>
    public static string CheckUrl(string url, IReadOnlySet<string>? allowedFiles = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            throw new ArgumentException($"Not an absolute address: \"{url}\".", nameof(url));
        if (uri.IsFile)
        {
            // A file on another machine (file://host/...) is never one of ours.
            bool allowed = !uri.IsUnc && allowedFiles is not null && allowedFiles.Contains(Path.GetFullPath(uri.LocalPath))
                && File.Exists(uri.LocalPath);
            return allowed ? uri.AbsoluteUri
                : throw new ArgumentException($"Only the game's own documents can be opened as files, not \"{url}\".", nameof(url));
        }
        if (!AllowedSchemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase))
            throw new ArgumentException($"Only http, https and mailto addresses can be opened, not \"{url}\".", nameof(url));
        return uri.AbsoluteUri;
    }

    /// <summary>The first locale setting that is set, in the order the C library reads them.</summary>
    public static string? LocaleVariable(Func<string, string?> environment) =>
        NonEmpty(environment("LC_ALL")) ?? NonEmpty(environment("LC_MESSAGES")) ?? NonEmpty(environment("LANG"));

    /// <summary>
    /// The system language as a culture name: the UI culture's, else one made from a locale such as
    /// "ja_JP.UTF-8", else "en-US".
    /// </summary>
    public static string SystemLanguage(string cultureName, string? locale)
    {
        if (cultureName.Length > 0) return cultureName;
        var (language, region) = ParseLocale(locale);
        if (language is null) return "en-US";
        return region is null ? language : $"{language}-{region}";
    }

    /// <summary>The two-letter region of a culture name ("zh-Hant-TW") or else of a locale ("en_GB.UTF-8"); empty when neither has one.</summary>
    public static string RegionCode(string cultureName, string? locale)
    {
        var parts = cultureName.Split('-');
        for (int i = parts.Length - 1; i > 0; i--)
            if (IsRegion(parts[i])) return parts[i].ToUpperInvariant();
        return ParseLocale(locale).Region ?? "";
    }

    /// <summary>A region code given by the user, upper-cased; a clear error when it is not two letters.</summary>
    public static string CheckRegionCode(string code)
    {
        if (!IsRegion(code)) throw new ArgumentException($"A region code is two letters, such as JP; got \"{code}\".", nameof(code));
        return code.ToUpperInvariant();
    }

    static (string? Language, string? Region) ParseLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return (null, null);
        int end = locale.IndexOfAny(['.', '@']);
        var name = end >= 0 ? locale[..end] : locale;
        if (name is "C" or "POSIX") return (null, null);
        var parts = name.Split('_', '-');
        var language = parts[0];
        if (language.Length is < 2 or > 3 || !language.All(char.IsAsciiLetter)) return (null, null);
        string? region = parts.Length > 1 && IsRegion(parts[^1]) ? parts[^1].ToUpperInvariant() : null;
        return (language.ToLowerInvariant(), region);
    }

    static bool IsRegion(string text) => text.Length == 2 && char.IsAsciiLetter(text[0]) && char.IsAsciiLetter(text[1]);

    static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
