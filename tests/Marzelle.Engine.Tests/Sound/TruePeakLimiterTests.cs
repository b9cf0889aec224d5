/*
 * Holds TruePeakLimiter to a plain reference: both get the same music and effects in the same
 * blocks, and their outputs must agree bit for bit. Make builds the signals, which drive different
 * branches of the limiting. The reference keeps its state in rings indexed by a running frame
 * count, so blocks must come in order, and each signal needs a new instance. For each frame it
 * stores the input, finds the gains needed 8 frames back, holds and averages them, and puts out
 * the frame from 136 frames back.
 */
using static Marzelle.Engine.Tests.Sounds;

namespace Marzelle.Engine.Tests;

public sealed class TruePeakLimiterTests
{
    public static TheoryData<string> Signals => ["quiet", "loud music", "loud effects", "clipping", "bursts", "not a number"];

    [Theory]
    [MemberData(nameof(Signals))]
    public void GivesWhatTheStraightforwardLimiterGivesSampleForSample(string signal)
    {
        // The seed depends only on the name, so the random bursts are the same on every run.
        var (music, effects) = Make(signal, seconds: 1.5, new Random(signal.Length));
        var (limiter, reference) = (new TruePeakLimiter(), new StraightforwardLimiter());
        var (heard, expected) = (new float[music.Length], new float[music.Length]);
        // Blocks of the sizes that the device asks for, and odd ones.
        for (var (start, block) = (0, 2); start < music.Length; start += block, block = block * 7 % 1100 + 2)
        {
            // Block sizes run 2, 16, 114, 800, 102 and so on. They stay even, so no block splits a
            // left and right pair.
            var length = Math.Min(block, music.Length - start);
            limiter.Process(music.AsSpan(start, length), effects.AsSpan(start, length), heard.AsSpan(start, length));
            reference.Process(music.AsSpan(start, length), effects.AsSpan(start, length), expected.AsSpan(start, length));
        }

        // Comparing bits lets a NaN match the same NaN and tells 0 from -0; -1 means that no
        // sample differs.
        var first = Enumerable.Range(0, heard.Length)
            .FirstOrDefault(i => BitConverter.SingleToInt32Bits(heard[i]) != BitConverter.SingleToInt32Bits(expected[i]), -1);
        // The message is built even when the test passes, so an index of -1 must be raised to 0.
        Assert.True(first < 0, $"sample {first}: {heard[Math.Max(0, first)]} where the reference gave {expected[Math.Max(0, first)]}");
        // The signals are chosen to turn the sound down, in all but the quiet one.
        Assert.Equal(signal == "quiet", expected.Where(float.IsFinite).Max(Math.Abs) < 0.2f);
    }

