namespace Marzelle.Game.Shop;

/// <summary>Some of one reward item, at a price in coins or in the China edition's second currency.</summary>
public sealed record BundleRow(Prize Item, CoinPrice Price, string NameKey, string IntroKey)
{
    /// <summary>The struck-out price, or 0.</summary>
    public int FormerPrice { get; private init; }

    public static BundleRow Parse(TableRow row) => new(
        new Prize(row.Int("iconid"), row.Count("iCount")),
        new CoinPrice(row.Count("price"), InSecondCurrency: row["btype"] == "0"),
        row["bname"],
        row["intro"]);

    public static BundleRow ParseChina(TableRow row)
    {
        var bundle = Parse(row);
        return bundle with
        {
            Item = bundle.Item with { Code = RewardTypeCode.OfChinaTable(bundle.Item.Code) },
            FormerPrice = bundle.Price.InSecondCurrency ? 0 : row.Int("price1"),
        };
    }
}
