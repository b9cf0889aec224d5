using NVorbis;

namespace Marzelle.Desktop;

internal static class Ogg
{
    /// <summary>The floats that a whole file is decoded through, a piece at a time, on their way into sixteen bits.</summary>
    private const int SamplesPerPiece = 16384;

    /// <summary>A whole file, or null and a logged error.</summary>
    public static SoundClip? TryDecode(string file)
    {
        SoundClip? sound = null;
        Log.Guard(() =>
        {
            using var reader = new VorbisReader(file);
            var held = new short[reader.TotalSamples * reader.Channels];
            var piece = new float[Math.Min(held.Length, SamplesPerPiece)];
            var count = 0;
            for (int read; count < held.Length && (read = reader.ReadSamples(piece, 0, Math.Min(piece.Length, held.Length - count))) > 0;)
            {
                SoundClip.Hold(piece.AsSpan(0, read), held.AsSpan(count));
                count += read;
            }
            sound = new SoundClip(count == held.Length ? held : held[..count], reader.Channels, reader.SampleRate);
        }, $"Broken sound {file}: ");
        return sound;
    }

    /// <summary>A file in pieces of at most so many frames, in stereo.</summary>
    public static IEnumerable<float[]> DecodeStereo(string file, int framesPerPiece)
    {
        using var reader = new VorbisReader(file);
        if (reader.SampleRate != Mixer.SampleRate)
            throw new InvalidDataException($"The track plays at {reader.SampleRate} Hz, not {Mixer.SampleRate}.");
        var samples = new float[framesPerPiece * reader.Channels];
        for (int count; (count = reader.ReadSamples(samples, 0, samples.Length)) > 0;)
            yield return reader.Channels == 2 ? samples[..count] : BothSides(samples.AsSpan(0, count));
    }

    private static float[] BothSides(ReadOnlySpan<float> mono)
    {
        var stereo = new float[mono.Length * 2];
        for (var i = 0; i < mono.Length; i++)
            stereo[2 * i] = stereo[2 * i + 1] = mono[i];
        return stereo;
    }

    /// <summary>The frames of a file, read from its header.</summary>
    public static long FramesOf(string file)
    {
        using var reader = new VorbisReader(file);
        return reader.TotalSamples;
    }
}
