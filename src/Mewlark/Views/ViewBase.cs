using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services;

namespace Mewlark.Views;

/// <summary>The base of every view component: the services, through the registry's accessors.</summary>
public abstract class ViewBase : Component
{
    public static ProjectSettings? Settings => DependencyObject.Settings;
    public static GameModel? Model => DependencyObject.Model;
    public static DataModel? Data => DependencyObject.Data;
    public static ResourceProvider? Resources => DependencyObject.Resources;
    public static Random? Random => DependencyObject.Random;

    // The model knows these through its ports only; the views use them whole.
    public static INavigator? Navigator => Resolve<INavigator>();
    public static SoundMixer? Sound => Resolve<SoundMixer>();
    public static AdvertisingService? Advertising => Resolve<AdvertisingService>();
    public static FirebaseService? Firebase => Resolve<FirebaseService>();
    public static NativeService? Native => Resolve<NativeService>();

    static T? Resolve<T>() where T : class => DependencyContainer.Instance.Resolve<T>();
}

/// <summary>A page or dialog that the navigator creates and hands a parameter, read before its first frame.</summary>
public abstract class NavigatableBase : ViewBase
{
    public virtual object? Parameter { get; set; }
}

/// <summary>A dialog closes by publishing one result on <see cref="Close"/>: an option's index, or null.</summary>
public abstract class DialogBase : NavigatableBase
{
    public R3.Subject<int?> Close { get; set; } = new();
}

/// <summary>Marks a dialog that closes without the close sound.</summary>
public interface ISupressCloseSoundDialog
{
}
