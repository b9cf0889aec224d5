using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Marzelle.Host;

/// <summary>The options that the window and the tools share.</summary>
public sealed record LaunchOptions
{
    private const string SameCommandLine = "The command line has the same options for as long as the process lives.";

    [OutlivesStage(SameCommandLine)]
    private static readonly Option<string> DataDirOption =
        Shared<string>("--data-dir", "DIR", "Where saves, logs and edited levels are kept");
    [OutlivesStage(SameCommandLine)]
    private static readonly Option<string> ProfileOption = Shared<string>("--profile", "NAME", "The player whose save is used");
    [OutlivesStage(SameCommandLine)]
    private static readonly Option<string> SettingsOption =
        Shared<string>("--settings", "FILE", "Settings that override assets/settings.json");
    [OutlivesStage(SameCommandLine)]
    private static readonly Option<string> AssetsOption = Shared<string>("--assets", "DIR", "A folder searched before assets/");
    [OutlivesStage(SameCommandLine)]
    private static readonly Option<int?> SeedOption = WholeNumber(Shared<int?>("--seed", "N", "Makes chance repeatable"));

    /// <summary>Null for a game that leaves nothing behind.</summary>
    public string? DataDir { get; init; }
    public string Profile { get; init; } = "me";
    public string? SettingsFile { get; init; }
    public string? AssetsDir { get; init; }
    public int? Seed { get; init; }

    /// <summary>Starts in the level editor, and not at the title.</summary>
    public bool Editor { get; init; }

    public static void AddTo(Command command)
    {
        foreach (var option in new Option[] { DataDirOption, ProfileOption, SettingsOption, AssetsOption, SeedOption })
            command.Add(option);
    }

    public static LaunchOptions From(ParseResult parsed) => new()
    {
        DataDir = parsed.GetValue(DataDirOption),
        Profile = parsed.GetValue(ProfileOption) ?? new LaunchOptions().Profile,
        SettingsFile = parsed.GetValue(SettingsOption),
        AssetsDir = parsed.GetValue(AssetsOption),
        Seed = parsed.GetValue(SeedOption),
    };

    /// <summary>Runs a command line. A bad option or a failed start gives one line and a non-zero exit code.</summary>
    public static int Invoke(Command root, string[] arguments)
    {
        try
        {
            var parsed = root.Parse(arguments);
            if (GivenTwice(parsed) is { } twice)
                throw new StartException($"{twice} is given more than once. Try --help.");
            return parsed.Errors.Count > 0
                ? throw new StartException($"{parsed.Errors[^1].Message} Try --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine($"marzelle: {exception.Message.ReplaceLineEndings(" ")}");
            return 2;
        }
    }

    /// <summary>The first option of one value that is given twice, which the parser would speak of in its own terms.</summary>
    private static string? GivenTwice(ParseResult parsed) => parsed.CommandResult.Children.OfType<OptionResult>()
        .FirstOrDefault(given => given.IdentifierTokenCount > 1 && given.Option.Arity.MaximumNumberOfValues <= 1)?.Option.Name;

    private static Option<T> Shared<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description, Recursive = true };

    /// <summary>The parser's own complaint names the type of the value, which says nothing to a player.</summary>
    private static Option<int?> WholeNumber(Option<int?> option)
    {
        option.CustomParser = result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                return number;
            var range = IsWhole(text) ? $" from {int.MinValue} to {int.MaxValue}" : "";
            result.AddError($"{option.Name} takes a whole number{range}, not \"{text}\".");
            return null;
        };
        return option;
    }

    // Digits after an optional sign, of any length, read by hand: the library for numbers of any size would be loaded, and kept in
    // memory, by every run that is given a number.
    private static bool IsWhole(string text)
    {
        var digits = text.AsSpan(text.StartsWith('-') || text.StartsWith('+') ? 1 : 0);
        return digits.Length > 0 && digits.IndexOfAnyExceptInRange('0', '9') < 0;
    }
}
