namespace Marzelle.Tools;

/// <summary>How the music went out and came back around one moment, in milliseconds.</summary>
/// <param name="At">Where the music was lowest, in seconds from the start of the recording.</param>
/// <param name="Fall">From the music's last moment at its usual level to the point where it is gone (under -60 dBFS).</param>
/// <param name="Gone">How long it stayed gone.</param>
/// <param name="Silence">The longest stretch of samples that are exactly zero on every channel, in that neighbourhood.</param>
/// <param name="Rise">From its return to its usual level again. Null where there was no music on that side to compare with.</param>
internal sealed record Fade(double At, double? Fall, double Gone, double Silence, double? Rise);

/// <summary>
/// The music's level is its RMS over 10 ms, read every millisecond. Its usual level on each side is the quietest tenth of the
/// second that lies 0.3 to 1.3 s away from the gap, so that a fade of up to 300 ms is not taken for the music itself. A cut
/// reads as the time that the window takes to cross it, less the window's length: a cut as nothing or a millisecond or two, a
/// fade as nearly its whole length (one that runs straight into the next track without falling silent, a little less).
/// </summary>
internal sealed class Fades(Sound music)
{
    private const double WindowSeconds = 0.010, HopSeconds = 0.001, GoneBelow = -60;
    private const double UsualFrom = 0.3, UsualTo = 1.3, UsualPercentile = 0.1;

    /// <summary>The gap in the music that lies lowest between two times, in seconds.</summary>
    private readonly double[] level = Levels(music);

    public Fade Around(double from, double to)
    {
        var hop = HopSeconds * 1000;
        int first = Math.Clamp(Block(from), 0, level.Length - 1), last = Math.Clamp(Block(to), first, level.Length - 1);
        var lowest = first;
        for (var b = first; b <= last; b++)
        {
            if (level[b] < level[lowest])
                lowest = b;
        }
        var (start, end) = (lowest, lowest);
        while (start > 0 && level[start - 1] < GoneBelow)
            start--;
        while (end < level.Length - 1 && level[end + 1] < GoneBelow)
            end++;
        if (level[lowest] >= GoneBelow)
            end = start = lowest;

        var before = Usual(level, start - Block(UsualTo), start - Block(UsualFrom));
        var after = Usual(level, end + Block(UsualFrom), end + Block(UsualTo));
        int? fallFrom = before is { } b1 ? LastAtLeast(level, start, b1) : null;
        int? riseTo = after is { } a1 ? FirstAtLeast(level, end, a1) : null;
        var silence = LongestSilence(music, Sample(fallFrom ?? start - Block(UsualFrom)), Sample(riseTo ?? end + Block(UsualFrom)));
        // The window spreads every edge over its own length: a cut reaches the last full window 10 ms before the first empty one.
        var spread = Block(WindowSeconds);
        var gone = level[lowest] < GoneBelow ? end - start + spread : 0;
        return new Fade(
            (lowest + spread / 2.0) * HopSeconds, Edge(start - fallFrom), gone * hop,
            silence * 1000.0 / music.Rate, Edge(riseTo - end));

        double? Edge(int? blocks) => blocks is { } crossed ? Math.Max(0, crossed - spread) * hop : null;

        int Sample(int block) => Math.Clamp(block * (int)(HopSeconds * music.Rate), 0, music.Length);

        static int Block(double seconds) => (int)Math.Round(seconds / HopSeconds);
    }

    /// <summary>Decibels of the RMS of every window, channels averaged; the window of block b starts at millisecond b.</summary>
    public static double[] Levels(Sound music)
    {
        var hop = (int)(HopSeconds * music.Rate);
        var window = (int)(WindowSeconds * music.Rate);
        var sums = new double[music.Length + 1];
        for (var i = 0; i < music.Length; i++)
        {
            double square = 0;
            foreach (var channel in music.Channels)
                square += (double)channel[i] * channel[i];
            sums[i + 1] = sums[i] + square / music.Channels.Length;
        }
        var count = Math.Max(0, (music.Length - window) / hop + 1);
        var levels = new double[count];
        for (var b = 0; b < count; b++)
        {
            var power = Math.Max(0, sums[b * hop + window] - sums[b * hop]) / window;
            levels[b] = power < 1e-20 ? double.NegativeInfinity : 10 * Math.Log10(power);
        }
        return levels;
    }

    private static double? Usual(double[] level, int from, int to)
    {
        var sounding = level.AsSpan(Math.Max(0, from), Math.Max(0, Math.Min(level.Length, to) - Math.Max(0, from))).ToArray()
            .Where(value => value >= GoneBelow).Order().ToList();
        return sounding.Count == 0 ? null : sounding[(int)(UsualPercentile * (sounding.Count - 1))];
    }

    private static int LastAtLeast(double[] level, int before, double value)
    {
        var b = before;
        while (b > 0 && level[b] < value)
            b--;
        return b;
    }

    private static int FirstAtLeast(double[] level, int after, double value)
    {
        var b = after;
        while (b < level.Length - 1 && level[b] < value)
            b++;
        return b;
    }

    private static int LongestSilence(Sound sound, int from, int to)
    {
        int longest = 0, run = 0;
        for (var i = from; i < to; i++)
        {
            run = sound.Channels.All(channel => channel[i] == 0) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }
}
