using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Hints;

/// <summary>The fourteen hint pictures, drawn from <see cref="HintTable"/>, each also small for the hint dialog's buttons.</summary>
public sealed class HintPictures : IArtworkSet
{
    /// <summary>The small copies' width and height: the buttons show them at about half of it.</summary>
    public const int ThumbnailPixels = 256;

    public IEnumerable<Artwork> Artworks => AssetPaths.HintImagePaths
        .Select(entry => (Artwork)new HintPicture(entry.Path, HintTable.Of(entry.Hint)))
        .Concat(AssetPaths.HintThumbnailPaths.Select(entry =>
            (Artwork)new HintPicture(entry.Path, HintTable.Of(entry.Hint), pixels: ThumbnailPixels)));
}

/// <summary>
/// One hint picture: each place drawn afresh from its scene at the scale it is shown (so a crop is as sharp as
/// the picture's own file), framed on a plain ground, the marks over it and arrows leading from place to place.
/// </summary>
/// <param name="scenes">Finds the scene of a picture; the catalogue's by default.</param>
/// <param name="pixels">The picture's width and height.</param>
public sealed class HintPicture(string path, Hint hint, Func<StateImage, Scene?>? scenes = null, int pixels = 1024) : Artwork
{
    readonly Func<StateImage, Scene?> sceneOf = scenes ?? Catalogue.Catalogue.SceneOf;

    public override string Path => path;

    public override SKSizeI Pixels => new(pixels, pixels);

    public override SKBitmap Render()
    {
        var bitmap = Blank(Pixels.Width, Pixels.Height);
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
            using (p.Clip(frame)) DrawView(canvas, pixelsPerUnit, placed);
            p.Outline(frame, Ink.Weight * 1.5f);
        }
        foreach (var placed in panels)
            foreach (var mark in placed.View.Marks)
                HintMarks.Draw(p, mark.Kind, HintLayout.OnPanel(placed, mark.Rect));
        foreach (var link in links) HintMarks.Link(p, link.From, link.To);
        canvas.Flush();
        return bitmap;
    }

    void DrawView(SKCanvas canvas, float pixelsPerUnit, HintLayout.Placed placed)
    {
        var view = placed.View;
        var scene = sceneOf(view.Picture)
            ?? throw new InvalidOperationException($"{path} crops {view.Picture}, which has no drawing");
        // The scene draws itself in its own units at the scale the crop is shown, shifted so the crop lands on the panel.
        float scale = placed.Panel.Width / view.Crop.Width * pixelsPerUnit;
        canvas.Save();
        canvas.Translate(placed.Panel.Left * pixelsPerUnit - view.Crop.Left * scale, placed.Panel.Top * pixelsPerUnit - view.Crop.Top * scale);
        scene.Draw(new Painter(canvas, scale, scene.Light), new Layers(view.Layers));
        canvas.Restore();
    }
}
