namespace Marzelle.Tools;

/// <summary>Samples as the speakers got them: one array a channel, at full scale 1.</summary>
internal sealed record Sound(float[][] Channels, int Rate)
{
    public int Length => Channels[0].Length;

    public double Seconds => Length / (double)Rate;

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    /// <summary>Sample values past full scale, counted channel by channel.</summary>
    public long PastFullScale() => Channels.Sum(channel => (long)channel.Count(sample => Math.Abs(sample) > 1));
}
