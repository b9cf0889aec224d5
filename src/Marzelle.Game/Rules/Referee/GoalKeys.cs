using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>Which board keys count for which goal.</summary>
public static class GoalKeys
{
    private const string FoilChocolatePrefix = PieceKeys.Chocolate + "_";

    private static BoardTables Tables => DataManager.Instance.BoardTables;

    /// <summary>Null for a key that is not a piece.</summary>
    public static PieceRow? Piece(string key) => Tables.Pieces.TryGetValue(key, out var row) ? row : null;

    public static bool IsIce(string key) => Tables.IceCreams.TryGetValue(key, out _);

    /// <summary>Chocolate is chocolate, whatever the colour of its foil.</summary>
    public static string CountedAs(string key) => key.StartsWith(FoilChocolatePrefix, StringComparison.Ordinal) ? PieceKeys.Chocolate : key;

    public static bool Counts(string goal, string removed) =>
        goal == removed || IsICESprite(goal, removed) || IsCookieSprite(goal, removed);

    /// <summary>All ice creams count for one another.</summary>
    private static bool IsICESprite(string goal, string removed) => IsIce(goal) && IsIce(removed);

    /// <summary>A biscuit of any thickness is counted when its last layer goes.</summary>
    private static bool IsCookieSprite(string goal, string removed) =>
        removed == BarrierKeys.LastBiscuit && Tables.Barriers.TryGetValue(goal, out var barrier) && barrier.Gather;
}
