using System.Reflection;
using System.Text.RegularExpressions;
using Mewlark.Core;
using Mewlark.Engine.Tests;

namespace Mewlark.Tests.Core;

/// <summary>The model is the floor of the game: nothing in it may lean on the layers built on top of it.</summary>
public partial class LayeringTests
{
    static readonly string[] Above = ["Mewlark.Views", "Mewlark.Services", "Mewlark.Content", "Mewlark.Puzzles"];

    // A using of a layer above, or a name qualified with one, absolutely or from inside Mewlark; a member that
    // happens to share a layer's name (loop.Services) is none.
    [GeneratedRegex(@"(?<![.\w])(?:Mewlark\.)?(?:Views|Services|Content|Puzzles)\.[A-Z]\w*|using\s+(?:static\s+)?Mewlark\.(?:Views|Services|Content|Puzzles)\b")]
    private static partial Regex UpwardName();

    [Fact]
    public void NoSourceFileOfTheModelNamesALayerAboveIt()
    {
        var core = Path.Combine(Checkout.Root, "src", "Mewlark", "Core");
        var offenders =
            from file in Directory.EnumerateFiles(core, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Select((text, index) => (text, number: index + 1))
            where !line.text.TrimStart().StartsWith("//", StringComparison.Ordinal) && UpwardName().IsMatch(line.text)
            select $"{Path.GetRelativePath(core, file)}:{line.number}: {line.text.Trim()}";
        Assert.Empty(offenders);
    }

    [Fact]
    public void NoTypeOfTheModelHoldsOrHandsOutATypeOfALayerAboveIt()
    {
        const BindingFlags members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static | BindingFlags.DeclaredOnly;
        // Nested types take in the state machines and closures, so an async method's locals count too.
        var coreTypes = typeof(GameModel).Assembly.GetTypes().Where(t => t.Namespace == typeof(GameModel).Namespace);
        var offenders =
            from type in coreTypes
            from used in new[] { type.BaseType }.Concat(type.GetInterfaces())
                .Concat(type.GetFields(members).Select(f => f.FieldType))
                .Concat(type.GetProperties(members).Select(p => p.PropertyType))
                .Concat(type.GetMethods(members).SelectMany(m =>
                    m.GetParameters().Select(p => p.ParameterType).Append(m.ReturnType)))
                .Concat(type.GetConstructors(members).SelectMany(c => c.GetParameters().Select(p => p.ParameterType)))
            where used is not null
            from named in Unwrap(used)
            where Above.Any(layer => named.Namespace is { } ns && (ns == layer || ns.StartsWith(layer + ".", StringComparison.Ordinal)))
            select $"{type.FullName} uses {named.FullName}";
        Assert.Empty(offenders.Distinct());
    }

    // The type itself and every type in its element, array and generic arguments.
    static IEnumerable<Type> Unwrap(Type type)
    {
        yield return type;
        if (type.HasElementType)
            foreach (var inner in Unwrap(type.GetElementType()!)) yield return inner;
        if (type.IsGenericType)
            foreach (var inner in type.GetGenericArguments().SelectMany(Unwrap)) yield return inner;
    }
}
