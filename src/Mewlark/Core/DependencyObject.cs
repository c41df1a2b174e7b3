using Mewlark.Resources;

namespace Mewlark.Core;

/// <summary>
/// Lazily cached accessors of the registered services, as far as the model knows them: the sound, the
/// navigator and the analytics only through their ports. A service not registered yet reads as null and is
/// looked up again next time; once found it is kept for the life of the process.
/// </summary>
public class DependencyObject
{
    static ProjectSettings? settings;
    static GameModel? model;
    static DataModel? data;
    static ResourceProvider? resources;
    static Random? random;
    static ISound? sound;
    static IPageNavigator? navigator;
    static IAnalytics? firebase;

    public static ProjectSettings? Settings => settings ??= Resolve<ProjectSettings>();
    public static GameModel? Model => model ??= Resolve<GameModel>();
    public static DataModel? Data => data ??= Resolve<DataModel>();
    public static ResourceProvider? Resources => resources ??= Resolve<ResourceProvider>();
    public static Random? Random => random ??= Resolve<Random>();
    public static IPageNavigator? Navigator => navigator ??= Resolve<IPageNavigator>();
    public static ISound? Sound => sound ??= Resolve<ISound>();
    public static IAnalytics? Firebase => firebase ??= Resolve<IAnalytics>();

    static T? Resolve<T>() where T : class => DependencyContainer.Instance.Resolve<T>();

    internal static void ResetCachesForTests()
    {
        settings = null;
        model = null;
        data = null;
        resources = null;
        random = null;
        navigator = null;
        sound = null;
        firebase = null;
    }
}
