using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.West;

/// <summary>The calculator clipped inside the lock box's door, face on: 685246 and a teal plus of keys.</summary>
public sealed class Zoom32 : Scene
{
    public override StateImage Picture => StateImage.Zoom32;

    public override Light Light => Light.West;

    public override void Draw(Painter p, Layers on)
    {
        // The inside face of the open door behind it.
        using (var door = Shapes.Rect(-4, -4, 520, 520))
            p.Fill(door, Brush.Linear(new(0, 0), new(512, 512), Ink.Blue.Lighter(0.35f).Sunlit(0.3f), Ink.Blue.Lighter(0.05f)));
        using (var rim = Shapes.Round(18, 18, 476, 476, 16)) p.Outline(rim, Ink.Fine, Ink.BlueDark);
        Calculator.Draw(p, new SKRect(106, 44, 406, 494));
        foreach (var x in new[] { 166f, 316f })
            using (var clip = Shapes.Round(x, 26, 30, 44, 6)) { p.Shadow(clip, 2, 3, 0.3f); p.Shape(clip, Brush.Vertical(SKRect.Create(0, 26, 0, 44), Ink.Steel.Lighter(0.3f), Ink.Steel)); }
        CloseWall.Sun(p, 0.5f);
    }
}
