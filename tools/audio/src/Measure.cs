using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Marzelle.Audio;

/// <summary>Measures every clip as the player hears it, against the aims for the game's sound, in one table.</summary>
internal static partial class Measure
{
    private const double MusicAim = -16, MusicTolerance = 1, HighestTruePeak = -1, LeastRange = 5, WidestSeam = 3;
    private const double LoudestEffect = -8, FrequentAboveMusic = 2, LongestTail = 50, GreatestLoss = 4, MostAlike = 0.9;
    private const double SilenceBelow = -60, SeamSeconds = 0.05, PhoneSpeakerHertz = 300;

    /// <summary>
    /// What the audio library gives each of the two speakers of a mono effect played from the middle (-4.5 dB), as read off
    /// its output. The meter counts a mono clip once at full scale; the two speakers together carry 2 x 0.5956² of its power,
    /// so the player hears it 1.5 dB under what it measures.
    /// </summary>
    private const double CentredMonoGain = 0.5956;

    /// <summary>What a player hears every few seconds: a swap, a match, a pop, a landing and a button.</summary>
    private static readonly string[] Frequent = ["switch_sound_2", "combo_sound", "candy_pop", "candy_fall4", "button"];

    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = 6 };

    public static int Run(string sources, string assets, string speakers)
    {
        double volume = MusicVolume(speakers);
        var files = Directory.GetFiles(Path.Combine(assets, "Audio"), "*.ogg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).ToList();
        var clips = new Clip[files.Count];
        Parallel.For(0, files.Count, Workers, i => clips[i] = Clip.Read(files[i], assets, sources));

        var music = clips.Where(clip => clip.IsMusic).ToList();
        var effects = clips.Where(clip => !clip.IsMusic).OrderBy(clip => clip.Name, StringComparer.OrdinalIgnoreCase).ToList();
        double loudestMusic = music.Max(clip => clip.Integrated) + Gain(volume);

        Console.WriteLine($"Music is heard at volume {volume.ToString(CultureInfo.InvariantCulture)} ({Gain(volume):F1} dB), " +
            $"effects at 1, a mono effect from the middle at {CentredMonoGain.ToString(CultureInfo.InvariantCulture)} in each " +
            $"speaker ({MonoHeard:F1} dB in all); the loudest track is heard at {loudestMusic:F1} LUFS.");
        Console.WriteLine();
        Console.WriteLine("| clip | heard LUFS | peak dBTP | range LU | seam dB | loudest 400 ms heard | tail ms | lost at 300 Hz " +
            "| most alike | r | aims |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|---|--:|---|");

        var failures = MusicMissing(music, volume) + EffectsMissing(effects, loudestMusic);

        Console.WriteLine();
        Console.WriteLine("The seam is the level of the last 50 ms less that of the first; loudness is in LUFS, losses in dB.");
        Console.WriteLine($"{failures} of {clips.Length} clips miss an aim");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Prints a row for each track, and counts those that miss an aim.</summary>
    private static int MusicMissing(List<Clip> music, double volume)
    {
        var failures = 0;
        foreach (var clip in music)
        {
            double heard = clip.Integrated + Gain(volume);
            List<string> missed = [];
            if (Math.Abs(heard - MusicAim) > MusicTolerance)
                missed.Add("loudness");
            if (clip.TruePeak > HighestTruePeak)
                missed.Add("peak");
            if (clip.Range < LeastRange)
                missed.Add("range");
            if (clip.Loops && Math.Abs(clip.Seam) > WidestSeam)
                missed.Add("seam");
            failures += missed.Count > 0 ? 1 : 0;
            string name = clip.Loops ? clip.Name : clip.Name + " (once)";
            Console.WriteLine($"| {name} | {heard:F1} | {clip.TruePeak:F1} | {clip.Range:F1} | {clip.Seam:F1} " +
                $"| | | | | | {Verdict(missed)} |");
        }
        return failures;
    }

    /// <summary>Prints a row for each effect, and counts those that miss an aim.</summary>
    private static int EffectsMissing(List<Clip> effects, double loudestMusic)
    {
        var failures = 0;
        foreach (var clip in effects)
        {
            var (nearest, r) = effects.Where(other => Meaning(other.Name) != Meaning(clip.Name))
                .Select(other => (other.Name, clip.Spectrogram.Correlation(other.Spectrogram)))
                .MaxBy(pair => pair.Item2);
            List<string> missed = [];
            double heard = clip.Momentary + (clip.IsMono ? MonoHeard : 0);
            if (heard > LoudestEffect)
                missed.Add("too loud");
            if (Frequent.Contains(Meaning(clip.Name)) && heard < loudestMusic + FrequentAboveMusic)
                missed.Add("under the music");
            if (clip.Tail > LongestTail)
                missed.Add("tail");
            if (clip.SpeakerLoss > GreatestLoss)
                missed.Add("speaker");
            if (r > MostAlike)
                missed.Add("alike");
            failures += missed.Count > 0 ? 1 : 0;
            string name = Frequent.Contains(Meaning(clip.Name)) ? clip.Name + " (often)" : clip.Name;
            Console.WriteLine($"| {name} | | {clip.TruePeak:F1} | | | {heard:F1} | {clip.Tail:F0} " +
                $"| {clip.SpeakerLoss:F1} | {nearest} | {r:F2} | {Verdict(missed)} |");
        }
        return failures;
    }

    /// <summary>The rising sounds of a cascade are one sound going up a scale, and so one meaning.</summary>
    private static string Meaning(string name) => name.StartsWith("combo_sound", StringComparison.Ordinal) ? "combo_sound" : name;

    private static string Verdict(List<string> missed) => missed.Count == 0 ? "met" : "**missed: " + string.Join(", ", missed) + "**";

    private static double Gain(double volume) => 20 * Math.Log10(volume);

    private static double MonoHeard => 10 * Math.Log10(2 * CentredMonoGain * CentredMonoGain);

    /// <summary>The volume that the desktop's speakers give the music, read from their code so that the two cannot drift.</summary>
    private static double MusicVolume(string speakers)
    {
        var match = MusicVolumePattern().Match(File.ReadAllText(speakers));
        return match.Success
            ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new InvalidDataException($"{speakers} no longer says what MusicVolume is.");
    }

    [GeneratedRegex(@"MusicVolume\s*=\s*([0-9.]+)f")]
    private static partial Regex MusicVolumePattern();

    [GeneratedRegex(@"M:\s*(-?[0-9.]+)")]
    private static partial Regex MomentaryPattern();

    private sealed class Clip
    {
        public required string Name { get; init; }

        public bool IsMusic => Name.StartsWith("Music/", StringComparison.Ordinal);

        public bool Loops { get; init; }

        public bool IsMono { get; init; }

        public double Integrated { get; init; }

        public double Range { get; init; }

        public double TruePeak { get; init; }

        public double Momentary { get; init; }

        /// <summary>How much quieter the clip is through a steep 300 Hz high-pass, a stand-in for a phone's speaker.</summary>
        public double SpeakerLoss { get; init; }

        public double Tail { get; init; }

        public double Seam { get; init; }

        public required Spectrogram Spectrogram { get; init; }

        public static Clip Read(string path, string assets, string sources)
        {
            string name = Path.ChangeExtension(Path.GetRelativePath(Path.Combine(assets, "Audio"), path), null).Replace('\\', '/');
            int channels = int.Parse(Capture("soxi", "-c", path).Output.Trim(), CultureInfo.InvariantCulture);
            var decoded = ExternalTools.Decode(path, channels);
            var (integrated, range, peak, momentary) = Ebur128(path);

            string score = Path.Combine(sources, "music", Path.GetFileName(name) + ".score");
            return new Clip
            {
                Name = name,
                IsMono = channels == 1,
                Loops = File.Exists(score) && File.ReadLines(score).Any(line => line.StartsWith("track ", StringComparison.Ordinal)
                    && line.Split(' ').Contains("loop")),
                Integrated = integrated,
                Range = range,
                TruePeak = peak,
                Momentary = momentary,
                SpeakerLoss = RmsLevel(path) - RmsLevel(path, "sinc", $"{PhoneSpeakerHertz}"),
                Tail = SilentTail(decoded) * 1000,
                Seam = Level(decoded.Slice(decoded.Length - Signal.Frames(SeamSeconds), Signal.Frames(SeamSeconds)))
                    - Level(decoded.Slice(0, Signal.Frames(SeamSeconds))),
                Spectrogram = new Spectrogram(decoded.Mono().Channels[0]),
            };
        }

        /// <summary>The clip's RMS level by sox, through the given effect if any.</summary>
        private static double RmsLevel(string path, params string[] effect) =>
            Find(Capture("sox", [path, "-n", .. effect, "stats"]).Errors, @"RMS lev dB\s+(-?[0-9.]+|-inf)");

        /// <summary>Integrated loudness, loudness range, true peak and the loudest 400 ms, by ffmpeg's EBU R 128 meter.</summary>
        private static (double Integrated, double Range, double TruePeak, double Momentary) Ebur128(string path)
        {
            // The silence after the clip lets the meter's last windows cover its end.
            string log = Capture("ffmpeg", "-hide_banner", "-nostats", "-v", "verbose", "-i", path,
                "-af", "apad=pad_dur=0.5,ebur128=peak=true:framelog=verbose", "-f", "null", "-").Errors;
            int summary = log.LastIndexOf("Summary:", StringComparison.Ordinal);
            string tail = log[summary..];
            double momentary = MomentaryPattern().Matches(log[..summary]).Max(match => Number(match.Groups[1].Value));
            return (Find(tail, @"I:\s+(-?[0-9.]+) LUFS"), Find(tail, @"LRA:\s+(-?[0-9.]+) LU"),
                Find(tail, @"Peak:\s+(-?[0-9.]+|-inf) dBFS"), momentary);
        }

        private static double Find(string text, string pattern) => Number(Regex.Match(text, pattern).Groups[1].Value);

        private static double Number(string text) =>
            text == "-inf" ? double.NegativeInfinity : double.Parse(text, CultureInfo.InvariantCulture);

        /// <summary>How long the clip stays under the silence level at its end, in seconds.</summary>
        private static double SilentTail(Signal signal)
        {
            double floor = Signal.Amplitude(SilenceBelow);
            int last = Enumerable.Range(0, signal.Length).Reverse()
                .FirstOrDefault(frame => signal.Channels.Any(channel => Math.Abs(channel[frame]) >= floor), -1);
            return (signal.Length - 1 - last) / (double)Signal.Rate;
        }

        private static double Level(Signal signal) =>
            10 * Math.Log10(signal.Channels.Average(channel => channel.Average(sample => (double)sample * sample)) + 1e-20);
    }

    private static (string Output, string Errors) Capture(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidDataException($"{program} failed: {errors.Result}");
        return (output, errors.Result);
    }
}
