/*
 * Checks where RaylibLibrary.InBundle looks for the native library in a macOS application bundle.
 * Each row puts one empty file into a temporary bundle and asks from the program's folder.
 */
using Mewlark.Engine.Raylib;

namespace Mewlark.Desktop.Tests.Raylib;

public sealed class RaylibLibraryTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("mewlark-bundle-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("Game.app/Contents/Frameworks/libraylib.dylib", "Game.app/Contents/Frameworks/libraylib.dylib")]
    [InlineData("Game.app/Contents/MacOS/libraylib.dylib", null)] // beside the program: the runtime finds it
    [InlineData("Game.app/Contents/Frameworks/libother.dylib", null)]
    public void FindsTheLibraryInTheBundlesFrameworks(string present, string? expected)
    {
        var program = Directory.CreateDirectory(Path.Combine(root, "Game.app/Contents/MacOS")).FullName;
        var file = Path.Combine(root, present);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "");

        // From Contents/MacOS the search goes to the sibling Frameworks folder, and "raylib" must
        // match libraylib.dylib there. Null means not found.
        var found = RaylibLibrary.InBundle(program, "raylib");

        Assert.Equal(expected is null ? null : Path.Combine(root, expected), found);
    }
}
