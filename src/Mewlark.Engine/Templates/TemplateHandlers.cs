/*
 * Turns an event attribute of a template into a delegate on the control's event, in two stages.
 * While the template is read, FindEvent, CheckEvent and ParseCall settle the event, its delegate
 * type and the method to call, with no instance needed. For each instance, Bind then searches the
 * built tree for the target component, and MakeHandler fits one of its methods to the event.
 * MakeHandler relies on CheckEvent having passed, since it treats an event that is not a plain
 * Action as one with a single type argument.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Mewlark.Engine;

/// <summary>
/// Binds "onX" attributes: the event X, X+"ed" or X+"d" of the control gets the named method of the nearest
/// component at or above the control that has a method of that name.
/// </summary>
static partial class TemplateHandlers
{
    /// <summary>
    /// DeclaredOnly, because reflection does not return a base class's private methods from a
    /// derived type; MethodsNamed walks the base types itself.
    /// </summary>
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Group 1 is the name and group 2 the optional integer: "Pick(-3)" gives Pick and -3, while
    /// "Pick()" does not match because the brackets need digits.
    /// </summary>
    [GeneratedRegex(@"^\s*([A-Za-z_][A-Za-z0-9_]*)\s*(?:\(\s*(-?[0-9]+)\s*\))?\s*$")]
    private static partial Regex CallPattern();

    /// <summary>Whether an attribute names a handler: "on" and a capital letter.</summary>
    public static bool IsHandlerAttribute(string attribute) =>
        attribute.Length > 2 && attribute.StartsWith("on", StringComparison.Ordinal) && char.IsUpper(attribute[2]);

    /// <summary>The event an "onX" attribute binds, or null.</summary>
    public static EventInfo? FindEvent(Type type, string attribute)
    {
        // "onClick" leaves "Click", which finds Clicked at the second suffix; "onChange" finds
        // Changed only at the third. The slice counts on IsHandlerAttribute having accepted the
        // attribute.
        var name = attribute[2..];
        foreach (var suffix in (string[])["", "ed", "d"])
            if (type.GetEvent(name + suffix, BindingFlags.Instance | BindingFlags.Public) is { } found) return found;
        return null;
    }

    /// <summary>Reads "Name" or "Name(3)".</summary>
    public static HandlerBinding ParseCall(string text)
    {
        var match = CallPattern().Match(text);
        if (!match.Success) throw new FormatException($"\"{text}\" is not a method name, or a name with one integer argument");
        return new HandlerBinding(match.Groups[1].Value, match.Groups[2].Success ? int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) : null);
    }

    /// <summary>Checks that templates can bind the event: it takes no argument or one, and returns nothing.</summary>
    public static void CheckEvent(EventInfo info)
    {
        var type = info.EventHandlerType!;
        if (type != typeof(Action) && !(type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Action<>)))
            throw new FormatException($"event {info.Name} is a {type.Name}; templates bind Action and Action<T> events");
    }

    /// <summary>Finds the handler above the control and adds it to the event.</summary>
    public static void Bind(Component control, EventInfo info, HandlerBinding handler)
    {
        // The first component with a method of that name ends the search. If none of its overloads
        // fits the event, binding fails instead of trying further up.
        for (var node = control.Node; node is not null; node = node.Parent)
            foreach (var target in node.Components)
            {
                var methods = MethodsNamed(target.GetType(), handler.Name);
                if (methods.Count == 0) continue;
                var call = MakeHandler(info.EventHandlerType!, target, methods, handler.Argument)
                    ?? throw new FormatException(
                        $"{target.GetType().Name}.{handler.Name} does not take {Expected(info.EventHandlerType!, handler.Argument)}");
                info.AddEventHandler(control, call);
                if (control is Button button && info.Name == nameof(Button.Clicked)) button.ClickBinding = handler;
                return;
            }
        throw new FormatException($"no method \"{handler.Name}\" on a component at or above \"{control.Node.Path}\"");
    }

    /// <summary>
    /// Lists the methods of the most derived type first, then those of its bases. Methods that
    /// return a value or are generic are left out, so Bind passes over a component that has only
    /// those.
    /// </summary>
    static List<MethodInfo> MethodsNamed(Type type, string name)
    {
        var found = new List<MethodInfo>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (var method in t.GetMethods(Members))
                if (method.Name == name && method.ReturnType == typeof(void) && !method.IsGenericMethodDefinition)
                    found.Add(method);
        return found;
    }

    /// <summary>
    /// Returns null when no overload fits, which Bind reports as an error.
    /// </summary>
    static Delegate? MakeHandler(Type eventType, object target, List<MethodInfo> methods, int? argument)
    {
        var eventArgument = eventType == typeof(Action) ? null : eventType.GetGenericArguments()[0];
        Action? call = null;
        foreach (var method in methods)
        {
            var parameters = method.GetParameters();
            if (argument is { } value)
            {
                // With a written argument, only a method taking exactly one int fits. The number
                // is captured here, and the event's own value is not passed on.
                if (parameters.Length != 1 || parameters[0].ParameterType != typeof(int)) continue;
                var withArgument = method.CreateDelegate<Action<int>>(target);
                call = () => withArgument(value);
                break;
            }
            // A method that accepts the event's value is returned at once, so it wins over a
            // parameterless one found earlier.
            if (eventArgument is not null && parameters.Length == 1 && parameters[0].ParameterType.IsAssignableFrom(eventArgument))
                return method.CreateDelegate(eventType, target);
            if (parameters.Length == 0) call = method.CreateDelegate<Action>(target);
        }
        if (call is null || eventArgument is null) return call;
        // An Action cannot be added to an Action<T> event, and T is known only at run time, so the
        // wrapper is made by reflection. For an Action<float> event it is an Action<float> that
        // drops the float.
        return (Delegate)typeof(TemplateHandlers).GetMethod(nameof(IgnoreArgument), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(eventArgument).Invoke(null, [call])!;
    }

    static Action<T> IgnoreArgument<T>(Action call) => _ => call();

    static string Expected(Type eventType, int? argument) =>
        argument is not null ? "(int)"
        : eventType == typeof(Action) ? "()"
        : $"() or ({eventType.GetGenericArguments()[0].Name})";
}
