/*
 * Converts attribute text in two steps: Reader picks a conversion by member type and returns a
 * function that yields the value for one template instance. Plain values and assets are converted
 * before that function is returned, so errors in them appear while the template is read. Node and
 * component references are looked up inside the function, because they differ per instance. Lists
 * and arrays call Reader again for each element and so mix with all these kinds.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Mewlark.Engine;

/// <summary>Turns attribute text into member values. Failures are <see cref="FormatException"/>s the caller places.</summary>
static class TemplateValues
{
    /// <summary>
    /// Reads the text for a member of the given type. Plain values and assets are read now; node and component
    /// references are resolved against each instance.
    /// </summary>
    public static Func<TemplateScope, object?> Reader(Type type, string text, AssetStore assets)
    {
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            var elementType = type.GetElementType()!;
            // ToArray runs the element readers now; a lazy Select would put off their errors until
            // an instance is built. "1;2;3" for an int[] gives three readers.
            var elements = SplitList(text).Select(part => Reader(elementType, part, assets)).ToArray();
            return scope =>
            {
                // A new array for each instance, so that changing one instance's array leaves the
                // others alone.
                var array = Array.CreateInstance(elementType, elements.Length);
                for (int i = 0; i < elements.Length; i++) array.SetValue(elements[i](scope), i);
                return array;
            };
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var elements = SplitList(text).Select(part => Reader(type.GetGenericArguments()[0], part, assets)).ToArray();
            return scope =>
            {
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (var element in elements) list.Add(element(scope));
                return list;
            };
        }
        if (type == typeof(Node)) return scope => FindNode(scope, text);
        // The path names the node, and the member's type chooses the component on it.
        if (typeof(Component).IsAssignableFrom(type))
            return scope => FindNode(scope, text).GetComponent(type)
                ?? throw new FormatException($"node \"{text}\" has no {type.Name}");
        if (AssetStore.IsAssetKind(type))
        {
            // Loaded once, so every instance gets the same asset object.
            var asset = LoadAsset(type, text, assets);
            return _ => asset;
        }
        var value = Parse(type, text);
        return _ => value;
    }

    /// <summary>Reads a plain value: text, number, flag, enum name, "x,y" vector or HTML colour.</summary>
    public static object Parse(Type type, string text)
    {
        // An int? member is read like an int; no text stands for null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        const NumberStyles number = NumberStyles.Float;
        var invariant = CultureInfo.InvariantCulture;
        // A null result marks text that does not parse, and the line after the switch turns it
        // into the error. The invariant culture keeps "1.5" the same number on every machine. Enum
        // names are compared first because Enum.Parse would also accept numbers and
        // comma-separated lists.
        object? value = type switch
        {
            _ when type == typeof(string) => text,
            _ when type == typeof(int) => int.TryParse(text, NumberStyles.Integer, invariant, out var i) ? i : null,
            _ when type == typeof(float) => float.TryParse(text, number, invariant, out var f) ? f : null,
            _ when type == typeof(double) => double.TryParse(text, number, invariant, out var d) ? d : null,
            _ when type == typeof(bool) => text switch { "true" => true, "false" => false, _ => null },
            _ when type.IsEnum => Enum.GetNames(type).Contains(text) ? Enum.Parse(type, text) : null,
            _ when type == typeof(Vector2) => ParseVector(text),
            _ when type == typeof(Color) => Color.TryParseHtml(text, out var c) ? c : null,
            _ => throw new FormatException($"a template cannot set a {type.Name}"),
        };
        return value ?? throw new FormatException($"\"{text}\" is not a {Describe(type)}");
    }

    /// <summary>
    /// "12, -4" gives (12, -4), since the number style allows spaces around each part; "1,2,3" has
    /// three parts and gives null.
    /// </summary>
    static object? ParseVector(string text)
    {
        var parts = text.Split(',');
        return parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                ? new Vector2(x, y)
                : null;
    }

    static string Describe(Type type) =>
        type.IsEnum ? $"{type.Name} ({string.Join(", ", Enum.GetNames(type))})"
        : type == typeof(Vector2) ? "vector \"x,y\""
        : type == typeof(Color) ? "colour (\"#RRGGBBAA\", \"#RGB\", a name, ...)"
        : type == typeof(bool) ? "flag (true or false)"
        : type == typeof(int) ? "whole number"
        : type == typeof(float) || type == typeof(double) ? "number"
        : type.Name;

    /// <summary>
    /// Blank text is an empty list, not a list with one empty element. A trailing semicolon does
    /// add an empty last part, which then fails for a number.
    /// </summary>
    static IEnumerable<string> SplitList(string text) =>
        text.Trim().Length == 0 ? [] : text.Split(';').Select(part => part.Trim());

    /// <summary>
    /// Both a missing asset and a malformed path become FormatExceptions, the type ReadAssignment
    /// catches to add the line.
    /// </summary>
    static object LoadAsset(Type type, string path, AssetStore assets)
    {
        try
        {
            return assets.Load(type, path) ?? throw new FormatException($"no {type.Name} \"{path}\"");
        }
        catch (ArgumentException)
        {
            throw new FormatException($"\"{path}\" is not an asset path");
        }
    }

    /// <summary>
    /// The scope's root is that of the template the text was written in, so paths inside an
    /// included template start at its own root. Assignments run after the whole tree is built, so a
    /// path may name a node that comes later in the file.
    /// </summary>
    static Node FindNode(TemplateScope scope, string path) =>
        (path == "." ? scope.Root : scope.Root.Find(path))
        ?? throw new FormatException($"no node \"{path}\" below the template's root \"{scope.Root.Name}\"");
}
