/*
 * Examines item pictures by their pixels, both as finished artworks from the catalogue and as
 * ItemArt draws them into given bounds at a turn. Opaque lists the pixels at or above an alpha
 * threshold and Bounds reduces them to a rectangle, which the tests compare with the expected
 * place and size. The threshold decides what counts: 1 takes in the faintest shadow, higher values
 * leave the solid body.
 */
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Art.Tests;

public class ItemPictureTests
{
    public static TheoryData<Item> Items() => [.. AssetPaths.ItemImagePaths.Select(entry => entry.Item)];

    public static TheoryData<Item> Bars() => [Item.BlueBar, Item.RedBar, Item.WhiteBar];

    [Theory]
    [MemberData(nameof(Items))]
    public void AnItemPictureHoldsTheObjectAloneWithItsWholeShadow(Item item)
    {
        using var bitmap = Picture(item);
        // With a threshold of 1 even a faint trace of shadow on the outermost pixels is found,
        // which would mean that the shadow is cut off.
        var edge = Opaque(bitmap, 1).Where(point => point.X == 0 || point.Y == 0 || point.X == bitmap.Width - 1 || point.Y == bitmap.Height - 1);
        Assert.Empty(edge);
        // More than a twentieth of the pixels must be nearly solid: for a 512 by 512 picture, more
        // than 13107.
        Assert.True(Opaque(bitmap, 200).Count() > bitmap.Width * bitmap.Height / 20, $"{item} is hardly drawn");
    }

    // The colour of a bar is the clue of the safe: it must be exactly the flag's, as on the colour chart.
    [Theory]
    [MemberData(nameof(Bars))]
    public void ABarIsPaintedItsFlagColour(Item bar)
    {
        using var bitmap = Picture(bar);
        var expected = ItemArt.BarColor(bar);
        // Three columns, the outer ones 60 pixels either side of 256, so a highlight or shade at
        // one place along the bar is caught too.
        foreach (int x in new[] { 196, 256, 316 })
        {
            var pixel = bitmap.GetPixel(x, bitmap.Height / 2);
            Assert.True(Near(pixel, expected, 4), $"{bar} at ({x}, middle) is {pixel}, not {expected}");
        }
    }

    // The safe shows a bar's square picture over its 5 : 1 slot, so the bar must span the picture level at that ratio.
    [Theory]
    [MemberData(nameof(Bars))]
    public void ABarLiesLevelAcrossItsPictureAtFiveToOne(Item bar)
    {
        using var bitmap = Picture(bar);
        var drawn = Bounds(Opaque(bitmap, 200));
        Assert.True(drawn.Width >= 0.88f * bitmap.Width, $"{bar} spans only {drawn.Width} of {bitmap.Width}");
        // One fifth is 0.2, with 0.03 allowed either way: a bar 460 wide and 92 high gives exactly
        // 0.2.
        Assert.InRange(drawn.Height / drawn.Width, 0.17f, 0.23f);
        Assert.InRange(drawn.MidY, bitmap.Height / 2f - 8, bitmap.Height / 2f + 8);
    }

    // Drawings lay items into their tap rectangles at a turn; a turned item must stay inside and still fill them.
    [Theory]
    [InlineData(Item.Barr, 90f, 102f, 58f, 286f, 372f)]
    [InlineData(Item.Barr, -40f, 40f, 40f, 200f, 200f)]
    [InlineData(Item.RedBar, 70f, 249f, 284f, 94f, 101f)]
    [InlineData(Item.WhiteBar, 0f, 4f, 372f, 169f, 130f)]
    [InlineData(Item.Whisker, 15f, 172f, 276f, 82f, 96f)]
    public void ATurnedItemFitsItsBounds(Item item, float degrees, float x, float y, float w, float h)
    {
        var bounds = SKRect.Create(x, y, w, h);
        using var bitmap = new SKBitmap(new SKImageInfo(512, 512, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The shadow is turned off because it would enlarge the measured bounds beyond the
            // item itself.
            ItemArt.Draw(new Painter(canvas, 1, Light.North), bounds, item, degrees, shadow: false);
        }
        var drawn = Bounds(Opaque(bitmap, 128));
        // Two pixels of slack on each side allow for soft edges and rounding to whole pixels.
        var allowed = SKRect.Inflate(bounds, 2, 2);
        Assert.True(allowed.Contains(drawn), $"{item} at {degrees}° spills out of {bounds}: drawn {drawn}");
        // One direction is enough, since an item that keeps its proportions can reach only one
        // pair of sides when the bounds have another shape.
        Assert.True(drawn.Width >= 0.9f * w || drawn.Height >= 0.9f * h, $"{item} at {degrees}° fills only {drawn} of {bounds}");
    }

    [Fact]
    public void NoItemHasNoDrawing()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            ItemArt.Draw(new Painter(canvas, 1, Light.Studio), SKRect.Create(0, 0, 64, 64), Item.None));
        Assert.Equal("item", error.ParamName);
    }

    static SKBitmap Picture(Item item) =>
        Catalogue.All.Single(artwork => artwork.Path == "Textures/Items/" + item).Render();

    /// <summary>
    /// The pixels are read while the result is enumerated, so the bitmap must not be disposed
    /// before the caller has finished with it.
    /// </summary>
    static IEnumerable<SKPointI> Opaque(SKBitmap bitmap, byte alpha)
    {
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha >= alpha) yield return new(x, y);
    }

    static SKRect Bounds(IEnumerable<SKPointI> points)
    {
        var list = points.ToList();
        Assert.NotEmpty(list);
        // The right and bottom edges lie one past the last pixel: a single pixel at (3, 5) gives
        // 3, 5, 4, 6, a width and height of 1. The emptiness check comes first because Min throws
        // on an empty list.
        return new(list.Min(p => p.X), list.Min(p => p.Y), list.Max(p => p.X) + 1, list.Max(p => p.Y) + 1);
    }

    static bool Near(SKColor a, SKColor b, int tolerance) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;
}
