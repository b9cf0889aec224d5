namespace Marzelle.Engine;

/// <summary>A decoded effect: samples from -1 to 1, the two channels interleaved when it has two.</summary>
public sealed class SoundClip(float[] samples, int channels, int sampleRate)
{
    public float[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public int Frames => Samples.Length / Channels;
}
