using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Pages;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Title;

/// <summary>The game's logo with the cat, one picture a language: the title page shows the one of its language.</summary>
public sealed class TitleArt : IArtworkSet
{
    /// <summary>The title page shows the picture at 640 × 320; drawn at 512 × 256 units.</summary>
    public static readonly SKSizeI Pixels = new(1024, 512);

    /// <summary>The line under the name, in the language's own lettering.</summary>
    public static string Subtitle(Language language) => language == Language.Japanese ? "かくされた おやつを さがせ！" : "FIND THE HIDDEN TREAT";

    public IEnumerable<Artwork> Artworks => AssetPaths.TitlePaths.Select(entry =>
        (Artwork)new DrawnArtwork(entry.Value, Pixels, 512, Light.West, p => Draw(p, entry.Key)));

    static void Draw(Painter p, Language language)
    {
        var card = new SKRect(8, 8, 504, 248);
        using var panel = Shapes.Round(card, 30);
        p.Shadow(panel, 5, 6, 0.35f);
        p.Fill(panel, Brush.Vertical(card, Ink.Paper, Ink.Wall));
        using (p.Clip(panel))
        {
            // Low sun through the blinds, and the walnut floor the cat sits on.
            for (int i = 0; i < 4; i++)
            {
                using var beam = Shapes.Polygon(120 + i * 70, 8, 150 + i * 70, 8, 60 + i * 70, 248, 30 + i * 70, 248);
                p.Fill(beam, Ink.Sunlight.Alpha(0.22f));
            }
            using var floor = Shapes.Rect(0, 218, 512, 40);
            p.Fill(floor, Brush.Vertical(new SKRect(0, 218, 0, 248), Ink.WalnutLight, Ink.Walnut));
            p.Line(new(0, 218), new(512, 218), Ink.Line, Ink.Fine);
            foreach (var (x, y, turn) in new[] { (282f, 234f, 78f), (318f, 226f, 96f), (354f, 236f, 80f), (390f, 227f, 98f), (426f, 236f, 82f) })
            {
                using var paw = Shapes.Paw(0, 0, 12);
                paw.Transform(SKMatrix.CreateRotationDegrees(turn).PostConcat(SKMatrix.CreateTranslation(x, y)));
                p.Fill(paw, Ink.WalnutDark.Alpha(0.55f));
            }
            Intelli.Draw(p, new SKRect(14, 52, 214, 252), Pose.Bust);
            Intelli.Forelegs(p, new SKRect(14, 168, 214, 248));
        }
        p.Outline(panel);

        Glint.Scatter(p, (196, 52, 9), (178, 30, 5));

        // The name, lifted off the card by a honey shade.
        var name = new SKRect(214, 36, 402, 138);
        using (p.Translate(3, 4)) p.TextIn("MEWLARK", name, Ink.HoneyLight);
        p.TextIn("MEWLARK", name, Ink.WalnutDark);

        using var badge = Shapes.Circle(450, 88, 42);
        p.Shadow(badge, 3, 4, 0.3f);
        p.Fill(badge, Brush.Radial(new(440, 74), 56, Ink.Teal.Lighter(0.2f), Ink.TealDark));
        p.Outline(badge);
        using var rim = Shapes.Ring(450, 88, 36, 34.5f);
        p.Fill(rim, Ink.Paper.Alpha(0.6f));
        p.TextIn("13", new SKRect(426, 62, 474, 114), Ink.Paper);

        var subtitle = new SKRect(218, 156, 494, 196);
        using var ribbon = Shapes.Round(new SKRect(210, 150, 500, 202), 14);
        p.Fill(ribbon, Ink.Honey.Alpha(0.25f));
        var japanese = language == Language.Japanese;
        using var words = Lettering.Fit(Subtitle(language), subtitle, japanese ? Typeface.Hand : Typeface.Block);
        p.Fill(words, Ink.WalnutDark);
        // The hand is thin: thickened to stand beside the block capitals.
        if (japanese) p.Outline(words, 2.2f, Ink.WalnutDark);
    }
}
