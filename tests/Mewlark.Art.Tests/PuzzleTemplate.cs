using System.Globalization;
using System.Xml.Linq;
using Mewlark.Engine;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>Where a puzzle view's template puts its controls, in the picture's 512 units: the views show the
/// picture at 720 canvas units, centred, and place controls from the centre, y up, by their pivot.</summary>
static class PuzzleTemplate
{
    const float CanvasPerUnit = 720f / 512;

    public static XElement Load(string puzzle) =>
        XElement.Load(Path.Combine(AssetStore.FindDefaultRoot(), "Prefabs", "Puzzles", puzzle + ".xml"));

    public static XElement Node(string puzzle, string name) =>
        Load(puzzle).Descendants("Node").Single(node => (string?)node.Attribute("name") == name);

    public static SKRect Rect(XElement node)
    {
        var pos = Pair(node, "pos", 0);
        var size = Pair(node, "size", 0);
        var pivot = Pair(node, "pivot", 0.5f);
        float left = 256 + (pos.X - pivot.X * size.X) / CanvasPerUnit;
        float bottom = 256 - (pos.Y - pivot.Y * size.Y) / CanvasPerUnit;
        return new SKRect(left, bottom - size.Y / CanvasPerUnit, left + size.X / CanvasPerUnit, bottom);
    }

    /// <summary>A child placed by its anchor (one point of the parent's rectangle), pivot and position.</summary>
    public static SKRect Child(SKRect parent, XElement node)
    {
        var anchor = Pair(node, "anchorMin", 0.5f);
        var pos = Pair(node, "pos", 0);
        var size = Pair(node, "size", 0);
        var pivot = Pair(node, "pivot", 0.5f);
        float x = parent.Left + anchor.X * parent.Width + (pos.X - pivot.X * size.X) / CanvasPerUnit;
        float bottom = parent.Bottom - anchor.Y * parent.Height - (pos.Y - pivot.Y * size.Y) / CanvasPerUnit;
        return new SKRect(x, bottom - size.Y / CanvasPerUnit, x + size.X / CanvasPerUnit, bottom);
    }

    static SKPoint Pair(XElement node, string attribute, float fallback)
    {
        if (node.Attribute(attribute) is not { } value) return new(fallback, fallback);
        var parts = value.Value.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        return new(parts[0], parts[1]);
    }
}
