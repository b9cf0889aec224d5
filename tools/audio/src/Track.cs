namespace Marzelle.Audio;

/// <summary>A stereo piece of music: voices that play phrases over chords, section by section.</summary>
internal sealed class Track(string path) : IClip
{
    /// <summary>How loud the player hears the music; the desktop's speakers play it at <see cref="PlaybackVolume"/>.</summary>
    private const double HeardLoudness = -16;
    private const double PlaybackVolume = 0.7;

    /// <summary>A section played softer is also played more gently, which changes its colour as well as its level.</summary>
    private const double VelocityPerDecibel = 1.2;

    /// <summary>Long enough that a held note does not click when the level drops under it.</summary>
    private const double DropSeconds = 0.03;
    private const double LoosenessSeconds = 0.006;
    private const int VelocitySpread = 5;

    private readonly ILookup<string, Statement> score = Statement.ReadAll(path).ToLookup(line => line.Verb);

    public string Name { get; } = "Music/" + Path.GetFileNameWithoutExtension(path);

    private Statement Header => score["track"].Single();

    private double BeatsPerBar => Header.Number("beats", 4);

    public Signal Render()
    {
        string[] known = [.. score["voice"].Select(voice => voice.Name), "level"];
        if (score["section"].FirstOrDefault(section => section.Options.Keys.Except(known).Any()) is { } stray)
            throw stray.Error("this section names a voice that is not declared");

        var random = new Random(1);
        var dry = Dynamics(Signal.Mix([.. score["voice"].Select(voice => RenderVoice(voice, random))]));
        var music = Reverb.Apply(dry, Header.Number("room", 0.3)).Filter(Biquad.HighPass(35)).Filter(Biquad.HighShelf(7000, -2));

        music = Header.Has("loop")
            ? music.Wrap(Signal.Frames(Seconds(score["section"].Sum(section => Chords(section).Bars))))
            : music.Slice(0, Signal.Frames(Header.Number("length"))).Fade(0.001, Header.Number("fade"));
        return Loudness.Master(music, Loudness.Integrated, HeardLoudness - 20 * Math.Log10(PlaybackVolume));
    }

    /// <summary>
    /// Plays each section at its <c>level</c>, in decibels. A section swells through its last bar into a louder one, and
    /// drops at the bar line to a softer one; a loop's last section leads into its first.
    /// </summary>
    private Signal Dynamics(Signal dry)
    {
        var sections = score["section"].ToList();
        var levels = sections.Select(section => section.Number("level", 0)).ToList();
        var gain = new double[dry.Length];
        int bar = 0, frame = 0;
        for (int i = 0; i < sections.Count; i++)
        {
            double next = i + 1 < sections.Count ? levels[i + 1] : Header.Has("loop") ? levels[0] : levels[i];
            int bars = Chords(sections[i]).Bars;
            int end = Signal.Frames(Seconds(bar + bars));
            int turn = next > levels[i] ? Signal.Frames(Seconds(bar + bars - 1)) : end - Signal.Frames(DropSeconds);
            for (; frame < Math.Min(end, dry.Length); frame++)
            {
                double swell = frame < turn ? 0 : (frame - turn) / (double)(end - turn);
                gain[frame] = Signal.Amplitude(levels[i] + swell * (next - levels[i]));
            }
            bar += bars;
        }
        for (; frame < dry.Length; frame++)
            gain[frame] = Signal.Amplitude(Header.Has("loop") ? levels[0] : levels[^1]);
        return dry.Envelope(gain);
    }

    private Signal RenderVoice(Statement voice, Random random)
    {
        var instrument = voice.Parse(() => Enum.Parse<Instrument>(voice.Options.GetValueOrDefault("on", voice.Name), ignoreCase: true));

        List<Note> notes = [];
        int firstBar = 0;
        foreach (var section in score["section"])
        {
            if (section.Options.ContainsKey(voice.Name))
                notes.AddRange(section.Parse(() => Perform(voice, section, firstBar, random).ToList()));
            firstBar += Chords(section).Bars;
        }

        var sound = ExternalTools.Play(instrument, notes);
        return sound.Gain(voice.Number("gain", 0) - Loudness.Average(sound)).Pan(voice.Number("pan", 0));
    }

    /// <summary>A voice's notes in one section, where its phrase repeats until the chords run out.</summary>
    private IEnumerable<Note> Perform(Statement voice, Statement section, int firstBar, Random random)
    {
        var chords = Chords(section);
        var phrase = Find("phrase", section.Options[voice.Name]);
        int lowest = Pitch.Key(voice.Options.GetValueOrDefault("from", "G3"));
        int transpose = 12 * (int)voice.Number("octave", 0);

        for (int bar = 0; bar < chords.Bars; bar += phrase.Bars)
        {
            foreach (var step in phrase.Steps.Where(step => bar + step.Start < chords.Bars))
            {
                double position = bar + step.Start;
                var chord = new Chord(chords.Steps.Last(change => change.Start <= position + 1e-6).Symbol);
                double start = Seconds(firstBar + position);
                double length = (Seconds(firstBar + position + step.Length) - start) * voice.Number("hold", 0.9);

                foreach (var (index, key) in step.Symbol.Split('+').SelectMany(symbol => chord.Keys(symbol, lowest)).Index())
                {
                    yield return new Note(
                        start + index * voice.Number("strum", 0) + LoosenessSeconds * random.NextDouble(),
                        Math.Max(length, voice.Number("ring", 0)),
                        key + transpose,
                        (int)voice.Number("velocity", 84) + step.Accent + random.Next(-VelocitySpread, VelocitySpread + 1)
                            + (int)Math.Round(VelocityPerDecibel * section.Number("level", 0)));
                }
            }
        }
    }

    /// <summary>The time of a position in bars; swing is the share of a beat that its first half takes.</summary>
    private double Seconds(double bars)
    {
        double beats = bars * BeatsPerBar, part = beats % 1, swing = Header.Number("swing", 0.5);
        double swung = part < 0.5 ? 2 * part * swing : 1 - 2 * (1 - part) * (1 - swing);
        return (beats - part + swung) * 60 / Header.Number("tempo");
    }

    private Phrase Chords(Statement section) => section.Parse(() => Find("chords", section.Name));

    private Phrase Find(string verb, string name) =>
        new(score[verb].FirstOrDefault(line => line.Name == name)?.Body ?? throw new FormatException($"no {verb} called {name}"));
}
