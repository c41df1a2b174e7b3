using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;

/// <summary>The operating system's services as a desktop offers them.</summary>
public sealed class RaylibPlatform : IPlatform
{
    readonly string dataFolder;
    readonly DesktopOs os = DesktopEnvironment.CurrentOs;
    long? networkCheckedAt;
    bool networkReachable;

    /// <summary>Reads the folder, identifier and region from the options, the rest from the system.</summary>
    public RaylibPlatform(RaylibHostOptions options)
    {
        dataFolder = Path.GetFullPath(options.DataFolder ?? DefaultDataFolder());
        ApplicationId = options.ApplicationId;
        var locale = DesktopEnvironment.LocaleVariable(Environment.GetEnvironmentVariable);
        SystemLanguage = DesktopEnvironment.SystemLanguage(CultureInfo.CurrentUICulture.Name, locale);
        RegionCode = options.RegionCode is { } region
            ? DesktopEnvironment.CheckRegionCode(region)
            : DesktopEnvironment.RegionCode(CultureInfo.CurrentCulture.Name, locale);
        Bridge = new RaylibBridge(this);
    }

    /// <summary>The per-user data folder of this system, used when the options name none.</summary>
    public static string DefaultDataFolder() =>
        DesktopEnvironment.DefaultDataFolder(DesktopEnvironment.CurrentOs, Environment.GetEnvironmentVariable);

    public string DataFolder
    {
        get
        {
            Directory.CreateDirectory(dataFolder);
            return dataFolder;
        }
    }

    public string ApplicationId { get; }
    public string SystemLanguage { get; }
    public string RegionCode { get; }

    /// <summary>Whether a network interface is up; asked of the system at most once a second.</summary>
    public bool IsNetworkReachable
    {
        get
        {
            long now = Environment.TickCount64;
            if (networkCheckedAt is not { } at || now - at >= 1000)
            {
                networkReachable = NetworkInterface.GetIsNetworkAvailable();
                networkCheckedAt = now;
            }
            return networkReachable;
        }
    }

    public unsafe string ClipboardText
    {
        get
        {
            sbyte* text = Raylib.GetClipboardText();
            return text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
        }
        set => Raylib.SetClipboardText(value ?? "");
    }

    readonly HashSet<string> allowedFiles = new(StringComparer.Ordinal);

    public void AllowFile(string path) => allowedFiles.Add(Path.GetFullPath(path));

    public RaylibBridge Bridge { get; }
    IPlatformBridge IPlatform.Bridge => Bridge;

    /// <summary>
    /// Opens a web or mail address, or the file address of an allowed file, with the system's opener, started with
    /// an argument list (never a shell line). Anything else throws <see cref="ArgumentException"/>; a missing opener
    /// is reported, not thrown.
    /// </summary>
    public void OpenUrl(string url)
    {
        var checkedUrl = DesktopEnvironment.CheckUrl(url, allowedFiles);
        var start = new ProcessStartInfo(DesktopEnvironment.UrlOpener(os)) { UseShellExecute = false };
        start.ArgumentList.Add(checkedUrl);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or IOException)
        {
            GameLoop.ReportError(new InvalidOperationException($"Could not open \"{checkedUrl}\": {error.Message}", error));
        }
    }
}

/// <summary>Desktop behaviour for what a phone does through its own classes.</summary>
public sealed class RaylibBridge : IPlatformBridge
{
    const string DeviceIdFile = "device-id";
    readonly RaylibPlatform platform;
    string? deviceId;

    internal RaylibBridge(RaylibPlatform platform) => this.platform = platform;

    /// <summary>Copies the text to the clipboard; the picture stays where it was saved, and the game tells the player.</summary>
    public void Share(string text, string? imagePath) => platform.ClipboardText = text;

    /// <summary>A desktop has nothing to vibrate.</summary>
    public void Vibrate(int milliseconds) { }

    /// <summary>A random identifier made on first use and kept in the data folder.</summary>
    public string DeviceId => deviceId ??= DeviceIdentity.LoadOrCreate(Path.Combine(platform.DataFolder, DeviceIdFile));
}

/// <summary>Keeps a random device identifier in a file.</summary>
static class DeviceIdentity
{
    /// <summary>
    /// The identifier in the file; a missing or malformed file gets a new one. When the file cannot be written,
    /// the new identifier still serves this run, and the failure is reported.
    /// </summary>
    public static string LoadOrCreate(string path)
    {
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is var saved && IsValid(saved)) return saved;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GameLoop.ReportError(error);
        }
        var id = Guid.NewGuid().ToString("N");
        try
        {
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, id);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            GameLoop.ReportError(error);
        }
        return id;
    }

    static bool IsValid(string id) => id.Length == 32 && id.All(char.IsAsciiHexDigitLower);
}
