namespace Marzelle.Tools;

/// <summary>The order of the game's folders, lowest first; docs/architecture.md says why.</summary>
public static class Layers
{
    public static readonly string[] Order =
        ["Core", "Services", "Board", "Rules", "Shop", "Rewards", "LevelUi", "Map", "DevTools"];

    /// <summary>
    /// The files at the project's root, which put the game together and so may use every folder: the entry point, the wiring
    /// of the records through which a lower folder reaches a higher one, and the level's numbers that the wiring hands to the
    /// reports.
    /// </summary>
    public static readonly string[] RootFiles = ["LevelReading.cs", "MarzelleGame.cs", "Wiring.cs"];

    /// <summary>The rank of a folder; "" is the project's root, above every folder.</summary>
    public static int Rank(string folder) => folder == "" ? Order.Length : Array.IndexOf(Order, folder) is var rank and >= 0
        ? rank
        : throw new InvalidOperationException($"The folder {folder} has no place in the order of the layers.");

    public static bool Allows(string from, string to) => Rank(to) <= Rank(from);

    public static IEnumerable<Reference> Upwards(IEnumerable<Reference> references) =>
        references.Where(reference => !Allows(reference.FromFolder, reference.ToFolder));

    /// <summary>Each reference of the game that runs upwards, once for each file and name, with its first line.</summary>
    public static List<string> Broken() => [.. Upwards(GameSources.References(GameSources.Compilation))
        .GroupBy(reference => (reference.File, reference.Name, reference.DeclaredIn))
        .Select(uses => $"{uses.Key.File}:{uses.First().Line} uses {uses.Key.Name}, of {uses.Key.DeclaredIn}"
            + (uses.Count() > 1 ? $" ({uses.Count()} times)" : ""))];
}
