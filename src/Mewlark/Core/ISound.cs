namespace Mewlark.Core;

/// <summary>The sounds the model and the states play; the mixer above implements it.</summary>
public interface ISound
{
    void PlaySound(string? name);

    void StopMusic();
}
