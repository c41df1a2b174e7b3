using Mewlark.Core;
using Mewlark.Engine;
using Mewlark.Resources;
using Mewlark.Services;

namespace Mewlark.Views;

/// <summary>The base of every view component: the services, from the session of the loop running on this thread.</summary>
public abstract class ViewBase : Component
{
    public static GameSession Session => GameSession.Current;
    public static ProjectSettings Settings => Session.Settings;
    public static GameModel Model => Session.Model;
    public static DataModel Data => Session.Data;
    public static ResourceProvider Resources => Session.Resources;
    public static Random Random => Session.Random;
    public static INavigator Navigator => Session.Navigator;
    public static SoundMixer Sound => Session.Sound;
    public static AdvertisingService Advertising => Session.Advertising;
    public static FirebaseService Firebase => Session.Analytics;
    public static NativeService Native => Session.Native;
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
