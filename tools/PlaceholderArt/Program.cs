using Mewlark.Core;
using Mewlark.Core.World;
using Mewlark.Engine;
using Mewlark.Puzzles;
using Mewlark.Resources;
using Mewlark.Tools.PlaceholderArt;

// A placeholder for every picture and animation the game's catalogues name that nothing else provides: a path
// PictureArt draws or a file under assets/ gets none. Also the test pictures. Sounds are SoundArt's.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PlaceholderArt OUTPUT_FOLDER");
    return 2;
}
var output = args[0];
var font = Path.Combine(AssetStore.FindDefaultRoot(), Constants.Fonts[Language.English] + ".ttf");
var art = new Placeholders(Lettering.Load(font));
var files = new List<(string Path, Action<string> Write)>();
var drawn = Mewlark.Tools.PictureArt.Catalogue.Catalogue.Paths.Select(path => path + ".png").ToHashSet();

Picture("Textures/Test/Checker", Placeholders.Checker);
Picture("Textures/Test/Gradient", Placeholders.Gradient);
foreach (var (image, path) in ResourceProvider.StateImagePaths)
{
    var name = image.ToString();
    // The game keeps the layers drawn over base pictures apart.
    Picture(path, image == StateImage.Empty ? Placeholders.Empty
        : path.StartsWith("Textures/SubImages/") ? () => art.Overlay(name)
        : () => art.Scene(name));
}
foreach (var (hint, path) in ResourceProvider.HintImagePaths) Picture(path, () => art.Hint(hint.ToString()));
foreach (var (item, path) in ResourceProvider.ItemImagePaths) Picture(path, () => art.Item(item.ToString()));
foreach (var path in PuzzleLooks.All)
{
    Picture(path, path == PuzzleLooks.ArrowUp ? () => Placeholders.Arrow(up: true)
        : path == PuzzleLooks.ArrowDown ? () => Placeholders.Arrow(up: false)
        : () => art.Look(Path.GetFileName(path)));
}
foreach (var (language, path) in ResourceProvider.TitlePaths) Picture(path, () => art.Title(language.ToString()));
var root = AssetStore.FindDefaultRoot();
foreach (var (animation, path) in ResourceProvider.AnimationPaths)
{
    var pictures = Enumerable.Range(1, 3).Select(i => $"Textures/Animations/{animation}{i}").ToArray();
    var clip = path + ".anim";
    // An authored clip shows pictures of its own: its placeholder frames would be left unused.
    bool authoredClip = File.Exists(Path.Combine(root, clip));
    foreach (var picture in pictures)
    {
        if (authoredClip) File.Delete(Path.Combine(output, picture + ".png"));
        else Picture(picture, () => art.AnimationFrame(Path.GetFileName(picture)));
    }
    files.Add((clip, file => File.WriteAllText(file, Clip(pictures))));
}
var authored = files.Where(entry => File.Exists(Path.Combine(root, entry.Path))).ToList();
// A placeholder left from before a file was authored would be copied over it.
foreach (var entry in authored) File.Delete(Path.Combine(output, entry.Path));
var wanted = files.Except(authored).Where(entry => !drawn.Contains(entry.Path)).ToList();
Parallel.ForEach(wanted, entry => WriteAside(Path.Combine(output, entry.Path), entry.Write));
return 0;

void Picture(string path, Func<Picture> draw) => files.Add((path + ".png", file => draw().Save(file)));

// One second a picture: each fades and swells in, and the clip fades out at its end.
static string Clip(string[] pictures)
{
    var lines = new List<string> { "# Placeholder: one second a picture", $"length {pictures.Length}", "loop false" };
    lines.AddRange(pictures.Select((picture, i) => $"picture {i} {picture}"));
    lines.AddRange(["alpha 0 0", "alpha 0.3 1 OutQuad", FormattableString.Invariant($"alpha {pictures.Length - 0.3} 1"), $"alpha {pictures.Length} 0 InQuad"]);
    for (int i = 0; i < pictures.Length; i++) lines.AddRange([$"scale {i} 0.9", $"scale {i + 1} 1 OutCubic"]);
    return string.Join('\n', lines) + '\n';
}

static void WriteAside(string path, Action<string> write)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    // Write aside and rename, so a build that copies the file meanwhile never sees half of it.
    var temporary = $"{path}.{Environment.ProcessId}.tmp";
    write(temporary);
    File.Move(temporary, path, overwrite: true);
}
