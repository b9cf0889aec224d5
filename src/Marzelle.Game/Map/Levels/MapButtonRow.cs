using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>A row of the "MapBtnConf" table: a button's place, from the middle of its page's bottom edge.</summary>
public sealed record MapButtonRow(Vector2 Position)
{
    public static MapButtonRow Parse(TableRow row) =>
        (row.Int("x"), row.Int("y")) is ( >= 0 and <= Screen.Width and var x, >= 0 and <= Screen.Height and var y)
            ? new(new Vector2(x - Screen.Centre.X, Screen.Height - y))
            : throw new FormatException("the place is not on the page");
}
