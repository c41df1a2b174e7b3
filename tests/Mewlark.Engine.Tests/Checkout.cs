namespace Mewlark.Engine.Tests;

/// <summary>The checkout the tests run from, for tests that read its files.</summary>
static class Checkout
{
    /// <summary>The folder that holds the solution, found upwards from the test binaries.</summary>
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mewlark.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Mewlark.slnx above " + AppContext.BaseDirectory);
    }
}
