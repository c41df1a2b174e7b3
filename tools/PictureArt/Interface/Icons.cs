/*
 * Draws the ten button icons from simple shapes on a 128-unit square. Reading Artworks pairs a
 * texture name with a drawing method, and Plate.Picture receives that method as a delegate. Inside
 * a method the order of calls is the stacking order, so later shapes cover earlier ones. Shapes
 * that must look like one piece are merged into a single path first, which keeps the dark edge on
 * the silhouette and off the inner joins. Part gives such a path the common paper face and edge.
 */
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Interface;

/// <summary>
/// The icons on the buttons: chunky paper-white shapes with the dark-warm edge, 256 pixels (128 units) on a
/// transparent ground, read at about 56 canvas units on teal and honey buttons.
/// </summary>
public sealed class Icons : IArtworkSet
{
    /// <summary>Icons are seen at about a fifth of their size, so their edge is drawn heavier than a plate's.</summary>
    const float Edge = 9;

    /// <summary>
    /// Upper colour of the paper gradient, also used flat for the tick and the magnifier's handle.
    /// </summary>
    static readonly SKColor Face = Ink.Paper;
    static readonly SKColor FaceShade = Ink.PaperShade.Mix(Ink.Glass, 0.3f);

    /// <summary>
    /// The list is built anew on every read, so callers get fresh Artwork objects each time. The
    /// three arrows share one drawing and differ only in angle: 0 points right, 90 down, 180 left.
    /// </summary>
    public IEnumerable<Artwork> Artworks =>
    [
        Icon("TurnLeft", p => Arrow(p, 180)),
        Icon("TurnRight", p => Arrow(p, 0)),
        Icon("Back", p => Arrow(p, 90)),
        Icon("Hint", Bulb),
        Icon("Camera", Camera),
        Icon("Memo", Memo),
        Icon("Settings", Gear),
        Icon("Close", Cross),
        Icon("Unlocked", Tick),
        Icon("Zoom", Magnifier),
    ];

    /// <summary>
    /// The name ends the texture path, so changing it changes where the picture belongs.
    /// </summary>
    static Artwork Icon(string name, Action<Painter> draw) => Plate.Picture($"Textures/UI/Icons/{name}", 256, draw);

    /// <summary>A paper-white part: a face shaded towards its bottom, and the edge.</summary>
    static void Part(Painter p, SKPath shape)
    {
        // Taking the gradient from the shape's own bounds gives a small cap the same full run from
        // light to shade as a large body.
        var box = shape.Bounds;
        p.Fill(shape, Brush.Vertical(box, Face, FaceShade));
        p.Outline(shape, Edge);
    }

    /// <summary>A bold arrow pointing right, turned by <paramref name="degrees"/> clockwise.</summary>
    static void Arrow(Painter p, float degrees)
    {
        // A real variable despite its name: the rotation lasts until it is disposed at the end of
        // the method, so the drawing has to happen within its scope.
        using var _ = p.Rotate(degrees, 64, 64);
        using var head = Shapes.Polygon(112, 64, 66, 20, 66, 108);
        using var shaft = Shapes.Round(new SKRect(16, 47, 74, 81), 9);
        // The shaft reaches x 74 and the head starts at x 66, and this 8-unit overlap lets the
        // union fuse them into one outline.
        using var arrow = head.Op(shaft, SKPathOp.Union)!;
        // Rounded corners on the head: a round-joined stroke over the fill softens the points.
        p.Fill(arrow, Brush.Vertical(new SKRect(0, 20, 128, 108), Face, FaceShade));
        p.Outline(arrow, Edge);
    }

    static void Bulb(Painter p)
    {
        // Nine points, clockwise from the top and mirrored about x 64 (96 with 32, 100 with 28),
        // so move them in pairs to keep the bulb even.
        using var glass = Shapes.Blob(64, 12, 96, 28, 100, 58, 84, 82, 78, 92, 50, 92, 44, 82, 28, 58, 32, 28);
        p.Fill(glass, Brush.Radial(new SKPoint(58, 42), 50, Ink.Sunlight.Lighter(0.5f), Ink.Sunlight));
        p.Outline(glass, Edge);
        p.Line(new(52, 86), new(58, 56), Ink.HoneyDark, 7);
        p.Line(new(58, 56), new(64, 66), Ink.HoneyDark, 7);
        p.Line(new(64, 66), new(70, 56), Ink.HoneyDark, 7);
        p.Line(new(70, 56), new(76, 86), Ink.HoneyDark, 7);
        // The cap starts at y 90 and the glass ends near y 92, so drawing the cap afterwards hides
        // the join.
        using var cap = Shapes.Round(new SKRect(46, 90, 82, 114), 6);
        Part(p, cap);
        p.Line(new(48, 101), new(80, 101), Ink.Line, 6);
        using var tip = Shapes.Round(new SKRect(56, 112, 72, 122), 5);
        p.Shape(tip, Ink.Line, Edge);
        using var shine = Shapes.Round(new SKRect(42, 30, 52, 52), 5);
        p.Fill(shine, SKColors.White.Alpha(0.8f));
    }

