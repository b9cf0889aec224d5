namespace Marzelle.Tools;

/// <summary>
/// The highest level that the signal reaches between its samples as well as at them, found by oversampling four times, as the
/// loudness standard's meter does. A converter rebuilds those in-between peaks, so they are what a speaker is driven to.
/// </summary>
internal static class TruePeak
{
    private const int Factor = 4;

    /// <summary>Samples on each side of the point that is interpolated; the window keeps the ripple under 0.01 dB.</summary>
    private const int Reach = 16;

    /// <summary>For each point between two samples, the weight of each of the neighbours around it.</summary>
    private static readonly double[][] Phases = [.. Enumerable.Range(1, Factor - 1).Select(Phase)];

    public static double Decibels(Sound sound) => Sound.Decibels(Amplitude(sound));

    public static double Amplitude(Sound sound) => sound.Channels.AsParallel().Max(Amplitude);

    public static double Amplitude(float[] samples)
    {
        double peak = 0;
        for (var n = 0; n < samples.Length; n++)
        {
            peak = Math.Max(peak, Math.Abs(samples[n]));
            foreach (var weights in Phases)
            {
                double sum = 0;
                var first = n - Reach + 1;
                for (var k = 0; k < weights.Length; k++)
                {
                    var at = first + k;
                    if (at >= 0 && at < samples.Length)
                        sum += weights[k] * samples[at];
                }
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return peak;
    }

    /// <summary>A windowed sinc for the point phase/4 of the way from sample n to n + 1, over samples n - 15 to n + 16.</summary>
    private static double[] Phase(int phase)
    {
        var weights = new double[2 * Reach];
        for (var k = 0; k < weights.Length; k++)
        {
            var t = Reach - 1 - k + phase / (double)Factor;
            var x = t / (Reach + 1);
            // Blackman's window.
            var window = 0.42 + 0.5 * Math.Cos(Math.PI * x) + 0.08 * Math.Cos(2 * Math.PI * x);
            weights[k] = Math.Sin(Math.PI * t) / (Math.PI * t) * window;
        }
        return weights;
    }
}
