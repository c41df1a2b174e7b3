using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The treat safe's top face filling a puzzle's picture, the walnut chest with its brass trim around it.</summary>
public static class SafeTopView
{
    public static void Draw(Painter p, bool seated)
    {
        using (var beyond = Shapes.Rect(-4, -4, 520, 520)) p.Fill(beyond, Brush.Radial(new(0, 200), 700, Ink.WalnutLight.Sunlit(0.3f), Ink.WalnutDark));
        var chest = SKRect.Inflate(TreatSafe.Face, 34, 30);
        using (var body = Shapes.Round(chest, 26))
        {
            p.Shadow(body, 12, 16, 0.5f);
            // Walnut, as the room shows the chest; the brass is only in its trim.
            p.Shape(body, Brush.Linear(new(chest.Left, chest.Top), new(chest.Right, chest.Bottom), Ink.WalnutLight, Ink.WalnutDark));
        }
        using (var trim = Shapes.Round(SKRect.Inflate(chest, -7, -7), 20)) p.Outline(trim, Ink.Weight * 1.6f, Ink.Brass.Darker(0.1f));
        using (var inner = Shapes.Round(SKRect.Inflate(TreatSafe.Face, 12, 12), 18)) p.Shape(inner, Ink.WalnutDark);
        TreatSafe.Top(p, seated);
        CloseWall.Sun(p, 0.4f);
    }
}
