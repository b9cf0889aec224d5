namespace Marzelle.Engine;

/// <summary>The audio device. It is handed the paths of Ogg files.</summary>
public interface IAudioOutput
{
    void PlayEffect(string file);

    /// <summary>Starts a track from its beginning, in place of the one that plays.</summary>
    void PlayMusic(string file, bool loop);

    void StopMusic();

    /// <summary>Muted music runs on in silence.</summary>
    void MuteMusic(bool muted);
}
