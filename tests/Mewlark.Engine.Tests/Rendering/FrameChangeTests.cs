/*
 * Compares the draw lists of successive headless frames to check when two frames count as the same
 * and how far they agree from the start. The tests step a small scene, copy the frame's list, make
 * a change, step again and compare the copy with the new LastFrame. A separate test checks that
 * blank textures leave no draw commands behind. A new visible property needs an entry in the
 * change tables to be covered here.
 */
using System.Numerics;
using Mewlark.Engine.Headless;

namespace Mewlark.Engine.Tests.Rendering;

/// <summary>
/// The desktop backend draws a frame only when its list draws something else than the one on the screen, and
/// pictures that are wholly transparent draw nothing: both must never hide a change a player would see.
/// </summary>
public class FrameChangeTests
{
    /// <summary>
    /// Shared by the tests, which assign these textures to nodes and materials but do not alter
    /// them.
    /// </summary>
    static readonly Texture Picture = new("picture", 64, 64);
    static readonly Texture Other = new("other", 64, 64);
    static readonly Texture Blank = new("blank", 64, 64) { IsBlank = true };

    /// <summary>
    /// Each entry makes one change to the host or the picture node; the text names the case when it
    /// fails. The move is a quarter of a pixel, so a comparison that rounded to whole pixels would
    /// miss it.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost, Node>> Changes => new()
    {
        { "moved", (_, node) => node.AnchoredPosition += new Vector2(0.25f, 0) },
        { "resized", (_, node) => node.SizeDelta += new Vector2(0, 1) },
        { "turned", (_, node) => node.Rotation += 1 },
        { "tinted", (_, node) => node.GetComponent<Image>()!.Color = new Color(1, 1, 1, 0.5f) },
        { "another picture", (_, node) => node.GetComponent<Image>()!.Texture = Other },
        { "hidden", (_, node) => node.SetActive(false) },
        { "window resized", (host, _) => host.Backend.Window.Width = 700 },
        { "clear colour", (host, _) => host.Loop.Rendering.ClearColor = Color.White },
        { "a node added", (_, node) => Fixtures.AddImage(node.Parent!, "More", Vector2.Zero, new Vector2(5, 5)) },
    };

    /// <summary>
    /// Returns a host that is still open, so the caller has to dispose it.
    /// </summary>
    static (HeadlessHost Host, Node Node, DrawList Shown) ShownFrame()
    {
        var host = new HeadlessHost(720, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        var node = Fixtures.AddImage(canvas, "Picture", new Vector2(10, 20), new Vector2(100, 50));
        node.GetComponent<Image>()!.Texture = Picture;
        Fixtures.AddImage(canvas, "Plate", new Vector2(-30, 0), new Vector2(40, 40));
        host.Step();
        var shown = new DrawList();
        // Copied, so that the frame can still be compared after later steps have replaced what
        // LastFrame holds.
        shown.CopyFrom(host.Backend.Graphics.LastFrame!);
        return (host, node, shown);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyVisibleChangeMakesANewFrame(string change, Action<HeadlessHost, Node> make)
    {
        var (host, node, shown) = ShownFrame();
        using (host)
        {
            make(host, node);
            host.Step();
            Assert.False(shown.DrawsSameAs(host.Backend.Graphics.LastFrame!), change);
        }
    }

    [Fact]
    public void AStillTreeDrawsTheSameFrameAgain()
    {
        var (host, _, shown) = ShownFrame();
        using (host)
        {
            host.Step(3);
            Assert.True(shown.DrawsSameAs(host.Backend.Graphics.LastFrame!));
            // A copy grows to hold a longer list.
            var longer = new DrawList();
            // 300 draws, far more than the two images of the copied frame, each at its own place
            // so that a lost or misplaced one shows.
            for (int i = 0; i < 300; i++) longer.Add(new DrawCommand { Kind = DrawKind.Quad, Color = Color.White, TopLeft = new Vector2(i, 0) });
            shown.CopyFrom(longer);
            Assert.True(shown.DrawsSameAs(longer));
            // The copy replaces the old content: what matched the screen a moment ago no longer
            // does.
            Assert.False(shown.DrawsSameAs(host.Backend.Graphics.LastFrame!));
        }
    }

    [Fact]
    public void BlankLayersDrawNothingAndTheOthersKeepTheirOrder()
    {
        using var host = new HeadlessHost(720, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        // Two of the four textures set here are blank, one in each material, and so is the
        // separate image below. The two that remain must come out in the order of the materials.
        var layered = canvas.AddChild("Layers").AddComponent<LayeredImage>();
        layered.Materials[0].SetTexture(Material.Slots[0], Picture);
        layered.Materials[0].SetTexture(Material.Slots[1], Blank);
        layered.Materials[1].SetTexture(Material.Slots[0], Blank);
        layered.Materials[1].SetTexture(Material.Slots[2], Other);
        var slot = Fixtures.AddImage(canvas, "EmptySlot", Vector2.Zero, new Vector2(10, 10));
        slot.GetComponent<Image>()!.Texture = Blank;
        host.Step();

        var drawn = host.Backend.Graphics.LastFrame!.Commands.ToArray().Select(c => c.Texture?.Name);
        Assert.Equal(["picture", "other"], drawn);
    }

    // A frame may keep the draws it shares with the last one from their start; the first changed draw and all
    // after it must be drawn anew. Here the changed picture lies between an unchanged draw and another above it.
    public static TheoryData<string, Action<HeadlessHost, Node>, int> PrefixChanges => new()
    {
        { "nothing changed", (_, _) => { }, 3 },
        { "tinted", (_, node) => node.GetComponent<Image>()!.Color = new Color(1, 1, 1, 0.5f), 1 },
        { "moved", (_, node) => node.AnchoredPosition += new Vector2(0.25f, 0), 1 },
        { "another picture", (_, node) => node.GetComponent<Image>()!.Texture = Other, 1 },
        { "hidden", (_, node) => node.SetActive(false), 1 },
        { "a node added on top", (_, node) => Fixtures.AddImage(node.Parent!, "More", Vector2.Zero, new Vector2(5, 5)), 3 },
        { "clear colour", (host, _) => host.Loop.Rendering.ClearColor = Color.White, 0 },
    };

    /// <summary>
    /// The frame has three draws: Under, Picture, Over. A change to the picture leaves 1 in common;
    /// hiding it does too, as Over moves up into its place. A node on top leaves all 3 old draws
    /// shared, and a new clear colour leaves 0, since it lies beneath everything.
    /// </summary>
    [Theory]
    [MemberData(nameof(PrefixChanges))]
    public void TheSharedStartOfTwoFramesEndsAtTheFirstChangedDraw(string change, Action<HeadlessHost, Node> make, int same)
    {
        using var host = new HeadlessHost(720, 1280);
        var (_, canvas) = Fixtures.CanvasScene(host);
        Fixtures.AddImage(canvas, "Under", new Vector2(-30, 0), new Vector2(40, 40));
        var node = Fixtures.AddImage(canvas, "Picture", new Vector2(10, 20), new Vector2(100, 50));
        node.GetComponent<Image>()!.Texture = Picture;
        Fixtures.AddImage(canvas, "Over", new Vector2(30, 0), new Vector2(40, 40));
        host.Step();
        var shown = new DrawList();
        shown.CopyFrom(host.Backend.Graphics.LastFrame!);

        make(host, node);
        host.Step();
        // Compared inside Assert.True and not with Assert.Equal, so that the name of the failing
        // case can be given as the message.
        Assert.True(same == host.Backend.Graphics.LastFrame!.SamePrefixLength(shown), change);
    }
}
