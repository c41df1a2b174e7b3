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
    public static INavigator? Navigator => DependencyObject.Navigator;
    public static SoundMixer? Sound => DependencyObject.Sound;
    public static AdvertisingService? Advertising => DependencyObject.Advertising;
    public static FirebaseService? Firebase => DependencyObject.Firebase;
    public static NativeService? Native => DependencyObject.Native;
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
