/*
 * Checks that the build output's assets folder holds a PNG texture of 1024 by 1024 pixels.
 */
using System.Buffers.Binary;

namespace Mewlark.Desktop.Tests;

public class AssetFolderTests
{
    [Fact]
    public void GeneratedPicturesLandBesideTheBuild()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "Textures", "Spot01_1.png");

        var data = File.ReadAllBytes(path);

        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], data[..4]);
        // A PNG stores its width at byte 16 and its height at byte 20, big-endian.
        Assert.Equal((1024, 1024), (BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20))));
    }
}
