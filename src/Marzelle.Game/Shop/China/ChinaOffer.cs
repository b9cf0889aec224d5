/*
 * Describes the numbered offers and hands out the free ones. All is the table, and Of finds an
 * entry by its number; title, tagline and pay key are all formed from that number. Tiles chooses
 * what an offer's panel displays. Claim marks an offer as taken and grants its Gift, and IsTaken
 * reads the same mark.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

/// <summary>One of the China edition's numbered offers.</summary>
/// <param name="Key">Its number.</param>
/// <param name="Picture">A picture in "Img/Offers".</param>
/// <param name="ButtonKey">The text on its button.</param>
public sealed record ChinaOffer(int Key, string Picture, string ButtonKey = "China_BuyNow")
{
    /// <summary>
    /// These numbers are part of text keys, product keys and saved marks, so a changed number loses
    /// touch with all three.
    /// </summary>
    public const int FirstPack = 1, TopUp = 2, SweetPack = 3, Lives = 4, Welcome = 5, BoosterPack = 6;
    public const int PreLevelPack = 8, LuxuryPack = 9, Vip = 10, NextDayReward = 11;

    /// <summary>
    /// Builds new objects at every read; compare offers by Key, not by reference.
    /// </summary>
    public static IReadOnlyList<ChinaOffer> All =>
    [
        new(FirstPack, "starter") { IsOneTime = true },
        new(TopUp, "carnival", "China_TopUpNow"),
        new(SweetPack, "sugar") { IsOneTime = true },
        new(Lives, "lives"),
        new(Welcome, "panda", "China_ClaimFree")
        {
            IsOneTime = true,
            Gift = [new(RewardTypeCode.InfiniteHalfHours, 2), new(RewardTypeCode.Spoon, 2), new(RewardTypeCode.ChinaCoins, 10)],
        },
        new(BoosterPack, "boosters_2"),
        new(PreLevelPack, "boosters_1"),
        new(LuxuryPack, "sale") { IsOneTime = true },
        new(Vip, "vip", "China_BuyVip"),
        new(NextDayReward, "family", "China_ClaimFree")
        {
            IsOneTime = true,
            Gift = [new(RewardTypeCode.FiveLivesItem, 2), new(RewardTypeCode.Spoon, 2), new(RewardTypeCode.ChinaCoins, 20)],
        },
    ];

    /// <summary>
    /// Only such an offer can count as taken; the rest stay available however often they are
    /// bought.
    /// </summary>
    public bool IsOneTime { get; private init; }

    /// <summary>What an offer that costs nothing gives.</summary>
    public IReadOnlyList<Prize> Gift { get; private init; } = [];

    public string TitleKey => $"China_Offer{Key}";

    public string TaglineKey => $"China_Offer{Key}Text";

    /// <summary>
    /// Leaves out the two offers with a Gift, Welcome and NextDayReward, and also TopUp, which has
    /// no product of its own but points to the coins.
    /// </summary>
    public bool IsForSale => Gift.Count == 0 && Key != TopUp;

    public string PayKey => Products.ChinaOfferPrefix + Key;

    public bool IsTaken => IsOneTime && DataManager.Instance.GetDBKey(TakenKey) > 0;

    /// <summary>
    /// TopUp and Vip need their own cases. TopUp has neither product nor gift and would show
    /// nothing, and Vip is for sale but shows the gifts listed by PayManager.
    /// </summary>
    public IEnumerable<ItemTile> Tiles => Key switch
    {
        TopUp => Products.ChinaCoins.Take(3).Select((key, i) => new ItemTile($"{Icons.CoinHeap}{i + 1}", $"{Products.Row(key).Gold}")),
        Vip => PayManager.ChinaVipGifts.Select(ItemTile.Of),
        _ => IsForSale ? ItemTile.AllOf(Products.Row(PayKey)) : Gift.Select(ItemTile.Of),
    };

    /// <summary>
    /// EverBought is also what ChinaLobby.IsBought reads, so claiming Welcome moves the arrival
    /// sequence on to SweetPack.
    /// </summary>
    private PrefKey<int> TakenKey => Key == NextDayReward ? PrefKeys.ChinaNextDayRewardTaken : PrefKeys.EverBought[PayKey];

    /// <summary>
    /// Throws for a number that has no entry, such as 7.
    /// </summary>
    public static ChinaOffer Of(int key) => All.First(offer => offer.Key == key);

    /// <summary>Marks the offer as taken and grants its <see cref="Gift"/>.</summary>
    public void Claim()
    {
        DataManager.Instance.SaveDBKey(TakenKey, 1);
        foreach (var (code, count) in Gift)
        {
            // Coins go straight to the balance and are recorded with the offer's number: Welcome
            // adds 10 under "BUYLB5".
            if (code == RewardTypeCode.ChinaCoins)
            {
                UserManager.Instance.addGold(count);
                GameController.Instance.MustExist().upGoldData(true, count, $"BUYLB{Key}");
            }
            else
            {
                RewardTypeCode.GrantFromShop(code, count);
            }
        }
        Prize.Show(Gift);
        Surroundings.Map?.ShowAll();
        Surroundings.Map?.ShowChinaButtons();
    }
}
