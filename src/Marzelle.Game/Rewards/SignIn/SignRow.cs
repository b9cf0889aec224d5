/*
 * Reads the prizes of one sign-in day from its table row.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>One day of a sign-in table.</summary>
public sealed record SignRow(ImmutableArray<Prize> Prizes)
{
    public static SignRow Parse(TableRow row) => new(Prize.ParseColumns(row["icon"], row["inumber1"]));

    /// <summary>
    /// Parses like the plain table, then maps each prize's code through OfChinaTable and leaves the
    /// rest unchanged.
    /// </summary>
    public static SignRow ParseChina(TableRow row) =>
        new([.. Parse(row).Prizes.Select(prize => prize with { Code = RewardTypeCode.OfChinaTable(prize.Code) })]);
}
