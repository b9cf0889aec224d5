/*
 * Turns lines of text into calls on the driver, so that a game can be played from a string or a
 * text reader. Each line is trimmed, split at spaces and matched by its words, then handed to a
 * method such as Tap, Wait or Open, while "get" and "state" write to Output. Every command but
 * "set" boots the game first, so preferences that the start-up should find belong at the top of a
 * script. The first failure listed in Run ends the script.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Tools;

// The script language.
public sealed partial class Driver
{
    private static readonly JsonSerializerOptions PlainJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Where "get" and "state" print.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    public Driver Run(string script)
    {
        Run(new StringReader(script));
        return this;
    }

    /// <summary>Plays a script: one command a line, with "#" starting a comment line.</summary>
    public void Run(TextReader script)
    {
        // Blank and comment lines count too, so that the number in an error is the line's place in
        // the script.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                    Execute(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception exception) when (exception is DriveException or FormatException or OverflowException
                or ArgumentException or IOException or UnauthorizedAccessException)
            {
                // Only the message is carried over. Exceptions of other types pass through without
                // a line number.
                throw new DriveException($"Line {number} ({line}): {exception.Message}");
            }
        }
    }

    /// <summary>What a player could see and do now, as one line of JSON.</summary>
    public string State()
    {
        // Reading Stage boots the game if need be, and it must come before Panels, which is empty
        // until then.
        var state = new Dictionary<string, object?>
        {
            ["scene"] = Stage.SceneName,
            ["panels"] = Panels.Select(kind => kind.ToString()),
            ["buttons"] = Buttons.Select(button => button.Node.Name),
            ["coins"] = Preferences.Get(PrefKeys.Gold),
            ["lives"] = Preferences.Get(PrefKeys.LoveCount),
        };
        AddBoardState(state);
        return JsonSerializer.Serialize(state, PlainJson);
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static int Whole(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// TryParse also takes digits, even for a value that the enum lacks, so IsDefined turns those
    /// away.
    /// </summary>
    private static T Named<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"{word} is not a {typeof(T).Name}.");

    private void Execute(string[] words)
    {
        if (words[0] != "set")
            Boot();
        // The number of words decides between forms: "tap Buy" looks for an object, but "tap 100
        // 200" taps a point. Runs of spaces have become one by the time that text is joined again.
        switch (words)
        {
            case ["set", var key, .. var value]: Set(key, string.Join(' ', value)); break;
            case ["get", var key]: Output.WriteLine(Preferences.All.GetValueOrDefault(key)); break;
            case ["wait", var seconds]: Wait(Number(seconds)); break;
            // Moves the clock without stepping the game, unlike "wait". A leading plus is only a
            // sign: "+6" is 6.
            case ["clock", var seconds]: Time.Jump(TimeSpan.FromSeconds(double.Parse(seconds, CultureInfo.InvariantCulture))); break;
            case ["until", "scene", var name]: UntilScene(name); break;
            case ["until", "panel", var kind]: UntilPanel(Named<UIPanelType>(kind)); break;
            case ["until", "ready"]: UntilReady(); break;
            case ["level", var number]: Level(Whole(number)); break;
            case ["autoplay"]: Autoplay(); break;
            case ["swipe", var row, var col, var way]: Swipe(new GridPos(Whole(row), Whole(col)), Named<OrientationType>(way)); break;
            case ["tap", var name]: Tap(name); break;
            case ["tap", var x, var y]: Tap(Point(x, y)); break;
            case ["press", var name]: Press(name); break;
            case ["drag", var x, var y, var toX, var toY]: Drag(Point(x, y), Point(toX, toY)); break;
            case ["key", "back"]: Back(); break;
            case ["type", .. var text]: Type(string.Join(' ', text)); break;
            case ["open", var kind]: Open(Named<UIPanelType>(kind)); break;
            case ["scene", var name]: GoTo(Named<EnumSceneType>(name)); break;
            case ["shot", .. var file] when file.Length > 0: Shot(string.Join(' ', file)); break;
            case ["state"]: Output.WriteLine(State()); break;
            default: throw new FormatException("There is no such command.");
        }
    }

    /// <summary>
    /// The order of the attempts sets the stored type: 12 is kept as a long, 0.5 as a float, and
    /// the rest as text. Quotes make both parses fail and are then trimmed, so "12" in quotes is
    /// stored as the text 12.
    /// </summary>
    private void Set(string key, string value)
    {
        if (long.TryParse(value, CultureInfo.InvariantCulture, out var whole))
            Preferences.Set(key, whole);
        else if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            Preferences.Set(key, number);
        else
            Preferences.Set(key, value.Trim('"'));
    }
}
