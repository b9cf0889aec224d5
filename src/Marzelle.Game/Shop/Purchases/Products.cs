/*
 * Holds the keys by which products are asked for, delivered and looked up, and answers for a key
 * which row describes it, which panel sells it and which fixed traits it has. The rows live in two
 * tables of DataManager: OnSale picks this edition's, and Row falls back to the others. SellerOf
 * and TraitsOf need no table and work from the key alone. Named and NamedInChina gather the keys
 * that the tables must have; Named finds them by reflection, so a public string constant added
 * here is at once required of the international table.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>The product keys that the code names, and what is fixed about them outside the table.</summary>
public static class Products
{
    /// <summary>
    /// These texts are looked up in the tables and come back from the store with a purchase, so
    /// each must equal its row's key letter for letter, uneven spelling included. The digits are
    /// only part of the name: the price shown comes from the row.
    /// </summary>
    public const string Coins50 = "MarzleleCoin_50";
    public const string Coins135 = "MarzleleCoin_135";
    public const string Coins600 = "MarzleleCoin_600";
    public const string Coins1500 = "MarzleleCoin_1500";
    public const string SmallGift = "MarzleleGift_1299";
    public const string MediumGift = "MarzleleGift_2199";
    public const string LargeGift = "MarzleleGift_2999";
    public const string HugeGift = "MarzleleGift_4999";
    public const string StarterPack = "MarzlelePack_199";
    public const string MegaPack = "MarzlelePack_499";
    public const string BigCoinPack = "MarzlelePack_1999";
    public const string BoosterPack = "MarzlelePack_1499";
    public const string UltimatePack = "MarzlelePack_3999";
    public const string FiveLives = "MarzleleLive_099";
    public const string TwoHours = "MarzleleLive_199";
    public const string OneHour = "VelmoraHour";
    public const string PiggyBank = "Piggybank_299";
    public const string DaySignPack = "Marzelle_DaySignPackage";
    public const string BravePack = "Marzelle_BravePackage";
    public const string PandaPack = "Marzelle_PandaPackage";
    public const string SugarGift = "Velmora_SugarGift";
    public const string BoardBoosters = "VelmoraLB1";
    public const string StartBoosters = "VelmoraLB2";
    public const string SuperSale = "Marzelle_499_022";
    public const string Vip = "VIP";
    /// <summary>
    /// Comes out as "Marzelle_BUYLB10", so SellerOf recognises it by its prefix. Named leaves it
    /// out because it belongs to the China table.
    /// </summary>
    public const string ChinaVip = ChinaOfferPrefix + "10";

    /// <summary>
    /// Must not become public: GetFields returns public fields only, and Named would then demand a
    /// row for this bare prefix.
    /// </summary>
    internal const string ChinaOfferPrefix = "Marzelle_BUYLB";

    /// <summary>The coin carnival's tiers, dearest first.</summary>
    public static readonly ImmutableArray<string> Carnival = [.. Enumerable.Range(0, 6).Select(tier => $"VelmoraCoinsDay0{tier}")];

    /// <summary>
    /// Gives "Marzelle_1" to "Marzelle_6". SellerOf compares whole keys with this list, so
    /// "Marzelle_LB1" is not mistaken for one of them.
    /// </summary>
    public static readonly ImmutableArray<string> ChinaCoins = [.. Enumerable.Range(1, 6).Select(size => $"Marzelle_{size}")];

    /// <summary>Sold for coins.</summary>
    public static readonly ImmutableArray<string> ChinaPacks = ["Marzelle_LB1", "Marzelle_LB2", "Marzelle_LB3"];

    /// <summary>The rows that the international table must have.</summary>
    internal static IEnumerable<string> Named =>
        typeof(Products).GetFields().Select(key => key.GetValue(null)).OfType<string>().Except([ChinaVip]).Concat(Carnival);

    /// <summary>
    /// Listed by hand, unlike Named, so a new China key must be added here or to one of these
    /// lists. An offer that is not for sale needs no row.
    /// </summary>
    internal static IEnumerable<string> NamedInChina =>
        [ChinaVip, .. ChinaCoins, .. ChinaPacks, .. ChinaOffer.All.Where(offer => offer.IsForSale).Select(offer => offer.PayKey)];

    /// <summary>Buying one of these does not make a payer.</summary>
    internal static readonly ImmutableArray<string> Cheapest = [Coins50, StarterPack, FiveLives, TwoHours];

    /// <summary>No longer sold, but a store may still deliver one.</summary>
    internal static readonly ImmutableArray<string> Retired =
    [
        "Marzelle_099_01", "Marzelle_199_01", "Marzelle_499_01", "Marzelle_999_01",
        "Marzelle_1999_01", "Marzelle_4999_01", "Marzelle_9999_01",
    ];

    /// <summary>
    /// Not every key has an entry: OneHour, SuperSale and Vip, for instance, have none, and neither
    /// do the China keys. For those StructAliLog writes a warning in place of the purchase's line,
    /// and SellerOf has only its China rules to go by. A TierPrice of 0, as for the lives and the
    /// piggy bank, adds nothing to the revenue tiers.
    /// </summary>
    private static readonly FrozenDictionary<string, ProductTraits> Traits = new Dictionary<string, ProductTraits>
    {
        [Coins50] = new(EMPurchaseType.coingrade1, 1.99f, UIPanelType.BuyGold),
        [Coins135] = new(EMPurchaseType.coingrade2, 4.99f, UIPanelType.BuyGold),
        [Coins600] = new(EMPurchaseType.coingrade3, 19.99f, UIPanelType.BuyGold),
        [Coins1500] = new(EMPurchaseType.coingrade4, 49.99f, UIPanelType.BuyGold),
        [SmallGift] = new(EMPurchaseType.shoppack1, 12.99f, UIPanelType.BuyGold),
        [MediumGift] = new(EMPurchaseType.shoppack2, 21.99f, UIPanelType.BuyGold),
        [LargeGift] = new(EMPurchaseType.shoppack3, 29.99f, UIPanelType.BuyGold),
        [HugeGift] = new(EMPurchaseType.shoppack4, 49.99f, UIPanelType.BuyGold),
        [StarterPack] = new(EMPurchaseType.starterpack, 1.99f, UIPanelType.PrimaryPackage),
        [MegaPack] = new(EMPurchaseType.megapack, 4.99f, UIPanelType.FamilyPackage),
        [BigCoinPack] = new(EMPurchaseType.bigcoinpack, 19.99f, UIPanelType.FamilyPackage),
        [BoosterPack] = new(EMPurchaseType.boosterpack, 14.99f, UIPanelType.FamilyPackage),
        [UltimatePack] = new(EMPurchaseType.ultimatepack, 39.99f, UIPanelType.FamilyPackage),
        [FiveLives] = new(EMPurchaseType.fivelifes, 0, UIPanelType.BuyLives),
        [TwoHours] = new(EMPurchaseType.twohourlife, 0, UIPanelType.BuyLives),
        [PiggyBank] = new(EMPurchaseType.piggybank, 0, UIPanelType.GoldenPig),
    }.ToFrozenDictionary();

    /// <summary>The table that this edition sells from.</summary>
    public static Table<ProductRow> OnSale =>
        Edition.Current.SellsChinaProducts ? DataManager.Instance.dDataPayGoldChina : DataManager.Instance.dDataPayGold;

    /// <summary>A product as this edition sells it. Every edition has every panel, so it may be the other edition's.</summary>
    public static ProductRow Row(string payKey) =>
        OnSale.TryGetValue(payKey, out var row) || DataManager.Instance.dDataPayGold.TryGetValue(payKey, out row)
            ? row
            : DataManager.Instance.dDataPayGoldChina[payKey];

    /// <summary>
    /// The China rules come first because those keys have no traits. "Marzelle_BUYLB10" gives
    /// SaleChina by its prefix, "Marzelle_3" gives BuyChina from the list, and Coins50 gives
    /// BuyGold from its traits. A key that matches nothing, such as Vip, gives null, which the
    /// caller must handle.
    /// </summary>
    internal static UIPanelType? SellerOf(string payKey) =>
        payKey.StartsWith(ChinaOfferPrefix, StringComparison.Ordinal) ? UIPanelType.SaleChina
        : ChinaCoins.Contains(payKey) ? UIPanelType.BuyChina
        : TraitsOf(payKey)?.Seller;

    /// <summary>
    /// A key without an entry gives null instead of throwing, so callers can pass on whatever key a
    /// store or panel names and test the result.
    /// </summary>
    internal static ProductTraits? TraitsOf(string payKey) => Traits.GetValueOrDefault(payKey);
}

/// <param name="LogType">Its name in the play log.</param>
/// <param name="TierPrice">What it counts towards the attribution's revenue tiers, whatever the table charges.</param>
/// <param name="Seller">The panel that sells it.</param>
internal sealed record ProductTraits(EMPurchaseType LogType, float TierPrice, UIPanelType Seller);
