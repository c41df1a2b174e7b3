using System.Globalization;

namespace Mewlark.Resources;

/// <summary>The values of an enumeration with their names, in value order, built once. The names of the world's
/// enumerations double as asset names.</summary>
public static class EnumNames<T> where T : struct, Enum
{
    /// <summary>Every value with its name, lowest value first.</summary>
    public static IReadOnlyList<(T Value, string Name)> All { get; } = Enum.GetValues<T>()
        .OrderBy(value => Convert.ToInt64(value, CultureInfo.InvariantCulture))
        .Select(value => (value, Enum.GetName(value)!))
        .ToArray();

    private static readonly Dictionary<string, T> ByName = All.ToDictionary(entry => entry.Name, entry => entry.Value);

    /// <summary>The value that bears the name, spelled exactly.</summary>
    public static bool TryParse(string name, out T value) => ByName.TryGetValue(name, out value);
}
