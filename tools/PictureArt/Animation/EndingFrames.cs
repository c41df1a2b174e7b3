using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Pages;
using Mewlark.Tools.PictureArt.Room.West;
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

    // How far the lid has swung up about its hinge, in degrees: past about 30 the view sees its underside.
    static readonly (string Name, float Lid, bool Paws)[] Safe =
    [
        ("Closed", 0, false),
        ("Lifting", 14, false),
        ("Rising", 62, false),
        ("Open", 100, false),
        ("Paws", 100, true),
    ];

    // The safe's top face on the 512-unit frame: the hinge along its far edge, its near edge on the front.
    static readonly SKPoint FarLeft = new(153, 228), FarRight = new(359, 228), NearRight = new(381, 332), NearLeft = new(131, 332);

    // The tin stands in the chest, its rim just inside the open top.
    static readonly SKRect Tin = new(176, 240, 336, 370);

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
        Sideboard(p, 460);
        TreatSafe.Draw(p, FarLeft, FarRight, NearRight, NearLeft, seated: true, lidDegrees: lid, letters: TreatSafe.Keyword,
            inside: () => Inside(p, lid / 100));
        if (lid >= 100) Glint.Scatter(p, (118, 118, 12), (394, 96, 16), (414, 250, 9), (100, 278, 8));
        if (paws) Intelli.Draw(p, new SKRect(156, 245, 356, 485), Pose.Paws);
    }

    // What the open chest holds: the tin of treats, in the warm glow of a find.
    static void Inside(Painter p, float open)
    {
        using var glow = Shapes.Rect(0, 0, 512, 512);
        p.Fill(glow, Brush.Radial(new(256, 250), 110 + open * 100, Ink.Sunlight.Lighter(0.3f).Alpha(0.5f * open), Ink.Sunlight.Alpha(0)));
        TreatTin.Draw(p, Tin);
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
        TreatTin.Draw(p, new SKRect(166, 318, 346, 464));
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
