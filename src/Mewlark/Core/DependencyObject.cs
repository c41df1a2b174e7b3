using Mewlark.Views;

namespace Mewlark.Core;

/// <summary>
/// Lazily cached accessors of the registered services. A service not registered yet reads as null and is
/// looked up again next time; once found it is kept for the life of the process.
/// </summary>
public class DependencyObject
{
    static ProjectSettings? settings;
    static Random? random;
    static INavigator? navigator;

    public static ProjectSettings? Settings => settings ??= Resolve<ProjectSettings>();
    public static Random? Random => random ??= Resolve<Random>();
    public static INavigator? Navigator => navigator ??= Resolve<INavigator>();

    static T? Resolve<T>() where T : class => DependencyContainer.Instance.Resolve<T>();

    internal static void ResetCachesForTests()
    {
        settings = null;
        random = null;
        navigator = null;
    }
}
