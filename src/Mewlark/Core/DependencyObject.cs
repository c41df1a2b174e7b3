using Mewlark.Engine;
using Mewlark.Resources;

namespace Mewlark.Core;

/// <summary>The services of the game whose loop runs on this thread, as far as the model knows them.</summary>
public class DependencyObject
{
    public static ProjectSettings Settings => Game.Settings;
    public static GameModel Model => Game.Model;
    public static DataModel Data => Game.Data;
    public static ResourceProvider Resources => Game.Resources;
    public static Random Random => Game.Random;
    public static IPageNavigator Navigator => Game.Navigator;
    public static ISound Sound => Game.Sound;
    public static IAnalytics Firebase => Game.Analytics;

    /// <summary>The current loop's services.</summary>
    /// <exception cref="InvalidOperationException">No game loop runs on this thread, or it has no game.</exception>
    public static IGameServices Game =>
        (GameLoop.Current ?? throw new InvalidOperationException("No game loop runs on this thread.")).Services.Get<IGameServices>();
}
