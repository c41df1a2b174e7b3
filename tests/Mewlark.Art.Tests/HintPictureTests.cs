/*
 * Checks the table of hint pictures, the layout computed from it and the rendering of one crop.
 * The theories run once for each image in HintTable and test geometry without drawing: crops
 * inside the picture, marks inside their crop, panels apart and in proportion. The final theory
 * renders a hint built by hand over the Squares scene, whose flat colours show whether the right
 * area and the right overlays reached the panel.
 */
using Mewlark.Core.World;
using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Hints;
using SkiaSharp;

namespace Mewlark.Art.Tests;

public class HintPictureTests
{
    /// <summary>
    /// The full square of a scene in its own units, against which both crops and panels are
    /// measured.
    /// </summary>
    static readonly SKRect Picture = SKRect.Create(0, 0, Scene.Units, Scene.Units);

    public static TheoryData<HintImage> Hints() => [.. HintTable.All.Select(hint => hint.Image)];

    [Fact]
    public void EveryHintPictureOfTheGameHasOneEntry()
    {
        // Both lists are sorted but keep their duplicates, so a missing, an extra and a doubled
        // entry each make them differ.
        var wanted = AssetPaths.HintImagePaths.Select(entry => entry.Hint).Order().ToList();
        Assert.Equal(wanted, HintTable.All.Select(hint => hint.Image).Order().ToList());
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void ItsCropsLieInTheirPicturesAndItsMarksInTheirCrops(HintImage image)
    {
        foreach (var view in HintTable.Of(image).Views)
        {
            // The size is checked as well as the containment because an empty or inverted
            // rectangle shows nothing even when it lies inside.
            Assert.True(view.Crop.Width > 0 && view.Crop.Height > 0 && Picture.Contains(view.Crop),
                $"{image}: the crop {view.Crop} of {view.Picture} is not inside the picture");
            foreach (var mark in view.Marks)
                Assert.True(mark.Rect.Width > 0 && mark.Rect.Height > 0 && view.Crop.Contains(mark.Rect),
                    $"{image}: the {mark.Kind} {mark.Rect} on {view.Picture} is not inside the crop {view.Crop}");
        }
    }

    // A mistyped letter would silently show the picture without the overlay the clue needs.
    [Theory]
    [MemberData(nameof(Hints))]
    public void ItsOverlaysAreOverlaysOfTheirPictures(HintImage image)
    {
        foreach (var view in HintTable.Of(image).Views)
            foreach (var letter in view.Layers)
                Assert.True(Enum.TryParse<StateImage>($"{view.Picture}{letter}", out _), $"{image}: {view.Picture} has no overlay {letter}");
    }

    [Theory]
    [MemberData(nameof(Hints))]
    public void ItsPanelsLieInThePictureApartAndUnstretched(HintImage image)
    {
        var (panels, _) = HintLayout.Of(HintTable.Of(image));
        foreach (var placed in panels)
        {
            Assert.True(Picture.Contains(placed.Panel), $"{image}: panel {placed.Panel} leaves the picture");
            // The panel's aspect divided by the crop's: a 200 by 100 crop on a 400 by 200 panel
            // gives 2 / 2 = 1, and one percent is left for rounding.
            float stretch = placed.Panel.Width / placed.Panel.Height / (placed.View.Crop.Width / placed.View.Crop.Height);
            Assert.InRange(stretch, 0.99f, 1.01f);
        }
        // Starting j after i compares each pair once. Panels that merely share an edge don't
        // intersect.
        for (int i = 0; i < panels.Count; i++)
            for (int j = i + 1; j < panels.Count; j++)
                Assert.False(panels[i].Panel.IntersectsWith(panels[j].Panel), $"{image}: panels {i} and {j} overlap");
    }

    // A fixture scene: blue, with a square at (100, 200, 50, 50) that is green with its overlay A on, red without.
    sealed class Squares : Scene
    {
        public override StateImage Picture => StateImage.Zoom03;

        public override Light Light => Light.North;

        public override void Draw(Painter p, Layers on)
        {
            using var ground = Shapes.Rect(0, 0, Units, Units);
            p.Fill(ground, SKColors.Blue);
            using var square = Shapes.Rect(100, 200, 50, 50);
            p.Fill(square, on['A'] ? SKColors.Lime : SKColors.Red);
        }
    }

    /// <summary>
    /// The colours are written as alpha, red, green, blue, so 0xFF00FF00 is opaque green, the same
    /// as SKColors.Lime.
    /// </summary>
    [Theory]
    [InlineData("A", 0xFF00FF00u)]
    [InlineData("", 0xFFFF0000u)]
    public void ACropIsDrawnOntoItsPanelWithItsOverlays(string layers, uint color)
    {
        // The crop is exactly the square, so blue at a sampled point means that the crop was
        // shifted or scaled wrongly.
        var view = new HintView(StateImage.Zoom03, layers, SKRect.Create(100, 200, 50, 50), []);
        var hint = new Hint(HintImage.HintPuzzle12, false, [[view]]);
        // The factory ignores the picture it is asked for and supplies the fixture, which keeps
        // the test independent of the real scene.
        using var bitmap = new HintPicture("Textures/Hints/HintPuzzle12", hint, _ => new Squares()).Render();
        var panel = HintLayout.Of(hint).Panels.Single().Panel;
        float scale = bitmap.Width / HintLayout.Units;
        // Fractions of the panel: the centre and four points 8 percent in from the corners, so an
        // offset in either direction shows up.
        foreach (var (u, v) in new[] { (0.08f, 0.08f), (0.5f, 0.5f), (0.92f, 0.08f), (0.08f, 0.92f), (0.92f, 0.92f) })
        {
            int x = (int)((panel.Left + panel.Width * u) * scale), y = (int)((panel.Top + panel.Height * v) * scale);
            Assert.Equal(new SKColor(color), bitmap.GetPixel(x, y));
        }
    }
}
