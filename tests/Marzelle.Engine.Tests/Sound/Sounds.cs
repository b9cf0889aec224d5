namespace Marzelle.Engine.Tests;

/// <summary>Test signals, and the measures that judge what the mixer made of them.</summary>
internal static class Sounds
{
    public const int Rate = Mixer.SampleRate;

    public static SoundClip Tone(double hertz, double seconds, double peak = 0.25) =>
        SoundClip.Of(
            [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (float)(peak * Math.Sin(2 * Math.PI * hertz * i / Rate)))], 1, Rate);

    /// <summary>Renders so many seconds, in the small blocks that the device asks for.</summary>
    public static float[] Render(Mixer mixer, double seconds)
    {
        var output = new float[(int)(seconds * Rate) * 2];
        for (var start = 0; start < output.Length; start += 512)
            mixer.Render(output.AsSpan(start, Math.Min(512, output.Length - start)));
        return output;
    }

    /// <summary>The amplitude of one frequency in the left channel, over a stretch of frames.</summary>
    public static double Amplitude(float[] stereo, double hertz, int from, int frames)
    {
        double re = 0, im = 0;
        for (var i = 0; i < frames; i++)
        {
            var angle = 2 * Math.PI * hertz * (from + i) / Rate;
            re += stereo[2 * (from + i)] * Math.Cos(angle);
            im += stereo[2 * (from + i)] * Math.Sin(angle);
        }
        return 2 * Math.Sqrt(re * re + im * im) / frames;
    }

    public static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    public static double Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The true peak in dBTP, read eight times between samples through a long windowed sinc: finer than the limiter's own estimate,
    /// so that the limiter does not mark its own work.
    /// </summary>
    public static double TruePeak(float[] stereo)
    {
        const int Over = 8, Half = 32;
        var kernels = Enumerable.Range(0, Over).Select(phase => Enumerable.Range(-Half + 1, 2 * Half).Select(tap =>
        {
            var x = phase / (double)Over - tap;
            var window = 0.42 + 0.5 * Math.Cos(Math.PI * x / Half) + 0.08 * Math.Cos(2 * Math.PI * x / Half);
            return Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window;
        }).ToArray()).ToArray();
        var frames = stereo.Length / 2;
        double most = 0;
        for (var channel = 0; channel < 2; channel++)
        {
            for (var i = Half; i < frames - Half; i++)
            {
                foreach (var kernel in kernels)
                {
                    double sum = 0;
                    for (var tap = 0; tap < kernel.Length; tap++)
                        sum += kernel[tap] * stereo[2 * (i - Half + 1 + tap) + channel];
                    most = Math.Max(most, Math.Abs(sum));
                }
            }
        }
        return Decibels(most);
    }
}

/// <summary>
/// A track of one steady tone (0 Hz for a steady level), which counts the frames read from it. It may sound on one side only,
/// so that two tracks can be told apart exactly.
/// </summary>
internal sealed class ToneTrack(double hertz, double peak = 0.5, long? frames = null, int? side = null) : IMusicSource
{
    public long Read { get; private set; }
    public bool Disposed { get; private set; }
    public bool Fails { get; set; }

    public bool Ended => Read >= frames;

    public long FramesLeft => frames is { } length ? length - Read : long.MaxValue;

    int IMusicSource.Read(Span<float> stereo)
    {
        if (Fails)
            throw new InvalidOperationException("The decoder broke.");
        var count = (int)Math.Min(stereo.Length / 2, FramesLeft);
        for (var i = 0; i < count; i++)
        {
            var sample = (float)(peak * Math.Cos(2 * Math.PI * hertz * (Read + i) / Mixer.SampleRate));
            stereo[2 * i] = side is null or 0 ? sample : 0;
            stereo[2 * i + 1] = side is null or 1 ? sample : 0;
        }
        Read += count;
        return count;
    }

    public void Dispose() => Disposed = true;
}
