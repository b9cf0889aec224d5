namespace Marzelle.Tools;

/// <summary>
/// Integrated loudness in LUFS as the loudness standard measures it: each channel K-weighted (a shelf that lifts the highs as
/// a head does, and a high-pass under the lowest notes), mean squares over 400 ms blocks that overlap by three quarters, the
/// channels summed, and the mean taken over the blocks above -70 LUFS and not 10 LU under the mean of those.
/// </summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.4, HopSeconds = 0.1;
    private const double AbsoluteGate = -70, RelativeGate = -10, Offset = -0.691;

    /// <summary>Negative infinity for a sound that never rises above the absolute gate.</summary>
    public static double Integrated(Sound sound)
    {
        var blocks = Blocks(sound).Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (blocks.Count == 0)
            return double.NegativeInfinity;
        var gate = Lufs(blocks.Average()) + RelativeGate;
        return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The filters of the K-weighting at a sample rate, as (b0, b1, b2, a1, a2).</summary>
    public static (Biquad Shelf, Biquad HighPass) Filters(int rate)
    {
        // The standard gives these for 48 kHz; the same analogue filters, by the bilinear transform, serve any rate.
        const double shelfHz = 1681.974450955533, shelfGain = 3.999843853973347, shelfQ = 0.7071752369554196;
        const double passHz = 38.13547087602444, passQ = 0.5003270373238773;
        var k = Math.Tan(Math.PI * shelfHz / rate);
        var high = Math.Pow(10, shelfGain / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / shelfQ + k * k;
        var shelf = new Biquad(
            (high + band * k / shelfQ + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / shelfQ + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / shelfQ + k * k) / a0);
        k = Math.Tan(Math.PI * passHz / rate);
        a0 = 1 + k / passQ + k * k;
        var pass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / passQ + k * k) / a0);
        return (shelf, pass);
    }

    private static double Lufs(double power) => Offset + 10 * Math.Log10(power);

    /// <summary>The summed mean square of each block's weighted channels.</summary>
    private static double[] Blocks(Sound sound)
    {
        var block = (int)Math.Round(BlockSeconds * sound.Rate);
        var hop = (int)Math.Round(HopSeconds * sound.Rate);
        var count = sound.Length < block ? 0 : (sound.Length - block) / hop + 1;
        var powers = new double[count];
        foreach (var channel in sound.Channels.AsParallel().Select(channel => Weighted(channel, sound.Rate)).ToList())
        {
            // Squares summed a hop at a time; a block is four hops.
            var hops = new double[sound.Length / hop];
            for (var i = 0; i < hops.Length * hop; i++)
                hops[i / hop] += channel[i] * channel[i];
            for (var b = 0; b < count; b++)
                powers[b] += (hops[b] + hops[b + 1] + hops[b + 2] + hops[b + 3]) / block;
        }
        return powers;
    }

    private static double[] Weighted(float[] samples, int rate)
    {
        var (shelf, pass) = Filters(rate);
        return pass.Run(shelf.Run([.. samples.Select(sample => (double)sample)]));
    }
}

/// <summary>A second-order filter in direct form I, a0 being 1.</summary>
internal sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
{
    public double[] Run(double[] input)
    {
        var output = new double[input.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var y = B0 * input[i] + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
            (x2, x1, y2, y1) = (x1, input[i], y1, y);
            output[i] = y;
        }
        return output;
    }
}
