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
    public static IReadOnlyList<Hint> All { get; } =
    [
        Down(HintImage.HintPuzzle01, [View(Zoom04, "", 0, 0, 320, 250, Ring(4, 6, 306, 124))], [View(Puzzle01, "", 80, 180, 352, 148)]),
        Down(HintImage.HintPuzzle07, [View(Zoom17, "", 40, 282, 432, 230, Ring(86, 300, 340, 196))], [View(Puzzle07, "", 64, 124, 384, 296)]),
        Down(HintImage.HintPuzzle02, [View(Zoom02, "", 136, 96, 240, 300, Arrow(280, 238, 32, 32)), View(Zoom13, "", 136, 86, 240, 300, Arrow(238, 312, 32, 32)), View(Zoom01, "", 236, 314, 112, 102, Arrow(270, 378, 12, 12))]),
        Down(HintImage.HintPuzzle12, [View(Zoom03, "A", 0, 150, 512, 270, Ring(30, 210, 160, 160), Ring(196, 226, 136, 140), Ring(344, 210, 146, 150))], [View(Puzzle12, "", 0, 84, 512, 312)]),
        Down(HintImage.HintPuzzle06, [View(Zoom30, "A", 16, 86, 480, 340, Ring(84, 190, 80, 104), Ring(168, 190, 80, 104), Ring(252, 190, 80, 104), Ring(336, 190, 80, 104))]),
        Down(HintImage.HintPuzzle03, [View(Zoom14, "", 110, 126, 292, 142, Ring(124, 138, 250, 118))], [View(Puzzle03, "", 0, 200, 512, 112)]),
        Down(HintImage.HintPuzzle05, [View(Zoom41, "", 20, 186, 472, 300, Ring(48, 240, 59, 24), Ring(226, 240, 59, 24), Ring(345, 240, 59, 24), Ring(345, 270, 59, 36), Ring(226, 310, 59, 36), Ring(48, 390, 59, 36))]),
        Down(HintImage.HintPuzzle11, [View(Zoom40, "", 0, 0, 512, 512, Ring(158, 146, 54, 54), Ring(98, 346, 54, 54))], [View(Puzzle11, "", 146, 26, 220, 48)]),
        Across(HintImage.HintPuzzle08, [View(Zoom32, "", 56, 30, 400, 452, Ring(92, 48, 328, 96), Ring(88, 172, 256, 230))], [View(Puzzle08, "", 100, 96, 312, 344)]),
        Down(HintImage.HintPuzzle10, [View(Zoom23, "", 40, 40, 432, 432), View(Zoom25, "", 40, 40, 432, 432), View(Zoom27, "", 40, 40, 432, 432)], [View(Zoom12, "", 40, 80, 432, 330, Ring(192, 92, 128, 100), Ring(56, 196, 128, 100), Ring(56, 300, 128, 100))]),
        Down(HintImage.HintPuzzle09, [View(Zoom36, "", 0, 0, 512, 512, Ring(324, 30, 170, 150), Ring(334, 190, 170, 150), Ring(314, 346, 180, 150))], [View(Puzzle09, "", 32, 176, 448, 196)]),
        Down(HintImage.HintPuzzle04, [View(Zoom36, "", 0, 0, 512, 512, Ring(360, 150, 130, 34), Ring(350, 310, 150, 34), Ring(340, 470, 160, 34))], [View(Puzzle04, "", 64, 84, 384, 166)]),
        Down(HintImage.HintPuzzle13, [View(Zoom11, "", 0, 226, 512, 200, Ring(266, 290, 196, 110))], [View(Puzzle13, "", 80, 56, 352, 326)]),
        Down(HintImage.HintPuzzle14, [View(Zoom12, "", 40, 80, 432, 330, Ring(192, 196, 128, 100))], [View(Puzzle14, "", 80, 140, 352, 236, Ring(96, 226, 320, 64))]),
    ];

    public static Hint Of(HintImage image) => All.Single(hint => hint.Image == image);

    static Hint Down(HintImage image, params HintView[][] groups) => new(image, false, groups);

    static Hint Across(HintImage image, params HintView[][] groups) => new(image, true, groups);

    static HintView View(StateImage picture, string layers, float x, float y, float w, float h, params HintMark[] marks) =>
        new(picture, layers, SKRect.Create(x, y, w, h), marks);

    static HintMark Ring(float x, float y, float w, float h) => new(MarkKind.Ring, SKRect.Create(x, y, w, h));

    static HintMark Arrow(float x, float y, float w, float h) => new(MarkKind.Arrow, SKRect.Create(x, y, w, h));
}
