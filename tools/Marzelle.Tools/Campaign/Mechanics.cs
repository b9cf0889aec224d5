using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>What a player has to be taught before a recipe may use it, in the order of the lessons.</summary>
internal enum Mechanic
{
    Candies, Biscuits, Chocolate, Tiger, IceCreams, Locks, Cupcakes, Crates, Wolf, Jam, Cakes, Pies, Doors, Jelly, Liquorice, Belts,
    Bears, Walls, Foil, Fleas, Machine, Launcher, Ropes, Changers, Ejector, DoubleJelly, Wheel, Pipes, JellyMachine, DoubleFleas, IronWalls,
}

/// <summary>Finds the mechanics in a key, a cell or a level.</summary>
internal static class Mechanics
{
    /// <summary>How the keys of each mechanic begin, in any order: the longest that fits holds, so "CHO_" beats "CHO".</summary>
    private static readonly (string Prefix, Mechanic Mechanic)[] Prefixes = LongestFirst(
    [
        ("CO", Mechanic.Biscuits), ("CHO_", Mechanic.Foil), ("CHO", Mechanic.Chocolate), ("ICE", Mechanic.IceCreams), ("Z", Mechanic.Locks),
        ("DG", Mechanic.Cupcakes), ("X", Mechanic.Crates), ("PDB", Mechanic.Jam), ("CAKE", Mechanic.Cakes), ("PIE", Mechanic.Pies),
        ("O", Mechanic.Doors), ("GDFSQ", Mechanic.JellyMachine), ("GD2", Mechanic.DoubleJelly), ("GD", Mechanic.Jelly),
        ("LQ", Mechanic.Liquorice), ("BEAR", Mechanic.Bears), ("SZB", Mechanic.IronWalls), ("SZ", Mechanic.Walls),
        ("T2", Mechanic.DoubleFleas), ("T", Mechanic.Fleas), ("FM", Mechanic.Machine), ("FSQ", Mechanic.Launcher), ("bg", Mechanic.Ropes),
        ("JNFSQ", Mechanic.Ejector), ("QP", Mechanic.Wheel),
    ]);

    public static Mechanic OfKey(string key) => key switch
    {
        [_, '_', 'B'] => Mechanic.Changers,
        [_, 'F'] => Mechanic.Machine,
        ['A', '_', ..] => Mechanic.IceCreams,
        _ => Array.Find(Prefixes, entry => key.StartsWith(entry.Prefix, StringComparison.Ordinal)).Mechanic,
    };

    public static IEnumerable<Mechanic> Of(LevelCell cell) => new[] { cell.Piece?.Key, cell.Top?.Key, cell.Barrier?.Key }.OfType<string>()
        .Select(OfKey)
        .Append(cell.Transfer?.Function switch
        {
            TransferFunction.Belt => Mechanic.Belts,
            TransferFunction.Direction => Mechanic.Pipes,
            _ => Mechanic.Candies,
        });

    public static HashSet<Mechanic> Of(LevelDefinition level) =>
    [
        GoalKindOf(level),
        .. level.Positions.SelectMany(cell => Of(level[cell])),
        .. level.SpawnList.Concat(level.Wolf.Attack).Select(entry => OfKey(entry.key)),
    ];

    /// <summary>Each key that a level names, with the mechanic that it is read as.</summary>
    public static IEnumerable<(string Key, Mechanic Mechanic)> KeysOf(LevelDefinition level) => level.Positions
        .SelectMany(cell => new[] { level[cell].Piece?.Key, level[cell].Top?.Key, level[cell].Barrier?.Key })
        .Concat(level.SpawnList.Concat(level.Wolf.Attack).Concat(level.Goals).Select(entry => entry.key))
        .OfType<string>()
        .Distinct()
        .Select(key => (key, OfKey(key)));

    /// <summary>What a level is about: its boss, or else its first goal.</summary>
    public static Mechanic GoalKindOf(LevelDefinition level) => level.Type switch
    {
        LevelsType.TIGER => Mechanic.Tiger,
        LevelsType.WOLF => Mechanic.Wolf,
        _ => OfKey(level.Goals[0].key),
    };

    private static (string Prefix, Mechanic Mechanic)[] LongestFirst((string Prefix, Mechanic Mechanic)[] prefixes) =>
        [.. prefixes.OrderByDescending(entry => entry.Prefix.Length)];
}