    static void Camera(Painter p)
    {
        using var hump = Shapes.Round(new SKRect(40, 24, 80, 46), 7);
        Part(p, hump);
        // Starts at y 36 while the hump reaches y 46, so the body covers the hump's lower edge and
        // must come second.
        using var body = Shapes.Round(new SKRect(10, 36, 118, 106), 16);
        Part(p, body);
        using var lens = Shapes.Circle(64, 71, 27);
        p.Shape(lens, Ink.TealDark, Edge);
        using var glass = Shapes.Circle(64, 71, 15);
        p.Fill(glass, Brush.Radial(new SKPoint(58, 65), 18, Ink.Glass, Ink.Teal));
        p.Outline(glass, 5);
        using var glint = Shapes.Circle(58, 65, 4.5f);
        p.Fill(glint, SKColors.White);
        using var flash = Shapes.Round(new SKRect(94, 46, 108, 56), 3);
        p.Shape(flash, Ink.HoneyLight, 5);
    }

    /// <summary>Two snapshots, one laid over the other, pinned.</summary>
    static void Memo(Painter p)
    {
        void Snapshot(float degrees, float dx, float dy, SKColor picture)
        {
            using var _ = p.Rotate(degrees, 64, 64);
            using var __ = p.Translate(dx, dy);
            using var card = Shapes.Round(new SKRect(26, 22, 102, 106), 7);
            Part(p, card);
            using var view = Shapes.Round(new SKRect(35, 31, 93, 82), 3);
            p.Fill(view, Brush.Vertical(new SKRect(35, 31, 93, 82), picture.Lighter(0.35f), picture));
            p.Outline(view, 5);
        }
        // The honey card goes first and lies underneath. Snapshot undoes its turn and shift on
        // return, so the pin below is placed in plain icon coordinates.
        Snapshot(-12, -8, 2, Ink.Honey);
        Snapshot(8, 8, 4, Ink.Teal);
        using var pin = Shapes.Circle(70, 24, 8);
        p.Shape(pin, Ink.HoneyDark, 6);
    }

    static void Gear(Painter p)
    {
        using var gear = Shapes.Circle(64, 64, 38);
        for (int i = 0; i < 8; i++)
        {
            using var tooth = Shapes.Round(new SKRect(55, 10, 73, 34), 5);
            // Turns the top tooth about the centre in steps of 45 degrees, eight in all. Its foot
            // reaches y 34 and the disc's top is at y 26, so the two overlap and can fuse.
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45, 64, 64));
            using var joined = gear.Op(tooth, SKPathOp.Union)!;
            // A using variable cannot be reassigned, so the merged outline is copied back into
            // gear before joined is disposed.
            gear.Reset();
            gear.AddPath(joined);
        }
        using var hole = Shapes.Circle(64, 64, 15);
        // Cut once the teeth are on, so the edge also runs round the hole and the ground shows
        // through it.
        using var wheel = gear.Op(hole, SKPathOp.Difference)!;
        Part(p, wheel);
    }

    static void Cross(Painter p)
    {
        using var a = Shapes.Round(new SKRect(14, 50, 114, 78), 12);
        a.Transform(SKMatrix.CreateRotationDegrees(45, 64, 64));
        using var b = Shapes.Round(new SKRect(14, 50, 114, 78), 12);
        b.Transform(SKMatrix.CreateRotationDegrees(-45, 64, 64));
        using var cross = a.Op(b, SKPathOp.Union)!;
        Part(p, cross);
    }

    /// <summary>The mark of an unlocked hint: a honey disc with a tick.</summary>
    static void Tick(Painter p)
    {
        using var disc = Shapes.Circle(64, 64, 54);
        p.Fill(disc, Brush.Vertical(new SKRect(10, 10, 118, 118), Ink.HoneyLight, Ink.Honey));
        p.Outline(disc, Edge);
        using var tick = Shapes.Polyline(36, 66, 56, 86, 94, 44);
        // The same line is stroked twice: 13 over 26 leaves a dark rim of 6.5 on either side.
        p.Outline(tick, 26, Ink.Line);
        p.Outline(tick, 13, Face);
    }

    /// <summary>The badge of the selected slot: tap it again to look closer.</summary>
    static void Magnifier(Painter p)
    {
        using var disc = Shapes.Circle(64, 64, 56);
        p.Fill(disc, Brush.Vertical(new SKRect(8, 8, 120, 120), Ink.Teal.Lighter(0.14f), Ink.TealDark));
        p.Outline(disc, Edge);
        p.Line(new(74, 74), new(98, 98), Ink.Line, 30);
        p.Line(new(74, 74), new(98, 98), Face, 16);
        // The handle starts about 25 units from the ring's centre, between the radii 19 and 30, so
        // the ring drawn over it hides its end.
        using var glass = Shapes.Ring(56, 56, 30, 19);
        Part(p, glass);
        // Matches the ring's inner radius, and its partly clear fill lets the teal disc show
        // through.
        using var lens = Shapes.Circle(56, 56, 19);
        p.Fill(lens, Ink.Glass.Alpha(0.7f));
    }
}
