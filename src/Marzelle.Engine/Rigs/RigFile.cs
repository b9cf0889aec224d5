/*
 * Turns a rig's JSON into a RigDefinition. Load makes an instance, whose constructor folds the
 * file onto the chain of bases it names and keeps the resulting parts with their names. Build then
 * reads parts, clips and skins from that merged tree. The order of the parts ties the result
 * together: parents are indexes into it, and each clip's tracks line up with it.
 */
using System.Text.Json.Nodes;

namespace Marzelle.Engine;

/// <summary>Reads the rig files that docs/art.md describes.</summary>
internal sealed class RigFile
{
    private readonly JsonObject json;
    private readonly List<JsonNode> parts;
    private readonly List<string> names;

    private RigFile(string path)
    {
        json = ReadWithBase(path);
        parts = [.. json["parts"]!.AsArray().OfType<JsonNode>()];
        names = parts.ConvertAll(part => (string)part["name"]!);
    }

    public static RigDefinition Load(string path)
    {
        try
        {
            // A missing rig or base file passes through as it is; other failures, such as an
            // absent required member, are wrapped with the path of the rig asked for.
            return new RigFile(path).Build(path);
        }
        catch (Exception exception) when (exception is not FileNotFoundException)
        {
            throw new InvalidDataException($"Broken rig {path}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Bases are read first, recursively, so that each file is laid over the finished merge of
    /// those beneath it.
    /// </summary>
    private static JsonObject ReadWithBase(string path)
    {
        var own = JsonNode.Parse(Assets.TryText(path) ?? throw new FileNotFoundException($"Missing rig {path}"))!.AsObject();
        if ((string?)own["base"] is not { } basePath)
            return own;
        var merged = ReadWithBase(basePath);
        // Being abstract is not inherited: a rig is so only when its own file says it.
        merged.Remove("abstract");
        foreach (var (member, value) in own)
        {
            // Objects merge one level deep. Over base clips "idle" and "walk", an own "walk"
            // replaces the whole clip and "idle" stays.
            if (member == "parts")
                MergeParts(merged["parts"]!.AsArray(), value!.AsArray());
            else if (value is JsonObject entries && merged[member] is JsonObject inherited)
                Override(inherited, entries);
            else
                merged[member] = value?.DeepClone();
        }
        return merged;
    }

    private static void MergeParts(JsonArray inherited, JsonArray own)
    {
        foreach (var part in own)
        {
            // A part of the same name keeps its place and the members not given anew; new parts go
            // to the end.
            if (inherited.FirstOrDefault(other => (string?)other!["name"] == (string?)part!["name"]) is { } same)
                Override(same.AsObject(), part!.AsObject());
            else
                inherited.Add(part!.DeepClone());
        }
    }

    private static void Override(JsonObject target, JsonObject source)
    {
        // Values are cloned because a JsonNode can have only one parent, and these still belong to
        // the source tree.
        foreach (var (member, value) in source)
            target[member] = value?.DeepClone();
    }

    private static JsonObject Members(JsonNode? node) => node?.AsObject() ?? [];

    private static IEnumerable<JsonArray> Keys(JsonNode? node) => (node?.AsArray() ?? []).Select(key => key!.AsArray());

    private static Vector2 Pair(JsonNode? node, Vector2 absent) => node == null ? absent : new((float)node[0]!, (float)node[1]!);

    private static Key[] Channel(JsonNode track, string name) =>
        [.. Keys(track[name]).Select(key => new Key((float)key[0]!, (float)key[1]!, EaseOf(key)))];

    /// <summary>
    /// The ease is an optional third element: a key [0.5, 10] takes InOutSine.
    /// </summary>
    private static Ease EaseOf(JsonArray key) => key.Count > 2 ? Enum.Parse<Ease>((string)key[2]!) : Ease.InOutSine;

    private RigDefinition Build(string path) => new()
    {
        Path = path,
        IsAbstract = (bool?)json["abstract"] ?? false,
        Parts = parts.ConvertAll(ReadPart),
        Clips = Members(json["clips"]).ToDictionary(clip => clip.Key, clip => ReadClip(clip.Key, clip.Value!)),
        Skins = Members(json["skins"]).ToDictionary(
            skin => skin.Key, skin => Members(skin.Value).ToDictionary(part => part.Key, part => PicturePath(part.Value))),
    };

    /// <summary>
    /// A part with no parent looks up "", which gives -1 unless some part has that name; so does an
    /// unknown parent.
    /// </summary>
    private RigPart ReadPart(JsonNode part) => new(
        (string)part["name"]!,
        names.IndexOf((string?)part["parent"] ?? ""),
        PicturePath(part["picture"]),
        Pair(part["offset"], default),
        new Pose(Pair(part["at"], default), (float?)part["rotation"] ?? 0, Pair(part["scale"], Vector2.One), (float?)part["alpha"] ?? 1),
        (bool?)part["additive"] ?? false);

    private Clip ReadClip(string name, JsonNode clip) => new(
        name, (float)clip["length"]!, (bool?)clip["loop"] ?? false, (string?)clip["next"],
        [.. Keys(clip["events"]).Select(key => ((float)key[0]!, (string)key[1]!))])
    {
        // One slot per part, null where the clip does not move it.
        Tracks = [.. names.Select(part => clip["tracks"]?[part] is { } track ? ReadTrack(track) : null)],
    };

    private PartTrack ReadTrack(JsonNode track) => new(
        Channel(track, "x"), Channel(track, "y"), Channel(track, "rotation"),
        Channel(track, "scale"), Channel(track, "scaleX"), Channel(track, "scaleY"), Channel(track, "alpha"),
        [.. Keys(track["picture"]).Select(key => ((float)key[0]!, PicturePath(key[1])))]);

    /// <summary>
    /// With "pictures" set to "rigs/cat", "arm" becomes "rigs/cat/arm", while "shared/arm" is kept.
    /// </summary>
    private string PicturePath(JsonNode? node) => (string?)node switch
    {
        null or "" => "",
        var name when name.Contains('/') => name,
        var name => $"{(string?)json["pictures"]}/{name}",
    };
}
