namespace Marzelle.Engine;

/// <summary>A cut-out figure: its parts from back to front, its skins and its clips.</summary>
public sealed class RigDefinition
{
    public required string Path { get; init; }

    /// <summary>Only a base for other rigs, never shown itself.</summary>
    public required bool IsAbstract { get; init; }
    public required IReadOnlyDictionary<string, Clip> Clips { get; init; }

    /// <summary>For each skin, the pictures that replace those of the named parts.</summary>
    public required IReadOnlyDictionary<string, Dictionary<string, string>> Skins { get; init; }

    /// <summary>Every picture that the rig can show.</summary>
    public IEnumerable<string> Pictures => Parts.Select(part => part.Picture)
        .Concat(Skins.Values.SelectMany(skin => skin.Values))
        .Concat(Clips.Values.SelectMany(clip => clip.Tracks).SelectMany(track => track?.Pictures ?? []).Select(key => key.Picture))
        .Where(path => path != "")
        .Distinct();

    internal IReadOnlyList<RigPart> Parts { get; init; } = [];
}

/// <summary>A named animation. <c>Loops</c> and <c>Next</c> apply when it is started by a trigger.</summary>
public sealed record Clip(string Name, float Length, bool Loops, string? Next, IReadOnlyList<(float Time, string Name)> Events)
{
    /// <summary>By part; null for a part that stays at rest.</summary>
    internal PartTrack?[] Tracks { get; init; } = [];
}

internal sealed record RigPart(string Name, int Parent, string Picture, Vector2 Offset, Pose Rest, bool Additive);

internal readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha)
{
    public static Pose Mix(in Pose a, in Pose b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t), float.Lerp(a.Rotation, b.Rotation, t),
        Vector2.Lerp(a.Scale, b.Scale, t), float.Lerp(a.Alpha, b.Alpha, t));
}
