/*
 * Turns the bytes of a wave file into a Sound with one float array per channel, and writes a Sound
 * back out as 32-bit float. Parse walks the chunks in file order, keeps what the format chunk
 * says, and hands the first data chunk to Samples, which splits the interleaved values by channel.
 * Nothing is kept between calls, and input that cannot be read ends in an InvalidDataException
 * that carries the caller's name for it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Marzelle.Tools;

/// <summary>Reads the RIFF wave files that the audio library writes: 32-bit float or 16-bit samples, plain or extensible.</summary>
internal static class WaveFile
{
    private const ushort Pcm = 1, Float = 3, Extensible = 0xFFFE;

    public static Sound Read(string path) => Parse(File.ReadAllBytes(path), path);

    public static Sound Parse(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
            throw new InvalidDataException($"{name} is not a wave file.");
        (ushort Format, int Channels, int Rate, int Bits)? format = null;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 4)..]);
            var body = at + 8;
            if (Tag(bytes, at) == "fmt ")
            {
                var tag = BinaryPrimitives.ReadUInt16LittleEndian(bytes[body..]);
                // An extensible header keeps the real format code in the first two bytes of its
                // subformat, 24 bytes into the chunk body.
                if (tag == Extensible)
                    tag = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 24)..]);
                format = (tag, BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 2)..]),
                    BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]),
                    BinaryPrimitives.ReadUInt16LittleEndian(bytes[(body + 14)..]));
            }
            else if (Tag(bytes, at) == "data")
            {
                // A writer that was never closed leaves the size that it started with: the samples then run to the end of the file.
                var length = size == 0 || body + size > bytes.Length ? bytes.Length - body : (int)size;
                // The format chunk has to come before the samples, because the method returns at
                // the first data chunk and looks at nothing after it.
                var known = format ?? throw new InvalidDataException($"{name} has no format before its samples.");
                return Samples(bytes.Slice(body, length), known, name);
            }
            // Chunks are padded to an even length that their size leaves out: a size of 5 moves on
            // by 6 bytes.
            at = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }
        throw new InvalidDataException($"{name} holds no samples.");
    }

    /// <summary>A 32-bit float wave file, for tests and for cutting recordings.</summary>
    public static void Write(string path, Sound sound)
    {
        var frames = sound.Length;
        var channels = sound.Channels.Length;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the file: 4 for WAVE, 24 for the format chunk
        // and 8 for the data header make 36. With 100 stereo frames it is 36 + 800 = 836.
        writer.Write(36 + frames * channels * 4);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Float);
        writer.Write((ushort)channels);
        writer.Write(sound.Rate);
        writer.Write(sound.Rate * channels * 4);
        writer.Write((ushort)(channels * 4));
        writer.Write((ushort)32);
        writer.Write("data"u8);
        writer.Write(frames * channels * 4);
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var channel in sound.Channels)
                writer.Write(channel[frame]);
        }
    }

    private static Sound Samples(ReadOnlySpan<byte> data, (ushort Format, int Channels, int Rate, int Bits) format, string name)
    {
        var width = format.Bits / 8;
        // Whole division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2 frames.
        var frames = data.Length / (width * format.Channels);
        var channels = Enumerable.Range(0, format.Channels).Select(_ => new float[frames]).ToArray();
        for (var frame = 0; frame < frames; frame++)
        {
            for (var channel = 0; channel < format.Channels; channel++)
            {
                // In 16-bit stereo, frame 3 of channel 1 starts at byte (3 * 2 + 1) * 2 = 14.
                var sample = data[((frame * format.Channels + channel) * width)..];
                // Dividing by 32768 maps -32768 to -1 and keeps 32767 just below 1.
                channels[channel][frame] = (format.Format, format.Bits) switch
                {
                    (Float, 32) => BinaryPrimitives.ReadSingleLittleEndian(sample),
                    (Pcm, 16) => BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f,
                    _ => throw new InvalidDataException(
                        $"{name} holds {format.Bits}-bit samples of format {format.Format}, which are not read here."),
                };
            }
        }
        return new Sound(channels, format.Rate);
    }

    private static string Tag(ReadOnlySpan<byte> bytes, int at) => Encoding.ASCII.GetString(bytes.Slice(at, 4));
}
