namespace Mewlark.Engine.Tests.Rendering;

/// <summary>The pixels a picture is uploaded with: premultiplied, and every mipmap level made on the CPU.</summary>
public class MipChainTests
{
    [Theory]
    // width, height: levels (down to 1 × 1, each side halved and kept at least 1), bytes of all of them
    [InlineData(1024, 1024, 11, 5_592_404)]
    [InlineData(1024, 512, 11, 2_796_204)]
    // 900×180, 450×90, 225×45, 112×22, 56×11, 28×5, 14×2, 7×1, 3×1, 1×1
    [InlineData(900, 180, 10, 4 * (162_000 + 40_500 + 10_125 + 2_464 + 616 + 140 + 28 + 7 + 3 + 1))]
    [InlineData(3, 1, 2, 16)]
    [InlineData(1, 1, 1, 4)]
    public void AChainGoesDownToOnePixel(int width, int height, int levels, int bytes)
    {
        using var chain = MipChain.Allocate(width, height);
        Assert.Equal((levels, bytes), (chain.Levels, chain.Length));
        Assert.True(chain.Data.Length >= bytes);
    }

    [Fact]
    public void EachLevelIsTheRoundedMeanOfTheTwoByTwoAboveIt()
    {
        using var chain = MipChain.Allocate(4, 2);
        byte[] picture =
        [
            0, 0, 0, 0,    4, 8, 12, 255,    100, 0, 0, 255,  101, 0, 0, 255,
            0, 0, 0, 0,    0, 0, 0, 0,       100, 0, 0, 255,  102, 0, 0, 255,
        ];
        picture.CopyTo(chain.Data, 0);
        chain.MakeLevels();

        int one = MipChain.LevelOffset(4, 2, 1), two = MipChain.LevelOffset(4, 2, 2);
        // (0 + 4 + 0 + 0 + 2) / 4 = 1; (100 + 101 + 100 + 102 + 2) / 4 = 101 (rounded, not truncated: 100.75)
        Assert.Equal(new byte[] { 1, 2, 3, 64, 101, 0, 0, 255 }, chain.Data[one..two]);
        // The last level of a 4 × 2 picture is 1 × 1, from the 2 × 1 above it (its one row counted twice).
        Assert.Equal(new byte[] { 51, 1, 2, 160 }, chain.Data[two..(two + 4)]);
    }

    [Fact]
    public void AnOddSideKeepsItsLastColumnOutAsTheHalvingDropsIt()
    {
        using var chain = MipChain.Allocate(3, 1);
        new byte[] { 10, 10, 10, 10, 20, 20, 20, 20, 250, 250, 250, 250 }.CopyTo(chain.Data, 0);
        chain.MakeLevels();
        Assert.Equal(new byte[] { 15, 15, 15, 15 }, chain.Data[12..16]);
    }

    [Theory]
    // r, g, b, a before: r, g, b after (alpha stays); opaque and transparent pixels
    [InlineData(200, 100, 50, 128, 100, 50, 25)]
    [InlineData(200, 100, 50, 255, 200, 100, 50)]
    [InlineData(200, 100, 50, 0, 0, 0, 0)]
    [InlineData(255, 255, 255, 1, 1, 1, 1)]
    public void PremultiplyingScalesColourByAlpha(byte r, byte g, byte b, byte a, byte r2, byte g2, byte b2)
    {
        byte[] pixel = [r, g, b, a];
        MipChain.Premultiply(pixel);
        Assert.Equal(new[] { r2, g2, b2, a }, pixel);
    }

    [Fact]
    public void OnlyAWhollyTransparentPictureIsBlank()
    {
        Assert.True(MipChain.Premultiply(new byte[] { 9, 9, 9, 0, 0, 0, 0, 0 }));
        Assert.False(MipChain.Premultiply(new byte[] { 0, 0, 0, 0, 0, 0, 0, 1 }));
    }
}
