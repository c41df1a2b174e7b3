using System.Numerics;
using Mewlark.Engine;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests;

/// <summary>Small scene builders shared by the engine tests.</summary>
static class Fixtures
{
    /// <summary>A scene with one canvas scaled 1:1 to a 720×1280 window.</summary>
    public static (Scene Scene, Node Canvas) CanvasScene(HeadlessHost host, string name = "Test")
    {
        host.Loop.Scenes.Register(name, _ => { });
        var scene = host.Loop.Scenes.Load(name);
        var canvas = scene.CreateRoot("Canvas");
        canvas.AddComponent<Canvas>();
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(host.Backend.Window.Width, host.Backend.Window.Height);
        return (scene, canvas);
    }

    /// <summary>A node with an image at a position and size (pivot centred, anchored at the parent's centre).</summary>
    public static Node AddImage(Node parent, string name, Vector2 position, Vector2 size)
    {
        var node = parent.AddChild(name);
        node.AnchoredPosition = position;
        node.SizeDelta = size;
        node.AddComponent<Image>();
        return node;
    }

    public static Button AddButton(Node parent, string name, Vector2 position, Vector2 size)
    {
        var node = AddImage(parent, name, position, size);
        return node.AddComponent<Button>();
    }
}

/// <summary>Records what happens to it, in order, into a shared log.</summary>
sealed class Probe : Component
{
    public List<string> Log { get; set; } = new();
    public string Tag { get; set; } = "";

    void Write(string what) => Log.Add(Tag.Length == 0 ? what : $"{Tag}.{what}");

    protected override void OnCreated() => Write("created");
    protected override void OnEnabled() => Write("enabled");
    protected override void OnDisabled() => Write("disabled");
    protected internal override void OnStart() => Write("start");
    protected internal override void OnUpdate() => Write("update");
    protected internal override void OnLateUpdate() => Write("late");
    protected internal override void OnApplicationPause(bool paused) => Write(paused ? "paused" : "resumed");
    protected override void OnDestroyed() => Write("destroyed");
}
