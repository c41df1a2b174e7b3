using System.Diagnostics;
using System.Numerics;

namespace Mewlark.Engine.Raylib;

using Raylib_cs;
using Color = Mewlark.Engine.Color;
using Font = Mewlark.Engine.Font;
using Texture = Mewlark.Engine.Texture;

/// <summary>The raylib texture behind a <see cref="Texture"/>.</summary>
public sealed class RaylibTexture
{
    internal RaylibTexture(Texture2D texture) => Texture = texture;

    public Texture2D Texture { get; }
}

/// <summary>
/// Draws the loop's draw lists through raylib's batched immediate mode. Pictures are kept with premultiplied
/// alpha, so that filtering and mipmaps do not darken their transparent edges; glyph atlases are white with
/// straight alpha and are blended as such. A list that draws what is already on the screen is not drawn again,
/// unless the window system asks for the window's contents. The leading draws a list shares with the one shown
/// before are kept in a texture of the window's size (see <see cref="DrawPrefix"/>): a frame draws a copy of
/// them and then only the rest.
/// </summary>
public sealed class RaylibGraphics : IGraphicsDevice, IDisposable
{
    readonly RaylibWindow window;
    readonly List<RaylibTexture> textures = new();
    readonly List<RaylibFontHandle> fonts = new();
    // What is on the screen; a copy, since the loop refills its list every frame.
    readonly DrawList shown = new();
    readonly DrawPrefix prefix = new();
    RenderTexture2D prefixTexture;
    bool hasShown, redrawNeeded;
    bool suspended;
    bool disposed;

    internal RaylibGraphics(RaylibWindow window)
    {
        this.window = window;
        // A mirrored node turns its quad's winding round; in 2D nothing should be culled for that.
        Rlgl.DisableBackfaceCulling();
        if (!GlfwRefresh.TryInstall(out var why))
            Console.Error.WriteLine($"Mewlark13: warning: the window is not told when it is uncovered ({why}); a still screen may stay blank until it changes.");
    }

    /// <summary>Whether the last <see cref="Present"/> drew and swapped; false when the screen already showed it.</summary>
    public bool PresentedLastFrame { get; private set; }

    /// <summary>How long the last drawn <see cref="Present"/> took to draw and swap (with raylib's wait for the frame rate), for benchmarks.</summary>
    public TimeSpan LastPresentTime { get; private set; }

    /// <summary>While set (the window minimised) nothing is drawn; cleared, the next frame is drawn in full.</summary>
    public bool Suspended
    {
        get => suspended;
        set
        {
            if (suspended && !value) redrawNeeded = true;
            suspended = value;
        }
    }

    /// <summary>
    /// Decodes a picture file into premultiplied RGBA with its whole mip chain, box-filtered level by level; any
    /// thread may call it. Pictures are stored at twice the size they are usually shown at: the mipmaps keep them
    /// smooth when small. Of a picture with wide transparent margins only the part within them is kept.
    /// </summary>
    public unsafe DecodedTexture? DecodeTexture(byte[] data, string extension)
    {
        if (data.Length == 0) return null;
        var image = Raylib.LoadImageFromMemory(extension.ToLowerInvariant(), data);
        if (image.Data == null) return null;
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) return null;
            var whole = new Span<byte>(image.Data, image.Width * image.Height * 4);
            bool blank = MipChain.Premultiply(whole);
            var part = blank ? new PixelRect(0, 0, 1, 1) : PicturePart.Find(whole, image.Width, image.Height);
            var pixels = MipChain.Allocate(part.Width, part.Height);
            PicturePart.Copy(whole, image.Width, part, pixels.Data);
            pixels.MakeLevels();
            return new DecodedTexture(image.Width, image.Height, blank, pixels, part);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Uploads decoded pixels as a texture, filtered trilinearly; on the main thread. The pixels are let go.</summary>
    public object? UploadTexture(DecodedTexture decoded)
    {
        using var owner = decoded;
        var pixels = (MipChain)decoded.Pixels!;
        var texture = Load(pixels);
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var handle = new RaylibTexture(texture);
        textures.Add(handle);
        return handle;
    }

