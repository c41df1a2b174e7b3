using System.Runtime.CompilerServices;

namespace Mewlark.Engine;

/// <summary>Awaits a move to the main thread of a loop, or to its next task point when asked even from there.</summary>
public readonly struct MainThreadAwaitable(GameLoop loop, bool evenFromMainThread = false) : INotifyCompletion
{
    public MainThreadAwaitable GetAwaiter() => this;

    public bool IsCompleted => !evenFromMainThread && loop.IsMainThread;

    public void OnCompleted(Action continuation) => loop.Scheduler.Post(static s => ((Action)s!)(), continuation);

    public void GetResult() { }
}
