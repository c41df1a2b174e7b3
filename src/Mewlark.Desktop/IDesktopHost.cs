using Mewlark.Engine;

namespace Mewlark.Desktop;

/// <summary>What the executable runs the game in: a window, or a stand-in without one.</summary>
public interface IDesktopHost : IDisposable
{
    /// <summary>The loop, made on the calling thread, which becomes its main thread.</summary>
    GameLoop Loop { get; }

    /// <summary>What the game runs in, for the log.</summary>
    string Description { get; }

    /// <summary>Shows a failure instead of the game: until the player closes the window or presses a key or a
    /// button, or for one frame when nobody waits.</summary>
    void ShowFailure(string message, bool waitForPlayer);

    /// <summary>Runs one frame; false once the window has been closed.</summary>
    bool RunFrame();
}
