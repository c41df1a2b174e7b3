using Mewlark.Engine.Headless;

// Tasks here are run to completion by stepping the host before their results are read.
#pragma warning disable xUnit1031

namespace Mewlark.Engine.Tests.Assets;

/// <summary>
/// Pictures loaded on demand read only their file's header until they are prepared; past the budget the least
/// recently used are let go, never those in use; one that will not load is told once and not tried again.
/// </summary>
public sealed class OnDemandTextureTests : IDisposable
{
    const int ManyFrames = 1_000_000;
    // What a 64 × 64 picture holds with its mip levels.
    const long PictureBytes = 64 * 64 * 16 / 3;

    readonly AssetFolder folder = new();
    readonly HeadlessHost host = new();
    readonly AssetStore store;
    readonly List<Exception> reported = new();

    public OnDemandTextureTests()
    {
        foreach (var name in "ABCD") folder.Png($"Textures/{name}.png", 64, 64);
        store = new AssetStore(folder.Root, host.Backend);
        host.Loop.ErrorHook = reported.Add;
        host.Loop.MakeCurrent();
    }

    HeadlessGraphics Graphics => host.Backend.Graphics;

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    T Run<T>(Task<T> task)
    {
        host.StepUntil(() => task.IsCompleted, ManyFrames);
        return task.GetAwaiter().GetResult();
    }

    void Run(Task task) => Run(task.ContinueWith(_ => true, TaskScheduler.Default));

    Texture Declare(string name) => Run(store.LoadOnDemandAsync($"Textures/{name}"))!;

    [Fact]
    public void APictureReadsItsHeaderOnlyUntilPreparedAndThenLoadsOnce()
    {
        var texture = Declare("A");

        Assert.Equal((64, 64, false), (texture.Width, texture.Height, texture.IsLoaded));
        Assert.Equal(0, Graphics.Uploaded);

        Run(store.PrepareAsync([texture, texture, null]));
        Run(store.PrepareAsync([texture]));

        Assert.True(texture.IsLoaded);
        Assert.IsType<HeadlessTexture>(texture.Handle);
        Assert.Equal(1, Graphics.Uploaded);
        Assert.Equal(PictureBytes, store.OnDemandBytes);
        Assert.Same(texture, Run(store.LoadAsync<Texture>("Textures/A")));
        Assert.Null(Run(store.LoadOnDemandAsync("Textures/Missing")));
    }

    [Fact]
    public void PastTheBudgetTheLeastRecentlyUsedIsLetGo()
    {
        store.OnDemandBudget = 2 * PictureBytes;
        var (a, b, c) = (Declare("A"), Declare("B"), Declare("C"));
        Run(store.PrepareAsync([a]));
        host.Step(3);
        Run(store.PrepareAsync([b]));
        host.Step(3);
        // A is used again (as a draw would mark it), so B is now the least recent.
        Run(store.PrepareAsync([a]));
        host.Step(3);

        Run(store.PrepareAsync([c]));

        Assert.Equal((true, false, true), (a.IsLoaded, b.IsLoaded, c.IsLoaded));
        Assert.Null(b.Handle);
        Assert.Equal(1, Graphics.Released);
        Assert.Equal(2 * PictureBytes, store.OnDemandBytes);

        // Let go, it loads again when wanted.
        Run(store.PrepareAsync([b]));
        Assert.True(b.IsLoaded);
    }

    [Fact]
    public void PicturesInUseStayLoadedEvenPastTheBudget()
    {
        store.OnDemandBudget = PictureBytes;
        var pictures = "ABC".Select(name => Declare(name.ToString())).ToArray();

        // Prepared together, all are wanted at once: none may go.
        Run(store.PrepareAsync(pictures));

        Assert.All(pictures, picture => Assert.True(picture.IsLoaded));
        Assert.Equal(0, Graphics.Released);
        Assert.Equal(3 * PictureBytes, store.OnDemandBytes);
    }

    [Fact]
    public void APictureThatWillNotLoadIsToldOnceAndNotTriedAgain()
    {
        var texture = Declare("D");
        File.Delete(Path.Combine(folder.Root, "Textures/D.png"));

        Run(store.PrepareAsync([texture]));
        texture.LoadOnUse!(texture);
        host.Step(3);
        Run(store.PrepareAsync([texture]));

        Assert.False(texture.IsLoaded);
        Assert.Contains("Textures/D", Assert.Single(reported).Message);
        Assert.Equal(0, Graphics.Uploaded);
    }
}
