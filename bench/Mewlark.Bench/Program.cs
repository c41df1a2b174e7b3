/*
 * Times a steady UI frame on a headless host and counts what it allocates, or hands over to
 * SaveBench and stops when the first argument is "save". The tree is built once; Frame then runs
 * the loop and a raycast over it, first as a warm-up that is not timed, then for the requested
 * number of frames. The counters are read just outside the timed loop, so building the tree stays
 * out of the figures.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Mewlark.Engine;
using Mewlark.Engine.Headless;

// One frame of a 300-node UI tree, headless: update, layout, draw-list building and a hit-test.
// Usage: dotnet run -c Release --project bench/Mewlark.Bench [frames]
//        dotnet run -c Release --project bench/Mewlark.Bench -- save [iterations]   (saved progress, see SaveBench)
if (args is ["save", .. var saveArgs])
{
    SaveBench.Run(saveArgs.Length > 0 ? int.Parse(saveArgs[0], CultureInfo.InvariantCulture) : 1_000);
    return;
}

int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;

using var host = new HeadlessHost(720, 1280);
var loop = host.Loop;
loop.Scenes.Register("Bench", _ => { });
var scene = loop.Scenes.Load("Bench");
var canvas = scene.CreateRoot("Canvas");
canvas.AddComponent<Canvas>();
canvas.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1;

// Starts at 1 for the canvas. Nine full panels of 30 nodes bring it to 271, so the tenth gets 28
// controls instead of 29 and the tree ends at exactly 300.
int nodes = 1;
// The fixed seed places the controls alike on each run, which keeps results comparable.
var random = new Random(13);
for (int panel = 0; panel < 10; panel++)
{
    var group = canvas.AddChild($"Panel{panel}");
    group.Stretch(10 * panel, 10 * panel, 10 * panel, 10 * panel);
    group.AddComponent<CanvasGroup>().Alpha = 0.9f;
    group.AddComponent<Image>().Color = new Color(0.9f, 0.9f, 0.8f);
    nodes++;
    for (int row = 0; row < 29 && nodes < 300; row++)
    {
        var node = group.AddChild($"Control{row}");
        node.AnchoredPosition = new Vector2(random.Next(-300, 300), random.Next(-600, 600));
        node.SizeDelta = new Vector2(80, 60);
        node.Rotation = row % 5 == 0 ? 15 : 0;
        node.AddComponent<Image>();
        if (row % 2 == 0) node.AddComponent<Button>();
        node.AddComponent<Spinner>();
        nodes++;
    }
}

var probe = new Vector2(360, 640);
void Frame()
{
    loop.RunFrame(1.0 / 60);
    loop.Input.Raycast(probe);
}

for (int i = 0; i < 2_000; i++) Frame(); // warm up: JIT, list capacities
// Collecting before the counters are read keeps the warm-up's garbage and this forced collection
// out of the gen0 figure. The byte count covers this thread alone.
GC.Collect();
long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
int gen0Before = GC.CollectionCount(0);
var watch = Stopwatch.StartNew();
for (int i = 0; i < frames; i++) Frame();
watch.Stop();
long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

Console.WriteLine($"nodes: {nodes}, draws a frame: {host.Backend.Graphics.LastFrame!.Count}");
Console.WriteLine($"frames: {frames}, mean frame: {watch.Elapsed.TotalMilliseconds / frames:F4} ms");
Console.WriteLine($"allocated in steady state: {allocated} bytes ({(double)allocated / frames:F2} a frame), gen0 collections: {GC.CollectionCount(0) - gen0Before}");

/// <summary>A component with per-frame work, as views have.</summary>
sealed class Spinner : Component
{
    protected override void OnUpdate() => Node.Rotation += 0.01f;
}
