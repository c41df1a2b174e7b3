/*
 * Writes XML node trees into an asset folder, loads them through the store, instantiates them in a
 * headless scene and checks the nodes, bound fields and handlers that come out. The constructor
 * builds the store, scene and canvas held in fields, and xUnit makes a new instance for each test,
 * so these are not carried over. Tests go through Template, writing an included template before
 * the one that includes it. Taps are sent by the host, and their effect is read from the view's
 * Calls list.
 */
using System.Numerics;
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Assets;

namespace Mewlark.Engine.Tests.Templates;

public sealed class ViewTemplateTests : IDisposable
{
    readonly AssetFolder folder = new();
    readonly HeadlessHost host = new();
    readonly AssetStore store;
    readonly Scene scene;
    readonly Node canvas;

    public ViewTemplateTests()
    {
        // Templates name components such as MenuView in their XML, so this assembly's types are
        // registered before the first template loads. The constructor runs for each test, so
        // registration has to stand being repeated.
        ComponentTypes.Register(typeof(MenuView).Assembly);
        store = new AssetStore(folder.Root, host.Backend);
        host.Loop.Scenes.Register("Main", _ => { });
        scene = host.Loop.Scenes.Load("Main");
        canvas = scene.CreateRoot("Canvas");
        canvas.AddComponent<Canvas>();
    }

    /// <summary>
    /// Undoes construction in reverse: the host goes first, then the folder its store reads from.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Writes the file with its extension but loads it by the path without one. The store keeps
    /// what it has loaded, so a second call with the same path would get the earlier template back;
    /// give each template in a test its own path.
    /// </summary>
    ViewTemplate Template(string path, string xml)
    {
        folder.Text(path + ".xml", xml);
        return store.Load<ViewTemplate>(path)!;
    }

    /// <summary>
    /// References are paths from the template's root, with "." for the root itself. Semicolons
    /// separate the entries of a list, with or without a space after them, and fill an array and a
    /// List alike.
    /// </summary>
    [Fact]
    public void BindsReferencesValuesAndRectangles()
    {
        folder.Png("Textures/Dot.png", 2, 2);
        var template = Template("Prefabs/Menu", """
            <Node>
              <MenuView continueButton="Panel/Continue" panel="Panel" self="." itemImages="Items/A; Items/B"
                        itemButtons="Items/B;Items/A" wrap="Characters" title="Hello" count="3"
                        picture="Textures/Dot" tint="#FF000080" />
              <Node name="Panel" anchorMin="0,0" anchorMax="1,0.5" pivot="0,1" pos="10,20" size="-40,60"
                    scale="2,2" rotation="90" layer="4">
                <Node name="Continue"><Image color="#336699" raycastTarget="false" /><Button /></Node>
              </Node>
              <Node name="Items" active="false">
                <Node name="A"><Image /><Button /></Node>
                <Node name="B"><Image /><Button /></Node>
              </Node>
              <Node name="Label" offsetMin="5,6" stretch="true">
                <Text fontSize="32" alignment="MiddleCenter">
                  Continue
                </Text>
              </Node>
            </Node>
            """);

        // Two copies, one a scene root and one under the canvas, so that the second can show its
        // references lead into its own tree.
        var root = template.Instantiate(scene);
        var second = template.Instantiate(canvas);

        var view = root.GetComponent<MenuView>()!;
        // The root element has no name, so the node takes the last part of the path Prefabs/Menu.
        Assert.Equal("Menu", root.Name);
        Assert.Same(scene.Roots[^1], root);
        Assert.Same(root.Find("Panel/Continue")!.GetComponent<Button>(), view.ContinueButton);
        Assert.Same(root.Find("Panel"), view.Panel);
        Assert.Same(root, view.Self);
        Assert.Equal([root.Find("Items/A"), root.Find("Items/B")], view.ItemImages.Select(i => i.Node));
        // The attribute lists B before A, which shows that the order comes from the attribute and
        // not from the tree.
        Assert.Equal([root.Find("Items/B"), root.Find("Items/A")], view.ItemButtons.Select(b => b.Node));
        Assert.Equal((TextWrap.Characters, "Hello", 3), (view.Wrap, view.Title, view.Count));
        Assert.Same(store.Load<Texture>("Textures/Dot"), view.Picture);
        // Eight hex digits are read as red, green, blue and alpha, so the final 80 gives an alpha
        // of 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), view.Tint);

        var panel = root.Find("Panel")!;
        Assert.Equal((Vector2.Zero, new Vector2(1, 0.5f), new Vector2(0, 1)), (panel.AnchorMin, panel.AnchorMax, panel.Pivot));
        Assert.Equal((new Vector2(10, 20), new Vector2(-40, 60), new Vector2(2, 2)), (panel.AnchoredPosition, panel.SizeDelta, panel.LocalScale));
        Assert.Equal((90f, 4), (panel.Rotation, panel.Layer));
        var image = root.Find("Panel/Continue")!.GetComponent<Image>()!;
        Assert.Equal((Color.FromBytes(0x33, 0x66, 0x99), false), (image.Color, image.RaycastTarget));
        Assert.False(root.Find("Items")!.ActiveSelf);

        var label = root.Find("Label")!;
        // The stretch attribute spreads the anchors from 0,0 to 1,1. The given offsetMin still
        // applies, and the opposite offset stays zero.
        Assert.Equal((Vector2.Zero, Vector2.One), (label.AnchorMin, label.AnchorMax));
        Assert.Equal((new Vector2(5, 6), Vector2.Zero), (label.OffsetMin, label.OffsetMax));
        var text = label.GetComponent<Text>()!;
        // The text stands on an indented line of its own in the XML, so this also checks that the
        // white space around it is trimmed.
        Assert.Equal(("Continue", 32f, TextAlignment.MiddleCenter), (text.Content, text.FontSize, text.Alignment));

        var secondView = second.GetComponent<MenuView>()!;
        Assert.Same(second.Find("Panel/Continue")!.GetComponent<Button>(), secondView.ContinueButton);
        Assert.NotSame(view.ItemButtons, secondView.ItemButtons);
        Assert.Same(second.Find("Items/B"), secondView.ItemButtons[0].Node);
    }

