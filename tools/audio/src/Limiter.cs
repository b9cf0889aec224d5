namespace Marzelle.Audio;

/// <summary>Holds peaks under a ceiling by turning the gain down smoothly just before them and back up after.</summary>
internal static class Limiter
{
    private const double LookaheadSeconds = 0.004;
    private const double ReleaseSeconds = 0.12;

    public static Signal Apply(Signal signal, double ceilingDecibels)
    {
        double ceiling = Signal.Amplitude(ceilingDecibels);
        int reach = Signal.Frames(LookaheadSeconds);
        var needed = new double[signal.Length];
        for (int frame = 0; frame < signal.Length; frame++)
        {
            double peak = signal.Channels.Max(channel => Math.Abs(channel[frame]));
            needed[frame] = peak > ceiling ? ceiling / peak : 1;
        }

        // The least gain needed anywhere within reach, averaged over the same reach, never exceeds what any sample needs.
        var smooth = Average(Least(needed, reach), reach);
        double recovery = 1 - Math.Exp(-1 / (ReleaseSeconds * Signal.Rate));
        var gain = new double[signal.Length];
        double current = 1;
        for (int frame = 0; frame < signal.Length; frame++)
            gain[frame] = current = Math.Min(smooth[frame], current + (1 - current) * recovery);

        return signal.Envelope(gain);
    }

    /// <summary>The least value within <paramref name="reach"/> frames either side, by a queue of candidates.</summary>
    private static double[] Least(double[] values, int reach)
    {
        var result = new double[values.Length];
        var candidates = new LinkedList<int>();
        for (int frame = 0; frame < values.Length + reach; frame++)
        {
            if (frame < values.Length)
            {
                while (candidates.Count > 0 && values[candidates.Last!.Value] >= values[frame])
                    candidates.RemoveLast();
                candidates.AddLast(frame);
            }
            int centre = frame - reach;
            if (centre < 0)
                continue;
            while (candidates.First!.Value < centre - reach)
                candidates.RemoveFirst();
            result[centre] = values[candidates.First.Value];
        }
        return result;
    }

    /// <summary>The mean within <paramref name="reach"/> frames either side; beyond the ends, the value at the end.</summary>
    private static double[] Average(double[] values, int reach)
    {
        var sums = new double[values.Length + 1];
        for (int i = 0; i < values.Length; i++)
            sums[i + 1] = sums[i] + values[i];
        return [.. Enumerable.Range(0, values.Length).Select(frame =>
        {
            int from = Math.Max(0, frame - reach), to = Math.Min(values.Length, frame + reach + 1);
            double outside = (from - (frame - reach)) * values[0] + (frame + reach + 1 - to) * values[^1];
            return (sums[to] - sums[from] + outside) / (2 * reach + 1);
        })];
    }
}
