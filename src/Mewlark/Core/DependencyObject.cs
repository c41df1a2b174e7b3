using Mewlark.Resources;
using Mewlark.Services;
using Mewlark.Views;

namespace Mewlark.Core;

/// <summary>
/// Lazily cached accessors of the registered services. A service not registered yet reads as null and is
/// looked up again next time; once found it is kept for the life of the process.
/// </summary>
public class DependencyObject
{
    static ProjectSettings? settings;
    static GameModel? model;
    static DataModel? data;
    static ResourceProvider? resources;
    static Random? random;
    static SoundMixer? sound;
    static INavigator? navigator;
    static AdvertisingService? advertising;
    static FirebaseService? firebase;
    static NativeService? native;

    public static ProjectSettings? Settings => settings ??= Resolve<ProjectSettings>();
    public static GameModel? Model => model ??= Resolve<GameModel>();
    public static DataModel? Data => data ??= Resolve<DataModel>();
    public static ResourceProvider? Resources => resources ??= Resolve<ResourceProvider>();
    public static Random? Random => random ??= Resolve<Random>();
    public static INavigator? Navigator => navigator ??= Resolve<INavigator>();
    public static SoundMixer? Sound => sound ??= Resolve<SoundMixer>();
    public static AdvertisingService? Advertising => advertising ??= Resolve<AdvertisingService>();
    public static FirebaseService? Firebase => firebase ??= Resolve<FirebaseService>();
    public static NativeService? Native => native ??= Resolve<NativeService>();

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
        advertising = null;
        firebase = null;
        native = null;
    }
}
