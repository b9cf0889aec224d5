namespace Marzelle.Game.Shop;

/// <summary>Some of one reward item, at a price in coins or in the China edition's second currency.</summary>
public sealed record BundleRow(ProductItem Item, CoinPrice Price, string NameKey, string IntroKey)
{
    public static BundleRow Parse(TableRow row) => new(
        new ProductItem(row.Int("iconid"), row.Int("iCount")),
        new CoinPrice(row.Int("price"), InSecondCurrency: row["btype"] == "0"),
        row["bname"],
        row["intro"]);
}

/// <summary>A price in the game's own money.</summary>
public readonly record struct CoinPrice(int Amount, bool InSecondCurrency = false)
{
    public string Icon => InSecondCurrency ? "Img/Icons/gem" : "Img/Icons/coin";

    public bool IsAffordable => (InSecondCurrency ? UserManager.Instance.GetcnGb() : UserManager.Instance.getGold()) >= Amount;
}
