using Mewlark.Resources;

namespace Mewlark.Core;

/// <summary>The services of one running game as the model knows them: the sound, the navigator and the analytics through their ports.</summary>
public interface IGameServices
{
    ProjectSettings Settings { get; }
    DataModel Data { get; }
    GameModel Model { get; }
    ResourceProvider Resources { get; }
    Random Random { get; }
    ISound Sound { get; }
    IPageNavigator Navigator { get; }
    IAnalytics Analytics { get; }
}
