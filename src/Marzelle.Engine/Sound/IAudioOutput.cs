namespace Marzelle.Engine;

/// <summary>The audio device. It is handed the paths of Ogg files.</summary>
public interface IAudioOutput
{
    void PlayEffect(string file);

    /// <summary>Plays an effect that may sound a little different each time.</summary>
    void PlayEffect(string file, Variety variety) => PlayEffect(file);

    /// <summary>Starts a track from its beginning, in place of the one that plays.</summary>
    void PlayMusic(string file, bool loop);

    void StopMusic();

    /// <summary>Muted music runs on in silence.</summary>
    void MuteMusic(bool muted);

    /// <summary>Silences the effects that still sound; new ones are not sent at all while muted.</summary>
    void MuteEffects(bool muted)
    {
    }

    /// <summary>Lowers the music a little for so many seconds from now, under a big moment.</summary>
    void DuckMusic(float seconds)
    {
    }
}