    private static (float[] Music, float[] Effects) Make(string signal, double seconds, Random random)
    {
        var frames = (int)(seconds * Rate);
        var (music, effects) = (new float[2 * frames], new float[2 * frames]);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / Rate;
            // Against a ceiling of about 0.866, "quiet" sums to at most 0.15 and needs no gain
            // change. "loud music" passes the ceiling by itself at 0.95, while "loud effects"
            // passes it only as a sum, 0.4 + 0.8.
            var (m, e) = signal switch
            {
                "quiet" => (0.1 * Math.Sin(2 * Math.PI * 220 * t), 0.05 * Math.Sin(2 * Math.PI * 3000 * t)),
                "loud music" => (0.95 * Math.Sin(2 * Math.PI * 11000 * t + 0.3), 0.1 * Math.Sin(2 * Math.PI * 500 * t)),
                "loud effects" => (0.4 * Math.Sin(2 * Math.PI * 110 * t), 0.8 * Math.Sin(2 * Math.PI * 9000 * t)),
                "clipping" => (1.6 * Math.Sin(2 * Math.PI * 300 * t), 1.2 * Math.Sign(Math.Sin(2 * Math.PI * 700 * t))),
                // Quiet stretches between loud clicks, so that the limiter goes from one to the other many times.
                "bursts" => (0.2 * Math.Sin(2 * Math.PI * 440 * t), i % 4000 < 30 ? random.NextDouble() * 2 - 1 : 0),
                _ => (0.3 * Math.Sin(2 * Math.PI * 440 * t), i == frames / 2 ? double.NaN : i % 9000 < 20 ? 0.9 : 0),
            };
            // The right channel is weaker, by different shares for music and effects, so mixing up
            // channels or buses changes the result.
            for (var channel = 0; channel < 2; channel++)
            {
                music[2 * i + channel] = (float)(m * (1 - 0.3 * channel));
                effects[2 * i + channel] = (float)(e * (1 - 0.2 * channel));
            }
        }
        return (music, effects);
    }

    /// <summary>The limiter as first written, reading every filter and every need for every sample: the other must match it.</summary>
    private sealed class StraightforwardLimiter
    {
        /// <summary>
        /// Size must be a power of two for Mask to wrap, which it also does for the negative points
        /// at the start: -8 gives index 504. The furthest look back is 137 frames, well within 512.
        /// </summary>
        private const int Phases = 4, HalfTaps = 8, LookAhead = 128, Size = 512, Mask = Size - 1;
        private static readonly float Ceiling = (float)Math.Pow(10, -1.25 / 20);
        /// <summary>
        /// The share of the remaining distance that a rising gain covers in one frame, for a time
        /// constant of 0.08 seconds.
        /// </summary>
        private static readonly float Release = 1 - MathF.Exp(-1 / (0.08f * Mixer.SampleRate));
        private static readonly float[][] Kernels = MakeKernels();

        private readonly float[][] music = [new float[Size], new float[Size]];
        private readonly float[][] effects = [new float[Size], new float[Size]];
        private readonly float[] effectsNeed = Ones(), allNeed = Ones(), effectsHeld = Ones(), allHeld = Ones();
        /// <summary>
        /// Both start as the sum of 129 held gains of 1, matching the rings of ones; otherwise the
        /// running sums would be off for good.
        /// </summary>
        private double effectsHeldSum = LookAhead + 1, allHeldSum = LookAhead + 1;
        private float effectsGain = 1, allGain = 1;
        private long count;

        public void Process(ReadOnlySpan<float> musicBus, ReadOnlySpan<float> effectsBus, Span<float> output)
        {
            for (var i = 0; i < output.Length; i += 2)
            {
                var n = (int)(count & Mask);
                for (var channel = 0; channel < 2; channel++)
                    (music[channel][n], effects[channel][n]) = (musicBus[i + channel], effectsBus[i + channel]);
                // The filters read 8 frames past their point, so the newest point that can be
                // judged lies 8 frames behind the input.
                var point = count - HalfTaps;
                Need(point);
                var p = (int)(point & Mask);
                effectsHeld[p] = MinOver(effectsNeed, point);
                allHeld[p] = MinOver(allNeed, point);
                // The average covers 129 held values, so the one from 129 points back drops out as
                // the new one comes in.
                var gone = (int)((point - LookAhead - 1) & Mask);
                effectsHeldSum += effectsHeld[p] - effectsHeld[gone];
                allHeldSum += allHeld[p] - allHeld[gone];
                effectsGain = Follow(effectsGain, (float)(effectsHeldSum / (LookAhead + 1)));
                allGain = Follow(allGain, (float)(allHeldSum / (LookAhead + 1)));
                // All 129 held values in the average look back far enough to include this frame's
                // need, so the average is no higher than that need and the gain is down in time.
                var leaving = (int)((point - LookAhead) & Mask);
                for (var channel = 0; channel < 2; channel++)
                    output[i + channel] = allGain * (music[channel][leaving] + effectsGain * effects[channel][leaving]);
                count++;
            }
        }

        private static float[] Ones() => [.. Enumerable.Repeat(1f, Size)];

        /// <summary>
        /// A gain falls at once but rises slowly, and so never exceeds its target.
        /// </summary>
        private static float Follow(float gain, float target) => target < gain ? target : gain + (target - gain) * Release;

        private static float MinOver(float[] needs, long point)
        {
            var least = 1f;
            for (var back = 0; back <= LookAhead; back++)
                least = Math.Min(least, needs[(int)((point - back) & Mask)]);
            return least;
        }

        private void Need(long point)
        {
            float effectsLeast = 1, allLeast = 1;
            for (var channel = 0; channel < 2; channel++)
            {
                for (var phase = 0; phase < Phases; phase++)
                {
                    var m = Estimate(music[channel], point, phase);
                    var e = Estimate(effects[channel], point, phase);
                    // A NaN estimate makes both comparisons below false, so it asks for no
                    // reduction and stays out of the gains.
                    var loudest = Math.Abs(m);
                    if (loudest >= Ceiling)
                    {
                        // Music that reaches the ceiling leaves no room for effects. They are
                        // silenced, and the whole mix is scaled: a peak of 1 needs 0.866.
                        effectsLeast = 0;
                        allLeast = Math.Min(allLeast, Ceiling / loudest);
                    }
                    else if (Math.Abs(m + e) > Ceiling)
                    {
                        // Only the effects give way here. With m = 0.4 and e = 0.8 they get (0.866
                        // - 0.4) / 0.8, about 0.58. As the music alone is below the ceiling, e
                        // cannot be zero and the sum has its sign.
                        effectsLeast = Math.Min(effectsLeast, (Ceiling - Math.Sign(e) * m) / Math.Abs(e));
                    }
                }
            }
            var p = (int)(point & Mask);
            (effectsNeed[p], allNeed[p]) = (effectsLeast, allLeast);
        }

        private static float Estimate(float[] ring, long point, int phase)
        {
            if (phase == 0)
                return ring[(int)(point & Mask)];
            // Phase 0 is the sample itself and has no kernel: Kernels[0] stays null, so it must
            // return before this.
            var kernel = Kernels[phase];
            var sum = 0f;
            for (var tap = 0; tap < kernel.Length; tap++)
                sum += kernel[tap] * ring[(int)((point - HalfTaps + 1 + tap) & Mask)];
            return sum;
        }

        private static float[][] MakeKernels()
        {
            var kernels = new float[Phases][];
            for (var phase = 1; phase < Phases; phase++)
            {
                var kernel = new double[2 * HalfTaps];
                for (var tap = 0; tap < kernel.Length; tap++)
                {
                    // The distance from the tap to the point being estimated: taps 0 to 15 stand
                    // for frames -7 to 8, and phase 1 lies a quarter of a frame after frame 0.
                    var x = phase / (double)Phases - (tap - HalfTaps + 1);
                    var window = 0.5 * (1 + Math.Cos(Math.PI * x / HalfTaps));
                    kernel[tap] = Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window;
                }
                // Dividing by the total makes the taps sum to 1, so a steady level is estimated at
                // its own height.
                var total = kernel.Sum();
                kernels[phase] = [.. kernel.Select(value => (float)(value / total))];
            }
            return kernels;
        }
    }
}
