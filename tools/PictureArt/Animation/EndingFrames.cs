using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Pages;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Animation;

/// <summary>
/// The pictures of the ending clip (assets/Animations/Ending.anim): the treat safe on the sideboard, its lid
/// swinging up, the tin of treats inside, Intelli's paws on the tin's rim, and the cat's happy face.
/// </summary>
public sealed class EndingFrames : IArtworkSet
{
    /// <summary>The folder of the clip's pictures.</summary>
    public const string Folder = "Textures/Animations/Ending/";

    // How far the lid has swung: 0 shut, 1 standing open behind the chest.
    static readonly (string Name, float Lid, bool Paws)[] Safe =
    [
        ("Closed", 0, false),
        ("Lifting", 0.3f, false),
        ("Rising", 0.65f, false),
        ("Open", 1, false),
        ("Paws", 1, true),
    ];

    // The chest's front face and the back edge of its top, on the 512-unit frame.
    static readonly SKRect Front = new(126, 262, 386, 420);
    static readonly SKPoint HingeLeft = new(146, 180), HingeRight = new(366, 180);

    public IEnumerable<Artwork> Artworks =>
        Safe.Select(frame => (Artwork)new DrawnArtwork(Folder + frame.Name, new(1024, 1024), 512, Light.West,
                p => OnCard(p, () => DrawSafe(p, frame.Lid, frame.Paws))))
            .Append(new DrawnArtwork(Folder + "Happy", new(1024, 1024), 512, Light.West, p => OnCard(p, () => DrawHappy(p))));

    // Each picture is a card with rounded corners, so it reads as its own moment over whatever the game shows.
    static void OnCard(Painter p, Action draw)
    {
        using var card = Shapes.Round(10, 10, 492, 492, 26);
        p.Shadow(card, 4, 6, 0.45f);
        using (p.Clip(card)) draw();
        p.Outline(card, Ink.Weight * 1.3f);
    }

    static void DrawSafe(Painter p, float lid, bool paws)
    {
        Backdrop(p);
        Sideboard(p, 430);
        using var chest = Shapes.Rect(Front);
        p.Shadow(chest, 10, 10, 0.35f);

        // The lid's front edge: down on the chest's front top when shut, high above the hinge when open.
        float frontY = lid switch { 0 => Front.Top, < 0.5f => Front.Top - 40, < 0.9f => 118, _ => 56 };
        float inset = 4 + lid * 20;
        var lidLeft = new SKPoint(Front.Left + inset, frontY);
        var lidRight = new SKPoint(Front.Right - inset, frontY);
        bool underside = frontY < HingeLeft.Y;

        if (lid > 0)
        {
            if (underside) LidUnderside(p, lidLeft, lidRight);
            Opening(p, lid);
        }
        FrontFace(p);
        if (lid > 0 && !underside)
        {
            using (p.Push(TreatSafe.OntoQuad(300, 200, HingeLeft, HingeRight, lidRight, lidLeft)))
                TreatSafe.LidFace(p, new SKRect(0, 0, 300, 200), TreatSafe.Keyword);
        }
        if (lid == 0)
        {
            using (p.Push(TreatSafe.OntoQuad(300, 200, HingeLeft, HingeRight, new(Front.Right, Front.Top), new(Front.Left, Front.Top))))
                TreatSafe.LidFace(p, new SKRect(0, 0, 300, 200), TreatSafe.Keyword);
        }
        if (lid >= 1)
        {
            Glint.Scatter(p, (150, 150, 12), (372, 128, 16), (402, 206, 9), (112, 220, 8));
        }
        if (paws) Intelli.Draw(p, new SKRect(150, 195, 362, 449), Pose.Paws);
    }

    static void Backdrop(Painter p)
    {
        using var wall = Shapes.Rect(0, 0, 512, 512);
        p.Fill(wall, Brush.Horizontal(new SKRect(0, 0, 512, 0), Ink.Wall.Sunlit(0.4f), Ink.Wall.Darker(0.04f)));
        for (int i = 0; i < 5; i++)
        {
            float x = -80 + i * 110;
            using var beam = Shapes.Polygon(x, 0, x + 50, 0, x + 150, 512, x + 100, 512);
            p.Fill(beam, Ink.Sunlight.Alpha(0.2f));
        }
    }

    static void Sideboard(Painter p, float top)
    {
        using var surface = Shapes.Rect(0, top - 40, 512, 512);
        p.Fill(surface, Brush.Vertical(new SKRect(0, top - 40, 0, 490), Ink.WalnutLight, Ink.Walnut));
        p.Line(new(0, top - 40), new(512, top - 40), Ink.Line, Ink.Weight);
        using var edge = Shapes.Rect(0, 490, 512, 30);
        p.Shape(edge, Brush.Vertical(new SKRect(0, 490, 0, 512), Ink.Walnut, Ink.WalnutDark));
        p.Line(new(40, top - 20), new(472, top - 20), Ink.WalnutLight.Lighter(0.2f).Alpha(0.6f), Ink.Fine);
    }

