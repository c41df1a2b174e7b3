namespace Mewlark.Engine;

/// <summary>Finds assets by path under the asset folder: "Textures/Room/North" is "Textures/Room/North.png".</summary>
public sealed class AssetStore
{
    public AssetStore(string root, IBackend backend) => throw new NotImplementedException();

    /// <summary>Loads now; null when no file of the kind exists at the path.</summary>
    public T? Load<T>(string path) where T : class => throw new NotImplementedException();

    /// <summary>Loads without stalling the frame; completes on the main thread; null as for <see cref="Load{T}"/>.</summary>
    public Task<T?> LoadAsync<T>(string path) where T : class => throw new NotImplementedException();

    /// <summary>Rebuilds the font's drawing handle for the given code points and printable ASCII.</summary>
    public void PrepareFont(Font font, IEnumerable<int> codePoints) => throw new NotImplementedException();
}
