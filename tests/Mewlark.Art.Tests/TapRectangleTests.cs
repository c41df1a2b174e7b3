/*
 * Checks tap rectangles and drawings against each other in both directions. One theory takes each
 * rectangle and requires the drawn things with its target name to overlap it well; the other test
 * takes each drawn tappable and requires a rectangle with its name. Both collect drawn things
 * through SurveyEveryLayer, so things visible only with an overlay on are included.
 */
using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Art.Tests;

/// <summary>Every tap rectangle of the game lies on the thing it leads to, as the drawings place it.</summary>
public class TapRectangleTests
{
    /// <summary>
    /// The pictures are sorted so that the cases come in a stable order.
    /// </summary>
    public static TheoryData<StateImage, string> Rectangles()
    {
        var data = new TheoryData<StateImage, string>();
        foreach (var picture in TapRectangles.Pictures.Order())
            foreach (var rectangle in TapRectangles.Of(picture))
                data.Add(picture, rectangle.Target);
        return data;
    }

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void TheRectangleCoversTheDrawnThing(StateImage picture, string target)
    {
        // Single makes a target name unique within its picture; two rectangles leading to the same
        // target would throw here.
        var rectangle = TapRectangles.Of(picture).Single(area => area.Target == target).Rect;
        var scene = Catalogue.SceneOf(picture);
        Assert.True(scene is not null, $"{picture} has no drawing");

        var drawn = SurveyEveryLayer(scene).Where(thing => thing.Target == target).ToList();
        Assert.True(drawn.Count > 0, $"{picture} draws nothing tappable named {target}");
        // A thing drawn at different bounds in different layer states is checked in each place.
        foreach (var thing in drawn)
        {
            // A 100 by 100 thing wholly inside a 100 by 140 rectangle shares 10000 of 14000, about
            // 71%, and passes; inside a 100 by 210 one it shares about 48% and fails the second
            // check.
            var overlap = SKRect.Intersect(thing.Bounds, rectangle);
            float shared = Area(overlap), own = Area(thing.Bounds), tap = Area(rectangle);
            // Most of the thing is inside the rectangle, and most of the rectangle is on the thing.
            Assert.True(shared >= 0.7f * own, $"{picture} {target}: only {shared / own:P0} of the drawn {thing.Bounds} is inside the rectangle {rectangle}");
            Assert.True(shared >= 0.5f * tap, $"{picture} {target}: the drawn {thing.Bounds} covers only {shared / tap:P0} of the rectangle {rectangle}");
        }
    }

    [Fact]
    public void EveryDrawnTappableThingHasARectangle()
    {
        var strays = Catalogue.Scenes
            .SelectMany(scene => SurveyEveryLayer(scene).Select(thing => (scene.Picture, thing.Target)))
            .Where(entry => TapRectangles.Of(entry.Picture).All(area => area.Target != entry.Target))
            .Distinct()
            .Select(entry => $"{entry.Picture} {entry.Target}")
            .ToList();
        Assert.True(strays.Count == 0, "named but not a target of the picture: " + string.Join(", ", strays));
    }

    // Some things are only there with an overlay on (an item in an opened drawer).
    static IEnumerable<Tappable> SurveyEveryLayer(Scene scene)
    {
        // The bare scene is surveyed first, then each overlay together with the layers the scene
        // puts beneath it. Distinct then drops things that several surveys report identically.
        var layerSets = new List<Layers> { Layers.None };
        layerSets.AddRange(scene.Overlays.Select(letter => new Layers(scene.Beneath(letter)).With(letter)));
        return layerSets.SelectMany(on => scene.Survey(on).Tappables).Distinct();
    }

    /// <summary>
    /// Rectangles that do not meet intersect to the empty one, which counts as zero area.
    /// </summary>
    static float Area(SKRect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
