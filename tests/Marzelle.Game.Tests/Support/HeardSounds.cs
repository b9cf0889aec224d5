namespace Marzelle.Game.Tests;

/// <summary>An audio device that notes what it is asked to play, by file name, music and effects alike.</summary>
public sealed class HeardSounds : IAudioOutput
{
    public List<string> Played { get; } = [];

    public void PlayEffect(string file) => Played.Add(Path.GetFileNameWithoutExtension(file));

    public void PlayMusic(string file, bool loop) => PlayEffect(file);

    public void StopMusic() => Played.Add("stop");

    public void MuteMusic(bool muted)
    {
    }
}
