namespace Marzelle.Game.Shop;

/// <summary>Some of one reward item, at a price in coins or in the China edition's second currency.</summary>
public sealed record BundleRow(ProductItem Item, CoinPrice Price, string NameKey, string IntroKey)
{
    /// <summary>The struck-out price, or 0.</summary>
    public int FormerPrice { get; private init; }

    public static BundleRow Parse(TableRow row) => new(
        new ProductItem(row.Int("iconid"), row.Int("iCount")),
        new CoinPrice(row.Int("price"), InSecondCurrency: row["btype"] == "0"),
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

/// <summary>A price in the game's own money.</summary>
public readonly record struct CoinPrice(int Amount, bool InSecondCurrency = false)
{
    public string Icon => InSecondCurrency ? "Img/Icons/gem" : "Img/Icons/coin";

    /// <summary>What the player has of this price's currency.</summary>
    public int InHand => InSecondCurrency ? UserManager.Instance.GetcnGb() : UserManager.Instance.getGold();

    public bool IsAffordable => InHand >= Amount;
}
