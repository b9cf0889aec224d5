namespace Marzelle.Game.Core;

/// <summary>Where the editions differ in numbers, tables or panels, the choice is made here, once.</summary>
public sealed record Edition
{
    private static readonly Edition International = new()
    {
        MaxLives = 5,
        LivesPerLevel = 1,
        SecondsPerLife = 1800,
        FirstRefillPrice = 50,
        PriceOf = static price => price.International,
        CoinShop = UIPanelType.BuyGold,
        LivesShop = UIPanelType.BuyLives,
        HasFriends = true,
    };

    private static readonly Edition China = new()
    {
        MaxLives = 30,
        LivesPerLevel = 5,
        SecondsPerLife = 300,
        FirstLoginCoins = 10,
        VipExtraLives = 5,
        FirstRefillPrice = 30,
        PriceOf = static price => price.China,
        SellsChinaProducts = true,
        CoinShop = UIPanelType.BuyChina,
        LivesShop = UIPanelType.BuyLivesChina,
        HasSecondCurrency = true,
        HasTimedBoosters = true,
        OffersBeforeLevels = true,
        RefillButtonClosesWhenFull = true,
    };

    public static Edition Current => InitGame.isChina ? China : International;

    public required int MaxLives { get; init; }
    public required int LivesPerLevel { get; init; }
    public required int SecondsPerLife { get; init; }
    public int FirstLoginCoins { get; init; }
    public int VipExtraLives { get; init; }

    /// <summary>The coins for a day's first refill of the lives.</summary>
    public required int FirstRefillPrice { get; init; }

    /// <summary>Which of the two figures of a price this edition asks.</summary>
    public required Func<EditionPrice, int> PriceOf { get; init; }
    public required UIPanelType CoinShop { get; init; }
    public required UIPanelType LivesShop { get; init; }

    /// <summary>The player is offered the social network.</summary>
    public bool HasFriends { get; init; }
    public bool HasSecondCurrency { get; init; }

    /// <summary>The store sells the China edition's products, from its own table.</summary>
    public bool SellsChinaProducts { get; init; }
    public bool HasTimedBoosters { get; init; }

    /// <summary>Lives and booster packs are offered on the way into a level.</summary>
    public bool OffersBeforeLevels { get; init; }
    public bool RefillButtonClosesWhenFull { get; init; }

    /// <summary>What the booster shop asks for a pack: coins, unless the booster <see cref="CostsSecondCurrency"/>.</summary>
    public int BoosterPackPrice(BoosterInfo booster) => PriceOf(booster.PackPrice);

    public bool CostsSecondCurrency(BoosterInfo? booster) => HasSecondCurrency && booster is { IsPreLevel: true };
}
