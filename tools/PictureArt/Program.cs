using Mewlark.Resources;
using Mewlark.Tools.PictureArt.Cat;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using Mewlark.Tools.PictureArt.Output;

// Draws the game's pictures from the drawings in this project; the fonts come from the game's asset folder.
//   PictureArt --assets DIR OUTPUT_FOLDER [--only TEXT]       every picture (or those whose path holds TEXT)
//   PictureArt --assets DIR --sheet FILE.png [--only TEXT]    a contact sheet (tools/TapSheet adds the taps)
string? assets = null, output = null, sheet = null, only = "";
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--assets" when i + 1 < args.Length: assets = args[++i]; break;
        case "--sheet" when i + 1 < args.Length: sheet = args[++i]; break;
        case "--only" when i + 1 < args.Length: only = args[++i]; break;
        case var arg when !arg.StartsWith("--", StringComparison.Ordinal) && output is null: output = arg; break;
        default: return Usage($"unknown argument \"{args[i]}\"");
    }
}
if (assets is null) return Usage("no asset folder (--assets DIR)");
if (!Directory.Exists(assets)) return Usage($"the asset folder \"{assets}\" does not exist");
Lettering.AssetsFolder = assets;
if (sheet is not null)
{
    using var bitmap = ContactSheet.Render(only);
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
if (chosen.Any(artwork => artwork is AppIcon))
{
    var sizes = AppIcon.IconSizes.Select(AppIcon.Render).ToList();
    IconFile.Write(sizes, Path.Combine(output, AssetPaths.Icon + ".ico"));
    sizes.ForEach(bitmap => bitmap.Dispose());
    AppleIconFile.Write(AppIcon.Render, Path.Combine(output, AssetPaths.Icon + ".icns"));
}
return 0;

static int Usage(string problem)
{
    Console.Error.WriteLine($"PictureArt: {problem}");
    Console.Error.WriteLine("usage: PictureArt --assets DIR OUTPUT_FOLDER [--only TEXT] | PictureArt --assets DIR --sheet FILE.png [--only TEXT]");
    return 2;
}
