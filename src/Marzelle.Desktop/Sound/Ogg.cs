using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Marzelle.Desktop;

/// <summary>Sixteen-bit samples.</summary>
internal sealed record Pcm(byte[] Bytes, int SampleRate, AudioChannels Channels);

internal static class Ogg
{
    /// <summary>A whole file, or null and a logged error.</summary>
    public static Pcm? TryDecode(string file)
    {
        Pcm? sound = null;
        Log.Guard(() => sound = Decode(file, int.MaxValue).First(), $"Broken sound {file}: ");
        return sound;
    }

    /// <summary>A file in pieces of at most so many frames.</summary>
    public static IEnumerable<Pcm> Decode(string file, int framesPerPiece)
    {
        using var reader = new VorbisReader(file);
        var samples = new float[Math.Min(framesPerPiece, reader.TotalSamples) * reader.Channels];
        for (int count; (count = reader.ReadSamples(samples, 0, samples.Length)) > 0;)
            yield return new Pcm(ToBytes(samples.AsSpan(0, count)), reader.SampleRate, (AudioChannels)reader.Channels);
    }

    private static byte[] ToBytes(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * sizeof(short)];
        var words = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < samples.Length; i++)
            words[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return bytes;
    }
}
