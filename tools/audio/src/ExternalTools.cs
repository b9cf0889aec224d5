/*
 * Runs command-line programs to turn notes into samples and to convert between samples and Ogg
 * files. Data passes through scratch files that are deleted when the method leaves, even by an
 * exception. Run waits for the program to end and turns a failed start or a nonzero exit code into
 * InvalidDataException, so callers read a result only after success.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Marzelle.Audio;

/// <summary>The programs that play the instruments and read and write Ogg Vorbis.</summary>
internal static class ExternalTools
{
    private static readonly string SoundFont =
        Environment.GetEnvironmentVariable("SOUNDFONT") ?? "/usr/share/sounds/sf2/MuseScore_General_Full.sf2";

    /// <summary>Plays notes on one instrument, dry and in stereo.</summary>
    public static Signal Play(Instrument instrument, IEnumerable<Note> notes)
    {
        if (!File.Exists(SoundFont))
            throw new InvalidDataException($"{SoundFont} is missing: install musescore-general-soundfont-lossless or set SOUNDFONT.");

        using ScratchFile midi = new(), samples = new();
        File.WriteAllBytes(midi.Path, Midi.Write(instrument, notes));
        // R0 and C0 switch off the synthesizer's own reverb and chorus. Raw floats carry no
        // header, so the rate and the two channels must agree with what FromBytes is told.
        Run("fluidsynth", "-niq", "-R0", "-C0", "-o", "synth.dynamic-sample-loading=1", "-r", $"{Signal.Rate}",
            "-T", "raw", "-O", "float", "-F", samples.Path, SoundFont, midi.Path);

        var signal = Signal.FromBytes(File.ReadAllBytes(samples.Path), channels: 2);
        // Notes that the font cannot sound give silence, not an error code. Pure zeros measure as
        // negative infinity and are caught here too.
        if (Loudness.Peak(signal) < -70)
            throw new InvalidDataException($"{instrument} is silent on these notes.");

        // The font's glockenspiel has overtones louder than its note, and they pierce.
        return instrument == Instrument.Glockenspiel ? signal.Filter(Biquad.LowPass(3200)) : signal;
    }

    public static void Encode(Signal signal, string path)
    {
        using ScratchFile samples = new(), wave = new();
        File.WriteAllBytes(samples.Path, signal.ToBytes());
        Run("sox", "-D", "-t", "f32", "-r", $"{Signal.Rate}", "-c", $"{signal.Channels.Length}", samples.Path,
            "-t", "wav", "-e", "signed", "-b", "16", wave.Path);

        // A fixed stream serial keeps an unchanged clip byte for byte the same.
        Run("oggenc", "--quiet", "--quality", "5", "--serial", "1", "--output", path, wave.Path);
    }

    /// <summary>
    /// The channel count must be the file's own, since the raw samples do not record it and a wrong
    /// one would split them wrongly.
    /// </summary>
    public static Signal Decode(string path, int channels)
    {
        using ScratchFile samples = new();
        Run("sox", path, "-t", "f32", samples.Path);
        return Signal.FromBytes(File.ReadAllBytes(samples.Path), channels);
    }

    private static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            // Read before waiting: a program that fills the error pipe would otherwise block while
            // this side waits for it to exit.
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidDataException($"{program} failed: {errors}");
        }
        catch (Win32Exception)
        {
            throw new InvalidDataException($"{program} is not installed: see tools/audio/README.md.");
        }
    }

    private sealed class ScratchFile : IDisposable
    {
        /// <summary>
        /// GetTempFileName also creates the file, so the path is reserved at once and the programs
        /// overwrite an empty file.
        /// </summary>
        public string Path { get; } = System.IO.Path.GetTempFileName();

        public void Dispose() => File.Delete(Path);
    }
}
