using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>Some of one reward item, at a price in coins or in the China edition's second currency.</summary>
/// <param name="Item">What is sold.</param>
/// <param name="Price">What it costs.</param>
/// <param name="dname">The text key of its name.</param>
/// <param name="dintro">The text key of its description.</param>
public sealed record BundleRow(Prize Item, CoinPrice Price, string dname, string dintro)
{
    /// <summary>The struck-out price, or 0.</summary>
    public int price1 { get; private init; }

    public static BundleRow Parse(TableRow row) => new(
        Prize.Of(row, "iconid", "iCount"),
        new CoinPrice(row.Count("price"), InSecondCurrency: row["btype"] == "0"),
        row["bname"],
        row["intro"]);

    public static BundleRow ParseChina(TableRow row)
    {
        var bundle = Parse(row);
        return bundle with
        {
            Item = bundle.Item with { Code = RewardTypeCode.OfChinaTable(bundle.Item.Code) },
            price1 = bundle.Price.InSecondCurrency ? 0 : row.Int("price1"),
        };
    }
}
