using System.Reflection;

namespace Mewlark.Engine;

/// <summary>
/// The component types templates can name, by simple type name. The engine's own are known from the start;
/// a game registers its assembly.
/// </summary>
public static class ComponentTypes
{
    static readonly Lock Gate = new();
    static readonly HashSet<Assembly> Assemblies = new();
    static readonly Dictionary<string, List<Type>> ByName = new();

    static ComponentTypes() => Register(typeof(Component).Assembly);

    /// <summary>Makes every concrete component type of the assembly nameable; registering twice does nothing.</summary>
    public static void Register(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Assemblies.Add(assembly)) return;
            foreach (var type in assembly.GetTypes())
            {
                if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract || type.ContainsGenericParameters
                    || type.GetConstructor(Type.EmptyTypes) is null) continue;
                if (!ByName.TryGetValue(type.Name, out var list)) ByName[type.Name] = list = new List<Type>();
                list.Add(type);
            }
        }
    }

    /// <summary>The component type of that simple name; throws a <see cref="FormatException"/> when there is none or more than one.</summary>
    internal static Type Resolve(string name)
    {
        lock (Gate)
        {
            if (!ByName.TryGetValue(name, out var types))
                throw new FormatException($"no component type \"{name}\" (is its assembly registered?)");
            if (types.Count > 1)
                throw new FormatException(
                    $"component type \"{name}\" is ambiguous: {string.Join(", ", types.Select(t => t.FullName))}");
            return types[0];
        }
    }
}
