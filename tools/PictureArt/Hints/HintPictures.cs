using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Hints;

/// <summary>The fourteen hint pictures, drawn from <see cref="HintTable"/>.</summary>
public sealed class HintPictures : IArtworkSet
{
    public IEnumerable<Artwork> Artworks => ResourceProvider.HintImagePaths
        .Select(entry => (Artwork)new HintPicture(entry.Path, HintTable.Of(entry.Hint)));
}

/// <summary>
/// One hint picture: each place drawn afresh from its scene at the scale it is shown (so a crop is as sharp as
/// the picture's own file), framed on a plain ground, the marks over it and arrows leading from place to place.
/// </summary>
/// <param name="scenes">Finds the scene of a picture; the catalogue's by default.</param>
public sealed class HintPicture(string path, Hint hint, Func<StateImage, Scene?>? scenes = null) : Artwork
{
    readonly Func<StateImage, Scene?> sceneOf = scenes ?? Catalogue.Catalogue.SceneOf;

    public override string Path => path;

    public override SKBitmap Render()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Pixels.Width, Pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        float pixelsPerUnit = Pixels.Width / HintLayout.Units;
        var p = new Painter(canvas, pixelsPerUnit, Light.Studio);
        var whole = SKRect.Create(0, 0, HintLayout.Units, HintLayout.Units);
        using (var ground = Shapes.Rect(whole))
            p.Fill(ground, Brush.Vertical(whole, Ink.Wall.Lighter(0.3f), Ink.WallShade));

        var (panels, links) = HintLayout.Of(hint);
        foreach (var placed in panels)
        {
            using var frame = Shapes.Round(placed.Panel, 6);
            p.Shadow(frame, 4, 6, 0.3f);
            using (p.Clip(frame)) DrawView(canvas, pixelsPerUnit, p, placed);
            p.Outline(frame, Ink.Weight * 1.5f);
        }
        foreach (var placed in panels)
            foreach (var mark in placed.View.Marks)
                HintMarks.Draw(p, mark.Kind, HintLayout.OnPanel(placed, mark.Rect));
        foreach (var link in links) HintMarks.Link(p, link.From, link.To);
        canvas.Flush();
        return bitmap;
    }

    void DrawView(SKCanvas canvas, float pixelsPerUnit, Painter p, HintLayout.Placed placed)
    {
        var view = placed.View;
        var scene = sceneOf(view.Picture);
        if (scene is null)
        {
            NotDrawnYet(p, placed);
            return;
        }
        // The scene draws itself in its own units at the scale the crop is shown, shifted so the crop lands on the panel.
        float scale = placed.Panel.Width / view.Crop.Width * pixelsPerUnit;
        canvas.Save();
        canvas.Translate(placed.Panel.Left * pixelsPerUnit - view.Crop.Left * scale, placed.Panel.Top * pixelsPerUnit - view.Crop.Top * scale);
        scene.Draw(new Painter(canvas, scale, scene.Light), new Layers(view.Layers));
        canvas.Restore();
    }

    // A picture still to be drawn: a grey ground ruled every 64 units, so a crop can be checked against its numbers.
    static void NotDrawnYet(Painter p, HintLayout.Placed placed)
    {
        using (var grey = Shapes.Rect(placed.Panel)) p.Fill(grey, Brush.Vertical(placed.Panel, new SKColor(0xA4, 0xA4, 0xA4), new SKColor(0x8A, 0x8A, 0x8A)));
        var crop = placed.View.Crop;
        for (float at = 64; at < Scene.Units; at += 64)
        {
            if (at > crop.Left && at < crop.Right)
            {
                var line = HintLayout.OnPanel(placed, SKRect.Create(at, crop.Top, 0, crop.Height));
                p.Line(new(line.Left, line.Top), new(line.Left, line.Bottom), SKColors.White.Alpha(0.25f), Ink.Fine);
            }
            if (at > crop.Top && at < crop.Bottom)
            {
                var line = HintLayout.OnPanel(placed, SKRect.Create(crop.Left, at, crop.Width, 0));
                p.Line(new(line.Left, line.Top), new(line.Right, line.Top), SKColors.White.Alpha(0.25f), Ink.Fine);
            }
        }
        var panel = placed.Panel;
        var words = SKRect.Create(panel.Left + panel.Width * 0.1f, panel.MidY - panel.Height * 0.16f, panel.Width * 0.8f, panel.Height * 0.14f);
        p.TextIn((placed.View.Picture + placed.View.Layers).ToUpperInvariant(), words, SKColors.White.Alpha(0.85f));
        words.Offset(0, panel.Height * 0.2f);
        p.TextIn("NOT DRAWN YET", words, SKColors.White.Alpha(0.6f));
    }
}
