using System.Buffers;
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

    /// <summary>A file in pieces of at most so many frames, in stereo, the first of at most <paramref name="firstFrames"/>.</summary>
    /// <remarks>Each piece is borrowed from the shared pool of arrays, to which the reader gives it back.</remarks>
    public static IEnumerable<ArraySegment<float>> DecodeStereo(string file, int firstFrames, int framesPerPiece)
    {
        using var reader = new VorbisReader(file);
        if (reader.SampleRate != Mixer.SampleRate)
            throw new InvalidDataException($"The track plays at {reader.SampleRate} Hz, not {Mixer.SampleRate}.");
        var mono = reader.Channels == 2 ? null : new float[Math.Max(firstFrames, framesPerPiece)];
        for (var frames = firstFrames; ; frames = framesPerPiece)
        {
            var piece = ArrayPool<float>.Shared.Rent(frames * 2);
            var count = mono == null ? reader.ReadSamples(piece, 0, frames * 2) : BothSides(reader, mono.AsSpan(0, frames), piece);
            if (count <= 0)
            {
                ArrayPool<float>.Shared.Return(piece);
                yield break;
            }
            yield return new ArraySegment<float>(piece, 0, count);
        }
    }

    /// <summary>Reads a mono file into both sides; the samples written.</summary>
    private static int BothSides(VorbisReader reader, Span<float> mono, float[] stereo)
    {
        var count = reader.ReadSamples(mono);
        for (var i = 0; i < count; i++)
            stereo[2 * i] = stereo[2 * i + 1] = mono[i];
        return count * 2;
    }

    /// <summary>The frames of a file, read from its header.</summary>
    public static long FramesOf(string file)
    {
        using var reader = new VorbisReader(file);
        return reader.TotalSamples;
    }
}
