using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.Objects;

/// <summary>
/// The eight things the cat can carry, drawn the same wherever they appear: lying in the room, in the item
/// slots, in the puzzles' sockets.
/// </summary>
public static partial class ItemArt
{
    /// <summary>The item filling <paramref name="bounds"/> (kept in proportion, centred), lying flat and seen from
    /// above. A disk or the switch is square; a bar lies lengthwise (5 : 1); the pry bar lies lengthwise, its lip on
    /// the left bent down and its grip on the right (about 3 : 1). <paramref name="degrees"/> turns it clockwise,
    /// then its outline is fitted to the bounds; its shading and shadow still follow the picture's light.</summary>
    public static void Draw(Painter p, SKRect bounds, Item item, float degrees = 0, bool shadow = true)
    {
        SKMatrix place;
        using (var silhouette = Silhouette(item)) place = Fit(bounds, silhouette, degrees);
        using var _ = p.Push(place);
        InItemLight(p, lit =>
        {
            switch (item)
            {
                case Item.Ear or Item.Muzzle or Item.Whisker: DrawDisk(p, item, lit, shadow); break;
                case Item.BlueBar or Item.RedBar or Item.WhiteBar: DrawBar(p, item, lit, shadow); break;
                case Item.Barr: DrawPryBar(p, lit, shadow); break;
                case Item.Switch: DrawSwitch(p, lit, shadow); break;
            }
        });
    }

    // Draws with the picture's light turned into the item's own units, so shading and shadows fall true however
    // the item is turned or squashed.
    static void InItemLight(Painter p, Action<Lit> draw)
    {
        var light = p.Light;
        p.Light = light with { ShadowDirection = LocalDirection(p.Local, light.ShadowDirection) };
        try
        {
            draw(new Lit(p.Light));
        }
        finally
        {
            p.Light = light;
        }
    }

    /// <summary>The item's outline in its own units: what is fitted into the bounds once turned.</summary>
    static SKPath Silhouette(Item item) => item switch
    {
        Item.Ear or Item.Muzzle or Item.Whisker => Shapes.Circle(50, 50, DiskRadius),
        Item.BlueBar or Item.RedBar or Item.WhiteBar => Shapes.Round(BarBox, BarCorner),
        Item.Barr => Path(PrySteel + PryGrip),
        Item.Switch => SwitchSilhouette(),
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "no drawing for this item"),
    };

    /// <summary>The colour a bar is painted, exactly the colour of its swatch and of its band of the flag.</summary>
    public static SKColor BarColor(Item bar) => bar switch
    {
        Item.BlueBar => Ink.FlagBlue,
        Item.RedBar => Ink.FlagRed,
        Item.WhiteBar => Ink.FlagWhite,
        _ => throw new ArgumentOutOfRangeException(nameof(bar), bar, "not a bar"),
    };

    // Turns the item by degrees and scales it so its outline just fits the bounds, centred.
    static SKMatrix Fit(SKRect bounds, SKPath silhouette, float degrees)
    {
        var turn = SKMatrix.CreateRotationDegrees(degrees);
        using var turned = new SKPath(silhouette);
        turned.Transform(turn);
        var box = turned.TightBounds;
        float scale = MathF.Min(bounds.Width / box.Width, bounds.Height / box.Height);
        return turn.PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(bounds.MidX - box.MidX * scale, bounds.MidY - box.MidY * scale));
    }

    // The picture's shadow direction seen in the item's own (turned, perhaps squashed) units.
    static SKPoint LocalDirection(SKMatrix m, SKPoint picture)
    {
        float det = m.ScaleX * m.ScaleY - m.SkewX * m.SkewY;
        if (MathF.Abs(det) < 1e-9f) return picture;
        float x = (m.ScaleY * picture.X - m.SkewX * picture.Y) / det, y = (-m.SkewY * picture.X + m.ScaleX * picture.Y) / det;
        float length = MathF.Sqrt(x * x + y * y);
        return new(x / length, y / length);
    }

    /// <summary>Where the light falls from, in the item's units: shading runs from the lit side to the far one.</summary>
    readonly struct Lit(Light light)
    {
        /// <summary>Unit vector towards the light.</summary>
        public SKPoint Towards { get; } = new(-light.ShadowDirection.X, -light.ShadowDirection.Y);

        /// <summary>Sunlight warms the lit side a little in the room; the studio light is neutral.</summary>
        public float Warmth { get; } = light.Warmth;

        /// <summary>A gradient over a shape of the given half-extent around a centre: lit colour on the lit side.</summary>
        public Brush Across(SKPoint centre, float reach, SKColor near, SKColor far) =>
            Brush.Linear(new(centre.X + Towards.X * reach, centre.Y + Towards.Y * reach),
                new(centre.X - Towards.X * reach, centre.Y - Towards.Y * reach), near.Sunlit(0.12f * Warmth), far);

        /// <summary>As <see cref="Across(SKPoint, float, SKColor, SKColor)"/>, through a middle colour that fills the
        /// middle half: a clue colour stays exactly itself over most of the shape.</summary>
        public Brush Across(SKPoint centre, float reach, SKColor near, SKColor middle, SKColor far) =>
            Brush.Linear(new(centre.X + Towards.X * reach, centre.Y + Towards.Y * reach),
                new(centre.X - Towards.X * reach, centre.Y - Towards.Y * reach),
                [near.Sunlit(0.12f * Warmth), middle, middle, far], [0, 0.3f, 0.7f, 1]);

        /// <summary>A point at <paramref name="distance"/> from <paramref name="centre"/> towards the light.</summary>
        public SKPoint Toward(SKPoint centre, float distance) =>
            new(centre.X + Towards.X * distance, centre.Y + Towards.Y * distance);
    }

    /// <summary>A painted line of a given width in the drawing's own units (it grows with the drawing, unlike an
    /// outline), round-capped.</summary>
    static SKPath Stroke(SKPath line, float width)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return paint.GetFillPath(line, 8);
    }

    static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);
}
