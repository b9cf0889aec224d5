using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Marzelle.Desktop;

/// <summary>
/// The audio device: one stereo voice that plays the mixer. Effects are decoded once, beside the frame thread; music is streamed.
/// </summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    private const float MusicVolume = 0.7f;

    /// <summary>
    /// The level at which a mono effect reaches each channel: where the device library used to put one played from the middle,
    /// so that an effect alone is heard as loud as before, and as the audio measure assumes.
    /// </summary>
    private const float EffectsVolume = 0.5956f;

    private readonly ConcurrentDictionary<string, SoundClip?> decoded = new();
    private readonly Mixer mixer;
    private readonly OpenAlStream stream;

    private Speakers(Mixer mixer, OpenAlStream stream) => (this.mixer, this.stream) = (mixer, stream);

    /// <summary>Null when there is no device, and the game goes on in silence.</summary>
    public static Speakers? TryOpen()
    {
        QuietAlsa.Apply();
        try
        {
            SoundEffect.Initialize();
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Warning("There is no audio device.");
            return null;
        }
        // The variety of effects need not repeat from run to run: it never touches the game.
        var mixer = new Mixer(MusicVolume, EffectsVolume, seed: Environment.ProcessId);
        return OpenAlStream.TryOpen(mixer) is { } stream ? new Speakers(mixer, stream) : null;
    }

    public void Preload(IEnumerable<string> files) => Task.Run(() =>
    {
        foreach (var file in files)
            decoded.GetOrAdd(file, Ogg.TryDecode);
    });

    public void PlayEffect(string file) => PlayEffect(file, Variety.None);

    public void PlayEffect(string file, Variety variety)
    {
        if (!mixer.HasStopped && decoded.GetOrAdd(file, Ogg.TryDecode) is { } clip)
            mixer.Play(file, clip, variety);
    }

    public void PlayMusic(string file, bool loop)
    {
        if (!mixer.HasStopped)
            mixer.PlayMusic(new MusicStream(file, loop));
    }

    public void StopMusic() => mixer.StopMusic();

    public void MuteMusic(bool muted) => mixer.MuteMusic(muted);

    public void MuteEffects(bool muted) => mixer.MuteEffects(muted);

    public void DuckMusic(float seconds) => mixer.DuckMusic(seconds);

    public void Dispose()
    {
        stream.Dispose();
        mixer.Dispose();
    }
}
