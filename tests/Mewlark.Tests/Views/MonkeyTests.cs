using System.Numerics;
using Mewlark.Engine;
using Mewlark.Tests.Core;
using Mewlark.Views;
using R3;

namespace Mewlark.Tests.Views;

/// <summary>
/// A long seeded run of random presses (on the screen anywhere, or on a control that is there), keys and window
/// resizes over the game's own pages: nothing may fail, one page is shown at a time, and the player may never be
/// left without input (the page off and no dialog open) longer than the longest sequence the game plays with
/// input off.
/// </summary>
public sealed class MonkeyTests : IDisposable
{
    // The ending's sequence is the longest wait with input off (6.75 s); a page change with its fades is shorter.
    const double LongestOffSeconds = 8;

    static readonly Key[] Keys = [Key.Escape, Key.Left, Key.Right, Key.Enter, Key.Space];
    static readonly (int Width, int Height)[] Sizes = [(540, 960), (720, 1280), (1280, 720), (400, 1000), (1000, 1000), (300, 533)];

    readonly GameScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(13)]
    [InlineData(2026)]
    public void Random_presses_keys_and_resizes_break_nothing(int seed)
    {
        var random = new Random(seed);
        var host = screen.Host;
        host.Loop.MakeCurrent();
        screen.Shell.WaitForPage<TitlePage>();
        var inputOn = true;
        screen.Model.InteractableChanged.Subscribe(on => inputOn = on);
        double offSince = 0, longestOff = 0;

        for (var step = 0; step < 2500 && screen.Main.Current is not EndingPage; step++)
        {
            switch (random.Next(20))
            {
                case < 12:
                    var controls = screen.Main.Viewport.GetComponentsInChildren<Button>().Where(b => b.IsActiveAndEnabled).ToList();
                    if (controls.Count > 0) host.Tap(controls[random.Next(controls.Count)].Node);
                    break;
                case < 17:
                    host.TapWindow(new Vector2(random.Next(host.Backend.Window.Width), random.Next(host.Backend.Window.Height)));
                    break;
                case < 19:
                    host.PressKey(Keys[random.Next(Keys.Length)]);
                    break;
                default:
                    (host.Backend.Window.Width, host.Backend.Window.Height) = Sizes[random.Next(Sizes.Length)];
                    break;
            }
            for (var frames = random.Next(1, 30); frames > 0; frames--)
            {
                host.Step();
                var now = host.Loop.Clock.UnscaledTime;
                var children = screen.Main.Viewport.Children;
                var pages = children.Count(child => child.GetComponent<NavigatableBase>() is { } view && view is not DialogBase);
                Assert.True(pages <= 1, $"{pages} pages at once: {string.Join(", ", children.Select(c => c.Name))} (seed {seed}, step {step})");
                // A dialog over the page takes input while the page waits for it.
                if (inputOn || children[^1].GetComponent<DialogBase>() is not null) offSince = now;
                else longestOff = Math.Max(longestOff, now - offSince);
            }
            Assert.True(longestOff < LongestOffSeconds, $"input was off for {longestOff:0.0} s (seed {seed}, step {step})");
        }

        Assert.Empty(host.Errors);
    }
}
