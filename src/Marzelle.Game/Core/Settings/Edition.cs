namespace Marzelle.Game.Core;

/// <summary>Where the editions differ in numbers, tables or panels, the choice is made here, once.</summary>
public sealed record Edition
{
    private static readonly Edition International = new()
    {
        MaxLives = 5,
        LivesPerLevel = 1,
        SecondsPerLife = 1800,
    };

    private static readonly Edition China = new()
    {
        MaxLives = 30,
        LivesPerLevel = 5,
        SecondsPerLife = 300,
        FirstLoginCoins = 10,
        VipExtraLives = 5,
        ProductTable = data => data.dDataPayGoldChina,
        OffersBeforeLevels = true,
        CoinShop = UIPanelType.BuyChina,
        LivesShop = UIPanelType.BuyLivesChina,
    };

    public static Edition Current => InitGame.isChina ? China : International;

    public required int MaxLives { get; init; }
    public required int LivesPerLevel { get; init; }
    public required int SecondsPerLife { get; init; }
    public int FirstLoginCoins { get; init; }
    public int VipExtraLives { get; init; }
    public Func<DataManager, Table<ProductRow>> ProductTable { get; init; } = data => data.dDataPayGold;

    /// <summary>Lives and booster packs are offered on the way into a level.</summary>
    public bool OffersBeforeLevels { get; init; }
    public UIPanelType CoinShop { get; init; } = UIPanelType.BuyGold;
    public UIPanelType LivesShop { get; init; } = UIPanelType.BuyLives;
}
