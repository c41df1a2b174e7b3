/*
 * Draws a string by laying it out lazily and sending one glyph command per laid-out glyph. Each
 * property setter goes through Set, which only marks the layout stale. The next read of Layout,
 * from Draw or from other code, rebuilds it, so several changes in a row cost one build.
 */
using System.Numerics;

namespace Mewlark.Engine;

/// <summary>Draws a string in a font inside the node's rectangle, wrapped and aligned.</summary>
public sealed class Text : Graphic
{
    readonly TextLayout layout = new();
    string content = "";
    Font? font;
    float fontSize = 24;
    TextAlignment alignment = TextAlignment.UpperLeft;
    TextWrap wrap = TextWrap.Words;
    float lineSpacing = 1;
    /// <summary>
    /// NaN equals nothing, so no real box size matches before the first layout.
    /// </summary>
    Vector2 laidOutBox = new(float.NaN);
    bool dirty = true;

    public Text() => RaycastTarget = false;

    /// <summary>
    /// Null is stored as an empty string, so Draw can read the length unchecked.
    /// </summary>
    public string Content { get => content; set => Set(ref content, value ?? ""); }
    public Font? Font { get => font; set => Set(ref font, value); }
    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }
    public TextAlignment Alignment { get => alignment; set => Set(ref alignment, value); }
    public TextWrap Wrap { get => wrap; set => Set(ref wrap, value); }

    /// <summary>The distance between baselines as a multiple of the font's line height.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    /// <summary>The layout for the current rectangle; built again only when something changed.</summary>
    public TextLayout Layout
    {
        get
        {
            // The box is compared on each read because a node can be resized without passing
            // through Set.
            var box = Node.Rect.Size;
            if (dirty || box != laidOutBox)
            {
                laidOutBox = box;
                dirty = false;
                if (font is null) layout.Clear();
                else layout.Build(font, content, new TextSettings(fontSize, box, alignment, wrap, lineSpacing));
            }
            return layout;
        }
    }

    protected internal override void Draw(DrawContext context, float alpha)
    {
        if (font is null || content.Length == 0) return;
        var color = FinalColor(alpha);
        var rect = Node.Rect;
        foreach (var glyph in Layout.Glyphs)
        {
            // Pen y runs down from the top edge, node y up: with YMax 100, a pen y of 30 lands at
            // 70.
            var pen = new Vector2(rect.X + glyph.Pen.X, rect.YMax - glyph.Pen.Y);
            context.AddGlyph(Node, font, glyph.CodePoint, pen, fontSize, color);
        }
    }

    void Set<T>(ref T field, T value)
    {
        // An equal value leaves the layout valid, so assigning the same text every frame costs no
        // rebuild.
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        dirty = true;
    }
}
