/*
 * Builds a real folder of small asset files for one test and deletes it afterwards. The
 * constructor makes a uniquely named folder with "assets" inside, and the writing methods return
 * the same object so that calls can be chained in a field initializer. Text and Wav turn their
 * input into bytes and pass them to Bytes, while Png leaves the writing to PngWriter.
 */
using System.Buffers.Binary;
using System.Text;

namespace Mewlark.Engine.Tests.Assets;

/// <summary>A throwaway asset folder, "assets" inside a temporary folder, filled with small files by a test.</summary>
sealed class AssetFolder : IDisposable
{
    public AssetFolder()
    {
        // The fresh GUID keeps tests that run at the same time out of each other's files.
        Base = Path.Combine(Path.GetTempPath(), "mewlark-assets-" + Guid.NewGuid().ToString("N"));
        Root = Path.Combine(Base, "assets");
        Directory.CreateDirectory(Root);
    }

    /// <summary>The folder that holds <see cref="Root"/>; files here are outside the assets.</summary>
    public string Base { get; }

    public string Root { get; }

    public AssetFolder Text(string file, string text) => Bytes(file, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Creates missing parent folders and replaces a file that is already there, which lets a test
    /// change an asset between two loads.
    /// </summary>
    public AssetFolder Bytes(string file, byte[] data)
    {
        var full = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, data);
        return this;
    }

    public AssetFolder Png(string file, int width, int height)
    {
        var full = Path.Combine(Root, file);
        // PngWriter is handed a full path, so the folder is made first, as in Bytes.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        PngWriter.WriteSolid(full, width, height, Color.White);
        return this;
    }

    /// <summary>A silent 16-bit mono WAV file of the given length.</summary>
    public AssetFolder Wav(string file, double seconds)
    {
        const int rate = 8000;
        // The cast drops a partial sample before doubling, so the data is always a whole number of
        // 2-byte samples. Half a second gives 4000 samples and 8000 bytes.
        int dataSize = (int)(seconds * rate) * 2;
        var data = new byte[44 + dataSize];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(data, 0);
        // A RIFF size leaves out the 8 bytes of its own tag and size field, hence 36 and not 44 on
        // top of the data: 8036 for half a second.
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(4), 36 + dataSize);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(data, 8);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(24), rate);
        // Bytes per second: 8000 samples of 2 bytes make 16000. This, the block size of 2 and the
        // 16 bits per sample have to agree with each other.
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(data, 36);
        // The samples after the header are left as the array's zeros, which is silence in signed
        // 16-bit sound.
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(40), dataSize);
        return Bytes(file, data);
    }

    public void Dispose()
    {
        // An IOException, such as from a file still open, leaves the folder behind and does not
        // fail a test that has otherwise passed.
        try { Directory.Delete(Base, recursive: true); }
        catch (IOException) { }
    }
}
