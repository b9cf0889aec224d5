/*
 * Holds samples as one float array per channel and offers the operations that the other classes
 * build sounds from. Most of them go through Build, which asks a function for each channel and
 * frame, with Scale on top for those that only multiply. Mix and Wrap start from silence instead
 * and let AddTo add into it, the one place here where an existing signal's arrays change. The
 * constructor keeps the arrays it is given without copying them.
 */
using System.Runtime.InteropServices;

namespace Marzelle.Audio;

/// <summary>Mono or stereo samples. Every operation returns a new signal.</summary>
internal sealed class Signal(params float[][] channels)
{
    public const int Rate = 44100;

    public float[][] Channels { get; } = channels;

    /// <summary>
    /// Every channel must be as long as the first, which alone is asked.
    /// </summary>
    public int Length => Channels[0].Length;

    public double Seconds => (double)Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static Signal FromBytes(byte[] bytes, int channels)
    {
        float[] samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan()).ToArray();
        // Samples are interleaved, so in stereo the right channel of frame 3 is samples[7]; an
        // incomplete last frame is dropped.
        return Build(channels, samples.Length / channels, (channel, frame) => samples[frame * channels + channel]);
    }

    public static Signal Mix(IReadOnlyList<Signal> layers)
    {
        // The first layer sets the channel count and the longest sets the length, so AddTo never
        // wraps here. An empty list throws.
        var mix = Build(layers[0].Channels.Length, layers.Max(layer => layer.Length), (_, _) => 0);
        foreach (var layer in layers)
            layer.AddTo(mix);
        return mix;
    }

    public byte[] ToBytes()
    {
        var samples = new float[Length * Channels.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Channels[i % Channels.Length][i / Channels.Length];
        return MemoryMarshal.AsBytes(samples.AsSpan()).ToArray();
    }

    public Signal Gain(double decibels)
    {
        double factor = Amplitude(decibels);
        return Scale((_, _) => factor);
    }

    /// <summary>Moves a stereo signal towards the left (-1) or the right (1).</summary>
    /// <summary>Multiplies every frame by its own factor.</summary>
    public Signal Envelope(double[] factors) => Scale((_, frame) => factors[frame]);

    /// <summary>
    /// The centre gives both channels a factor of 1, and full left gives the square root of 2 and
    /// 0, so the squares of the factors always add up to 2.
    /// </summary>
    public Signal Pan(double position) => Scale((channel, _) => Math.Sqrt(channel == 0 ? 1 - position : 1 + position));

    /// <summary>
    /// In a mono signal both indexes name the same channel, so it comes out unchanged.
    /// </summary>
    public Signal Mono() => Build(1, Length, (_, frame) => (Channels[0][frame] + Channels[^1][frame]) / 2);

    /// <summary>A stretch of the signal, with silence wherever it reaches beyond either end.</summary>
    public Signal Slice(int start, int length) =>
        Build(Channels.Length, length, (channel, frame) => Channels[channel].AsSpan() is var samples
            && (uint)(start + frame) < samples.Length ? samples[start + frame] : 0);

    /// <summary>
    /// The negative start makes Slice supply the silence: half a second starts at frame -22050 and
    /// adds 22050 frames.
    /// </summary>
    public Signal Delay(double seconds) => Slice(-Frames(seconds), Length + Frames(seconds));

    /// <summary>Drops both ends as far as they stay <paramref name="decibels"/> under the peak.</summary>
    public Signal Trim(double decibels)
    {
        double floor = Amplitude(Loudness.Peak(this) - decibels);
        // The first channel alone decides where to cut, and the others are cut to match.
        int first = Array.FindIndex(Channels[0], sample => Math.Abs(sample) > floor);
        int last = Array.FindLastIndex(Channels[0], sample => Math.Abs(sample) > floor);
        return Slice(first, last - first + 1);
    }

    /// <summary>The frame after the last that reaches <paramref name="decibels"/> in any channel.</summary>
    public int LastAbove(double decibels)
    {
        double floor = Amplitude(decibels);
        // FindLastIndex gives -1 when no sample reaches the level, which makes the result 0.
        return 1 + Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) >= floor));
    }

    /// <summary>
    /// The rise is linear and the fall is squared: halfway through the fade-out the factor is 0.25,
    /// and at the last frame it is 0.
    /// </summary>
    public Signal Fade(double inSeconds, double outSeconds) => Scale((_, frame) =>
        Math.Min(1, frame / (inSeconds * Rate)) * Math.Pow(Math.Min(1, (Length - 1 - frame) / (outSeconds * Rate)), 2));

    /// <summary>Lays whatever rings on beyond <paramref name="length"/> over the start, so that the signal loops.</summary>
    public Signal Wrap(int length)
    {
        var loop = Build(Channels.Length, length, (_, _) => 0);
        // Frames past the end fold back: with a length of 1000, frame 1200 is added to frame 200.
        AddTo(loop);
        return loop;
    }

    public Signal Filter(Biquad filter) => new([.. Channels.Select(filter.Apply)]);

    private void AddTo(Signal target)
    {
        foreach (var (from, to) in Channels.Zip(target.Channels))
        {
            for (int frame = 0; frame < from.Length; frame++)
                to[frame % to.Length] += from[frame];
        }
    }

    private Signal Scale(Func<int, int, double> factor) =>
        Build(Channels.Length, Length, (channel, frame) => Channels[channel][frame] * factor(channel, frame));

    private static Signal Build(int channels, int length, Func<int, int, double> sample)
    {
        var result = new float[channels][];
        for (int channel = 0; channel < channels; channel++)
        {
            result[channel] = new float[length];
            for (int frame = 0; frame < length; frame++)
                result[channel][frame] = (float)sample(channel, frame);
        }
        return new Signal(result);
    }
}
