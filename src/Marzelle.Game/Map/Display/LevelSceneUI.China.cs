/*
 * Sets up the side buttons of the China edition: what each opens, when it shows and when it
 * carries a dot. The conditions and captions are delegates that SideButton.Refresh calls anew, so
 * a change of state shows at the next refresh and not before.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Map;

// The side buttons that the China edition has in place of the packages and the free coins and lives.
public sealed partial class LevelSceneUI
{
    /// <summary>
    /// Kept in this instance only and not saved, so a new display starts with the button allowed
    /// again.
    /// </summary>
    private bool isSignChinaHidden;

    /// <summary>Takes the sign-in button away for this visit to the map.</summary>
    private void HideSignChina() => isSignChinaHidden = true;

    private SideButton SignChina(Node column) =>
        SignIn(column, nameof(SignChina), () => Open(UIPanelType.SignChina), () => !isSignChinaHidden);

    /// <summary>
    /// The next-day reward also shows while its time still runs; the timed gift shows only when it
    /// waits, so its dot can be constant.
    /// </summary>
    private static SideButton[] ChinaGifts(Node column) =>
    [
        new(column, "NextDayRewardBtn", () => ChinaLobby.OpenOffer(ChinaOffer.NextDayReward))
        {
            // With 3600 seconds left the caption counts down and there is no dot; at 0 it turns to
            // the claim text and the dot appears.
            Icon = () => Icons.Clock,
            Caption = () => ChinaLobby.NextDayRewardWait > 0 ? Countdown.Hours(ChinaLobby.NextDayRewardWait) : Texts.Get("Map_Claim"),
            IsShown = () => Data.GetDBKey(PrefKeys.ChinaNextDayRewardTaken) <= 0,
            HasDot = () => ChinaLobby.NextDayRewardWait == 0,
        },
        new(column, "FreeDropsChinaBtn", () => Open(UIPanelType.FreeDropsChina))
        {
            Icon = () => Icons.Gift,
            Caption = () => Texts.Get("Map_Claim"),
            IsShown = () => ChinaLobby.IsTimedGiftWaiting,
            HasDot = () => true,
        },
    ];

    /// <summary>
    /// Only the first pack passes a condition here, and it drops out once bought.
    /// </summary>
    private static SideButton[] ChinaOffers(Node column) =>
    [
        Plain(column, "FirstPackBtn", "Img/Icons/sale", "Map_Starter", () => ChinaLobby.OpenOffer(ChinaOffer.FirstPack),
            () => !ChinaLobby.IsBought(ChinaOffer.FirstPack)),
        Plain(column, "BoosterPackBtn", "Img/Icons/skill_play3", "Map_BoosterPack", ChinaLobby.OpenBoosterPack),
        Plain(column, "VipBtn", "Img/Icons/crown", "Map_Vip", () => ChinaLobby.OpenOffer(ChinaOffer.Vip)),
        Plain(column, "BoosterShopBtn", Icons.Shop, "Map_Boosters", ChinaLobby.OpenBoosterShop),
    ];
}
