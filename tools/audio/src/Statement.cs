/*
 * Turns recipe and score files into statements that other classes query for names, options and
 * bodies. ReadAll makes one per line and records the file and line number as its place. A missing
 * name or option, or text that Parse rejects, goes through Error, so the message points at that
 * line. Program catches the resulting InvalidDataException and prints it.
 */
namespace Marzelle.Audio;

/// <summary>One line of a recipe or score: <c>verb name option=value ... : body</c>.</summary>
internal sealed class Statement
{
    private readonly string place;
    private readonly string[] words;

    private Statement(string place, string text)
    {
        this.place = place;
        // Only the first colon splits, so a body may contain more of them.
        string[] halves = text.Split(':', 2);
        string[] head = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        words = [.. head.Where(word => !word.Contains('='))];
        Options = head.Select(word => word.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        Body = halves.ElementAtOrDefault(1) ?? "";
    }

    public string Verb => words[0];

    public string Name => words.ElementAtOrDefault(1) ?? throw Error($"{Verb} needs a name");

    public IReadOnlyDictionary<string, string> Options { get; }

    public string Body { get; private set; }

    /// <summary>Reads a file, without its comment lines; a line that starts with a bar line continues the one before.</summary>
    public static List<Statement> ReadAll(string path)
    {
        List<Statement> statements = [];
        foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
        {
            // The bar line is kept, because Phrase splits the joined body at it. A statement must
            // come before the first such line.
            if (line.StartsWith('|'))
                statements[^1].Body += line;
            else if (line.Length > 0 && !line.StartsWith('#'))
                statements.Add(new Statement($"{path}:{index + 1}", line));
        }
        return statements;
    }

    public bool Has(string flag) => words.Contains(flag);

    /// <summary>
    /// The fallback covers a missing option only; one whose text is not a number still fails.
    /// </summary>
    public double Number(string option, double fallback) => Options.ContainsKey(option) ? Number(option) : fallback;

    public double Number(string option) => Numbers(option)[0];

    public double[] Numbers(string option) => Options.TryGetValue(option, out string? text)
        ? Parse(() => text.Split(',').Select(double.Parse).ToArray())
        : throw Error($"{Verb} needs {option}=");

    /// <summary>Runs a parser, blaming this line for what it rejects.</summary>
    public T Parse<T>(Func<T> parser)
    {
        try
        {
            // The parser must finish its work here, for instance with ToList: a lazy sequence
            // would throw later, outside the try, and lose the line number.
            return parser();
        }
        catch (Exception error) when (error is FormatException or ArgumentException or KeyNotFoundException)
        {
            throw Error(error.Message);
        }
    }

    public InvalidDataException Error(string message) => new($"{place}: {message}");
}
