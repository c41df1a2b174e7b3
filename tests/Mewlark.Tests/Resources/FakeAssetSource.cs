using System.Runtime.CompilerServices;
using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Tests.Resources;

/// <summary>Hands out one stand-in object per path and kind, and records every request in order.</summary>
public sealed class FakeAssetSource(GameLoop loop) : IAssetSource
{
    private readonly Dictionary<string, object> given = new();
    private int inFlight;

    /// <summary>Every request, in order.</summary>
    public List<(Type Kind, string Path)> Requests { get; } = new();

    public List<string> Paths => Requests.Select(request => request.Path).ToList();

    /// <summary>Paths with no asset.</summary>
    public HashSet<string> Missing { get; } = new();

    /// <summary>A path whose load throws.</summary>
    public string? FailAt { get; set; }

    /// <summary>When set, every load completes a frame later instead of at once.</summary>
    public bool TakesAFrame { get; set; }

    public int MostInFlight { get; private set; }

    public bool LoadedOffMainThread { get; private set; }

    public List<(Font Font, int[] CodePoints)> PreparedFonts { get; } = new();

    /// <summary>The object handed out for the path, or null if it was never handed out.</summary>
    public object? Given(string path) => given.GetValueOrDefault(path);

    public async Task<T?> LoadAsync<T>(string path) where T : class
    {
        Requests.Add((typeof(T), path));
        inFlight++;
        MostInFlight = Math.Max(MostInFlight, inFlight);
        try
        {
            if (TakesAFrame) await loop.NextFrameAsync();
            LoadedOffMainThread |= !loop.IsMainThread;
            if (path == FailAt) throw new IOException("disk on fire: " + path);
            if (Missing.Contains(path)) return null;

            // Sounds and pictures are real (players of them read their names); kinds without a public
            // constructor are stand-ins, since the provider only stores and hands on references.
            var asset = typeof(T) == typeof(AudioClip) ? (T)(object)new AudioClip(path, 1)
                : typeof(T) == typeof(Texture) ? (T)(object)new Texture(path, 4, 4)
                : (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
            given[path] = asset;
            return asset;
        }
        finally
        {
            inFlight--;
        }
    }

    /// <summary>Paths of the pictures asked for on demand.</summary>
    public List<string> OnDemand { get; } = new();

    public Task<Texture?> LoadOnDemandAsync(string path)
    {
        OnDemand.Add(path);
        return LoadAsync<Texture>(path);
    }

    /// <summary>Every set of pictures prepared, in order.</summary>
    public List<Texture[]> Prepared { get; } = new();

    public Task PrepareAsync(IEnumerable<Texture?> pictures)
    {
        Prepared.Add(pictures.OfType<Texture>().ToArray());
        return Task.CompletedTask;
    }

    public void PrepareFont(Font font, IEnumerable<int> codePoints) => PreparedFonts.Add((font, codePoints.ToArray()));
}
