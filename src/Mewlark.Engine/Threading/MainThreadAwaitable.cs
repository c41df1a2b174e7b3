using System.Runtime.CompilerServices;

namespace Mewlark.Engine;

/// <summary>Awaits a move to the main thread of a loop.</summary>
public readonly struct MainThreadAwaitable(GameLoop loop) : INotifyCompletion
{
    public MainThreadAwaitable GetAwaiter() => this;

    public bool IsCompleted => loop.IsMainThread;

    public void OnCompleted(Action continuation) => loop.Scheduler.Post(static s => ((Action)s!)(), continuation);

    public void GetResult() { }
}