    public void ReleaseTexture(object handle)
    {
        if (handle is not RaylibTexture texture || !textures.Remove(texture)) return;
        Raylib.UnloadTexture(texture.Texture);
    }

    static unsafe Texture2D Load(MipChain pixels)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        if (GlTextureStorage.TryUpload(pixels) is var id and not 0)
            return new Texture2D { Id = id, Width = pixels.Width, Height = pixels.Height, Mipmaps = pixels.Levels, Format = Format };
        fixed (byte* data = pixels.Data)
            return Raylib.LoadTextureFromImage(new Image { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = pixels.Levels, Format = Format });
    }

    /// <summary>Prepares the font's atlases (made lazily, per size); a font prepared again lets go of its old ones.</summary>
    public object? CreateFontHandle(Font font, IReadOnlyCollection<int> codePoints)
    {
        if (font.Handle is RaylibFontHandle old)
        {
            old.Dispose();
            fonts.Remove(old);
        }
        // Glyphs already on the screen may look different in the new atlases.
        redrawNeeded = true;
        if (font.Data.Length == 0) return null;
        var handle = new RaylibFontHandle(font.Data, codePoints.Distinct().Order().ToArray());
        fonts.Add(handle);
        return handle;
    }

    public void Present(DrawList list)
    {
        PresentedLastFrame = false;
        // The window system lost what was shown, as when the window is uncovered.
        if (GlfwRefresh.TakeRequest()) redrawNeeded = true;
        if (suspended || (hasShown && !redrawNeeded && shown.DrawsSameAs(list))) return;
        int same = hasShown ? list.SamePrefixLength(shown) : 0;
        shown.CopyFrom(list);
        hasShown = true;
        redrawNeeded = false;
        long started = Stopwatch.GetTimestamp();
        KeepPrefix(same);
        Raylib.BeginDrawing();
        if (prefix.Kept > 0)
        {
            SetUp(shown, clear: false);
            CopyPrefix(shown);
            DrawRange(shown, prefix.Kept, shown.Count);
            Finish();
        }
        else
        {
            Draw(shown);
        }
        Raylib.EndDrawing();
        LastPresentTime = Stopwatch.GetElapsedTime(started);
        PresentedLastFrame = true;
    }

    // Brings the prefix texture to the shown list's first `same` draws, drawing only those it lacks.
    void KeepPrefix(int same)
    {
        var (from, to) = prefix.Next(same);
        if (to == 0) return;
        if (prefixTexture.Id == 0 || prefixTexture.Texture.Width != shown.Width || prefixTexture.Texture.Height != shown.Height)
        {
            if (prefixTexture.Id != 0) Raylib.UnloadRenderTexture(prefixTexture);
            prefixTexture = LoadPrefixTexture(shown.Width, shown.Height);
            from = 0;
            if (prefixTexture.Id == 0)
            {
                prefix.Forget();
                return;
            }
        }
        Raylib.BeginTextureMode(prefixTexture);
        SetUp(shown, clear: from == 0);
        DrawRange(shown, from, to);
        Finish();
        Raylib.EndTextureMode();
    }

    // Colour only, without raylib's depth buffer: the copy leaves the window's pixels opaque, as drawn pictures do.
    static unsafe RenderTexture2D LoadPrefixTexture(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return default;
        uint colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8 };
        var target = new RenderTexture2D { Id = framebuffer, Texture = texture };
        if (Rlgl.FramebufferComplete(framebuffer)) return target;
        Raylib.UnloadRenderTexture(target);
        return default;
    }

    // The prefix texture over the whole surface, unblended. Render textures are stored bottom row first.
    void CopyPrefix(DrawList list)
    {
        Rlgl.DisableColorBlend();
        EmitQuad(prefixTexture.Texture.Id, new Raylib_cs.Color(255, 255, 255, 255), Vector2.Zero, new Vector2(list.Width, 0),
            new Vector2(list.Width, list.Height), new Vector2(0, list.Height), 0, 1, 1, 0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Saves the last presented frame as a PNG file, creating its folder.</summary>
    /// <remarks>
    /// The presented frame has been swapped to the screen, so it is drawn again into the back buffer and read from
    /// there. The render size is read, not raylib's screen size times its DPI scale, which differ on scaled desktops.
    /// </remarks>
    public unsafe void Capture(string path)
    {
        if (!hasShown) throw new InvalidOperationException("Nothing has been drawn yet to capture.");
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        Draw(shown);
        Rlgl.DrawRenderBatchActive();
        int width = window.Width, height = window.Height;
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            PngWriter.Write(fullPath, width, height, new ReadOnlySpan<byte>(pixels, width * height * 4));
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    void Draw(DrawList list)
    {
        SetUp(list, clear: true);
        DrawRange(list, 0, list.Count);
        Finish();
    }

    // The list's pixels are the surface's: y down from the top-left corner.
    static void SetUp(DrawList list, bool clear)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Math.Max(1, list.Width), Math.Max(1, list.Height), 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        if (clear) Raylib.ClearBackground(ToRaylib(list.ClearColor));
    }

    static void DrawRange(DrawList list, int from, int to)
    {
        var commands = list.Commands;
        for (int i = from; i < to; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind == DrawKind.Quad) DrawQuad(command);
            else DrawGlyph(command);
        }
    }

    static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    static void DrawQuad(in DrawCommand command)
    {
        uint texture;
        if (command.Texture is null) texture = Rlgl.GetTextureIdDefault();
        else if (command.Texture.Handle is RaylibTexture handle) texture = handle.Texture.Id;
        else return; // its pixels were let go since the list was made: nothing rather than a white quad

        var c = command.Color;
        var uv = command.Uv;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        EmitQuad(texture, ToRaylib(new Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A)),
            command.TopLeft, command.TopRight, command.BottomRight, command.BottomLeft,
            uv.X, uv.Y, uv.XMax, uv.YMax);
    }

    /// <remarks>
    /// raylib adds the font's ascent to each glyph's vertical offset when it rasterises the font, so its offsets
    /// already run from the ascent line: the pen position of a draw command is where raylib's own text drawing
    /// puts a glyph's position, and the glyph rectangle follows with its offsets and padding, scaled from the
    /// atlas size and turned about the pen.
    /// </remarks>
    static void DrawGlyph(in DrawCommand command)
    {
        if (command.Font?.Handle is not RaylibFontHandle handle || command.PixelSize <= 0) return;
        var atlas = handle.AtlasFor(command.PixelSize);
        if (atlas is null || !atlas.TryGetGlyph(command.CodePoint, out var source, out int offsetX, out int offsetY)) return;
        if (source.Width <= 0 || source.Height <= 0) return;

        float scale = command.PixelSize / atlas.BaseSize;
        float padding = atlas.Padding;
        float x0 = (offsetX - padding) * scale, y0 = (offsetY - padding) * scale;
        float x1 = x0 + (source.Width + 2 * padding) * scale, y1 = y0 + (source.Height + 2 * padding) * scale;
        var texture = atlas.Texture;
        float u0 = (source.X - padding) / texture.Width, v0 = (source.Y - padding) / texture.Height;
        float u1 = (source.X + source.Width + padding) / texture.Width, v1 = (source.Y + source.Height + padding) / texture.Height;

        // Clockwise on the screen, which is y down.
        float angle = command.Rotation * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(angle);
        var pen = command.TopLeft;
        Vector2 At(float x, float y) => pen + new Vector2(x * cos - y * sin, x * sin + y * cos);

        Rlgl.SetBlendMode(BlendMode.Alpha);
        EmitQuad(texture.Id, ToRaylib(command.Color), At(x0, y0), At(x1, y0), At(x1, y1), At(x0, y1), u0, v0, u1, v1);
    }

    static void EmitQuad(uint texture, Raylib_cs.Color color, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight,
        Vector2 bottomLeft, float u0, float v0, float u1, float v1)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0, 0, 1);
        // The order raylib's own textured quads use.
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static Raylib_cs.Color ToRaylib(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    /// <summary>Unloads every texture and font atlas; the window must still be open.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var font in fonts) font.Dispose();
        fonts.Clear();
        foreach (var texture in textures) Raylib.UnloadTexture(texture.Texture);
        textures.Clear();
        if (prefixTexture.Id != 0) Raylib.UnloadRenderTexture(prefixTexture);
        prefixTexture = default;
    }
}
