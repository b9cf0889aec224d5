using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>A row of "GameActivity": one timed sale.</summary>
/// <param name="Id">Its row key.</param>
/// <param name="IsInfiniteLives">The one activity that a purchase of coins uses up.</param>
/// <param name="Order">The highest runs first.</param>
/// <param name="Hours">How long it runs; -1 ends it at once.</param>
/// <param name="CooldownHours">How long it rests afterwards.</param>
public sealed record ActivityRow(int Id, bool IsInfiniteLives, int Order, int Hours, int CooldownHours)
{
    public static ActivityRow Parse(TableRow row) => new(
        row.KeyNumber,
        row["typeid"] == "70",
        row.Int("order"),
        row.Int("duration_time"),
        row.Int("activity_cd_time"));
}
