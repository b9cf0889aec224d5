using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Marzelle.Game.Core;

public enum Device { Android, Desktop, Ios }

/// <summary>assets/settings.json, with the members of the player's own settings file laid over it.</summary>
public sealed partial record GameSettings
{
    [OutlivesStage("How the settings are read; nothing changes it, and it turns read-only once it has read a file.")]
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        RespectNullableAnnotations = true,
        TypeInfoResolver = SettingsJson.Default,
    };

    public static GameSettings Current { get; internal set; } = null!;

    public Device Device { get; init; }
    public bool China { get; init; }
    public LanguageType Language { get; init; } = LanguageType.English;

    /// <summary>Shows the developer buttons.</summary>
    public bool Debug { get; init; }

    /// <summary>Reads settings files, each overriding the ones before it member by member.</summary>
    /// <exception cref="StartException">A file cannot be read, or holds a value that its member cannot take.</exception>
    public static GameSettings Load(IEnumerable<string> files)
    {
        var (merged, settings) = (new JsonObject(), new GameSettings());
        foreach (var file in files)
        {
            Overlay(merged, Read(file));
            try
            {
                settings = merged.Deserialize<GameSettings>(Format)!;
            }
            catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
            {
                var fault = e is JsonException { Path: { } path } ? ValueFault(merged, path) : "it holds a value that cannot be used";
                throw Refused(file, fault, e);
            }
            if (settings.Addresses.Fault() is { } wrong)
                throw Refused(file, wrong, null);
        }
        return settings;
    }

    // The reader's own messages speak of its types and annotations; a player is told what is wrong in the file instead.
    private static JsonObject Read(string file)
    {
        if (file.Length == 0)
            throw new StartException("The settings file has no name.");
        string text;
        try
        {
            text = PlainFile.ReadText(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Refused(file, "there is no such file", e);
        }
        catch (NotAPlainFileException e)
        {
            throw Refused(file, e.Reason, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Refused(file, "it cannot be read", e);
        }
        try
        {
            // A member given twice would otherwise be found only when the settings are laid over each other, as an exception.
            if (RepeatedMembers.AreIn(text))
                throw Refused(file, "it gives one member twice", null);
            return JsonNode.Parse(text) as JsonObject ?? throw Refused(file, "it is not a JSON object", null);
        }
        catch (JsonException e)
        {
            const string fault = "it is not JSON that can be read";
            throw Refused(file, e.LineNumber is { } line ? $"{fault}, at line {line + 1}" : fault, e);
        }
    }

    private static StartException Refused(string file, string fault, Exception? cause) =>
        new($"Cannot read the settings in {file}: {fault}.", cause);

    /// <summary>What the member at a path of the reader's form ("$.host.flags.insert_ads") takes, and what it was given.</summary>
    private static string ValueFault(JsonObject merged, string path)
    {
        var names = path.TrimStart('$').Split('.', StringSplitOptions.RemoveEmptyEntries);
        var (type, node) = (typeof(GameSettings), (JsonNode?)merged);
        foreach (var name in names)
        {
            node = node is JsonObject members ? members[name] : null;
            type = Member(type, name);
        }
        var given = node?.ToJsonString() ?? "null";
        var takes = Nullable.GetUnderlyingType(type) ?? type;
        var wanted = takes switch
        {
            _ when takes == typeof(LanguageType) => Either(Enum.GetValues<LanguageType>().Where(LanguageNames.HasTexts).Select(Choice)),
            { IsEnum: true } => Either(Enum.GetNames(takes)),
            _ when takes == typeof(bool) => "true or false",
            _ when takes == typeof(int) => WholeNumber(node, int.MinValue, int.MaxValue),
            _ when takes == typeof(long) => WholeNumber(node, long.MinValue, long.MaxValue),
            _ when takes == typeof(string) => "a text",
            _ when takes == typeof(object) => "another value",
            _ => "an object",
        };
        var fault = $"\"{string.Join('.', names)}\" takes {wanted}, not {given}";
        return takes == typeof(LanguageType) ? fault + InEnglish() : fault;
    }

    private static string Either(IEnumerable<string> choices) => Listed([.. choices], "or");

    private static string Listed(List<string> all, string conjunction) => all.Count > 1
        ? $"{string.Join(", ", all[..^1])} {conjunction} {all[^1]}"
        : all.Single();

    // The player knows a language by its name, which the file spells otherwise for some of them.
    private static string Choice(LanguageType language) =>
        LanguageNames.Spoken(language) is var spoken && spoken != $"{language}" ? $"{spoken} as \"{language}\"" : spoken;

    // The languages that are taken, but have no texts of their own yet; the one whose name means nothing to a player is left out.
    private static string InEnglish()
    {
        var spoken = Enum.GetValues<LanguageType>()
            .Where(language => !LanguageNames.HasTexts(language) && language != LanguageType.abl)
            .Select(LanguageNames.Spoken).ToList();
        return spoken.Count == 0 ? "" : $"; {Listed(spoken, "and")} are taken too, but shown in English";
    }

    // A number that is whole but too large is refused for its size, not for its kind.
    private static string WholeNumber(JsonNode? given, long least, long most) =>
        BigInteger.TryParse(given?.ToJsonString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            ? $"a whole number from {least} to {most}"
            : "a whole number";

    /// <summary>The type of a member, or of the values of a table of them, by its name in the file.</summary>
    private static Type Member(Type type, string name)
    {
        if (type.GetInterfaces().Append(type).FirstOrDefault(IsTable) is { } table)
            return table.GetGenericArguments()[1];
        return type.GetProperties().FirstOrDefault(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?.PropertyType ?? typeof(object);

        static bool IsTable(Type candidate) =>
            candidate.IsGenericType && candidate.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>);
    }

    private static void Overlay(JsonObject target, JsonObject source)
    {
        foreach (var (member, value) in source)
        {
            if (value is JsonObject inner && target[member] is JsonObject existing)
                Overlay(existing, inner);
            else
                target[member] = value?.DeepClone();
        }
    }
}

/// <summary>
/// Made by the compiler, and read with the options of <see cref="GameSettings"/>: found by reflection, the members took the
/// settings twice as long to read, some 60 ms more on a busy machine, and the title waited for them.
/// </summary>
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
