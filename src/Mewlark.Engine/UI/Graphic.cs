using System.Numerics;

namespace Mewlark.Engine;

/// <summary>A component that draws into its node's rectangle and can be hit by the pointer.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint multiplied into what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic (and so stop at it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A tint set by a control to show its state (pressed, disabled).</summary>
    public Color StateTint { get; internal set; } = Color.White;

    /// <summary>Adds this graphic's draws; <paramref name="alpha"/> is the product of the groups above.</summary>
    protected internal abstract void Draw(DrawContext context, float alpha);

    /// <summary>Whether a screen point (pixels, y up) hits this graphic.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => Node.ContainsScreenPoint(screenPoint);

    protected Color FinalColor(float alpha)
    {
        var c = Color * StateTint;
        return c with { A = c.A * alpha };
    }
}

/// <summary>Turns node rectangles into window-pixel draw commands.</summary>
public readonly struct DrawContext(DrawList list, int windowHeight, long frame = 0)
{
    public DrawList List { get; } = list;

    /// <summary>The frame being drawn, which the pictures it draws are marked with.</summary>
    public long Frame { get; } = frame;

    /// <summary>A screen point (pixels, y up) in window pixels (y down).</summary>
    public Vector2 ToWindow(Vector2 screen) => new(screen.X, windowHeight - screen.Y);

    /// <summary>Draws a texture (or a plain fill) over part of a node's rectangle, given in its own space.</summary>
    public void AddQuad(Node node, Rect local, Texture? texture, Rect uv, Color color)
    {
        if (color.A <= 0 || texture is { IsBlank: true }) return;
        if (texture is not null)
        {
            texture.LastUse = Frame;
            if (!texture.IsLoaded)
            {
                texture.LoadOnUse?.Invoke(texture);
                return;
            }
            if (texture.Part != Texture.WholePart && !ClipToPart(texture.Part, ref local, ref uv)) return;
        }
        var m = node.LocalToScreen;
        List.Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = texture,
            TopLeft = ToWindow(Vector2.Transform(new Vector2(local.X, local.YMax), m)),
            TopRight = ToWindow(Vector2.Transform(local.Max, m)),
            BottomRight = ToWindow(Vector2.Transform(new Vector2(local.XMax, local.Y), m)),
            BottomLeft = ToWindow(Vector2.Transform(local.Min, m)),
            Uv = uv,
            Color = color,
            Source = node,
        });
    }

    // Narrows a quad to where it shows the part of its picture that has pixels, and maps its texture coordinates
    // into that part; false when it shows none of it. The quad's y runs up, its v down.
    static bool ClipToPart(Rect part, ref Rect local, ref Rect uv)
    {
        float u0 = MathF.Max(uv.X, part.X), u1 = MathF.Min(uv.XMax, part.XMax);
        float v0 = MathF.Max(uv.Y, part.Y), v1 = MathF.Min(uv.YMax, part.YMax);
        if (u0 >= u1 || v0 >= v1 || uv.Width <= 0 || uv.Height <= 0) return false;
        float unitX = local.Width / uv.Width, unitY = local.Height / uv.Height;
        float top = local.YMax - (v0 - uv.Y) * unitY;
        local = new Rect(local.X + (u0 - uv.X) * unitX, top - (v1 - v0) * unitY, (u1 - u0) * unitX, (v1 - v0) * unitY);
        uv = new Rect((u0 - part.X) / part.Width, (v0 - part.Y) / part.Height, (u1 - u0) / part.Width, (v1 - v0) / part.Height);
        return true;
    }

    /// <summary>Draws one glyph; <paramref name="pen"/> is in the node's own space.</summary>
    public void AddGlyph(Node node, Font font, int codePoint, Vector2 pen, float size, Color color)
    {
        if (color.A <= 0) return;
        var m = node.LocalToScreen;
        var origin = Vector2.Transform(pen, m);
        var unitX = Vector2.TransformNormal(Vector2.UnitX, m);
        var unitY = Vector2.TransformNormal(Vector2.UnitY, m);
        float scale = unitY.Length();
        List.Add(new DrawCommand
        {
            Kind = DrawKind.Glyph,
            Font = font,
            CodePoint = codePoint,
            TopLeft = ToWindow(origin),
            PixelSize = size * scale,
            Rotation = -MathF.Atan2(unitX.Y, unitX.X) * (180f / MathF.PI),
            Color = color,
            Source = node,
        });
    }
}
