using Mewlark.Engine;

namespace Mewlark.Views;

/// <summary>A plain rectangle in its colour, without a picture; it takes pointer hits like any graphic.</summary>
public sealed class DummyGraphic : Graphic
{
    static readonly Rect FullUv = new(0, 0, 1, 1);

    protected override void Draw(DrawContext context, float alpha) =>
        context.AddQuad(Node, Node.Rect, null, FullUv, FinalColor(alpha));
}
