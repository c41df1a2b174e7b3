namespace Mewlark.Engine;

/// <summary>Loads scenes by name from registered builders, additively or in place of the others.</summary>
public sealed class SceneManager
{
    /// <summary>The scene that holds objects kept across scene changes.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    readonly GameLoop loop;
    readonly Dictionary<string, Action<Scene>> builders = new();
    readonly List<Scene> scenes = new();
    readonly List<Scene> unloading = new();

    internal SceneManager(GameLoop loop)
    {
        this.loop = loop;
        Persistent = new Scene(PersistentSceneName, loop);
        scenes.Add(Persistent);
    }

    /// <summary>The scene of kept objects; it is never unloaded.</summary>
    public Scene Persistent { get; }

    /// <summary>Loaded scenes in load order, the persistent scene first.</summary>
    public IReadOnlyList<Scene> Loaded => scenes;

    /// <summary>Registers how a scene is built when it is loaded.</summary>
    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public Scene? Get(string name) => scenes.Find(s => s.Name == name && s.IsLoaded);

    /// <summary>
    /// Builds the named scene now. Additive keeps the other scenes; otherwise every other scene but the
    /// persistent one is unloaded at the end of the frame.
    /// </summary>
    public Scene Load(string name, bool additive = true)
    {
        loop.AssertMainThread();
        if (!builders.TryGetValue(name, out var build))
            throw new InvalidOperationException($"No scene named \"{name}\" is registered.");
        if (!additive)
            foreach (var other in scenes.ToArray())
                if (other != Persistent) Unload(other);
        var scene = new Scene(name, loop);
        scenes.Add(scene);
        build(scene);
        return scene;
    }

    /// <summary>Unloads a scene: its nodes are destroyed at the end of the frame.</summary>
    public void Unload(string name)
    {
        var scene = Get(name) ?? throw new InvalidOperationException($"Scene \"{name}\" is not loaded.");
        Unload(scene);
    }

    void Unload(Scene scene)
    {
        if (scene == Persistent) throw new InvalidOperationException("The persistent scene cannot be unloaded.");
        if (!scene.IsLoaded) return;
        scene.IsLoaded = false;
        foreach (var root in scene.RootList) root.Destroy();
        unloading.Add(scene);
    }

    /// <summary>Keeps a root node (and its subtree) alive across scene changes.</summary>
    public void DontDestroyOnLoad(Node node)
    {
        if (node.Parent is not null) throw new InvalidOperationException($"\"{node.Name}\" is not a root node.");
        node.SetParent(null, Persistent);
    }

    internal void FinishUnloads()
    {
        if (unloading.Count == 0) return;
        foreach (var scene in unloading) scenes.Remove(scene);
        unloading.Clear();
    }
}