    [Fact]
    public void TappingControlsCallsTheViewsHandlers()
    {
        // The button's handler is not in this template: it is found on the MenuView at the root of
        // the tree that includes it.
        Template("Prefabs/Parts/ItemButton", """
            <Node name="ItemButton" size="100,100"><Image /><Button onClick="OnItemButtonClicked(5)" /></Node>
            """);
        var root = Template("Prefabs/Menu", """
            <Node stretch="true">
              <MenuView />
              <Node name="Continue" pos="0,300" size="200,80"><Image /><Button onClick="OnContinueButtonClicked" /></Node>
              <Node name="Items" pos="0,-200" size="600,100">
                <Node name="Item3" pos="-200,0" size="100,100">
                  <Image />
                  <Button onClick="OnItemButtonClicked(3)" onSelect="OnItemSelected" onDeselect="OnItemDeselected" />
                </Node>
                <Include template="Prefabs/Parts/ItemButton" name="Item5" pos="200,0" />
              </Node>
            </Node>
            """).Instantiate(canvas);
        host.Step();

        host.Tap(root.Find("Continue")!);
        host.Tap(root.Find("Items/Item3")!);
        host.Tap(root.Find("Items/Item5")!);

        // The first tap adds only "continue", as that button binds no selection handlers. Tapping
        // Item3 selects it before the click runs, and tapping Item5 deselects Item3 before its own
        // click. The selected handler takes the event and the deselected one takes nothing, so
        // both forms are covered.
        Assert.Equal(["continue", "selected", "item 3", "deselected", "item 5"], root.GetComponent<MenuView>()!.Calls);
        Assert.Equal(new HandlerBinding("OnContinueButtonClicked", null), root.Find("Continue")!.GetComponent<Button>()!.ClickBinding);
        Assert.Equal(new HandlerBinding("OnItemButtonClicked", 3), root.Find("Items/Item3")!.GetComponent<Button>()!.ClickBinding);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void IncludesBuildTheOtherTemplateInPlaceInDocumentOrder()
    {
        // The probe's path starts at the badge's own root, so Dot is found within each included
        // copy, whatever name the include gives that copy.
        Template("Prefabs/Parts/Badge", """
            <Node name="Badge" pos="1,1" size="50,50">
              <Image />
              <CreationProbe target="Dot" />
              <Node name="Dot" />
            </Node>
            """);
        var root = Template("Prefabs/Row", """
            <Node>
              <Node name="First" />
              <Include template="Prefabs/Parts/Badge" name="Left" pos="-100,0" />
              <Include template="Prefabs/Parts/Badge" />
              <Node name="Last" />
            </Node>
            """).Instantiate(canvas);

        Assert.Equal(["First", "Left", "Badge", "Last"], root.Children.Select(c => c.Name));
        var left = root.Find("Left")!;
        // The include's position replaces the badge's, while the size it leaves out stays 50,50.
        // The second include sets nothing and so keeps the name Badge and the position 1,1.
        Assert.Equal((new Vector2(-100, 0), new Vector2(50, 50)), (left.AnchoredPosition, left.SizeDelta));
        Assert.Equal(new Vector2(1, 1), root.Find("Badge")!.AnchoredPosition);
        Assert.All(root.GetComponentsInChildren<CreationProbe>(), p => Assert.Equal("Dot", p.TargetWhenCreated));

        // Lists each parent before its children, in sibling order. Indices that are already sorted
        // in this list prove that nodes were created in document order, with included nodes in
        // their place and not added at the end.
        var preOrder = new List<Node>();
        void Walk(Node n) { preOrder.Add(n); foreach (var c in n.Children) Walk(c); }
        Walk(root);
        Assert.Equal(preOrder.Select(n => n.CreationIndex).Order(), preOrder.Select(n => n.CreationIndex));
    }

    /// <summary>
    /// The root's probe points at B, the last node, so a recorded name proves that the whole tree
    /// was built and bound before the first hook ran. Paths start at the template's root and not at
    /// the probe's node: "." on A gives Root, and "A" on B finds its sibling.
    /// </summary>
    [Fact]
    public void CreatedHooksRunAfterBindingInTreeOrder()
    {
        var root = Template("Prefabs/Probes", """
            <Node name="Root">
              <CreationProbe target="B" />
              <Node name="A"><CreationProbe target="." /></Node>
              <Node name="B"><CreationProbe target="A" /></Node>
            </Node>
            """).Instantiate(canvas);

        var probes = root.GetComponentsInChildren<CreationProbe>();
        Assert.Equal(["B", "Root", "A"], probes.Select(p => p.TargetWhenCreated));
        Assert.Equal(probes.Select(p => p.CreatedAt).Order(), probes.Select(p => p.CreatedAt));
    }

    /// <summary>
    /// With the file deleted, the second load can only succeed from what the store holds, and
    /// Instantiate has to work without reading the file again.
    /// </summary>
    [Fact]
    public void ATemplateIsReadOnce()
    {
        var template = Template("Prefabs/Plain", "<Node />");
        File.Delete(Path.Combine(folder.Root, "Prefabs/Plain.xml"));

        Assert.Same(template, store.Load<ViewTemplate>("Prefabs/Plain"));
        Assert.Equal("Plain", template.Instantiate(canvas).Name);
    }
}
