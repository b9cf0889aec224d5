using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>A sector of the prize wheel.</summary>
public sealed record WheelRow(Prize Prize, int Weight)
{
    public static WheelRow Parse(TableRow row) => new(Prize.Of(row, "icon", "inumber"), row.Count("imax0"));
}
