namespace Mewlark.Engine;

/// <summary>The loop's sound output: the global volume, and servicing the device once a frame.</summary>
public sealed class AudioSystem(IAudioDevice device)
{
    public IAudioDevice Device { get; } = device;

    /// <summary>The volume every sound is multiplied by, 0 to 1.</summary>
    public float Volume
    {
        get => Device.MasterVolume;
        set => Device.MasterVolume = Math.Clamp(value, 0, 1);
    }

    internal void Service()
    {
        try
        {
            Device.Service();
        }
        catch (Exception error)
        {
            GameLoop.ReportError(error);
        }
    }
}
