using System.Numerics;

namespace Mewlark.Engine;

public sealed partial class Node
{
    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the rectangle scales and turns about, as a fraction of its own size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's position relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation about the pivot in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offset = value - OffsetMin;
            SizeDelta -= offset;
            AnchoredPosition += offset * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offset = value - OffsetMax;
            SizeDelta += offset;
            AnchoredPosition += offset * Pivot;
        }
    }

    /// <summary>Stretches the rectangle over its parent with the given insets (all zero fills it).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>The rectangle in its own space, the pivot at the origin, as of the last layout.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Maps the node's own space to screen pixels (y up), as of the last layout.</summary>
    public Matrix3x2 LocalToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>Lays out this subtree inside the given parent rectangle and transform.</summary>
    internal void Layout(Rect parentRect, in Matrix3x2 parentToScreen)
    {
        var anchorMinPos = parentRect.Min + parentRect.Size * AnchorMin;
        var anchorMaxPos = parentRect.Min + parentRect.Size * AnchorMax;
        var size = anchorMaxPos - anchorMinPos + SizeDelta;
        var pivotPos = anchorMinPos + (anchorMaxPos - anchorMinPos) * Pivot + AnchoredPosition;
        Rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

        var local = Matrix3x2.CreateScale(LocalScale);
        if (Rotation != 0) local *= Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f));
        local *= Matrix3x2.CreateTranslation(pivotPos);
        LocalToScreen = local * parentToScreen;
        LayoutChildren();
    }

    /// <summary>Places this node as the root of a canvas: its rectangle is the given size, scaled to the screen.</summary>
    internal void LayoutAsRoot(Vector2 size, float scale)
    {
        Rect = new Rect(0, 0, size.X, size.Y);
        LocalToScreen = Matrix3x2.CreateScale(scale);
        LayoutChildren();
    }

    void LayoutChildren()
    {
        var rect = Rect;
        var matrix = LocalToScreen;
        for (int i = 0; i < children.Count; i++)
            if (children[i].activeSelf) children[i].Layout(rect, matrix);
    }

    /// <summary>Converts a screen point (pixels, y up) into the node's own space; false when the transform is degenerate.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>Whether the screen point falls inside the rectangle, as of the last layout.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>The rectangle's centre in screen pixels (y up).</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Rect.Center, LocalToScreen);

    /// <summary>The bounds of the rectangle's four corners in screen pixels (y up).</summary>
    public Rect ScreenBounds
    {
        get
        {
            var r = Rect;
            var a = Vector2.Transform(r.Min, LocalToScreen);
            var b = Vector2.Transform(new Vector2(r.XMax, r.Y), LocalToScreen);
            var c = Vector2.Transform(r.Max, LocalToScreen);
            var d = Vector2.Transform(new Vector2(r.X, r.YMax), LocalToScreen);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return Rect.FromMinMax(min, max);
        }
    }
}
