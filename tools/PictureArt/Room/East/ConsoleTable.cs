/*
 * Paints the console table from back to front, so whatever is drawn later covers what came before.
 * Layout turns fixed rectangles in the Design space into places inside the caller's bounds, and
 * Draw uses those same places for the door, buttons, plate, drawer and pot. Draw lays down the
 * feet, carcass and top, then the right-hand shelf, then either the shut door or the open recess,
 * and last the divider and the fern. The width of the bounds alone decides between fine detail and
 * a simpler rendering, and that choice is handed down to the helpers.
 */
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The low honey-wood console: on its left door the five-button panel; behind that door a recess with
/// the disk plate above and a small drawer below; its right half an open shelf of board-game boxes and a basket
/// of wool balls; a potted fern on top. The left door swings open to the left.</summary>
public static class ConsoleTable
{
    /// <summary>The console's layout, in its close-up's units: top surface to the floor.</summary>
    static readonly SKRect Design = new(20, 150, 495, 470);

    /// <summary>Where the parts fall when the console fills <c>bounds</c> (the back edge of its top to
    /// the floor).</summary>
    public readonly record struct Parts(SKRect Door, SKRect Buttons, SKRect Plate, SKRect Drawer, SKRect Pot);

    /// <summary>
    /// Gives the places whether the door is open or shut. Pot starts at y 120 while Design starts
    /// at 150, so the fern rises above the bounds and needs free room there. Plate (217 to 305) and
    /// Drawer (290 to 386) overlap, but Recess insets both: the plate's rim ends near 294 and the
    /// drawer front begins near 302.
    /// </summary>
    public static Parts Layout(SKRect bounds)
    {
        var f = new Frame(Design, bounds);
        return new(f.R(40, 206, 265, 400), f.R(60, 250, 176, 357), f.R(73, 217, 235, 305), f.R(54, 290, 254, 386),
            f.R(356, 120, 424, 196));
    }

    /// <summary>The console filling <paramref name="bounds"/>; <paramref name="open"/> swings the left door open.</summary>
    public static void Draw(Painter p, SKRect bounds, bool open)
    {
        p.Shows("console", open ? "open" : "locked");
        var f = new Frame(Design, bounds);
        var parts = Layout(bounds);
        // Design itself is 475 wide, so the console drawn at that size counts as close; at exactly
        // 300 it still gets the simple version.
        bool close = bounds.Width > 300;

        // Four short feet, then the carcass and its top seen a little from above.
        foreach (var x in new[] { 40f, 460f })
        {
            // The feet begin at 418, six units above the carcass's lower edge at 424. Painted
            // first, they have their tops hidden by the carcass and leave no gap.
            using var foot = Shapes.Round(f.R(x, 418, x + 18, 470), 2 * f.S);
            p.Fill(foot, Ink.HoneyDark.Darker(0.2f));
            p.Outline(foot, Ink.Fine);
        }
        var carcass = f.R(28, 196, 487, 424);
        using var body = Shapes.Rect(carcass);
        p.Shadow(body, 10 * f.S, 14 * f.S, 0.3f);
        Wood.Board(p, carcass, Ink.Honey, 2 * f.S, grain: false);
        var top = f.R(20, 150, 495, 204);
        // The back edge runs from 34 to 481 and the front from 20 to 495; this narrowing towards
        // the back is what makes the top look seen from above.
        using var surface = Shapes.Polygon(f.X(34), f.Y(150), f.X(481), f.Y(150), f.X(495), f.Y(192), f.X(20), f.Y(192));
        p.Fill(surface, Brush.Vertical(top, Ink.HoneyLight.Darker(0.06f), Ink.HoneyLight.Sunlit(0.2f)));
        p.Outline(surface);
        // The front edge spans 192 to 206, covering the carcass's upper border at 196 and ending
        // just where the door and the shelf begin.
        var edge = f.R(20, 192, 495, 206);
        Wood.Board(p, edge, Ink.Honey.Sunlit(0.1f), 1.5f * f.S, grain: false);

        Shelf(p, f, close);
        if (open) Recess(p, f, parts, close);
        else
        {
            Wood.Board(p, parts.Door, Ink.Honey, 3 * f.S);
            Wood.Inset(p, SKRect.Inflate(parts.Door, -12 * f.Sx, -10 * f.Sy), Ink.Honey, MathF.Max(1.5f, 6 * f.S));
            ButtonPanel.Draw(p, parts.Buttons);
            // A small round knob at the door's free (right) edge.
            using var knob = Shapes.Circle(f.X(248), f.Y(303), 7 * f.S);
            // The highlight sits a little right of and above the knob's centre, in keeping with
            // light that falls from the right.
            p.Fill(knob, Brush.Radial(f.P(250, 300), 9 * f.S, Ink.BrassLight, Ink.Brass.Darker(0.2f)));
            p.Outline(knob, Ink.Fine);
        }
        // Drawn after both halves, since it fills the strip from 265 to 272 between the door and
        // the shelf and covers the borders of both.
        using var divider = Shapes.Rect(f.R(265, 206, 272, 400));
        p.Fill(divider, Ink.HoneyDark);
        // The fern comes last because its pot reaches down to 196, past the front of the top at
        // 192, and its fronds hang over what is already painted.
        Fern(p, parts.Pot, close);
    }

