using Mewlark.Engine;

namespace Mewlark.Resources;

/// <summary>Where the resource provider gets its assets: the engine's asset store in the game, a fake in tests.</summary>
public interface IAssetSource
{
    /// <summary>The asset of kind <typeparamref name="T"/> at the path; null when there is none of that kind.</summary>
    Task<T?> LoadAsync<T>(string path) where T : class;

    /// <summary>Makes the font able to draw the given code points.</summary>
    void PrepareFont(Font font, IEnumerable<int> codePoints);
}

/// <summary>The engine's asset store as an <see cref="IAssetSource"/>.</summary>
public sealed class AssetStoreSource(AssetStore store) : IAssetSource
{
    public Task<T?> LoadAsync<T>(string path) where T : class => store.LoadAsync<T>(path);

    public void PrepareFont(Font font, IEnumerable<int> codePoints) => store.PrepareFont(font, codePoints);
}
