namespace Mewlark.Engine;

/// <summary>Draws a texture stretched over the node's rectangle; without a texture, a plain fill.</summary>
public sealed class Image : Graphic
{
    static readonly Rect FullUv = new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

    protected internal override void Draw(DrawContext context, float alpha) =>
        context.AddQuad(Node, Node.Rect, Texture, FullUv, FinalColor(alpha));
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
