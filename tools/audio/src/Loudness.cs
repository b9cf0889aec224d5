namespace Marzelle.Audio;

/// <summary>
/// Levels in decibels. Loudness is K-weighted and sums the channels as they are, so a mono effect counts once, as the
/// clip stands; the speakers play it from the middle 1.5 dB quieter, which only the measure allows for.
/// </summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const double AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>Where every clip's peaks are held, leaving room for what encoding adds between samples.</summary>
    public const double Ceiling = -2;

    public static double Peak(Signal signal) => 20 * Math.Log10(signal.Channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The loudest 400 ms, which is how loud a short effect seems.</summary>
    public static double Loudest(Signal signal) => Decibels(Powers(signal, BlockSeconds, 4).Max());

    /// <summary>The loudest tenth of a second: how the layers of an effect are levelled against each other.</summary>
    public static double LoudestTenth(Signal signal) => Decibels(Powers(signal, 0.1, 10).Max());

    /// <summary>The mean over the time that the signal sounds, leaving out its rests: how voices are levelled.</summary>
    public static double Average(Signal signal)
    {
        var powers = Powers(signal, BlockSeconds, 10);
        double gate = powers.Max() / 20;
        return Decibels(powers.Where(power => power > gate).Average());
    }

    /// <summary>The gated mean over the whole signal, as a loudness meter integrates it.</summary>
    public static double Integrated(Signal signal)
    {
        var blocks = Powers(signal, BlockSeconds, 4).Where(power => Decibels(power) > AbsoluteGate).ToList();
        double gate = Decibels(blocks.Average()) + RelativeGate;
        return Decibels(blocks.Where(power => Decibels(power) > gate).Average());
    }

    /// <summary>Brings a signal to the target loudness, holding its peaks under the ceiling, and measuring again.</summary>
    public static Signal Master(Signal signal, Func<Signal, double> measure, double target)
    {
        for (int pass = 0; pass < 8; pass++)
            signal = Limiter.Apply(signal.Gain(target - measure(signal)), Ceiling);
        return signal;
    }

    /// <summary>The power of each window, <paramref name="overlap"/> windows to a window's length, past the end as well.</summary>
    private static List<double> Powers(Signal signal, double seconds, int overlap)
    {
        int window = Signal.Frames(seconds);
        var weighted = signal.Slice(0, signal.Length + window).Filter(Biquad.HighShelf(1682, 4)).Filter(Biquad.HighPass(38, 0.5));

        var energy = new double[weighted.Length + 1];
        for (int i = 0; i < weighted.Length; i++)
            energy[i + 1] = energy[i] + weighted.Channels.Sum(channel => (double)channel[i] * channel[i]);

        List<double> powers = [];
        for (int start = 0; start < signal.Length; start += window / overlap)
            powers.Add((energy[start + window] - energy[start]) / window);
        return powers;
    }

    private static double Decibels(double power) => -0.691 + 10 * Math.Log10(power);
}
