using System.Reflection;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.SoundArt;

namespace Mewlark.Art.Tests;

/// <summary>The generators link the world's names and nothing of the game: changing a rule regenerates nothing.</summary>
public sealed class GeneratorReferenceTests
{
    public static TheoryData<string> Generators => [typeof(Catalogue).Assembly.Location, typeof(Recipes).Assembly.Location];

    [Theory]
    [MemberData(nameof(Generators))]
    public void AGeneratorLinksTheWorldButNoProjectOfTheGame(string generator)
    {
        var linked = Assembly.LoadFrom(generator).GetReferencedAssemblies().Select(name => name.Name!).ToList();

        Assert.Contains("Mewlark.World", linked);
        Assert.DoesNotContain(linked, name => name.StartsWith("Mewlark", StringComparison.Ordinal) && name != "Mewlark.World");
    }
}
