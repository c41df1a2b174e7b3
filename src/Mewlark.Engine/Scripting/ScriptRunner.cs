using System.Numerics;

namespace Mewlark.Engine.Scripting;

/// <summary>
/// Replays an input script on a loop's frames. It runs as a flow on the loop's scheduler, so it behaves the
/// same in the window and headless and counts only the frame clock's time (unscaled, so a game that stops
/// its time cannot stall a replay). Pointer and key input goes through <see cref="InputSystem.Inject"/>: the
/// same path and hit-testing as a player's.
/// </summary>
public static class ScriptRunner
{
    /// <summary>How long a click waits for its control to become reachable, in seconds of game time.</summary>
    public const double ClickTimeoutSeconds = 10;

    /// <summary>Starts a replay; call it on the loop's thread. The first command runs at the next frame.</summary>
    public static async Task<ScriptResult> RunAsync(GameLoop loop, IReadOnlyList<ScriptCommand> commands)
    {
        // Every step resumes on the loop's scheduler, whatever context the caller had.
        loop.MakeCurrent();
        await loop.NextFrameAsync();
        foreach (var command in commands)
        {
            string? failure;
            try
            {
                failure = await RunAsync(loop, command);
            }
            catch (Exception error)
            {
                failure = $"{command}: {error.Message}";
            }
            if (failure is not null) return ScriptResult.Failure(command.Line, failure);
            if (command is QuitCommand) break;
        }
        return ScriptResult.Success;
    }

    /// <summary>Runs one command; returns why it failed, or null.</summary>
    static async Task<string?> RunAsync(GameLoop loop, ScriptCommand command)
    {
        switch (command)
        {
            case WaitCommand wait:
                await loop.DelayUnscaledAsync(wait.Milliseconds);
                return null;
            case TapCommand tap:
                await PressAndReleaseAsync(loop, new Vector2(tap.X, tap.Y));
                return null;
            case ClickCommand click:
                return await ClickAsync(loop, click);
            case KeyCommand key:
                loop.Input.Inject(f => f.KeysPressed.Add(key.Key));
                await loop.NextFrameAsync();
                return null;
            case ShotCommand shot:
                var path = Path.GetFullPath(shot.Path);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                await loop.Rendering.CaptureAsync(path);
                // The capture completes while the frame draws; carry on from the next frame's task point.
                await loop.NextFrameAsync();
                return null;
            case QuitCommand:
                return null;
            default:
                throw new NotSupportedException($"No way to run {command.GetType().Name}.");
        }
    }

    static async Task PressAndReleaseAsync(GameLoop loop, Vector2 window)
    {
        loop.Input.Inject(f => f.Pointer.Add(new PointerChange(PointerAction.Down, window)));
        loop.Input.Inject(f => f.Pointer.Add(new PointerChange(PointerAction.Up, window)));
        await loop.NextFrameAsync();
        await loop.NextFrameAsync();
    }

    static async Task<string?> ClickAsync(GameLoop loop, ClickCommand click)
    {
        double deadline = loop.Clock.UnscaledTime + ClickTimeoutSeconds;
        while (true)
        {
            var (button, why) = FindReachable(loop, click);
            if (button is not null)
            {
                var centre = button.Node.ScreenCenter;
                await PressAndReleaseAsync(loop, new Vector2(centre.X, loop.Screen.Height - centre.Y));
                return null;
            }
            if (loop.Clock.UnscaledTime >= deadline) return $"{click}: {why}";
            await loop.NextFrameAsync();
        }
    }

    /// <summary>The control the click means if a press at its centre would reach it now; else why not.</summary>
    static (Button? Button, string Why) FindReachable(GameLoop loop, ClickCommand click)
    {
        var candidates = new List<Button>();
        foreach (var canvas in loop.Rendering.Canvases) CollectInDrawOrder(canvas.Node, click, candidates);
        if (candidates.Count == 0) return (null, "no such control");

        Button button;
        if (click.Index is { } index)
        {
            if (index >= candidates.Count) return (null, $"no such control (only {candidates.Count} found)");
            candidates.Sort((a, b) => a.Node.CreationIndex.CompareTo(b.Node.CreationIndex));
            button = candidates[index];
        }
        else
        {
            button = candidates[^1];
        }

        if (!button.IsInteractable()) return (null, "not interactable");
        var centre = button.Node.ScreenCenter;
        if (centre.X < 0 || centre.Y < 0 || centre.X >= loop.Screen.Width || centre.Y >= loop.Screen.Height)
            return (null, "outside the window");
        var (hit, interactable) = loop.Input.Raycast(centre);
        if (hit is null) return (null, "nothing to hit at its centre");
        if (InputSystem.FindHandler<IPointerClickHandler>(hit.Node) != button.Node) return (null, $"covered by {hit.Node.Path}");
        if (!interactable) return (null, "not interactable");
        return (button, "");
    }

    static void CollectInDrawOrder(Node node, ClickCommand click, List<Button> into)
    {
        if (!node.ActiveSelf || node.IsDestroyed || node.Scene is not { IsLoaded: true }) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Button { IsActiveAndEnabled: true, ClickBinding: { } binding } button
                && binding.Name == click.Handler && (click.Argument is null || binding.Argument == click.Argument))
                into.Add(button);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) CollectInDrawOrder(children[i], click, into);
    }
}
