using Mewlark.Tools.PictureArt.Drawing;

namespace Mewlark.Tools.PictureArt.Pages;

/// <summary>The brass glints scattered round a happy moment: the title, the find, the portrait.</summary>
public static class Glint
{
    /// <summary>A four-pointed glint centred on (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    public static void Draw(Painter p, float cx, float cy, float r)
    {
        float w = r * 0.28f;
        using var star = Shapes.Polygon(cx, cy - r, cx + w, cy - w, cx + r, cy, cx + w, cy + w, cx, cy + r, cx - w, cy + w,
            cx - r, cy, cx - w, cy - w);
        p.Fill(star, Ink.BrassLight);
        p.Outline(star, Ink.Fine);
    }

    /// <summary>Several glints, each (x, y, radius).</summary>
    public static void Scatter(Painter p, params (float X, float Y, float R)[] at)
    {
        foreach (var (x, y, r) in at) Draw(p, x, y, r);
    }
}