    static void Shelf(Painter p, Frame f, bool close)
    {
        var shelf = f.R(272, 206, 480, 400);
        Wood.Inside(p, shelf, Ink.Honey);
        var board = f.R(272, 296, 480, 306);
        using var plank = Shapes.Rect(board);
        p.Fill(plank, Brush.Horizontal(board, Ink.Honey.Darker(0.05f), Ink.HoneyLight));
        p.Outline(plank, Ink.Fine);
        // Board-game boxes lying stacked on the upper board, on their long sides.
        var colours = new[] { Ink.Blue.Mix(Ink.Paper, 0.35f), Ink.Teal.Mix(Ink.Paper, 0.4f), Ink.Cork.Mix(Ink.Paper, 0.3f) };
        // The stack is built upwards from the plank's upper side at 296: y holds the underside of
        // the next box and drops by each height, giving tops at 274, 256 and 230, clear of the
        // shelf's ceiling at 206.
        float y = 296;
        float[] heights = [22, 18, 26];
        for (int i = 0; i < 3; i++)
        {
            // Each box is inset further than the one beneath: 286 to 440, then 292 to 430, then
            // 298 to 420.
            var box = f.R(286 + i * 6, y - heights[i], 440 - i * 10, y);
            using var lid = Shapes.Rect(box);
            p.Fill(lid, Brush.Horizontal(box, colours[i].Darker(0.12f), colours[i].Sunlit(0.1f)));
            if (close) p.Line(f.P(300 + i * 6, y - heights[i] / 2), f.P(360, y - heights[i] / 2), Ink.Paper.Alpha(0.7f), Ink.Fine);
            p.Outline(lid, Ink.Fine);
            y -= heights[i];
        }
        // The basket of wool balls on the bottom.
        var basket = f.R(300, 336, 450, 398);
        // The shape is built here but filled only after the balls, so the basket's front hides
        // their lower parts. A ball centred at 334 shows little more than its upper half above the
        // rim at 336.
        using var weave = Shapes.Polygon(basket.Left, basket.Top, basket.Right, basket.Top, basket.Right - 8 * f.Sx, basket.Bottom, basket.Left + 8 * f.Sx, basket.Bottom);
        var wools = new[] { (330f, 334f, Ink.CatPink), (368f, 326f, Ink.Teal.Lighter(0.2f)), (410f, 332f, Ink.HoneyLight), (350f, 316f, Ink.Blue.Lighter(0.3f)) };
        foreach (var (x, wy, colour) in wools)
        {
            using var ball = Shapes.Circle(f.X(x), f.Y(wy), 20 * f.S);
            p.Fill(ball, Brush.Radial(new(f.X(x + 6), f.Y(wy - 6)), 26 * f.S, colour.Lighter(0.2f), colour.Darker(0.1f)));
            if (close)
                // Wound yarn: a few arcs across the ball.
                for (int k = 0; k < 3; k++)
                {
                    using var strand = new SKPath();
                    // The three strands are one sagging arc, shifted by -7, 0 and 7 units as k
                    // runs from 0 to 2.
                    float r = 20 * f.S, o = (k - 1) * 7 * f.S;
                    strand.MoveTo(f.X(x) - r * 0.8f, f.Y(wy) - r * 0.35f + o);
                    strand.QuadTo(f.X(x), f.Y(wy) + r * 0.35f + o, f.X(x) + r * 0.75f, f.Y(wy) - r * 0.5f + o);
                    p.Outline(strand, Ink.Fine, colour.Darker(0.28f));
                }
            p.Outline(ball, Ink.Fine);
        }
        p.Fill(weave, Brush.Horizontal(basket, Ink.Cork.Darker(0.15f), Ink.Cork.Sunlit(0.2f)));
        // Rows of weave start 10 units below the rim and repeat every 12, which gives five: 346,
        // 358, 370, 382 and 394, the last just above the bottom at 398.
        if (close)
            for (float wy = basket.Top + 10 * f.Sy; wy < basket.Bottom; wy += 12 * f.Sy)
                p.Line(new(basket.Left + 6 * f.Sx, wy), new(basket.Right - 6 * f.Sx, wy), Ink.Cork.Darker(0.3f), Ink.Fine);
        p.Outline(weave);
    }

