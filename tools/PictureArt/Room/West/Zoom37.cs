using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The treat safe from above and in front: its sloped top with the RUS plate and three bar slots. A: the
/// bars seated — white, blue, red — with four letter windows on the blue one.</summary>
public sealed class Zoom37 : Scene
{
    static readonly SKPoint FarLeft = new(126, 85), FarRight = new(393, 85), NearRight = new(405, 292), NearLeft = new(114, 292);

    public override StateImage Picture => StateImage.Zoom37;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        CloseWall.Draw(p, 40);
        Sideboard.Draw(p, -60, 572, 40, 560, 700);
        // Close to the window's light, the walnut top glows warmer than the chest on it.
        using (var glow = Shapes.Rect(-4, -4, 520, 520)) p.Fill(glow, Brush.Radial(new(0, 200), 620, Ink.Sunlight.Alpha(0.3f), Ink.Sunlight.Alpha(0.08f)));
        // The chest's body under its sloped top: brass-banded walnut, the paw on the front.
        using (var back = Shapes.Polygon(FarLeft.X - 6, FarLeft.Y - 14, FarRight.X + 6, FarRight.Y - 14, NearRight.X + 10, NearRight.Y, NearLeft.X - 10, NearLeft.Y))
        {
            p.Shadow(back, 14, 16, 0.5f);
            p.Shape(back, Brush.Vertical(SKRect.Create(0, 70, 0, 230), Ink.Walnut, Ink.WalnutDark));
        }
        var front = new SKRect(NearLeft.X - 10, NearLeft.Y, NearRight.X + 10, 430);
        using (var face = Shapes.Rect(front)) { p.Shadow(face, 14, 16, 0.35f); p.Shape(face, Brush.Horizontal(front, Ink.WalnutLight.Sunlit(0.2f), Ink.WalnutDark)); }
        using (var lip = Shapes.Rect(front.Left - 4, front.Top - 4, front.Width + 8, 14)) p.Shape(lip, Brush.Horizontal(front, Ink.BrassLight, Ink.Brass));
        foreach (var x in new[] { front.Left, front.Right - 26 })
            using (var band = Shapes.Rect(x, front.Top + 10, 26, front.Height - 10)) p.Shape(band, Brush.Horizontal(SKRect.Create(x, 0, 26, 0), Ink.BrassLight, Ink.Brass.Darker(0.1f)));
        using (var medallion = Shapes.Circle(front.MidX, 372, 34)) p.Shape(medallion, Brush.Radial(new(front.MidX - 10, 360), 40, Ink.BrassLight, Ink.Brass));
        using (var paw = Shapes.Paw(front.MidX, 375, 42)) p.Fill(paw, Ink.Brass.Darker(0.3f));

        using (p.Push(Quad.Map(TreatSafe.Face, FarLeft, FarRight, NearRight, NearLeft)))
            TreatSafe.Top(p, seated: on['A']);
        p.Tappable(on['A'] ? "Puzzle14" : "Puzzle13", new SKRect(NearLeft.X, FarLeft.Y, NearRight.X, NearRight.Y));
        CloseWall.Sun(p, 0.6f);
    }
}
