using System.Globalization;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>
/// One ./dev listen. The tour is played once without a window and then again in the real window as many times as there are
/// recordings: the mix, and unless one bus was asked for, each bus alone. The audio library writes what it sends to the
/// speakers to a wave file, in float and with its own limiter off, so that nothing that the game plays is hidden.
/// </summary>
internal sealed record Listening(int Level, bool Storm, string? Only, double? Seconds, string Output)
{
    public const string Music = "music", Effects = "effects";

    /// <summary>The most that the sound may reach between its samples, in dBTP.</summary>
    public const double Ceiling = -1;

    /// <summary>How far before and after the moment a scene change was asked the music's gap is looked for.</summary>
    private const double SearchBefore = 0.3, SearchAfter = 2.5;

    private const float TitleSeconds = 2, MapSeconds = 2;

    /// <summary>Where a run with --only writes its recording, and where a run without it writes each bus alone.</summary>
    private string FileOf(string? bus) =>
        bus == null || bus == Only ? Output : Path.ChangeExtension(Output, null) + $".{bus}.wav";

    public bool Run(LaunchOptions asked, string scratch)
    {
        var options = asked with { DataDir = null, Seed = asked.Seed ?? 1 };
        if (Storm)
        {
            options = options with { AssetsDir = scratch };
            StormLevel.WriteTo(scratch);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Output)!);
        using var tour = new Tour(options, Level - 1) { KeepsTime = true };
        tour.Linger("title", TitleSeconds);
        tour.PlayLevel(Level);
        tour.VisitMap();
        tour.Linger("map", MapSeconds);
        var ready = tour.Legs.First(leg => leg.Name == Tour.Cascades).From;
        var until = Seconds is { } seconds ? ready + (long)Math.Round(seconds * Clock.StepsPerSecond) : long.MaxValue;
        var changes = tour.Legs.Where(leg => leg.Name == Tour.SceneChange && leg.From < until).Zip(["title to board", "board to map"]);

        using var window = new MeasuredWindow(options, scratch);
        var buses = Only != null ? [Only] : new string?[] { null, Music, Effects };
        var recorded = buses.ToDictionary(bus => bus ?? "mix", bus => Record(tour, window, scratch, bus, until));
        var sounds = recorded.ToDictionary(pair => pair.Key, pair => WaveFile.Read(pair.Value.File));

        var peaks = Show(recorded, sounds, [.. changes]);

