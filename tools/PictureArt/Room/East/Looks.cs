using Mewlark.Puzzles;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Room.Objects;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The looks of the middle cabinet's four windows: a window showing a cat doll sitting, lying, standing
/// arched, or with a paw raised, in the order of the switch buttons' lists.</summary>
public sealed class Looks : IArtworkSet
{
    public static readonly DollPose[] Poses = [DollPose.Sitting, DollPose.Lying, DollPose.Standing, DollPose.PawRaised];

    public IEnumerable<Artwork> Artworks => PuzzleLooks.Puzzle06.Select((path, i) =>
        (Artwork)new DrawnArtwork(path, new SKSizeI(256, 256), 100, Light.East,
            p => CatWindows.Window(p, new SKRect(0, 0, 100, 100), Poses[i])));
}
