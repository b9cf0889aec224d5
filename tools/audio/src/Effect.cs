/*
 * Reads effects from a text of statements and renders each to a finished mono clip. ReadAll
 * gathers the layers under their header; Render makes a sound of each layer, mixes them, adds room
 * and filters, then cuts, fades and masters the result. The order matters: the length is cut after
 * the reverb so that its tail counts, and silence is judged after mastering, when levels are
 * final.
 */
namespace Marzelle.Audio;

/// <summary>A mono sound effect: layers, each levelled by measurement, then mixed.</summary>
internal sealed class Effect(Statement header, IReadOnlyList<Statement> layers) : IClip
{
    private const double SilenceBelowPeak = 50;

    /// <summary>Quieter than this counts as silence, which must not linger at the end of an effect.</summary>
    private const double Silence = -57;
    private const double LongestFadeOut = 0.12;
    private const double LastFade = 0.003;

    public string Name => header.Name;

    public static List<Effect> ReadAll(string path)
    {
        var statements = Statement.ReadAll(path);
        Dictionary<string, List<Statement>> layersByName = [];
        List<Effect> effects = [];

        foreach (var (index, header) in statements.Index().Where(line => line.Item.Verb == "effect"))
        {
            // The model must stand earlier in the text, as layersByName fills in reading order.
            // Its list already holds what it inherited itself, so likenesses can be chained.
            var inherited = header.Options.TryGetValue("like", out string? model) ? header.Parse(() => layersByName[model]) : [];
            List<Statement> layers = [.. inherited, .. statements.Skip(index + 1).TakeWhile(line => line.Verb != "effect")];
            layersByName[header.Name] = layers;
            effects.Add(new Effect(header, layers));
        }
        return effects;
    }

    public Signal Render()
    {
        // The fixed seed gives the same noise on each run. Layers share the generator in order, so
        // a new noise layer can alter those after it.
        var random = new Random(1);
        var dry = Signal.Mix([.. layers.Select(layer => RenderLayer(layer, random))]);
        var sound = Reverb.Apply(dry, header.Number("room", 0.15))
            .Filter(Biquad.HighPass(45))
            .Filter(Biquad.HighShelf(6000, -5))
            .Trim(SilenceBelowPeak);

        sound = sound.Slice(0, Math.Min(sound.Length, Signal.Frames(header.Number("length"))));
        // A sound of 0.2 s fades out over 0.05 s; from 0.48 s upwards the fade stays at 0.12 s.
        sound = sound.Fade(0.001, Math.Min(sound.Seconds / 4, LongestFadeOut));
        sound = Loudness.Master(sound, Loudness.Loudest, header.Number("loudness"));
        return sound.Slice(0, sound.LastAbove(Silence) + Signal.Frames(LastFade)).Fade(0.001, LastFade);
    }

    private Signal RenderLayer(Statement layer, Random random)
    {
        double transpose = header.Number("transpose", 0);
        var sound = layer.Verb switch
        {
            "tone" => Repeat(layer, shift => Synth.Tone(layer, transpose + shift)),
            "noise" => Repeat(layer, shift => Synth.Noise(layer, transpose + shift, random)),
            _ => layer.Parse(() => Play(layer, (int)transpose)),
        };
        // Gain is relative to the measured level: a layer measured at -20 dB with a gain of -6 is
        // raised by 14 dB.
        return sound.Gain(layer.Number("gain", 0) - Loudness.LoudestTenth(sound)).Delay(layer.Number("at", 0));
    }

    /// <summary>
    /// With times 3, rise 2 and every 0.1, the copies are shifted by 0, 2 and 4 and start at 0, 0.1
    /// and 0.2 s.
    /// </summary>
    private static Signal Repeat(Statement layer, Func<double, Signal> make) =>
        Signal.Mix([.. Enumerable.Range(0, (int)layer.Number("times", 1))
            .Select(i => make(i * layer.Number("rise", 0)).Delay(i * layer.Number("every", 0)))]);

    private static Signal Play(Statement layer, int transpose)
    {
        var instrument = Enum.Parse<Instrument>(layer.Verb, ignoreCase: true);
        // Steps are fractions of the whole phrase, so they are scaled by its duration: four words
        // at 0.1 s make 0.4 s, and a step starting at 0.25 sounds at 0.1 s.
        double seconds = layer.Number("step", 0.1) * layer.Body.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        var notes =
            from step in new Phrase(layer.Body).Steps
            from symbol in step.Symbol.Split('+')
            select new Note(
                step.Start * seconds,
                Math.Max(0.9 * step.Length * seconds, layer.Number("ring", 0)),
                Pitch.Key(symbol) + (instrument == Instrument.Drums ? 0 : transpose),
                (int)layer.Number("velocity", 88) + step.Accent);
        return ExternalTools.Play(instrument, notes).Mono();
    }
}
