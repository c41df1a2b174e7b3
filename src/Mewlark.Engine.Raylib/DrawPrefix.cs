namespace Mewlark.Engine.Raylib;

/// <summary>
/// Which of a frame's leading draws a texture of their own keeps, drawn once, so that a frame that changes only
/// late in its list (a fade over the picture, a button's highlight, a puzzle's control) draws only the changed
/// end over a copy of the rest. The texture holds the first <see cref="Kept"/> draws of the frame last shown.
/// </summary>
sealed class DrawPrefix
{
    /// <summary>How many of the shown frame's leading draws the texture holds; zero when it holds nothing.</summary>
    public int Kept { get; private set; }

    /// <summary>
    /// Moves on to a frame whose first <paramref name="same"/> draws are those of the frame last shown: the draws
    /// to add to the texture. From zero, the texture is cleared first: it holds nothing, or some that changed.
    /// </summary>
    public (int From, int To) Next(int same)
    {
        int from = same < Kept ? 0 : Kept;
        Kept = same;
        return (from, same);
    }

    /// <summary>The texture was lost or made anew: it holds nothing.</summary>
    public void Forget() => Kept = 0;
}