    // The door swung open to the left, its edge seen end on; in the recess the disk plate, set deep and tilted
    // back, shows only its lower rim and three round shadows; below it the small drawer.
    static void Recess(Painter p, Frame f, Parts parts, bool close)
    {
        Wood.Inside(p, parts.Door, Ink.Honey);
        var plate = parts.Plate;
        var rim = new SKRect(plate.Left + plate.Width * 0.04f, plate.Bottom - plate.Height * 0.32f, plate.Right - plate.Width * 0.04f, plate.Bottom - plate.Height * 0.12f);
        var face = new SKRect(plate.Left + plate.Width * 0.1f, plate.Top + plate.Height * 0.12f, plate.Right - plate.Width * 0.1f, rim.Top);
        // The upper edge takes the narrower face and the lower edge the wider rim, so the plate
        // seems to lean away from the viewer.
        using var tilted = Shapes.Polygon(face.Left, face.Top, face.Right, face.Top, rim.Right, rim.Top, rim.Left, rim.Top);
        p.Fill(tilted, Brush.Vertical(face, Ink.Brass.Darker(0.6f), Ink.Brass.Darker(0.3f)));
        p.Outline(tilted, Ink.Fine);
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at 0.18, 0.50 and 0.82 of the face's width. Each shadow is 0.24 wide,
            // which leaves even gaps of 0.08 between them.
            float cx = face.Left + face.Width * (0.18f + 0.32f * i);
            using var socket = Shapes.Oval(SKRect.Create(cx - face.Width * 0.12f, face.MidY - face.Height * 0.2f, face.Width * 0.24f, face.Height * 0.42f));
            p.Fill(socket, Ink.Line.Darker(0.4f));
        }
        using var lip = Shapes.Round(rim, 2 * f.S);
        p.Fill(lip, Brush.Horizontal(rim, Ink.Brass.Darker(0.1f), Ink.BrassLight));
        p.Outline(lip);

        var drawer = parts.Drawer;
        var front = new SKRect(drawer.Left + drawer.Width * 0.04f, drawer.Top + drawer.Height * 0.12f, drawer.Right - drawer.Width * 0.04f, drawer.Bottom - drawer.Height * 0.04f);
        Wood.Board(p, front, Ink.Honey, 3 * f.S);
        var lockPlace = new SKRect(front.Left + front.Width * 0.22f, front.Top + front.Height * 0.14f, front.Right - front.Width * 0.22f, front.Bottom - front.Height * 0.12f);
        if (close) DrawerLock.Draw(p, lockPlace);
        else
        {
            using var brass = Shapes.Round(SKRect.Inflate(lockPlace, 0, -lockPlace.Height * 0.15f), 1);
            p.Fill(brass, Ink.Brass);
            p.Outline(brass, Ink.Fine);
        }

