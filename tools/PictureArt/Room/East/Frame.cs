using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>
/// Places a furniture layout (drawn once in its own design units) onto bounds of any shape: the room shows the
/// bookcase and the console squat, their close-ups tall. Positions stretch; round parts keep round by using
/// <see cref="S"/>, the smaller of the two scales.
/// </summary>
public readonly record struct Frame(SKRect Design, SKRect Bounds)
{
    public float Sx => Bounds.Width / Design.Width;

    public float Sy => Bounds.Height / Design.Height;

    /// <summary>The scale for round parts and sizes that must not stretch.</summary>
    public float S => MathF.Min(Sx, Sy);

    public float X(float x) => Bounds.Left + (x - Design.Left) * Sx;

    public float Y(float y) => Bounds.Top + (y - Design.Top) * Sy;

    public SKPoint P(float x, float y) => new(X(x), Y(y));

    /// <summary>A design rectangle given by its edges, in the bounds' units.</summary>
    public SKRect R(float left, float top, float right, float bottom) => new(X(left), Y(top), X(right), Y(bottom));

    /// <summary>A box of the given size in design units, centred where (cx, cy) lands, kept in proportion.</summary>
    public SKRect Centred(float cx, float cy, float width, float height) =>
        SKRect.Create(X(cx) - width * S / 2, Y(cy) - height * S / 2, width * S, height * S);
}
