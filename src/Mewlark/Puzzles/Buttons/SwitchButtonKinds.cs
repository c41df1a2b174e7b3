using System.Numerics;
using Mewlark.Engine;

namespace Mewlark.Puzzles;

/// <summary>Turns a rectangle in the screen plane to one of its angles (degrees).</summary>
public sealed class SwitchButtonAngle : SwitchButtonBase
{
    Node button = null!;
    float[] angles = [];

    public override int Count => angles.Length;

    protected override void Show(int position) => button.Rotation = angles[position];
}

/// <summary>Tints a picture with one of its colours.</summary>
public sealed class SwitchButtonColor : SwitchButtonBase
{
    Image buttonImage = null!;
    Color[] colors = [];

    public override int Count => colors.Length;

    protected override void Show(int position) => buttonImage.Color = colors[position];
}

/// <summary>Shows one of its pictures.</summary>
public sealed class SwitchButtonImage : SwitchButtonBase
{
    Image buttonImage = null!;
    Texture[] images = [];

    public override int Count => images.Length;

    protected override void Show(int position) => buttonImage.Texture = images[position];
}

/// <summary>Gives a rectangle one of its sizes (width, height).</summary>
public sealed class SwitchButtonSize : SwitchButtonBase
{
    Node button = null!;
    Vector2[] sizes = [];

    public override int Count => sizes.Length;

    protected override void Show(int position) => button.SizeDelta = sizes[position];
}

/// <summary>Writes one of its texts.</summary>
public sealed class SwitchButtonText : SwitchButtonBase
{
    Engine.Text buttonText = null!;
    string[] texts = [];

    public override int Count => texts.Length;

    /// <summary>What the text element shows now.</summary>
    public string Text => buttonText.Content;

    protected override void Show(int position) => buttonText.Content = texts[position];
}
