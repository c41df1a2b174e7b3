/*
 * Supplies the components that the template tests name in XML: a view whose private fields,
 * properties and handlers are reached by name, and a probe that records its state inside the
 * created hook. The two nested types share the simple name Twin, so that name alone does not tell
 * which one is meant.
 */
#pragma warning disable CS0649 // set by templates

namespace Mewlark.Engine.Tests.Templates;

/// <summary>A view with the kinds of fields and handlers templates bind.</summary>
sealed class MenuView : Component
{
    Button continueButton = null!;
    Node panel = null!;
    Node self = null!;
    Image[] itemImages = [];
    List<Button> itemButtons = [];
    TextWrap wrap;

    public string Title { get; set; } = "";
    public int Count { get; set; }
    public Texture? Picture { get; set; }
    public Color Tint { get; set; }

    public Button ContinueButton => continueButton;
    public Node Panel => panel;
    public Node Self => self;
    public Image[] ItemImages => itemImages;
    public List<Button> ItemButtons => itemButtons;
    public TextWrap Wrap => wrap;

    public List<string> Calls { get; } = new();

    void OnContinueButtonClicked() => Calls.Add("continue");
    void OnItemButtonClicked(int index) => Calls.Add($"item {index}");
    void OnItemSelected(SelectEvent e) => Calls.Add("selected");
    void OnItemDeselected() => Calls.Add("deselected");
}

/// <summary>Notes what its bound field held when its created hook ran, and when that was.</summary>
sealed class CreationProbe : Component
{
    /// <summary>
    /// Shared by the probes of all tests and only incremented, so a later hook gets a larger
    /// number. Compare the order of the values, not the values.
    /// </summary>
    static long clock;
    Node? target;

    public long CreatedAt { get; private set; }
    public string? TargetWhenCreated { get; private set; }

    protected override void OnCreated()
    {
        CreatedAt = Interlocked.Increment(ref clock);
        // Stays null if the field was not bound before this hook ran.
        TargetWhenCreated = target?.Name;
    }
}

static class FirstTwin
{
    public sealed class Twin : Component;
}

static class SecondTwin
{
    public sealed class Twin : Component;
}
