using Mewlark.Resources;
using Mewlark.Views;

namespace Mewlark.Core;

/// <summary>
/// Lazily cached accessors of the registered services. A service not registered yet reads as null and is
/// looked up again next time; once found it is kept for the life of the process.
/// </summary>
public class DependencyObject
{
    static ProjectSettings? settings;
    static ResourceProvider? resources;
    static Random? random;
    static INavigator? navigator;

    public static ProjectSettings? Settings => settings ??= Resolve<ProjectSettings>();
    public static ResourceProvider? Resources => resources ??= Resolve<ResourceProvider>();
    public static Random? Random => random ??= Resolve<Random>();
    public static INavigator? Navigator => navigator ??= Resolve<INavigator>();

    static T? Resolve<T>() where T : class => DependencyContainer.Instance.Resolve<T>();

    internal static void ResetCachesForTests()
    {
        settings = null;
        resources = null;
        random = null;
        navigator = null;
    }
}
