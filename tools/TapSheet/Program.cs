using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Output;

// The contact sheet of the pictures with the game's tap rectangles (magenta) over the drawn things' bounds (cyan).
//   TapSheet --assets DIR FILE.png [--only TEXT]
string? assets = null, sheet = null, only = "";
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--assets" when i + 1 < args.Length: assets = args[++i]; break;
        case "--only" when i + 1 < args.Length: only = args[++i]; break;
        case var arg when !arg.StartsWith("--", StringComparison.Ordinal) && sheet is null: sheet = arg; break;
        default: return Usage($"unknown argument \"{args[i]}\"");
    }
}
if (assets is null || !Directory.Exists(assets)) return Usage("no asset folder (--assets DIR)");
if (sheet is null) return Usage("no sheet file");
Lettering.AssetsFolder = assets;
using var bitmap = ContactSheet.Render(only, picture => TapRectangles.Of(picture).Select(area => area.Rect));
PngFile.Write(bitmap, sheet);
Console.WriteLine($"contact sheet: {sheet}");
return 0;

static int Usage(string problem)
{
    Console.Error.WriteLine($"TapSheet: {problem}");
    Console.Error.WriteLine("usage: TapSheet --assets DIR FILE.png [--only TEXT]");
    return 2;
}
