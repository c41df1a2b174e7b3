using System.Numerics;

namespace Mewlark.Engine;

/// <summary>Lays out every canvas for the screen and turns the visible tree into the frame's draw list.</summary>
public sealed class RenderSystem
{
    readonly GameLoop loop;
    readonly List<Canvas> canvases = new();
    readonly List<string> pendingCaptures = new();
    readonly List<TaskCompletionSource> captureWaiters = new();

    internal RenderSystem(GameLoop loop) => this.loop = loop;

    /// <summary>The colour behind everything.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>The last frame's draws.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Active root canvases from bottom to top, as of the last layout.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Saves the window as a PNG file once the current frame is drawn.</summary>
    public Task CaptureAsync(string path)
    {
        var done = new TaskCompletionSource();
        pendingCaptures.Add(path);
        captureWaiters.Add(done);
        return done.Task;
    }

    /// <summary>Lays out every canvas now; the frame does this by itself after its late updates.</summary>
    public void Layout()
    {
        CollectCanvases();
        var screen = loop.Screen;
        foreach (var canvas in canvases)
        {
            var scaler = canvas.Node.GetComponent<CanvasScaler>();
            float scale = scaler?.ComputeScale(screen.Width, screen.Height) ?? 1;
            if (scaler is not null) scaler.ScaleFactor = scale;
            canvas.Node.LayoutAsRoot(new Vector2(screen.Width / scale, screen.Height / scale), scale);
        }
    }

    internal void LayoutAndDraw()
    {
        Layout();
        var list = DrawList;
        list.Clear();
        list.Width = loop.Screen.Width;
        list.Height = loop.Screen.Height;
        list.ClearColor = ClearColor;
        var context = new DrawContext(list, loop.Screen.Height, loop.Clock.FrameCount);
        foreach (var canvas in canvases) DrawNode(canvas.Node, context, 1f);
        loop.Backend.Graphics.Present(list);
        TakeCaptures();
    }

    void TakeCaptures()
    {
        if (pendingCaptures.Count == 0) return;
        for (int i = 0; i < pendingCaptures.Count; i++)
        {
            try
            {
                loop.Backend.Graphics.Capture(pendingCaptures[i]);
                captureWaiters[i].TrySetResult();
            }
            catch (Exception error)
            {
                captureWaiters[i].TrySetException(error);
            }
        }
        pendingCaptures.Clear();
        captureWaiters.Clear();
    }

    static void DrawNode(Node node, DrawContext context, float alpha)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic) graphic.Draw(context, alpha);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) DrawNode(children[i], context, alpha);
    }

    void CollectCanvases()
    {
        canvases.Clear();
        var scenes = loop.Scenes.Loaded;
        for (int s = 0; s < scenes.Count; s++)
            foreach (var root in scenes[s].RootList)
                if (root.ActiveSelf && root.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
                {
                    // Insertion keeps canvases of equal order in scene order.
                    int at = canvases.Count;
                    while (at > 0 && canvases[at - 1].SortOrder > canvas.SortOrder) at--;
                    canvases.Insert(at, canvas);
                }
    }
}
