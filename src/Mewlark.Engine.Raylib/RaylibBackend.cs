namespace Mewlark.Engine.Raylib;

/// <summary>The desktop backend: a raylib window with its drawing, sound, input and the system's services.</summary>
/// <remarks>Made by <see cref="RaylibHost"/> once its window is open; raylib has one window per process.</remarks>
public sealed class RaylibBackend : IBackend, IDisposable
{
    internal RaylibBackend(RaylibHostOptions options)
    {
        Window = new RaylibWindow();
        Graphics = new RaylibGraphics(Window);
        Audio = new RaylibAudio(options.Audio);
        Input = new RaylibInput(Window);
        Platform = new RaylibPlatform(options);
    }

    public RaylibWindow Window { get; }
    public RaylibGraphics Graphics { get; }
    public RaylibAudio Audio { get; }
    public RaylibInput Input { get; }
    public RaylibPlatform Platform { get; }

    IWindow IBackend.Window => Window;
    IGraphicsDevice IBackend.Graphics => Graphics;
    IAudioDevice IBackend.Audio => Audio;
    IInputSource IBackend.Input => Input;
    IPlatform IBackend.Platform => Platform;

    /// <summary>Closes the audio device and unloads textures and fonts; the window itself is the host's.</summary>
    public void Dispose()
    {
        Audio.Dispose();
        Graphics.Dispose();
    }
}
