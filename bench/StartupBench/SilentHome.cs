/// <summary>
/// A home folder whose ALSA settings name a sound card that does not exist, so the game runs without sound, as
/// the bare window does: on this machine ALSA's only device is the null one, which never blocks, so the game's
/// mixing thread would spin a core that a real card leaves idle.
/// </summary>
static class SilentHome
{
    /// <summary>Makes the home folder inside <paramref name="folder"/> and returns its path.</summary>
    public static string Create(string folder)
    {
        var home = Directory.CreateDirectory(Path.Combine(folder, "home")).FullName;
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type hw card 99 }\nctl.!default { type hw card 99 }\n");
        return home;
    }
}
