/*
 * Builds three switch buttons from inline markup in a headless host and drives them with simulated
 * taps. The constructor subscribes one shared notice list to the clicks of the three, so a test
 * can tap, then read index, look, sounds and notices together. xUnit makes a new instance for each
 * test case, so counts and notices start empty, and Dispose ends the host with its test.
 */
using Mewlark.Engine;
using Mewlark.Engine.Headless;
using Mewlark.Puzzles;
using Mewlark.Resources;
using Mewlark.Tests.Core;
using R3;

namespace Mewlark.Tests.Puzzles;

/// <summary>The kinds no puzzle uses, and what every kind shares: stepping, sounds, notices, enabling, reversal.</summary>
public sealed class SwitchButtonTests : IDisposable
{
    /// <summary>
    /// Angle and Color list four looks, Reversed three; the taps and expected indexes in the tests
    /// depend on those counts. Button and text references are written as paths below Kinds, the
    /// same form the tests pass to Find.
    /// </summary>
    const string Xml = """
        <Node name="Kinds" stretch="true">
          <Node name="Angle" pos="-250,0" size="120,120">
            <Image />
            <Button onClick="OnClicked" />
            <SwitchButtonAngle button="Angle" angles="0;90;180;270" />
          </Node>
          <Node name="Color" pos="0,0" size="120,120">
            <Image color="#FF0000" />
            <Button onClick="OnClicked" />
            <SwitchButtonColor buttonImage="Color" colors="#FF0000;#00FF00;#0000FF;#FFFFFF" />
          </Node>
          <Node name="Reversed" pos="250,0" size="120,120">
            <Image />
            <Button onClick="OnClicked" />
            <SwitchButtonText buttonText="Reversed/Label" texts="a;b;c" isReversal="true" />
            <Node name="Label" stretch="true"><Text>a</Text></Node>
            <Node name="Spin" stretch="true">
              <FloatingSpinButton upButton="Reversed/Spin/Up" downButton="Reversed/Spin/Down" />
              <Node name="Up" anchorMin="0.5,1" anchorMax="0.5,1" pivot="0.5,0" pos="0,8" size="80,40"><Image /><Button onClick="OnUpClicked" /></Node>
              <Node name="Down" anchorMin="0.5,0" anchorMax="0.5,0" pivot="0.5,1" pos="0,-8" size="80,40"><Image /><Button onClick="OnDownClicked" /></Node>
            </Node>
          </Node>
        </Node>
        """;

    readonly ModelHost game = new();
    readonly Node view;
    readonly List<ISwitchButton> notices = [];

    public SwitchButtonTests()
    {
        view = game.Instantiate("Prefabs/Test/SwitchButtons", Xml);
        game.Host.Step();
        foreach (var button in view.GetComponentsInChildren<SwitchButtonBase>()) button.Clicked.Subscribe(notices.Add);
    }

    public void Dispose() => game.Dispose();

    HeadlessHost Host => game.Host;
    /// <summary>
    /// Counts from the start of the test and by clip name, so other sounds do not disturb the
    /// total.
    /// </summary>
    int SwitchSounds => game.Played.Count(voice => voice.Clip.Name == AudioNames.Switch);

    SwitchButtonBase Button(string name) => view.Find(name)!.GetComponent<SwitchButtonBase>()!;

    public static TheoryData<string> FourLooks => ["Angle", "Color"];

    static string Look(Node node) => node.Name == "Angle" ? node.Rotation.ToString() : node.GetComponent<Image>()!.Color.ToString();

    [Theory]
    [MemberData(nameof(FourLooks))]
    public void Taps_step_through_the_looks_and_wrap(string name)
    {
        var button = Button(name);
        var looks = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            Host.Tap(button.Node);
            looks.Add($"{button.Index} {Look(button.Node)}");
        }

        // Tapping starts from index 0, so the list begins with look 1 and the starting look comes
        // last, on the wrap from 3 to 0.
        string[] expected = name == "Angle"
            ? ["1 90", "2 180", "3 270", "0 0"]
            : [$"1 {new Color(0, 1, 0)}", $"2 {new Color(0, 0, 1)}", $"3 {Color.White}", $"0 {new Color(1, 0, 0)}"];
        Assert.Equal(expected, looks);
        Assert.Equal(4, SwitchSounds);
        Assert.Equal(Enumerable.Repeat<ISwitchButton>(button, 4), notices);
    }

    [Fact]
    public void Setting_the_index_shows_the_look_silently_and_a_disabled_button_ignores_taps()
    {
        var button = Button("Angle");
        // Index 2 is the third entry of 0;90;180;270, hence 180 below.
        button.Index = 2;
        Assert.Equal(180, button.Node.Rotation);

        button.IsEnabled = false;
        Host.Tap(button.Node);
        Assert.Equal(2, button.Index);
        // Covers both steps above: neither the assignment nor the tap on the disabled button may
        // play or notify.
        Assert.Equal(0, SwitchSounds);
        Assert.Empty(notices);
    }

    [Fact]
    public void Arrows_of_a_reversed_button_step_the_other_way_and_fixed_arrows_stay()
    {
        var button = (SwitchButtonText)Button("Reversed");
        var up = view.Find("Reversed/Spin/Up")!;
        Assert.True(up.ActiveSelf);

        // Reversal makes Up go back: from 0 it wraps to 2, "c". The two Down taps then go 2 to 0
        // to 1, "b".
        Host.Tap(up);
        Assert.Equal("c", button.Text);
        Host.Tap(view.Find("Reversed/Spin/Down")!);
        Host.Tap(view.Find("Reversed/Spin/Down")!);
        Assert.Equal((1, "b"), (button.Index, button.Text));
        // Tapping a different button must not hide the arrows.
        Host.Tap(view.Find("Color")!);
        Assert.True(up.ActiveSelf);
    }
}