    static void FrontFace(Painter p)
    {
        using var front = Shapes.Rect(Front);
        p.Fill(front, Brush.Linear(new(Front.Left, Front.Top), new(Front.Right, Front.Bottom), Ink.WalnutLight, Ink.WalnutDark));
        p.Outline(front);
        foreach (var (x, y) in new[] { (Front.Left, Front.Top), (Front.Right - 22, Front.Top), (Front.Left, Front.Bottom - 22), (Front.Right - 22, Front.Bottom - 22) })
        {
            using var corner = Shapes.Round(x, y, 22, 22, 3);
            p.Shape(corner, Brush.Vertical(new SKRect(0, y, 0, y + 22), Ink.BrassLight, Ink.Brass), Ink.Fine);
            using var stud = Shapes.Circle(x + 11, y + 11, 2.5f);
            p.Fill(stud, Ink.Brass.Darker(0.25f));
        }
        using var emblem = Shapes.Circle(Front.MidX, Front.MidY + 4, 30);
        p.Shadow(emblem, 2, 2, 0.35f);
        p.Shape(emblem, Brush.Radial(new(Front.MidX - 8, Front.MidY - 6), 40, Ink.BrassLight, Ink.Brass));
        using var paw = Shapes.Paw(Front.MidX, Front.MidY + 6, 34);
        p.Fill(paw, Ink.Brass.Darker(0.35f));
    }

    // The open top of the chest: the dark inside, the tin of treats standing in it, its rim just below the
    // chest's edge, and the warm glow of a find.
    static void Opening(Painter p, float lid)
    {
        using var glow = Shapes.Rect(0, 0, 512, 512);
        p.Fill(glow, Brush.Radial(new(256, 200), 120 + lid * 110, Ink.Sunlight.Lighter(0.3f).Alpha(0.7f * lid), Ink.Sunlight.Alpha(0)));
        using var opening = Shapes.Polygon(HingeLeft.X, HingeLeft.Y, HingeRight.X, HingeRight.Y, Front.Right, Front.Top, Front.Left, Front.Top);
        p.Fill(opening, Ink.WalnutDark.Darker(0.5f));
        using (p.Clip(opening))
        {
            using var back = Shapes.Rect(HingeLeft.X, HingeLeft.Y, HingeRight.X - HingeLeft.X, 24);
            p.Fill(back, Brush.Vertical(new SKRect(0, HingeLeft.Y, 0, HingeLeft.Y + 24), Ink.Walnut, Ink.WalnutDark.Darker(0.5f)));
        }
        p.Outline(opening, Ink.Fine);
        TreatSafe.Tin(p, new SKRect(171, 190, 341, 328));
    }

    // The inside of the lid, seen once it stands up past its hinge: a dusty blue lining in a walnut frame.
    static void LidUnderside(Painter p, SKPoint left, SKPoint right)
    {
        using var lid = Shapes.Polygon(left.X, left.Y, right.X, right.Y, HingeRight.X, HingeRight.Y, HingeLeft.X, HingeLeft.Y);
        p.Shadow(lid, 4, 6, 0.25f);
        p.Shape(lid, Brush.Vertical(new SKRect(0, left.Y, 0, HingeLeft.Y), Ink.WalnutLight, Ink.Walnut));
        using (p.Push(TreatSafe.OntoQuad(100, 100, left, right, HingeRight, HingeLeft)))
        {
            using var lining = Shapes.Round(9, 12, 82, 78, 5);
            p.Shape(lining, Brush.Vertical(new SKRect(0, 12, 0, 90), Ink.Blue.Lighter(0.15f), Ink.BlueDark), Ink.Fine);
            for (int i = 1; i < 4; i++) p.Line(new(9 + i * 20.5f, 14), new(9 + i * 20.5f, 88), Ink.BlueDark.Darker(0.15f), Ink.Fine);
        }
    }

    static void DrawHappy(Painter p)
    {
        using var wall = Shapes.Rect(0, 0, 512, 512);
        p.Fill(wall, Brush.Radial(new(256, 220), 360, [Ink.Sunlight.Lighter(0.55f), Ink.Wall.Sunlit(0.3f), Ink.Wall], [0, 0.45f, 1]));
        for (int i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            using var ray = Shapes.Polygon(256, 230, 256 + 420 * MathF.Cos(a - 0.1f), 230 + 420 * MathF.Sin(a - 0.1f),
                256 + 420 * MathF.Cos(a + 0.1f), 230 + 420 * MathF.Sin(a + 0.1f));
            p.Fill(ray, Ink.Sunlight.Alpha(0.16f));
        }
        Intelli.Draw(p, new SKRect(86, 64, 426, 404), Pose.Bust, Mood.Happy);
        Sideboard(p, 440);
        TreatSafe.Tin(p, new SKRect(166, 318, 346, 464));
        // Both paws on the tin: it is taken.
        Intelli.Forelegs(p, new SKRect(96, 263, 416, 391));
        // A few treats tossed up in delight.
        foreach (var (x, y, turn) in new[] { (120f, 300f, 20f), (392f, 280f, -30f), (148f, 180f, 60f), (370f, 160f, -10f) })
        {
            using var biscuit = Shapes.Oval(new SKRect(-9, -6, 9, 6));
            biscuit.Transform(SKMatrix.CreateRotationDegrees(turn).PostConcat(SKMatrix.CreateTranslation(x, y)));
            p.Shape(biscuit, Ink.Honey, Ink.Fine);
        }
        Glint.Scatter(p, (96, 120, 16), (420, 96, 20), (440, 236, 11), (70, 240, 10), (256, 40, 12));
    }
}
