/*
 * Cuts a signal into overlapping windows, turns each into decibels per frequency bin, and compares
 * two such pictures by correlation. The constructor does the heavy work: it windows the samples,
 * calls Transform, converts the result to decibels, and raises quiet bins to a floor once the
 * loudest bin is known. Correlation only reads the finished frames, so one spectrogram can be
 * compared with many others.
 */
namespace Marzelle.Audio;

/// <summary>The log-magnitude spectrogram of a mono signal, for telling two sounds apart.</summary>
internal sealed class Spectrogram
{
    private const int Size = 1024;
    private const int Hop = 512;
    /// <summary>Bins further under the loudest than this count as silence, so that a sound's level does not change its likeness.</summary>
    private const double RangeDecibels = 70;

    private readonly double[][] frames;

    public Spectrogram(float[] samples)
    {
        // A Hann window fades each stretch out at its edges, so that the abrupt cut does not smear
        // energy across the bins.
        var window = Enumerable.Range(0, Size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / Size)).ToArray();
        // 2048 samples give 3 frames; fewer than 1024 still give one, filled up with zeros below.
        // In a longer signal, samples at the end that do not fill a window are left out.
        int count = Math.Max(1, (samples.Length - Size) / Hop + 1);
        frames = new double[count][];
        for (int frame = 0; frame < count; frame++)
        {
            var real = new double[Size];
            var imaginary = new double[Size];
            for (int i = 0; i < Size; i++)
            {
                int at = frame * Hop + i;
                real[i] = at < samples.Length ? samples[at] * window[i] : 0;
            }
            Transform(real, imaginary);
            // Bin 0, the constant offset, is skipped. The tiny addend keeps silence at -240 dB,
            // where the logarithm of zero would be minus infinity.
            frames[frame] = [.. Enumerable.Range(1, Size / 2).Select(bin =>
                20 * Math.Log10(Math.Sqrt(real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) * 2 / Size + 1e-12))];
        }
        double floor = frames.Max(bins => bins.Max()) - RangeDecibels;
        foreach (var bins in frames)
        {
            for (int bin = 0; bin < bins.Length; bin++)
                bins[bin] = Math.Max(floor, bins[bin]);
        }
    }

    /// <summary>The correlation of the two spectrograms over the length of the shorter.</summary>
    public double Correlation(Spectrogram other)
    {
        int count = Math.Min(frames.Length, other.frames.Length);
        double sumA = 0, sumB = 0, sumAA = 0, sumBB = 0, sumAB = 0;
        long n = 0;
        for (int frame = 0; frame < count; frame++)
        {
            var (a, b) = (frames[frame], other.frames[frame]);
            for (int bin = 0; bin < a.Length; bin++)
            {
                sumA += a[bin];
                sumB += b[bin];
                sumAA += a[bin] * a[bin];
                sumBB += b[bin] * b[bin];
                sumAB += a[bin] * b[bin];
                n++;
            }
        }
        // Taking the means out this way lets a constant difference in decibels between the two
        // cancel.
        double covariance = sumAB - sumA * sumB / n;
        double spread = Math.Sqrt((sumAA - sumA * sumA / n) * (sumBB - sumB * sumB / n));
        // If either side has no variation the ratio is undefined, and the pair counts as a full
        // match.
        return spread == 0 ? 1 : covariance / spread;
    }

    /// <summary>An in-place radix-2 Fourier transform.</summary>
    private static void Transform(double[] real, double[] imaginary)
    {
        int n = real.Length;
        // Puts the samples in bit-reversed order, which the passes below rely on: for n = 1024,
        // index 1 trades places with 512. Testing i < j keeps a pair from being swapped back. The
        // length must be a power of two.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        // Each pass joins neighbouring transforms in pairs into ones of twice the length, from 2
        // up to n.
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -Math.Tau / length;
            for (int start = 0; start < n; start += length)
            {
                for (int k = 0; k < length / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int even = start + k, odd = start + k + length / 2;
                    double tr = real[odd] * wr - imaginary[odd] * wi, ti = real[odd] * wi + imaginary[odd] * wr;
                    (real[odd], imaginary[odd]) = (real[even] - tr, imaginary[even] - ti);
                    (real[even], imaginary[even]) = (real[even] + tr, imaginary[even] + ti);
                }
            }
        }
    }
}
