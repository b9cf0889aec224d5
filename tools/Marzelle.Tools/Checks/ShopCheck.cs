namespace Marzelle.Tools;

/// <summary>Every product, bundle and offer can be shown and granted.</summary>
internal sealed class ShopCheck : IContentCheck
{
    /// <summary>The reward display shows nothing at all for a longer list.</summary>
    private const int MostItems = 6;

    private static readonly string[] PiggyClips = ["jinzhu_appear", "jinzhu_static", "jinzhu_goumai"];

    private static DataManager Data => DataManager.Instance;

    public IEnumerable<string> FindProblems() =>
    [
        .. Data.dDataPayGold.Concat(Data.dDataPayGoldChina).SelectMany(ProductProblems),
        .. new[] { Data.dDataPayGold, Data.dDataPayGoldChina }.SelectMany(table => table.CountBy(product => product.StoreId))
            .Where(id => id.Value > 1).Select(id => $"PayGold: the store id {id.Key} is used twice"),
        .. Data.dDataBuyDaojuGoogle.Concat(Data.dDataBuyDaojuChina).SelectMany(BundleProblems),
        .. ChinaOffer.All.SelectMany(OfferProblems),
        .. BoosterInfo.All.SelectMany(booster => MissingText(BoosterPack.Of(booster.Kind).RemarkKey)),
        .. PiggyClips.Where(clip => !Assets.Rig(SharedRigs.Piggy).Clips.ContainsKey(clip)).Select(clip => $"Rigs/piggy: missing clip {clip}"),
    ];

    private static IEnumerable<string> ProductProblems(ProductRow product)
    {
        if (product.Items.Length > MostItems)
            yield return $"PayGold: {product.Key} has more than {MostItems} kinds of item";
        if (product.Activity != 0 && !Data.dDataActivity.ContainsKey($"{product.Activity}"))
            yield return $"PayGold: {product.Key} names the missing activity {product.Activity}";
        foreach (var problem in MissingText(product.TitleKey).Concat(ItemTile.AllOf(product).SelectMany(tile => MissingPicture(tile.Icon))))
            yield return problem;
    }

    private static IEnumerable<string> BundleProblems(BundleRow bundle) =>
        [.. MissingText(bundle.NameKey), .. MissingText(bundle.IntroKey), .. MissingPicture(RewardTypeCode.Icon(bundle.Item.Code))];

    private static IEnumerable<string> OfferProblems(ChinaOffer offer) =>
    [
        .. new[] { offer.TitleKey, offer.TaglineKey, offer.ButtonKey }.SelectMany(MissingText),
        .. MissingPicture($"Img/Offers/{offer.Picture}"),
    ];

    private static string[] MissingText(string key) => Data.dDataLanguage.ContainsKey(key) ? [] : [$"Language: missing key {key}"];

    private static string[] MissingPicture(string path) => Assets.TryPicture(path) != null ? [] : [$"Missing picture {path}"];
}
