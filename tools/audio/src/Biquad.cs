/*
 * Designs second-order filters and runs samples through them. The public factories choose the
 * gains at the two ends of the spectrum and Design turns them into five coefficients, which Apply
 * uses without changing them, so one filter can serve several channels.
 */
namespace Marzelle.Audio;

/// <summary>A second-order filter.</summary>
internal readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    public static Biquad LowPass(double hertz) => Design(hertz, Math.Sqrt(0.5), low: 1, high: 0);

    public static Biquad HighPass(double hertz, double q = 0.707) => Design(hertz, q, low: 0, high: 1);

    public static Biquad HighShelf(double hertz, double decibels)
    {
        double gain = Signal.Amplitude(decibels);
        // With the root of the gain at the corner, the power response is (1 + gain²w⁴) / (1 + w⁴),
        // w being frequency over corner, which moves from one level to the other without a bump.
        return Design(hertz, Math.Sqrt(0.5), low: 1, high: gain, band: Math.Sqrt(gain));
    }

    public float[] Apply(float[] input)
    {
        var output = new float[input.Length];
        double z1 = 0, z2 = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double y = B0 * input[i] + z1;
            z1 = B1 * input[i] - A1 * y + z2;
            z2 = B2 * input[i] - A2 * y;
            output[i] = (float)y;
        }
        return output;
    }

    /// <summary>The bilinear transform of a filter with the given gains below, above and at its corner.</summary>
    private static Biquad Design(double hertz, double q, double low, double high, double band = 0)
    {
        // The tangent makes up for the transform's warping, so the corner falls exactly on hertz,
        // which must stay below half the sample rate.
        double k = Math.Tan(Math.PI * hertz / Signal.Rate);
        double norm = 1 + k / q + k * k;
        return new Biquad(
            (high + band * k / q + low * k * k) / norm,
            2 * (low * k * k - high) / norm,
            (high - band * k / q + low * k * k) / norm,
            2 * (k * k - 1) / norm,
            (1 - k / q + k * k) / norm);
    }
}
