using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Marzelle.Game.Core;

public enum Device { Android, Desktop, Ios }

/// <summary>assets/settings.json, with the members of the player's own settings file laid over it.</summary>
public sealed partial record GameSettings
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        RespectNullableAnnotations = true,
    };

    public static GameSettings Current { get; set; } = null!;

    public Device Device { get; init; }
    public bool China { get; init; }
    public LanguageType Language { get; init; } = LanguageType.English;

    /// <summary>Shows the developer buttons.</summary>
    public bool Debug { get; init; }

    /// <summary>Reads settings files, each overriding the ones before it member by member.</summary>
    public static GameSettings Load(IEnumerable<string> files)
    {
        var (merged, settings) = (new JsonObject(), new GameSettings());
        foreach (var file in files)
        {
            try
            {
                var members = JsonNode.Parse(File.ReadAllText(file)) as JsonObject;
                Overlay(merged, members ?? throw new JsonException("It is not a JSON object."));
                settings = merged.Deserialize<GameSettings>(Format)!;
            }
            catch (Exception e)
                when (e is JsonException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
            {
                throw new StartException($"Cannot read the settings in {file}: {e.Message}", e);
            }
        }
        return settings;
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
