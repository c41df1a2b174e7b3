using Mewlark.Engine;

// Placeholder pictures for the start-up scene and for tests that need a real PNG on disk.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PlaceholderArt OUTPUT_FOLDER");
    return 2;
}
var output = args[0];

Write("Textures/Test/Checker.png", 256, 256, (x, y) =>
    ((x / 32) + (y / 32)) % 2 == 0 ? Color.FromBytes(0xe8, 0xe0, 0xd0) : Color.FromBytes(0x4a, 0x5a, 0x6a));
Write("Textures/Test/Gradient.png", 64, 256, (x, y) =>
    Color.Lerp(Color.FromBytes(0xf2, 0xa6, 0x5a), Color.FromBytes(0x3a, 0x2a, 0x5a), y / 255f));
return 0;

void Write(string name, int width, int height, Func<int, int, Color> colorAt)
{
    var pixels = new byte[width * height * 4];
    for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var (r, g, b, a) = colorAt(x, y).ToBytes();
            int i = (y * width + x) * 4;
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, a);
        }
    var path = Path.Combine(output, name);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    // Write aside and rename, so a build that copies the file meanwhile never sees half of it.
    var temporary = $"{path}.{Environment.ProcessId}.tmp";
    PngWriter.Write(temporary, width, height, pixels);
    File.Move(temporary, path, overwrite: true);
}
