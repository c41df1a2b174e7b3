using System.Reflection;

namespace Mewlark.Engine;

/// <summary>A field or property a template attribute sets.</summary>
readonly record struct TemplateMember(string Name, Type Type, Action<object, object?> Set)
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A field of any visibility or a public settable property of exactly that name; else a public property whose
    /// name differs only in the case of the first letter ("raycastTarget" sets RaycastTarget).
    /// </summary>
    public static TemplateMember? Find(Type type, string name)
    {
        if (Exact(type, name, fields: true) is { } exact) return exact;
        var capital = char.ToUpperInvariant(name[0]) + name[1..];
        return capital == name ? null : Exact(type, capital, fields: false);
    }

    static TemplateMember? Exact(Type type, string name, bool fields)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            if (fields && t.GetField(name, Declared) is { IsInitOnly: false, IsLiteral: false } field)
                return new TemplateMember(field.Name, field.FieldType, field.SetValue);
            if (t.GetProperty(name, Declared) is { SetMethod.IsPublic: true } property)
                return new TemplateMember(property.Name, property.PropertyType, property.SetValue);
        }
        return null;
    }
}
