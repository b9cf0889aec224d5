/*
 * Builds sounds sample by sample from the options of a statement. Tone and Noise each hand Shape a
 * function that carries state, such as a phase or a filter's memory, from one sample to the next,
 * so Shape must call it once per sample and in order. Shape sets the length and the envelope, and
 * Glide supplies the frequency at each moment.
 */
namespace Marzelle.Audio;

/// <summary>The sounds that no instrument makes: pops, boings, whooshes and crunches.</summary>
internal static class Synth
{
    /// <summary>A gliding sine, with overtones as far as it is bright.</summary>
    public static Signal Tone(Statement layer, double transpose)
    {
        const int Harmonics = 6;
        double[] path = layer.Numbers("hz");
        double bright = layer.Number("bright", 0.1);
        double wobble = layer.Number("wobble", 0), rate = layer.Number("rate", 14);
        double phase = 0;

        return Shape(layer, (seconds, progress) =>
        {
            double semitones = transpose + wobble * Math.Sin(Math.Tau * rate * seconds);
            // Adding up small phase steps keeps the wave unbroken while its frequency changes.
            phase += Math.Tau * Glide(path, progress, semitones) / Signal.Rate;

            double sample = 0;
            // With bright at 0.1, the fundamental and its overtones weigh 1, 0.1, 0.01 and so on.
            for (int harmonic = 0; harmonic < Harmonics; harmonic++)
                sample += Math.Pow(bright, harmonic) * Math.Sin((harmonic + 1) * phase);
            return sample;
        });
    }

    /// <summary>Noise through a gliding band-pass; with grains it comes in crumbs.</summary>
    public static Signal Noise(Statement layer, double transpose, Random random)
    {
        const double GrainDecay = 0.994;
        double[] path = layer.Numbers("hz");
        double damping = 1 / layer.Number("q", 2);
        double grains = layer.Number("grains", 0);
        double low = 0, band = 0, level = 1;

        return Shape(layer, (_, progress) =>
        {
            // On average this starts as many bursts a second as grains says, each at a level from
            // 0.4 to 1 that halves in about 115 samples, or 2.6 ms.
            if (grains > 0)
                level = random.NextDouble() < grains / Signal.Rate ? 0.4 + 0.6 * random.NextDouble() : level * GrainDecay;

            // A state-variable filter, whose low and band values persist between samples; a higher
            // q means less damping and a narrower band.
            double tuning = 2 * Math.Sin(Math.PI * Glide(path, progress, transpose) / Signal.Rate);
            low += tuning * band;
            band += tuning * (level * (2 * random.NextDouble() - 1) - low - damping * band);
            return band;
        }).Filter(Biquad.LowPass(1.6 * path.Max()));
    }

    private static Signal Shape(Statement layer, Func<double, double, double> source)
    {
        double length = layer.Number("length"), attack = layer.Number("attack", 0.003), decay = layer.Number("decay", 2);
        var samples = new float[Signal.Frames(length)];
        for (int i = 0; i < samples.Length; i++)
        {
            double seconds = (double)i / Signal.Rate;
            // An attack of 0 skips the first branch and its division. With decay at 2, the level
            // halfway through the fall is 0.25.
            double envelope = seconds < attack
                ? Math.Pow(Math.Sin(Math.PI / 2 * seconds / attack), 2)
                : Math.Pow((length - seconds) / (length - attack), decay);
            samples[i] = (float)(envelope * source(seconds, seconds / length));
        }
        return new Signal(samples);
    }

    /// <summary>The frequency part-way along a path whose points are evenly spaced in time.</summary>
    private static double Glide(double[] path, double progress, double semitones)
    {
        // Three points at progress 0.75 give position 1.5, halfway from the second to the third.
        // Between 200 and 800 Hz that is 400, because the glide moves by ratio. A single point
        // stays constant.
        double position = progress * (path.Length - 1);
        double from = path[(int)position], to = path[Math.Min((int)position + 1, path.Length - 1)];
        return from * Math.Pow(to / from, position % 1) * Math.Pow(2, semitones / 12);
    }
}
