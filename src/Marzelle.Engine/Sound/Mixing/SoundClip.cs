namespace Marzelle.Engine;

/// <summary>
/// A decoded effect, the two channels interleaved when it has two. It is held in sixteen bits, as a sound card takes it: half
/// the memory of floats, and the rounding lies 96 dB down, under anything that can be heard.
/// </summary>
public sealed class SoundClip(short[] samples, int channels, int sampleRate)
{
    /// <summary>The sample that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    public short[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public int Frames => Samples.Length / Channels;

    /// <summary>A clip of samples from -1 to 1; anything beyond is clipped.</summary>
    public static SoundClip Of(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var held = new short[samples.Length];
        Hold(samples, held);
        return new SoundClip(held, channels, sampleRate);
    }

    /// <summary>Rounds samples from -1 to 1 into sixteen bits; anything beyond is clipped.</summary>
    public static void Hold(ReadOnlySpan<float> samples, Span<short> held)
    {
        for (var i = 0; i < samples.Length; i++)
            held[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
    }
}
