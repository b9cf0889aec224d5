using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Marzelle.Desktop;

/// <summary>The audio device. Effects are decoded once, beside the frame thread; music is streamed.</summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    private const float MusicVolume = 0.7f;

    /// <summary>The device has only so many voices, and music that finds none left throws.</summary>
    private const int MostEffectsAtOnce = 64;

    private readonly ConcurrentDictionary<string, Pcm?> decoded = new();
    private readonly Dictionary<string, SoundEffect?> effects = [];
    private readonly List<SoundEffectInstance> sounding = [];
    private MusicStream? music;
    private bool musicMuted;

    /// <summary>Null when there is no device, and the game goes on in silence.</summary>
    public static Speakers? TryOpen()
    {
        QuietAlsa.Apply();
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Warning("There is no audio device.");
            return null;
        }
    }

    public void Preload(IEnumerable<string> files) => Task.Run(() =>
    {
        foreach (var file in files)
            decoded.GetOrAdd(file, Ogg.TryDecode);
    });

    public void PlayEffect(string file)
    {
        if (!effects.TryGetValue(file, out var effect))
        {
            var sound = decoded.GetOrAdd(file, Ogg.TryDecode);
            effects[file] = effect = sound == null ? null : new SoundEffect(sound.Bytes, sound.SampleRate, sound.Channels);
            decoded[file] = null;
        }
        DropFinishedEffects();
        if (effect == null || sounding.Count >= MostEffectsAtOnce)
            return;
        sounding.Add(effect.CreateInstance());
        sounding[^1].Play();
    }

    public void PlayMusic(string file, bool loop)
    {
        StopMusic();
        music = new MusicStream(file, loop);
    }

    public void StopMusic()
    {
        music?.Dispose();
        music = null;
    }

    public void MuteMusic(bool muted) => musicMuted = muted;

    /// <summary>Keeps the device supplied with music; called every step.</summary>
    public void Feed() => music?.Feed(musicMuted ? 0 : MusicVolume);

    public void Dispose()
    {
        StopMusic();
        foreach (var voice in sounding)
            voice.Dispose();
        foreach (var effect in effects.Values)
            effect?.Dispose();
    }

    private void DropFinishedEffects()
    {
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            if (sounding[i].State != SoundState.Stopped)
                continue;
            sounding[i].Dispose();
            sounding.RemoveAt(i);
        }
    }
}
