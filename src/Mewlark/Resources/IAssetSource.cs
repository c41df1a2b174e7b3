using Mewlark.Engine;

namespace Mewlark.Resources;

/// <summary>Where the resource provider gets its assets: the engine's asset store in the game, a fake in tests.</summary>
public interface IAssetSource
{
    /// <summary>The asset of kind <typeparamref name="T"/> at the path; null when there is none of that kind.</summary>
    Task<T?> LoadAsync<T>(string path) where T : class;

    /// <summary>
    /// A picture whose pixels load when it is prepared or drawn, and may be let go again when memory runs short;
    /// null when there is none.
    /// </summary>
    Task<Texture?> LoadOnDemandAsync(string path);

    /// <summary>Loads the pixels of those of the pictures that have none; completes when they can be drawn.</summary>
    Task PrepareAsync(IEnumerable<Texture?> pictures);

    /// <summary>Makes the font able to draw the given code points.</summary>
    void PrepareFont(Font font, IEnumerable<int> codePoints);
}

/// <summary>The engine's asset store as an <see cref="IAssetSource"/>.</summary>
public sealed class AssetStoreSource(AssetStore store) : IAssetSource
{
    public Task<T?> LoadAsync<T>(string path) where T : class => store.LoadAsync<T>(path);

    public Task<Texture?> LoadOnDemandAsync(string path) => store.LoadOnDemandAsync(path);

    public Task PrepareAsync(IEnumerable<Texture?> pictures) => store.PrepareAsync(pictures);

    public void PrepareFont(Font font, IEnumerable<int> codePoints) => store.PrepareFont(font, codePoints);
}
