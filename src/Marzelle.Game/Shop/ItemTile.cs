/*
 * Turns rewards and product rows into the icons and captions that the shop panels draw. AllOf
 * sends coins, items and lives through Of, and builds the tile for infinite hours itself. Of
 * halves a count of half hours, so 3 reads as 1.5 hours.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>A picture with an amount under it.</summary>
public readonly record struct ItemTile(string Icon, string Caption)
{
    /// <summary>The tile of a reward, where code 6 is coins.</summary>
    public static ItemTile Of(Prize item) => item.Code switch
    {
        RewardTypeCode.Coins or RewardTypeCode.ChinaCoins => new("Img/Icons/coins_1", $"{item.Count}"),
        RewardTypeCode.SecondCurrency => new(Icons.Gem, $"{item.Count}"),
        RewardTypeCode.InfiniteHalfHours => new(Icons.HeartInfinite, Texts.Format("Shop_Hours", item.Count / 2f)),
        RewardTypeCode.InfiniteHours => new(Icons.HeartInfinite, Texts.Format("Shop_Hours", item.Count)),
        RewardTypeCode.FiveLivesItem => new("Img/Icons/hearts_5", Texts.Times(item.Count)),
        RewardTypeCode.Lives => new(Icons.Heart, Texts.Times(item.Count)),
        _ when BoosterInfo.OfRewardCode(item.Code) is { } booster => new(booster.Icon, Texts.Times(item.Count)),
        _ => new(RewardTypeCode.Icon(item.Code), Texts.Times(item.Count)),
    };

    /// <summary>Everything that a product grants.</summary>
    public static IEnumerable<ItemTile> AllOf(ProductRow product)
    {
        // Coins come first when there are any. BuyGoldPanelBase drops the first tile because it
        // draws the coins itself, so a change of this order would hide another tile there.
        if (product.Gold > 0)
            yield return Of(new(RewardTypeCode.Coins, product.Gold));
        foreach (var item in product.Items)
            yield return Of(item);
        if (product.Lives > 0)
            yield return Of(new(RewardTypeCode.Lives, product.Lives));
        if (product.InfiniteHours > 0)
            yield return new(Icons.HeartInfinite, Texts.Format("Shop_Hours", product.InfiniteHours));
    }
}
