/*
 * Holds the hint pictures' contents as data and looks them up by image. The rows of All are built
 * by small helpers, where View makes a cropped panel, Ring and Arrow make its marks, and Down or
 * Across gathers groups of views into a Hint. HintPictures asks Of for a row once for the full
 * picture and again for the thumbnail, HintLayout turns the crops into panels, and HintMarks draws
 * the marks.
 */
using Mewlark.Core.World;
using SkiaSharp;
using static Mewlark.Core.World.StateImage;

namespace Mewlark.Tools.PictureArt.Hints;

/// <summary>
/// What each hint picture shows: for each place, the picture it is cropped from, the overlays on, the crop
/// (x, y, w, h in the picture's units) and the rings and arrows on what matters. A hint of two places leads from
/// the clue to where it is used. One line per hint, in the order the cat gives them.
/// </summary>
public static class HintTable
{
    /// <summary>
    /// Each bracketed list is one group, and the first gets the full width while later ones get
    /// 0.72 of it, so the clue goes first. For HintPuzzle01 the heights start near 590 and 153,
    /// then shrink by about 0.586 to 346 and 90, filling the 436 units left after margins and gap.
    /// </summary>
    public static IReadOnlyList<Hint> All { get; } =
    [
        Down(HintImage.HintPuzzle01, [View(Zoom04, "", 14, 6, 292, 362, Ring(40, 14, 244, 82))], [View(Puzzle01, "", 84, 186, 344, 154)]),
        Down(HintImage.HintPuzzle07, [View(Zoom17, "", 84, 286, 344, 226, Ring(124, 350, 264, 126))], [View(Puzzle07, "", 64, 124, 384, 296)]),
        Down(HintImage.HintPuzzle02, [View(Zoom02, "", 160, 180, 196, 248, Arrow(279, 304, 31, 31)), View(Zoom13, "", 150, 138, 212, 268, Arrow(238, 355, 36, 36)), View(Zoom01, "", 244, 312, 94, 110, Arrow(269, 380, 14, 14))]),
        Down(HintImage.HintPuzzle12, [View(Zoom03, "A", 20, 146, 472, 196, Ring(94, 298, 28, 26), Ring(254, 296, 30, 28), Ring(303, 194, 30, 28))], [View(Puzzle12, "", 0, 84, 512, 312)]),
        Down(HintImage.HintPuzzle06, [View(Zoom30, "A", 42, 122, 428, 156, Ring(56, 166, 102, 76), Ring(164, 140, 78, 102), Ring(249, 145, 106, 95), Ring(361, 140, 95, 102))]),
        Down(HintImage.HintPuzzle03, [View(Zoom14, "", 110, 140, 280, 128, Ring(126, 166, 246, 94))], [View(Puzzle03, "", 0, 200, 512, 112)]),
        Down(HintImage.HintPuzzle05, [View(Zoom41, "", 64, 218, 384, 290, Ring(90, 272, 44, 22), Ring(232, 272, 50, 22), Ring(334, 272, 38, 22), Ring(338, 300, 28, 30), Ring(242, 340, 28, 30), Ring(94, 420, 36, 30))]),
        Down(HintImage.HintPuzzle11, [View(Zoom40, "", 24, 20, 468, 468, Ring(170, 154, 48, 48), Ring(126, 334, 36, 36))], [View(Puzzle11, "", 146, 26, 220, 48)]),
        Across(HintImage.HintPuzzle08, [View(Zoom32, "", 100, 20, 312, 480, Ring(128, 68, 256, 98), Ring(128, 192, 190, 204))], [View(Puzzle08, "", 100, 96, 312, 344)]),
        Down(HintImage.HintPuzzle10, [View(Zoom23, "", 72, 62, 368, 368), View(Zoom25, "", 72, 62, 368, 368), View(Zoom27, "", 72, 62, 368, 368)], [View(Zoom12, "", 70, 100, 380, 300, Ring(210, 112, 92, 90), Ring(88, 206, 76, 90), Ring(88, 300, 76, 90))]),
        Down(HintImage.HintPuzzle09, [View(Zoom36, "", 6, 90, 500, 316, Ring(40, 150, 90, 116), Ring(376, 206, 110, 116), Ring(22, 262, 132, 116))], [View(Puzzle09, "", 32, 176, 448, 196)]),
        Down(HintImage.HintPuzzle04, [View(Zoom36, "", 6, 90, 500, 316, Ring(58, 240, 60, 24), Ring(376, 296, 110, 24), Ring(22, 352, 132, 26))], [View(Puzzle04, "", 84, 84, 352, 150)]),
        Down(HintImage.HintPuzzle13, [View(Zoom11, "", 96, 298, 320, 102, Ring(274, 300, 116, 94))], [View(Puzzle13, "", 80, 56, 352, 326)]),
        Down(HintImage.HintPuzzle14, [View(Zoom12, "", 70, 100, 380, 300, Ring(220, 206, 72, 90))], [View(Puzzle14, "", 80, 140, 352, 236, Ring(96, 226, 320, 64))]),
    ];

    /// <summary>
    /// Single throws on a missing or a doubled image, so an image listed in AssetPaths needs
    /// exactly one row here. Row order does not affect the lookup.
    /// </summary>
    public static Hint Of(HintImage image) => All.Single(hint => hint.Image == image);

    /// <summary>
    /// Groups run from top to bottom, with the views inside one group side by side.
    /// </summary>
    static Hint Down(HintImage image, params HintView[][] groups) => new(image, false, groups);

    /// <summary>
    /// Swaps the axes: groups run from left to right, which suits tall crops such as 312 × 480.
    /// </summary>
    static Hint Across(HintImage image, params HintView[][] groups) => new(image, true, groups);

    /// <summary>
    /// The crop's proportions set the panel's shape, and its size sets the magnification. Marks use
    /// the picture's own coordinates, not the crop's, because OnPanel subtracts the crop's corner:
    /// a ring at x 40 in a crop from x 14 starts 26 picture units inside the panel.
    /// </summary>
    static HintView View(StateImage picture, string layers, float x, float y, float w, float h, params HintMark[] marks) =>
        new(picture, layers, SKRect.Create(x, y, w, h), marks);

    /// <summary>
    /// Give the bounds of the thing itself, since HintMarks adds the padding and a minimum radius.
    /// </summary>
    static HintMark Ring(float x, float y, float w, float h) => new(MarkKind.Ring, SKRect.Create(x, y, w, h));

    /// <summary>
    /// Only the top edge and the horizontal middle place the arrow: x 279 with width 31 points at x
    /// 294.5, and the height changes nothing.
    /// </summary>
    static HintMark Arrow(float x, float y, float w, float h) => new(MarkKind.Arrow, SKRect.Create(x, y, w, h));
}
