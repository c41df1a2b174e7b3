namespace Mewlark.Engine;

/// <summary>
/// Draws a texture stretched over the node's rectangle; without a texture, a plain fill. With a slice border
/// the texture is drawn in nine parts: the corners keep their size, the edges and the centre stretch.
/// </summary>
public sealed class Image : Graphic
{
    static readonly Rect FullUv = new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

    /// <summary>The border kept unstretched on every side, in texture pixels; 0 stretches the whole texture.</summary>
    public float Slice { get; set; }

    /// <summary>Canvas units one texture pixel of the border spans (0.5 for pictures drawn at twice the size).</summary>
    public float SliceScale { get; set; } = 1;

    protected internal override void Draw(DrawContext context, float alpha)
    {
        var color = FinalColor(alpha);
        if (Texture is not { } texture || Slice <= 0)
        {
            context.AddQuad(Node, Node.Rect, Texture, FullUv, color);
            return;
        }
        var r = Node.Rect;
        // A rectangle smaller than its two borders shrinks them alike, so the corners stay round.
        float border = Slice * SliceScale;
        border *= MathF.Min(1, MathF.Min(r.Width, r.Height) / (2 * border));
        float u = MathF.Min(0.5f, Slice / texture.Width), v = MathF.Min(0.5f, Slice / texture.Height);
        Span<float> xs = [r.X, r.X + border, r.XMax - border, r.XMax];
        Span<float> ys = [r.YMax, r.YMax - border, r.Y + border, r.Y]; // top to bottom, as v runs
        Span<float> us = [0, u, 1 - u, 1];
        Span<float> vs = [0, v, 1 - v, 1];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                float width = xs[column + 1] - xs[column], height = ys[row] - ys[row + 1];
                if (width <= 0 || height <= 0) continue;
                context.AddQuad(Node, new Rect(xs[column], ys[row + 1], width, height), texture,
                    new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]), color);
            }
    }
}

/// <summary>A set of named texture slots drawn in order.</summary>
public sealed class Material
{
    /// <summary>The slot names, in drawing order.</summary>
    public static readonly string[] Slots = ["_Part1Tex", "_Part2Tex", "_Part3Tex"];

    readonly Texture?[] textures = new Texture?[Slots.Length];

    public void SetTexture(string slot, Texture? texture) => textures[IndexOf(slot)] = texture;

    public Texture? GetTexture(string slot) => textures[IndexOf(slot)];

    internal Texture? this[int index] => textures[index];

    static int IndexOf(string slot)
    {
        int index = Array.IndexOf(Slots, slot);
        return index >= 0 ? index : throw new ArgumentException($"No texture slot \"{slot}\".", nameof(slot));
    }
}

/// <summary>
/// A picture composed of layers: each material's slots are drawn in order over the whole rectangle,
/// the first material's below the second's.
/// </summary>
public sealed class LayeredImage : Graphic
{
    static readonly Rect FullUv = new(0, 0, 1, 1);

    public Material[] Materials { get; } = [new Material(), new Material()];

    protected internal override void Draw(DrawContext context, float alpha)
    {
        var color = FinalColor(alpha);
        foreach (var material in Materials)
            for (int i = 0; i < Material.Slots.Length; i++)
                if (material[i] is { } texture) context.AddQuad(Node, Node.Rect, texture, FullUv, color);
    }
}
