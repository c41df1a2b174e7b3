using Mewlark.Resources;
using Mewlark.Tools.SoundArt;

// Every sound the game names (AudioNames), synthesised from the recipes in Recipes.cs.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SoundArt OUTPUT_FOLDER");
    return 2;
}
var missing = AudioNames.GetItems().Where(path => !Recipes.Paths.Contains(path)).ToList();
if (missing.Count > 0)
{
    Console.Error.WriteLine($"SoundArt: no recipe for {string.Join(", ", missing)}; add one to Recipes.cs.");
    return 1;
}
Parallel.ForEach(AudioNames.GetItems(), path =>
{
    var file = Path.Combine(args[0], path + ".wav");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    // Write aside and rename, so a build that copies the file meanwhile never sees half of it.
    var temporary = $"{file}.{Environment.ProcessId}.tmp";
    Wav.Write(temporary, Recipes.Render(path));
    File.Move(temporary, file, overwrite: true);
});
return 0;