        // The ceiling is the sum's, which is what the speakers are driven with: the mix, or the one bus asked for.
        var heard = Only ?? "mix";
        var over = peaks[heard] > Ceiling;
        Console.WriteLine();
        Console.WriteLine($"The true peak of the {Heading(heard)}, {Signed(peaks[heard])} dBTP, " +
            $"is {(over ? "over" : "within")} the ceiling of {Ceiling} dBTP");
        return !over;
    }

    /// <summary>Prints what each recording took and the table of its measures, and gives each one's true peak.</summary>
    private Dictionary<string, double> Show(
        Dictionary<string, (string File, ReplayReport Report)> recorded, Dictionary<string, Sound> sounds,
        List<(Leg Leg, string Name)> changes)
    {
        var first = sounds.First().Value;
        var board = Storm ? "the storm board" : $"level {Level}";
        Console.WriteLine($"{board}, {first.Seconds:F1} s at {first.Rate} Hz in {first.Channels.Length} channels:");
        foreach (var (bus, (file, played)) in recorded)
        {
            // A window that falls behind plays its sounds further apart than the game meant: a busy machine shows here.
            var took = played.Frames[^1].Seconds;
            var meant = (played.Frames[^1].Step - played.Frames[0].Step) / (double)Clock.StepsPerSecond;
            Console.WriteLine($"  {bus}: {file}; {meant:F1} s of play took the window {took:F1} s");
        }
        Console.WriteLine();
        Console.WriteLine($"| | {string.Join(" | ", sounds.Keys.Select(Heading))} |");
        Console.WriteLine($"|---|{string.Concat(sounds.Keys.Select(_ => "--:|"))}");
        var peaks = sounds.ToDictionary(pair => pair.Key, pair => TruePeak.Decibels(pair.Value));
        var loudness = sounds.ToDictionary(pair => pair.Key, pair => Loudness.Integrated(pair.Value));
        Row("true peak, dBTP", key => Signed(peaks[key]));
        Row("samples past full scale", key => sounds[key].PastFullScale().ToString("N0", CultureInfo.InvariantCulture));
        Row("integrated loudness, LUFS", key => Signed(loudness[key]));
        if (loudness.TryGetValue(Music, out var musicLoudness) && loudness.TryGetValue(Effects, out var effectsLoudness))
            Console.WriteLine($"\neffects alone against music alone: {Signed(effectsLoudness - musicLoudness)} LU");

        if (sounds.TryGetValue(Music, out var music) && recorded[Music].Report is var report)
            ShowFades(music, report, changes);
        return peaks;

        void Row(string name, Func<string, string> value) =>
            Console.WriteLine($"| {name} | {string.Join(" | ", sounds.Keys.Select(value))} |");
    }

    private static string Heading(string bus) => bus == "mix" ? "mix" : $"{bus} alone";

    private static string Signed(double value) =>
        double.IsNegativeInfinity(value) ? "-inf" : value.ToString("+0.0;-0.0", CultureInfo.InvariantCulture);

    private static string Milliseconds(double? value) => value is { } ms ? ms.ToString("F0", CultureInfo.InvariantCulture) : "";

    /// <summary>
    /// The window keeps to sixty steps a second as well as it can, but a frame that runs long delays every step after it while
    /// the sound goes on: so a step's moment in the recording is the music's start, which the first frame hands to the device,
    /// and the time from the first frame to the frame that followed that step.
    /// </summary>
    private static void ShowFades(Sound music, ReplayReport report, List<(Leg Leg, string Name)> changes)
    {
        var start = music.Channels.Select(channel => Array.FindIndex(channel, sample => sample != 0)).Where(i => i >= 0)
            .DefaultIfEmpty(0).Min() / (double)music.Rate;
        var fades = new Fades(music);
        Console.WriteLine("\nScene changes, in the music alone (times in ms; \"gone\" is under -60 dBFS, silence is exactly zero):");
        Console.WriteLine("| change | at s | fall | gone | digital silence | rise |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|");
        foreach (var (leg, name) in changes)
        {
            var at = start + report.Frames.FirstOrDefault(frame => frame.Step > leg.From, report.Frames[^1]).Seconds;
            var fade = fades.Around(at - SearchBefore, at + SearchAfter);
            Console.WriteLine($"| {name} | {fade.At:F2} | {Milliseconds(fade.Fall)} | {fade.Gone:F0} | {fade.Silence:F0} " +
                $"| {Milliseconds(fade.Rise)} |");
        }
    }

    private (string File, ReplayReport Report) Record(Tour tour, MeasuredWindow window, string scratch, string? bus, long until)
    {
        var file = FileOf(bus);
        var settings = Path.Combine(scratch, "sound.conf");
        File.WriteAllText(settings, string.Join('\n',
            "[general]", "drivers = wave", "channels = stereo", "sample-type = float32", "output-limiter = false", "dither = false",
            "[wave]", $"file = {file}", ""));
        File.Delete(file);
        window.Variables["ALSOFT_DRIVERS"] = null;
        window.Variables["ALSOFT_CONF"] = settings;
        window.Variables["MARZELLE_AUDIO_ONLY"] = bus;
        Console.Error.WriteLine($"Recording {Heading(bus ?? "mix")} to {file}");
        var report = tour.PlayIn(window, until).Report;
        return File.Exists(file) ? (file, report) : throw new DriveException($"The audio library wrote nothing to {file}.");
    }
}
