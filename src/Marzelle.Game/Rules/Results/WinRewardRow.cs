using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>What the first win of a level pays; the rows are keyed by its stars.</summary>
public sealed record WinRewardRow(int Coins)
{
    public static WinRewardRow Parse(TableRow row) => new(row.Count("coins"));
}
