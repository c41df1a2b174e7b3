using System.Globalization;
using Mewlark.Engine.Raylib;

namespace Mewlark.Desktop.Tests.Raylib;

/// <summary>
/// The texture of a frame's unchanged leading draws: it must only ever hold draws the shown frame starts with,
/// so each frame adds what it lacks and starts it anew when some it holds changed.
/// </summary>
public sealed class DrawPrefixTests
{
    // Frames in turn: how many leading draws each shares with the one before, and what the texture is given then
    // ("from-to"; from 0 it is cleared first).
    [Theory]
    [InlineData("5:0-5 7:5-7 7:7-7 3:0-3 3:3-3 0:0-0 4:0-4")]
    // A fade: the same draw changes in every frame; the texture is drawn once.
    [InlineData("40:0-40 40:40-40 40:40-40")]
    public void EachFrameAddsWhatTheTextureLacksAndClearsItWhenItHoldsAChangedDraw(string frames)
    {
        var prefix = new DrawPrefix();
        foreach (var frame in frames.Split(' '))
        {
            var (same, drawn) = (int.Parse(frame.Split(':')[0], CultureInfo.InvariantCulture), frame.Split(':')[1]);
            var (from, to) = prefix.Next(same);
            Assert.Equal(drawn, $"{from}-{to}");
            Assert.Equal(same, prefix.Kept);
        }
    }

    [Fact]
    public void ALostTextureIsDrawnAnewFromTheStart()
    {
        var prefix = new DrawPrefix();
        prefix.Next(6);
        prefix.Forget();
        Assert.Equal((0, 6), prefix.Next(6));
    }
}
