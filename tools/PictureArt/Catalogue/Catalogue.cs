using System.Reflection;
using Mewlark.Core.World;

namespace Mewlark.Tools.PictureArt.Catalogue;

/// <summary>
/// Every picture this generator draws: each <see cref="Scene"/> with its overlays and every other
/// <see cref="Artwork"/> class, found in this assembly. A path drawn twice is an error.
/// </summary>
public static class Catalogue
{
    static readonly Lazy<IReadOnlyList<Scene>> scenes = new(() => Instances<Scene>()
        .OrderBy(scene => scene.Picture).ToArray());

    static readonly Lazy<IReadOnlyList<Artwork>> artworks = new(Gather);

    public static IReadOnlyList<Scene> Scenes => scenes.Value;

    public static IReadOnlyList<Artwork> All => artworks.Value;

    /// <summary>The asset paths (no extension) this generator writes.</summary>
    public static IEnumerable<string> Paths => All.Select(artwork => artwork.Path);

    public static Scene? SceneOf(StateImage picture) => Scenes.FirstOrDefault(scene => scene.Picture == picture);

    static IReadOnlyList<Artwork> Gather()
    {
        var all = new List<Artwork>();
        foreach (var scene in Scenes)
        {
            all.Add(new SceneBase(scene));
            all.AddRange(scene.Overlays.Select(letter => new SceneOverlay(scene, letter)));
        }
        all.AddRange(Instances<Artwork>());
        all.AddRange(Instances<IArtworkSet>().SelectMany(set => set.Artworks));
        var twice = all.GroupBy(artwork => artwork.Path).FirstOrDefault(group => group.Count() > 1);
        if (twice is not null) throw new InvalidOperationException($"{twice.Key} is drawn twice");
        return all;
    }

    static IEnumerable<T> Instances<T>() => typeof(Catalogue).Assembly.GetTypes()
        .Where(type => typeof(T).IsAssignableFrom(type) && !type.IsAbstract && !type.IsInterface
            && type.GetConstructor(Type.EmptyTypes) is not null)
        .Select(type => (T)Activator.CreateInstance(type)!);
}

/// <summary>A family of pictures drawn by one class (the item pictures, the icons, ...).</summary>
public interface IArtworkSet
{
    IEnumerable<Artwork> Artworks { get; }
}
