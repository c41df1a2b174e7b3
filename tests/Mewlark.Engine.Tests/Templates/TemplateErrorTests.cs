/*
 * Checks that faults in view templates surface as a TemplateException that names the template, the
 * line and the offending word. Tests write XML into a temporary asset folder and load it through
 * an AssetStore on a headless backend. The constructor first registers the component types from
 * MenuView's assembly, so that templates can use them as elements. An include cycle is reported by
 * Load, an unknown click handler only by Instantiate.
 */
using Mewlark.Engine.Headless;
using Mewlark.Engine.Tests.Assets;

namespace Mewlark.Engine.Tests.Templates;

public sealed class TemplateErrorTests : IDisposable
{
    readonly AssetFolder folder = new();
    readonly AssetStore store;

    public TemplateErrorTests()
    {
        ComponentTypes.Register(typeof(MenuView).Assembly);
        store = new AssetStore(folder.Root, new HeadlessBackend(folder.Base));
    }

    public void Dispose() => folder.Dispose();

    // The faulty element or attribute always stands on line 3 of Prefabs/Faulty.
    public static TheoryData<string, string> Faults => new()
    {
        { """<Node name="Go"><Image /><Button onClick="OnNowhere" /></Node>""", "OnNowhere" },
        { """<Node name="Go"><Image /><Button onClick="OnItemButtonClicked" /></Node>""", "OnItemButtonClicked" },
        { """<Node name="Go"><Image /><Button onClick="OnContinueButtonClicked(x)" /></Node>""", "OnContinueButtonClicked(x)" },
        { """<Image onClick="OnContinueButtonClicked" />""", "onClick" },
        { """<MenuView continueButon="." />""", "continueButon" },
        { """<Buton />""", "Buton" },
        { """<Twin />""", "Twin" },
        { """<MenuView continueButton="Nowhere/Button" />""", "Nowhere/Button" },
        { """<MenuView continueButton="Plain" />""", "Button" },
        { """<Image color="#GG0000" />""", "#GG0000" },
        { """<MenuView count="three" />""", "three" },
        { """<Image texture="Textures/Nothing" />""", "Textures/Nothing" },
        { """<Image texture="../Textures/Nothing" />""", "../Textures/Nothing" },
        { """<Node nmae="Typo" />""", "nmae" },
        { """<Node pos="1;2" />""", "pos" },
        { """<Include template="Prefabs/Nothing" />""", "Prefabs/Nothing" },
        { """<Text>Hi<b>there</b></Text>""", "Text" },
        { """<Node name="Twice" name="Again" />""", "name" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void FaultsNameTheTemplateTheLineAndTheName(string faultyLine, string name)
    {
        // MenuView comes before the faulty line and Plain after it. Plain exists but has no
        // Button, so continueButton="Plain" fails over the missing component, while
        // "Nowhere/Button" fails because the path leads to no node.
        folder.Text("Prefabs/Faulty.xml", $"""
            <Node name="Faulty">
              <MenuView />
              {faultyLine}
              <Node name="Plain" />
            </Node>
            """);

        // Both steps stand inside the lambda, so a row passes whether its fault is found on
        // loading or on instantiating.
        var error = Assert.Throws<TemplateException>(() => store.Load<ViewTemplate>("Prefabs/Faulty")!.Instantiate(new Node()));

        // The path is the one given to Load, without the .xml ending of the file.
        Assert.Equal(("Prefabs/Faulty", 3), (error.TemplatePath, error.Line));
        Assert.Contains("\"Prefabs/Faulty\"", error.Message);
        Assert.Contains("line 3", error.Message);
        Assert.Contains(name, error.Message);
    }

    [Fact]
    public void AnIncludeCycleIsNamed()
    {
        // The way back to A lies one node deeper, so includes have to be followed at any depth and
        // not just directly below the root.
        folder.Text("Prefabs/A.xml", """<Node><Include template="Prefabs/B" /></Node>""")
            .Text("Prefabs/B.xml", """<Node><Node><Include template="Prefabs/A" /></Node></Node>""");

        var error = Assert.Throws<TemplateException>(() => store.Load<ViewTemplate>("Prefabs/A"));

        // The chain begins and ends with the same template, which shows where the cycle closes.
        Assert.Contains("Prefabs/A > Prefabs/B > Prefabs/A", error.Message);
    }

    [Fact]
    public void AFailedInstanceLeavesTheParentAsItWas()
    {
        folder.Text("Prefabs/Broken.xml", """<Node><Node name="Go"><Button onClick="OnNowhere" /></Node></Node>""");
        // Loading has to succeed here, because a throw outside the assertion below would fail the
        // test.
        var template = store.Load<ViewTemplate>("Prefabs/Broken")!;
        var parent = new Node("Parent");

        Assert.Throws<TemplateException>(() => template.Instantiate(parent));
        // The root and the Go node are sound and the fault lies inside them, so a half-built tree
        // could have been left on the parent. Nothing may stay attached when Instantiate throws.
        Assert.Empty(parent.Children);
    }
}
