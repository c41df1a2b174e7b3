using System.Numerics;
using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Services;
using R3;

namespace Mewlark.Views;

/// <summary>
/// Where its node stands while the main view lays the screen out in landscape; in portrait the node keeps the
/// rectangle its template gave it. Only the values given change.
/// </summary>
public sealed class LandscapeLayout : Component
{
    IDisposable? subscription;
    (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size, Vector2 Position, Vector2 Scale) portrait;

    public Vector2? AnchorMin { get; set; }
    public Vector2? AnchorMax { get; set; }
    public Vector2? Pivot { get; set; }
    public Vector2? Size { get; set; }
    public Vector2? Pos { get; set; }
    public Vector2? Scale { get; set; }

    protected override void OnCreated()
    {
        var node = Node;
        portrait = (node.AnchorMin, node.AnchorMax, node.Pivot, node.SizeDelta, node.AnchoredPosition, node.LocalScale);
        subscription = GameSession.Of(Loop).Navigator.IsLandscape.Subscribe(Apply);
    }

    protected override void OnDestroyed() => subscription?.Dispose();

    void Apply(bool landscape)
    {
        var node = Node;
        if (node is null || node.IsDestroyed) return;
        node.AnchorMin = landscape ? AnchorMin ?? portrait.AnchorMin : portrait.AnchorMin;
        node.AnchorMax = landscape ? AnchorMax ?? portrait.AnchorMax : portrait.AnchorMax;
        node.Pivot = landscape ? Pivot ?? portrait.Pivot : portrait.Pivot;
        node.SizeDelta = landscape ? Size ?? portrait.Size : portrait.Size;
        node.AnchoredPosition = landscape ? Pos ?? portrait.Position : portrait.Position;
        node.LocalScale = landscape ? Scale ?? portrait.Scale : portrait.Scale;
    }
}
