using System.Collections.Concurrent;

namespace Marzelle.Engine;

/// <summary>
/// All that the player hears, summed into one stereo stream: effects and music on buses of their own, and a limiter on the sum.
/// The game's thread sends it commands, which never wait; the audio device's thread pulls the sound with <see cref="Render"/>.
/// </summary>
/// <param name="musicVolume">The gain of the music bus.</param>
/// <param name="effectsVolume">The gain at which an effect reaches each channel.</param>
/// <param name="seed">Seeds the variety of effects, which has a stream of its own so that it never changes a game.</param>
public sealed partial class Mixer(float musicVolume, float effectsVolume, int seed) : IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>The work is done in blocks this long, so a command waits at most this long to be heard (5.8 ms).</summary>
    private const int BlockFrames = 256;

    private readonly ConcurrentQueue<Action> commands = new();
    private readonly float[] effectsBlock = new float[BlockFrames * 2];
    private readonly float[] musicBlock = new float[BlockFrames * 2];
    private readonly TruePeakLimiter limiter = new();
    private volatile bool faulted;

    /// <summary>A fault has stopped it for good: sending it more would only keep tracks and commands that nothing plays.</summary>
    public bool HasStopped => faulted;

    /// <summary>The frames rendered so far: the mixer's own clock.</summary>
    public long Frame { get; private set; }

    /// <summary>
    /// Fills interleaved stereo frames. A fault is logged once, and the mixer is silent from then on, so the game goes on.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        if (!faulted)
        {
            try
            {
                for (var start = 0; start < stereo.Length; start += BlockFrames * 2)
                    RenderBlock(stereo[start..Math.Min(stereo.Length, start + BlockFrames * 2)]);
                return;
            }
            catch (Exception exception)
            {
                faulted = true;
                Log.Error(exception, "The mixer has stopped, and the game goes on in silence: ");
            }
        }

        // Nothing more will be heard, so nothing more is kept. The commands still run, for a track that one hands over is let go
        // only by the next, and then every track goes.
        while (commands.TryDequeue(out var command))
        {
            try
            {
                command();
            }
            catch (Exception)
            {
                // Stopped already: a command that fails now changes nothing that can be heard.
            }
        }
        Dispose();
        stereo.Clear();
    }

    /// <summary>Lets go of the tracks; the audio thread must have stopped.</summary>
    public void Dispose()
    {
        track?.Dispose();
        nextTrack?.Dispose();
        (track, nextTrack) = (null, null);
    }

    private void RenderBlock(Span<float> output)
    {
        while (commands.TryDequeue(out var command))
            command();
        var effects = effectsBlock.AsSpan(0, output.Length);
        var music = musicBlock.AsSpan(0, output.Length);
        MixEffects(effects);
        MixMusic(music);
        limiter.Process(music, effects, output);
        Frame += output.Length / 2;
    }

    private static float FromDecibels(double decibels) => (float)Math.Pow(10, decibels / 20);

    private static int FramesOf(float seconds) => (int)(seconds * SampleRate);

    /// <summary>The change per frame of a gain that moves all the way from 0 to 1 in so many seconds.</summary>
    private static float StepOver(float seconds) => 1f / Math.Max(1, FramesOf(seconds));
}
