using System.Buffers.Binary;

namespace Marzelle.Audio;

/// <summary>A note; times are in seconds, key and velocity are MIDI numbers.</summary>
internal readonly record struct Note(double Start, double Length, int Key, int Velocity);

/// <summary>Writes a standard MIDI file of one track, at one tick a millisecond.</summary>
internal static class Midi
{
    private const int DrumChannel = 9;
    private const int NoteOn = 0x90;
    private const int ProgramChange = 0xC0;
    private const int ReleaseTicks = 3000;

    public static byte[] Write(Instrument instrument, IEnumerable<Note> notes)
    {
        int channel = instrument == Instrument.Drums ? DrumChannel : 0;
        int program = instrument == Instrument.Drums ? 0 : (int)instrument;
        List<byte> track = [0, (byte)(ProgramChange | channel), (byte)program];

        int now = 0;
        foreach (var (tick, key, velocity) in Events(notes).OrderBy(e => e.Tick).ThenBy(e => e.Velocity))
        {
            track.AddRange([.. Delta(tick - now), (byte)(NoteOn | channel), (byte)key, (byte)velocity]);
            now = tick;
        }
        track.AddRange([.. Delta(ReleaseTicks), 0xFF, 0x2F, 0]);

        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);

        // Format 0, one track, 500 ticks to the default half-second beat.
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 0x01, 0xF4, .. "MTrk"u8, .. length, .. track];
    }

    private static IEnumerable<(int Tick, int Key, int Velocity)> Events(IEnumerable<Note> notes)
    {
        foreach (var sameKey in notes.GroupBy(note => note.Key))
        {
            // A note ends no later than the next on its key, or its release would cut that one short.
            int next = int.MaxValue;
            foreach (var note in sameKey.OrderByDescending(note => note.Start))
            {
                int start = (int)Math.Round(note.Start * 1000);
                if (start == next)
                    continue;
                yield return (start, note.Key, Math.Clamp(note.Velocity, 1, 127));
                yield return (Math.Min(next, start + (int)Math.Ceiling(note.Length * 1000)), note.Key, 0);
                next = start;
            }
        }
    }

    private static List<byte> Delta(int ticks)
    {
        List<byte> bytes = [(byte)(ticks & 0x7F)];
        while ((ticks >>= 7) > 0)
            bytes.Insert(0, (byte)(ticks & 0x7F | 0x80));
        return bytes;
    }
}
