namespace Mewlark.Engine;

/// <summary>Marks a root node as a drawing surface; canvases draw in order of <see cref="SortOrder"/>, then of scene.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders draw later, on top, and are hit-tested first.</summary>
    public int SortOrder { get; set; }
}

/// <summary>
/// Scales a canvas so that its reference resolution fits the screen, matching the width (0), the height (1)
/// or a blend, on a logarithmic scale.
/// </summary>
public sealed class CanvasScaler : Component
{
    public System.Numerics.Vector2 ReferenceResolution { get; set; } = new(720, 1280);

    /// <summary>0 matches the width, 1 matches the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per canvas unit, as of the last layout.</summary>
    public float ScaleFactor { get; internal set; } = 1;

    /// <summary>Screen pixels per canvas unit for a screen of the given size.</summary>
    public float ComputeScale(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1;
        float logWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        float logHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        float match = Math.Clamp(MatchWidthOrHeight, 0, 1);
        return MathF.Pow(2, logWidth + (logHeight - logWidth) * match);
    }
}

/// <summary>Fades, and switches off input for, a whole subtree.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of everything drawn below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses on the subtree reach nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, hit-testing passes through the subtree.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every enabled group on the node and its ancestors is interactable.</summary>
    public static bool IsInteractable(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { Enabled: true, Interactable: false }) return false;
        }
        return true;
    }
}