        // The leaf, hinged at the left edge, seen almost end on.
        var door = parts.Door;
        float w = 24 * f.Sx;
        // The outer edge is 10 units higher and 8 lower than the hinge side, so it looks nearer.
        // It lies at x 16, beyond Design's left edge at 20, so the open door sticks out of the
        // bounds slightly.
        using var leaf = Shapes.Polygon(door.Left, door.Top, door.Left - w, door.Top - 10 * f.Sy, door.Left - w, door.Bottom + 8 * f.Sy, door.Left, door.Bottom);
        p.Fill(leaf, Brush.Horizontal(new SKRect(door.Left - w, 0, door.Left, 0), Ink.Honey.Darker(0.1f), Ink.HoneyLight.Sunlit(0.2f)));
        p.Outline(leaf);
    }

    // A potted fern: arching fronds, each a midrib with leaflets along both sides where seen close enough.
    static void Fern(Painter p, SKRect pot, bool close)
    {
        var body = new SKRect(pot.Left, pot.Top + pot.Height * 0.35f, pot.Right, pot.Bottom);
        var green = SKColor.Parse("#5E8F5A").Mix(Ink.Teal, 0.25f);
        // The fronds spring from just below the planter's upper edge, and the planter is painted
        // after them, so it hides where they meet.
        float cx = pot.MidX, baseY = body.Top + 2;
        int fronds = 9;
        for (int i = 0; i < fronds; i++)
        {
            // Angles run from -172 to -8 degrees in steps of 20.5. As y grows downwards, negative
            // angles point up, and the fifth frond, at -90, stands upright.
            float a = -172 + i * (164f / (fronds - 1));
            // The sine varies the length between 1.15 and 1.75 pot widths without any randomness,
            // so the same bounds give the same plant.
            float len = pot.Width * (1.45f + 0.3f * MathF.Sin(i * 1.7f));
            float rad = a * MathF.PI / 180;
            // The frond rises, then droops at its tip.
            var tip = new SKPoint(cx + MathF.Cos(rad) * len, baseY + MathF.Sin(rad) * len * 0.55f + len * 0.15f);
            var bend = new SKPoint(cx + MathF.Cos(rad) * len * 0.55f, baseY + MathF.Sin(rad) * len * 0.95f);
            var shade = i % 2 == 0 ? green : green.Lighter(0.1f).Sunlit(0.1f);
            if (close)
            {
                const int leaflets = 8;
                for (int k = 1; k <= leaflets; k++)
                {
                    // Dividing by nine keeps the leaflets between 1/9 and 8/9 of the frond,
                    // leaving its base and tip bare.
                    float t = k / (leaflets + 1f);
                    var at = Quad(new(cx, baseY), bend, tip, t);
                    var ahead = Quad(new(cx, baseY), bend, tip, MathF.Min(1, t + 0.05f));
                    // The direction of growth is taken from a second point slightly further along
                    // the curve. The floor of 0.01 prevents a division by zero when the two points
                    // coincide.
                    float dx = ahead.X - at.X, dy = ahead.Y - at.Y, d = MathF.Max(0.01f, MathF.Sqrt(dx * dx + dy * dy));
                    // The normal is the direction turned a quarter turn. Leaflets shrink from
                    // about 0.24 of the pot's width near the base to about 0.10 near the tip.
                    float nx = -dy / d, ny = dx / d, size = pot.Width * 0.24f * (1.1f - t * 0.75f);
                    foreach (var side in new[] { -1f, 1f })
                    {
                        // Adding 0.6 of the forward direction to the sideways step slants each
                        // leaflet towards the frond's tip.
                        var end = new SKPoint(at.X + (nx * side + dx / d * 0.6f) * size, at.Y + (ny * side + dy / d * 0.6f) * size);
                        using var leaf = new SKPath();
                        leaf.MoveTo(at);
                        leaf.QuadTo(new SKPoint((at.X + end.X) / 2 + dx / d * size * 0.3f, (at.Y + end.Y) / 2 + dy / d * size * 0.3f), end);
                        // The way out bulges forwards and the way back bulges backwards, so the
                        // two curves enclose a pointed leaf; with equal control points it would
                        // have no area.
                        leaf.QuadTo(new SKPoint((at.X + end.X) / 2 - dx / d * size * 0.2f, (at.Y + end.Y) / 2 - dy / d * size * 0.2f), at);
                        p.Fill(leaf, side > 0 ? shade : shade.Darker(0.12f));
                        p.Outline(leaf, Ink.Fine, shade.Darker(0.45f));
                    }
                }
                // The midrib is drawn over the leaflets to cover the points where they join it.
                using var rib = new SKPath();
                rib.MoveTo(cx, baseY);
                rib.QuadTo(bend, tip);
                p.Outline(rib, Ink.Fine, shade.Darker(0.4f));
            }
            else
            {
                using var frond = new SKPath();
                frond.MoveTo(cx, baseY);
                frond.QuadTo(bend, tip);
                // From afar a frond is one blade: the return curve has its bend moved right and
                // lower than the outward one, which gives the shape its thickness.
                frond.QuadTo(new SKPoint(bend.X + pot.Width * 0.15f, bend.Y + pot.Height * 0.3f), new SKPoint(cx + 2, baseY));
                frond.Close();
                p.Fill(frond, Brush.Linear(new(cx, baseY), tip, shade.Darker(0.15f), shade.Sunlit(0.2f)));
                p.Outline(frond, Ink.Fine);
            }
        }
        using var planter = Shapes.Polygon(body.Left, body.Top, body.Right, body.Top, body.Right - body.Width * 0.12f, body.Bottom, body.Left + body.Width * 0.12f, body.Bottom);
        p.Shadow(planter, body.Width * 0.12f, body.Width * 0.1f, 0.3f);
        p.Fill(planter, Brush.Horizontal(body, Ink.Cork.Darker(0.2f), Ink.Cork.Sunlit(0.25f)));
        p.Outline(planter);
        using var band = Shapes.Rect(body.Left - 1, body.Top - 1, body.Width + 2, body.Height * 0.18f);
        p.Shape(band, Ink.Cork.Sunlit(0.1f), close ? Ink.Weight : Ink.Fine);
    }

    /// <summary>
    /// A point on the quadratic Bézier curve from a to c, pulled towards b: t 0 gives a, 1 gives c,
    /// and 0.5 weighs them 0.25, 0.5 and 0.25. QuadTo draws the same curve, so leaflets placed with
    /// this sit exactly on the midrib.
    /// </summary>
    static SKPoint Quad(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        float u = 1 - t;
        return new(u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }
}
