using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface;

/// <summary>
/// The interface's sliced pictures: buttons, the dialog panel, the item slot and its selection ring, a pill for
/// bars. Each is drawn once at a small size and sliced by the templates (<c>slice</c> in texture pixels,
/// <c>sliceScale="0.5"</c>), so the corners stay round at every size.
/// </summary>
public sealed class Plates : IArtworkSet
{
    public IEnumerable<Artwork> Artworks =>
    [
        // 80 × 80 units, slice 60 px: 30 units of border, which covers the bottom margin, the lip and the corner.
        Button("Textures/UI/ButtonTeal", Plate.Teal),
        Button("Textures/UI/ButtonHoney", Plate.Honey),
        Button("Textures/UI/ButtonPaper", Plate.Paper),
        // 128 × 128 units, slice 96 px.
        Plate.Picture("Textures/UI/Panel", 256, p =>
        {
            var body = new SKRect(8, 5, 120, 112);
            Plate.Draw(p, body, 26, Plate.Paper with { Bottom = Ink.Paper.Mix(Ink.PaperShade, 0.35f) }, lip: 0,
                shadow: 4, softness: 5, strength: 0.34f);
            // A faint second line inside the edge, as on a good card.
            body.Inflate(-7, -7);
            using var inner = Shapes.Round(body, 19);
            p.Outline(inner, 1.6f, Ink.HoneyLight.Alpha(0.8f));
        }),
        // 128 × 128 units, slice 96 px: the walnut frame round the room's picture, which covers its middle.
        Plate.Picture("Textures/UI/PictureFrame", 256, p =>
        {
            var body = new SKRect(1.5f, 1.5f, 126.5f, 121);
            Plate.Draw(p, body, 16, new(Ink.WalnutLight, Ink.Walnut, Ink.WalnutDark), lip: 3, shadow: 3, softness: 3);
            using var bevel = Shapes.Round(new SKRect(7, 6, 121, 114), 8);
            p.Outline(bevel, 2.4f, Ink.HoneyLight.Alpha(0.7f));
        }),
        // 96 × 96 units, slice 60 px.
        Plate.Picture("Textures/UI/Slot", 192, DrawSlot),
        Plate.Picture("Textures/UI/SlotSelected", 192, DrawRing),
        // 32 × 32 units, slice 32 px: a white bar with round ends, tinted by the image's colour.
        Plate.Picture("Textures/UI/Pill", 64, p =>
        {
            using var pill = Shapes.Round(new SKRect(1.5f, 1.5f, 30.5f, 30.5f), 14.5f);
            p.Fill(pill, SKColors.White);
            p.Outline(pill, 3);
        }),
    ];

    static Artwork Button(string path, Plate.Colours colours) => Plate.Picture(path, 160, p =>
        Plate.Draw(p, new SKRect(4, 3, 76, 71), 20, colours));

    /// <summary>An empty slot: a soft cream hollow the item lies in, shaded where its rim overhangs.</summary>
    static void DrawSlot(Painter p)
    {
        var body = new SKRect(3, 2, 93, 90);
        using var shape = Shapes.Round(body, 18);
        p.Shadow(shape, 2.5f, 2, 0.26f);
        p.Fill(shape, Brush.Vertical(body, Ink.WallShade, Ink.Wall.Lighter(0.3f)));
        using (p.Clip(shape))
        {
            // The rim's shadow inside the hollow, along the top.
            var inner = body;
            inner.Inflate(-4, -4);
            inner.Offset(0, 3);
            using var hollow = Shapes.Round(inner, 14);
            p.Outline(hollow, 7, Ink.Shadow.Alpha(0.08f));
        }
        p.Outline(shape, Plate.Edge);
    }

    /// <summary>The selected slot's mark: a bright honey ring with a light inner edge, clear at a glance.</summary>
    static void DrawRing(Painter p)
    {
        var outer = new SKRect(1.5f, 1.5f, 94.5f, 94.5f);
        var inner = new SKRect(9.5f, 9.5f, 86.5f, 86.5f);
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddRoundRect(outer, 20, 20);
        ring.AddRoundRect(inner, 13, 13);
        p.Fill(ring, Brush.Vertical(outer, Ink.Sunlight.Mix(Ink.HoneyLight, 0.3f), Ink.Honey.Mix(Ink.TagOrange, 0.25f)));
        using (var lightEdge = Shapes.Round(new SKRect(11.5f, 11.5f, 84.5f, 84.5f), 11))
            p.Outline(lightEdge, 3, SKColors.White.Alpha(0.9f));
        p.Outline(ring, Plate.Edge);
    }
}
