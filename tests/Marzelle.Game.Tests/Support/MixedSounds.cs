namespace Marzelle.Game.Tests;

/// <summary>An audio device that plays a steady level for every track through the real mixer, and says what comes out.</summary>
public sealed class MixedSounds : IAudioOutput, IDisposable
{
    private readonly Mixer mixer = new(musicVolume: 0.7f, effectsVolume: 0.6f, seed: 1);

    /// <summary>The loudest sample at the end of a stretch long enough for any fade to have ended.</summary>
    public float Loudest()
    {
        var heard = new float[Mixer.SampleRate * 2 * 2 / 5];
        mixer.Render(heard);
        return heard[(heard.Length * 3 / 4)..].Max(Math.Abs);
    }

    public void PlayEffect(string file)
    {
    }

    public void PlayMusic(string file, bool loop) => mixer.PlayMusic(new Steady());

    public void StopMusic() => mixer.StopMusic();

    public void MuteMusic(bool muted) => mixer.MuteMusic(muted);

    public void Dispose() => mixer.Dispose();

    private sealed class Steady : IMusicSource
    {
        public bool Ended => false;

        public long FramesLeft => long.MaxValue;

        public int Read(Span<float> stereo)
        {
            stereo.Fill(0.5f);
            return stereo.Length / 2;
        }

        public void Dispose()
        {
        }
    }
}
