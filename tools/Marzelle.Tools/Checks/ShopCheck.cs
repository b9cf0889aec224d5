/*
 * Goes through the shop's tables and gathers what would keep an entry from being shown or granted
 * in full. FindProblems sends each row to the method for its kind, which asks Missing for texts
 * and pictures and RewardCheck for lost half hours. The rows are read through DataManager, so its
 * tables must be loaded first.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;
using Piggy = Marzelle.Game.Shop.GoldenPigPanel;

namespace Marzelle.Tools;

/// <summary>Every product, bundle and offer can be shown and granted.</summary>
internal sealed class ShopCheck : IContentCheck
{
    /// <summary>The reward display shows nothing at all for a longer list.</summary>
    private const int MostItems = 6;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Store ids are counted within each table, so one id may stand in both tables but not twice in
    /// the same one.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
    [
        .. Data.dDataPayGold.Concat(Data.dDataPayGoldChina).SelectMany(ProductProblems),
        .. new[] { Data.dDataPayGold, Data.dDataPayGoldChina }.SelectMany(table => table.CountBy(product => product.StoreId))
            .Where(id => id.Value > 1).Select(id => $"PayGold: the store id {id.Key} is used twice"),
        .. Data.dDataBuyDaojuGoogle.Concat(Data.dDataBuyDaojuChina).SelectMany(BundleProblems),
        .. ChinaOffer.All.SelectMany(OfferProblems),
        .. BoosterInfo.All.SelectMany(booster => Missing.Texts(BoosterPack.Of(booster.Kind).RemarkKey)),
        .. Missing.Clips(SharedRigs.Piggy, Piggy.Appears, Piggy.Rests, $"{Piggy.Smashed}:{Piggy.Bursts}"),
    ];

    private static IEnumerable<string> ProductProblems(ProductRow product)
    {
        // Six kinds of item pass and seven are reported; the amount of each kind does not matter
        // here.
        if (product.Items.Length > MostItems)
            yield return $"PayGold: {product.Key} has more than {MostItems} kinds of item";
        // Zero means that the product belongs to no activity; other numbers are looked up as text,
        // 12 as "12".
        if (product.Activity != 0 && !Data.dDataActivity.ContainsKey($"{product.Activity}"))
            yield return $"PayGold: {product.Key} names the missing activity {product.Activity}";
        foreach (var problem in Missing.Texts(product.TitleKey).Concat(Missing.Pictures(ItemTile.AllOf(product).Select(tile => tile.Icon))))
            yield return problem;
        // Three half hours, for example, are reported as giving only 1 of their 1.5 hours.
        foreach (var problem in RewardCheck.ShortenedProblems(product.Items))
            yield return $"PayGold: {product.Key}: {problem}";
    }

    private static IEnumerable<string> BundleProblems(BundleRow bundle) =>
    [
        .. Missing.Texts(bundle.dname, bundle.dintro), .. Missing.Pictures(RewardTypeCode.Icon(bundle.Item.Code)),
        .. RewardCheck.ShortenedProblems([bundle.Item]).Select(problem => $"BuyDaoju: {bundle.dname}: {problem}"),
    ];

    private static IEnumerable<string> OfferProblems(ChinaOffer offer) =>
    [
        .. Missing.Texts(offer.TitleKey, offer.TaglineKey, offer.ButtonKey),
        .. Missing.Pictures($"Img/Offers/{offer.Picture}"),
        .. RewardCheck.ShortenedProblems(offer.Gift).Select(problem => $"{offer.Key}: {problem}"),
    ];
}
