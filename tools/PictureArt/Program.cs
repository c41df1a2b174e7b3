using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Output;

// Draws the game's pictures from the drawings in this project.
//   PictureArt OUTPUT_FOLDER [--only TEXT]           every picture (or those whose path holds TEXT)
//   PictureArt --sheet FILE.png [--only TEXT] [--taps] a contact sheet; --taps draws the game's tap rectangles
//                                                     (magenta) and the drawn things' bounds (cyan)
string? output = null, sheet = null, only = "";
bool taps = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--sheet" when i + 1 < args.Length: sheet = args[++i]; break;
        case "--only" when i + 1 < args.Length: only = args[++i]; break;
        case "--taps": taps = true; break;
        case var arg when !arg.StartsWith("--") && output is null: output = arg; break;
        default: return Usage($"unknown argument \"{args[i]}\"");
    }
}
if (sheet is not null)
{
    using var bitmap = ContactSheet.Render(only, taps);
    PngFile.Write(bitmap, sheet);
    Console.WriteLine($"contact sheet: {sheet}");
    return 0;
}
if (output is null) return Usage("no output folder");

var chosen = Catalogue.All.Where(artwork => artwork.Path.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
Parallel.ForEach(chosen, artwork =>
{
    using var bitmap = artwork.Render();
    PngFile.Write(bitmap, Path.Combine(output, artwork.Path + ".png"));
});
return 0;

static int Usage(string problem)
{
    Console.Error.WriteLine($"PictureArt: {problem}");
    Console.Error.WriteLine("usage: PictureArt OUTPUT_FOLDER [--only TEXT] | PictureArt --sheet FILE.png [--only TEXT] [--taps]");
    return 2;
}
