namespace Marzelle.Audio;

/// <summary>A sounding step of a phrase; its start and length are in bars.</summary>
internal readonly record struct Step(double Start, double Length, string Symbol, int Accent);

/// <summary>A run of bars, each shared evenly among the steps written in it.</summary>
internal sealed class Phrase
{
    private const int Loud = 16;
    private const int Soft = -24;

    private readonly List<Step> steps = [];

    public Phrase(string text)
    {
        foreach (string bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] slots = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (var (slot, written) in slots.Index())
            {
                string[] parts = written.Split(',');
                double length = 1.0 / slots.Length / parts.Length;
                foreach (var (part, symbol) in parts.Index())
                    Add(symbol, Bars + (slot * parts.Length + part) * length, length);
            }
            Bars++;
        }
    }

    public int Bars { get; }

    public IReadOnlyList<Step> Steps => steps;

    private void Add(string symbol, double start, double length)
    {
        if (symbol == "-")
            steps[^1] = steps[^1] with { Length = start + length - steps[^1].Start };
        else if (symbol != ".")
            steps.Add(new Step(start, length, symbol.TrimEnd('!', '?'), symbol[^1] switch { '!' => Loud, '?' => Soft, _ => 0 }));
    }
}

internal static class Pitch
{
    /// <summary>The MIDI key of a note such as "F#4" (C4 is 60), or of a drum such as "kick".</summary>
    public static int Key(string symbol) => char.IsUpper(symbol[0])
        ? Semitone(symbol[..^1]) + 12 * (int.Parse(symbol[^1..]) + 1)
        : (int)Enum.Parse<Drum>(symbol, ignoreCase: true);

    /// <summary>How far above C a note name such as "Bb" lies.</summary>
    public static int Semitone(string name) => ("C D EF G A B".IndexOf(name[0]), name[1..]) switch
    {
        ( >= 0 and var letter, "") => letter,
        ( >= 0 and var letter, "#") => letter + 1,
        ( >= 0 and var letter, "b") => letter - 1,
        _ => throw new FormatException($"{name} is not a note"),
    };
}
