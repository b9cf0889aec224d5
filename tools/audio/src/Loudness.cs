namespace Marzelle.Audio;

/// <summary>Levels in decibels. Loudness is K-weighted, and counts mono as coming from both speakers.</summary>
internal static class Loudness
{
    private const double Ceiling = -3;

    public static double Peak(Signal signal) => 20 * Math.Log10(signal.Channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The loudest tenth of a second, which is how loud a short effect seems.</summary>
    public static double Loudest(Signal signal) => Decibels(Powers(signal, 0.1).Max());

    /// <summary>The mean over the time that the signal sounds, leaving out its rests.</summary>
    public static double Average(Signal signal)
    {
        var powers = Powers(signal, 0.4);
        double gate = powers.Max() / 20;
        return Decibels(powers.Where(power => power > gate).Average());
    }

    /// <summary>Brings a signal from its loudness to the target, or as near as the peak ceiling allows.</summary>
    public static Signal Master(Signal signal, double loudness, double target) =>
        signal.Gain(Math.Min(target - loudness, Ceiling - Peak(signal)));

    private static List<double> Powers(Signal signal, double seconds)
    {
        int window = Signal.Frames(seconds);
        var weighted = signal.Slice(0, signal.Length + window).Filter(Biquad.HighShelf(1682, 4)).Filter(Biquad.HighPass(38, 0.5));

        var energy = new double[weighted.Length + 1];
        for (int i = 0; i < weighted.Length; i++)
        {
            double left = weighted.Channels[0][i], right = weighted.Channels[^1][i];
            energy[i + 1] = energy[i] + left * left + right * right;
        }

        List<double> powers = [];
        for (int start = 0; start < signal.Length; start += window / 10)
            powers.Add((energy[start + window] - energy[start]) / window);
        return powers;
    }

    private static double Decibels(double power) => -0.691 + 10 * Math.Log10(power);
}
