namespace Marzelle.Engine;

/// <summary>
/// Holds the sum of the two buses under a ceiling, between samples as well as on them. It looks a few milliseconds ahead, so
/// it turns the sound down smoothly before a peak arrives rather than clipping it. It turns the effects down, and the music only
/// if the music alone would pass the ceiling, so the music is never pumped by the effects above it.
/// </summary>
internal sealed class TruePeakLimiter
{
    /// <summary>The aim is -1 dBTP; the rest allows for what the estimate between samples may miss.</summary>
    private const double CeilingDecibels = -1.25;

    /// <summary>Points estimated between two samples, counting the sample.</summary>
    private const int Phases = 4;

    /// <summary>Samples on each side of a point that its estimate reads.</summary>
    private const int HalfTaps = 8;

    /// <summary>How far it looks ahead, and so how long it takes to turn down (2.9 ms).</summary>
    private const int LookAhead = 128;
    private const float ReleaseSeconds = 0.08f;

    private const int Size = 512;
    private const int Mask = Size - 1;

    private static readonly float Ceiling = (float)Math.Pow(10, CeilingDecibels / 20);
    private static readonly float Release = 1 - MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));
    [OutlivesStage("The filters are worked out once, and never change.")]
    private static readonly float[][] Kernels = MakeKernels();

    /// <summary>
    /// A sample of both buses, music and effects together, at most this loud can bring no point in reach of it to the ceiling: an
    /// estimate is never louder than the loudest sample it reads times the sum of its filter's magnitudes, and the margin is far more
    /// than what rounding adds.
    /// </summary>
    private static readonly float Quiet =
        (float)(Ceiling / Kernels.Skip(1).Max(kernel => kernel.Sum(tap => Math.Abs((double)tap))) / 1.0001);

    // Rings of the last samples of each bus and channel, and of the gains that each sample needs.
    private readonly float[][] music = [new float[Size], new float[Size]];
    private readonly float[][] effects = [new float[Size], new float[Size]];
    private readonly float[] effectsHeld = new float[Size];
    private readonly float[] allHeld = new float[Size];
    private readonly LeastInReach effectsLeast = new(), allLeast = new();
    private double effectsHeldSum = LookAhead + 1;
    private double allHeldSum = LookAhead + 1;
    private float effectsGain = 1;
    private float allGain = 1;
    private long count;

    /// <summary>The last sample louder than <see cref="Quiet"/>.</summary>
    private long lastLoud = long.MinValue / 2;

    public TruePeakLimiter()
    {
        Array.Fill(effectsHeld, 1f);
        Array.Fill(allHeld, 1f);
    }

    /// <summary>Sums the buses into the output, which comes out <see cref="HalfTaps"/> + <see cref="LookAhead"/> frames late.</summary>
    public void Process(ReadOnlySpan<float> musicBus, ReadOnlySpan<float> effectsBus, Span<float> output)
    {
        for (var i = 0; i < output.Length; i += 2)
        {
            var n = (int)(count & Mask);
            var loudest = 0f;
            for (var channel = 0; channel < 2; channel++)
            {
                var (m, e) = (musicBus[i + channel], effectsBus[i + channel]);
                music[channel][n] = m;
                effects[channel][n] = e;
                loudest = MathF.Max(loudest, MathF.Abs(m) + MathF.Abs(e));
            }
            // Written so that a sample that is not a number counts as loud.
            if (!(loudest <= Quiet))
                lastLoud = count;

            // The newest sample whose neighbours on both sides are known. Its estimates read the last 2 * HalfTaps samples; where
            // all of them are quiet, it needs no turning down, which is most of the time.
            var point = count - HalfTaps;
            var (effectsNeed, allNeed) = count - lastLoud < 2 * HalfTaps ? Need(point) : (1f, 1f);
            var p = (int)(point & Mask);
            effectsHeld[p] = effectsLeast.Add(point, effectsNeed);
            allHeld[p] = allLeast.Add(point, allNeed);
            var gone = (int)((point - LookAhead - 1) & Mask);
            effectsHeldSum += effectsHeld[p] - effectsHeld[gone];
            allHeldSum += allHeld[p] - allHeld[gone];

            // Each gain is no more than the least that any sample in reach needs, so the one that leaves now is safe.
            effectsGain = Follow(effectsGain, (float)(effectsHeldSum / (LookAhead + 1)));
            allGain = Follow(allGain, (float)(allHeldSum / (LookAhead + 1)));
            var leaving = (int)((point - LookAhead) & Mask);
            for (var channel = 0; channel < 2; channel++)
                output[i + channel] = allGain * (music[channel][leaving] + effectsGain * effects[channel][leaving]);
            count++;
        }
    }

    /// <summary>Falls at once, and rises slowly.</summary>
    private static float Follow(float gain, float target) => target < gain ? target : gain + (target - gain) * Release;

    /// <summary>The gains that keep the sum under the ceiling at a sample and at the points between it and the next.</summary>
    private (float Effects, float All) Need(long point)
    {
        float effectsLeast = 1, allLeast = 1;
        for (var channel = 0; channel < 2; channel++)
        {
            for (var phase = 0; phase < Phases; phase++)
            {
                var m = Estimate(music[channel], point, phase);
                var e = Estimate(effects[channel], point, phase);
                var loudest = Math.Abs(m);
                if (loudest >= Ceiling)
                {
                    effectsLeast = 0;
                    allLeast = Math.Min(allLeast, Ceiling / loudest);
                }
                else if (Math.Abs(m + e) > Ceiling)
                {
                    effectsLeast = Math.Min(effectsLeast, (Ceiling - Math.Sign(e) * m) / Math.Abs(e));
                }
            }
        }
        return (effectsLeast, allLeast);
    }

    private static float Estimate(float[] ring, long point, int phase)
    {
        if (phase == 0)
            return ring[(int)(point & Mask)];
        var kernel = Kernels[phase];
        var sum = 0f;
        for (var tap = 0; tap < kernel.Length; tap++)
            sum += kernel[tap] * ring[(int)((point - HalfTaps + 1 + tap) & Mask)];
        return sum;
    }

    /// <summary>
    /// The least gain needed by a sample in reach: the last <see cref="LookAhead"/> + 1, the newest included. A need that a later one
    /// at most as great outlasts can never be the least again, so only the others are kept, in the order they came, which is rising.
    /// </summary>
    private sealed class LeastInReach
    {
        private readonly long[] points = new long[Size];
        private readonly float[] needs = new float[Size];
        private int oldest, next;

        /// <summary>Every need is at most 1, and a sample before the first needed nothing.</summary>
        public float Add(long point, float need)
        {
            while (next != oldest && needs[(next - 1) & Mask] >= need)
                next--;
            (points[next & Mask], needs[next & Mask]) = (point, need);
            next++;
            while (points[oldest & Mask] < point - LookAhead)
                oldest++;
            return Math.Min(1f, needs[oldest & Mask]);
        }
    }

    /// <summary>Windowed sinc filters, one for each point between two samples.</summary>
    private static float[][] MakeKernels()
    {
        var kernels = new float[Phases][];
        for (var phase = 1; phase < Phases; phase++)
        {
            var kernel = new double[2 * HalfTaps];
            for (var tap = 0; tap < kernel.Length; tap++)
            {
                var x = phase / (double)Phases - (tap - HalfTaps + 1);
                var window = 0.5 * (1 + Math.Cos(Math.PI * x / HalfTaps));
                kernel[tap] = Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window;
            }
            var total = kernel.Sum();
            kernels[phase] = [.. kernel.Select(value => (float)(value / total))];
        }
        return kernels;
    }
}
