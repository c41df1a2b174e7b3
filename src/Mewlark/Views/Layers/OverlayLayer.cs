using System.Numerics;
using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>Over everything: a short flash where each press lands, wherever it lands and whatever it hits.</summary>
public sealed class OverlayLayer : ViewBase
{
    // Set by the template.
    ViewTemplate? prefab;

    /// <summary>The template of the flash.</summary>
    public ViewTemplate? TapEffectPrefab
    {
        get => prefab;
        set { if (prefab != value) prefab = value; }
    }

    protected override void OnEnabled() => Loop.Input.PointerPressed += OnPressed;

    protected override void OnDisabled() => Loop.Input.PointerPressed -= OnPressed;

    /// <summary>Puts a flash at the screen point (pixels, y up); it removes itself.</summary>
    public void OnPressed(Vector2 screen)
    {
        if (prefab is null || !Matrix3x2.Invert(Node.LocalToScreen, out var toLocal)) return;
        var effect = prefab.Instantiate(Node);
        // From the layer's pivot to the point, measured from where the effect is anchored.
        var rect = Node.Rect;
        var anchor = rect.Min + rect.Size * effect.AnchorMin;
        effect.AnchoredPosition = Vector2.Transform(screen, toLocal) - anchor;
        effect.Rotation = 0;
    }
}
