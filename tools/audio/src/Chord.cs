namespace Marzelle.Audio;

/// <summary>A chord such as "Dm7", which turns the symbols of an accompaniment into keys.</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["dim"] = [0, 3, 6],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        int split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        root = Pitch.Semitone(symbol[..split]);
        intervals = Qualities[symbol[split..]];
    }

    /// <summary>The keys that a symbol stands for, in a voice whose range starts at <paramref name="lowest"/>.</summary>
    public IEnumerable<int> Keys(string symbol, int lowest)
    {
        int bass = lowest + Above(lowest, root);
        var tones = Enumerable.Range(lowest, 48).Where(key => intervals.Contains(Above(root, key)));
        return symbol switch
        {
            "r" => [bass],
            "t" => [bass + intervals[1]],
            "f" => [lowest + Above(lowest, root + intervals[2])],
            "o" => [bass + 12],
            "x" => tones.Take(intervals.Length),
            [>= '1' and <= '9' and var digit] => [tones.ElementAt(digit - '1')],
            _ => [Pitch.Key(symbol)],
        };
    }

    /// <summary>Semitones from one note up to the nearest octave of another.</summary>
    private static int Above(int from, int to) => ((to - from) % 12 + 12) % 12;
}
