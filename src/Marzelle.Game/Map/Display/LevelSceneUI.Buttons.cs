/*
 * Describes the map's side buttons and keeps them up to date. BuildButtons creates the two columns
 * and the chest, choosing the sets by edition, and must run before any refresh. Each button holds
 * functions rather than values for its icon, caption, visibility and dot, so a redraw reads the
 * stored state afresh. RefreshButtons redraws everything, and RefreshButtonsWhenStale calls it
 * only when the second or the number of open panels has changed. Lobby events and purchases call
 * for a redraw directly.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Map;

// The two columns of buttons and the level chest. They read the stored state, so no panel has to tell them of a change.
public sealed partial class LevelSceneUI
{
    /// <summary>The picture of each family pack in the rotation.</summary>
    private static readonly ImmutableArray<string> XunHuangLibaoImg =
        ["Img/Offers/family", "Img/Offers/sale", OfferPictures.Boosters1, OfferPictures.Vip];

    /// <summary>
    /// Null until BuildButtons has run, and RefreshButtons uses all three without a check.
    /// </summary>
    private SideColumn ParentLeft = null!, ParentRight = null!;
    private LevelChestButton m_levelBox = null!;
    /// <summary>
    /// The second and the number of open panels at the last redraw. It starts as zeros, which no
    /// real time matches, so the first check redraws.
    /// </summary>
    private (long Second, int OpenPanels) buttonsShownAt;

    private static string Today => Util.GetNowTime_Day();

    private static PlayerDataManager Lobby => PlayerDataManager.Instance;

    /// <summary>
    /// The key contains the day, so yesterday's sign-in does not count for today.
    /// </summary>
    private static bool IsSignInWaiting => Data.GetDBKey(PrefKeys.SignedIn[Today]) == 0;

    private static long WheelCooldown => LotteryPanel.CooldownLeft;

    /// <summary>
    /// Both conditions are needed: a finished cooldown alone does not make the wheel ready while
    /// isCanUseRotary is false.
    /// </summary>
    private static bool IsSpinReady => Data.isCanUseRotary && WheelCooldown <= 0;

    /// <summary>Redraws the buttons after a family pack was bought.</summary>
    public void refeshLibao() => RefreshButtons();

    /// <summary>Redraws the buttons after a China offer or gift was taken.</summary>
    public void ResBtnChina() => RefreshButtons();

    /// <summary>
    /// Without isShown the button is shown at every redraw.
    /// </summary>
    private static SideButton Plain(Node column, string name, string icon, string textKey, Action handler, Func<bool>? isShown = null) =>
        new(column, name, handler) { Icon = () => icon, Caption = () => Texts.Get(textKey), IsShown = isShown ?? (() => true) };

    private static SideButton SignIn(Node column, string name, Action handler, Func<bool> isShown) => new(column, name, handler)
    {
        Rig = (MapRigs.Sign, 0.85f),
        Clip = () => IsSignInWaiting ? MapRigs.SignWaiting : MapRigs.SignTaken,
        Caption = () => Texts.Get("Map_Sign"),
        IsShown = isShown,
        HasDot = () => IsSignInWaiting,
    };

    /// <summary>
    /// The caption counts down only while the wheel may be used and is still cooling, so 5400
    /// seconds left reads "01:30:00". In the other cases it is the plain name.
    /// </summary>
    private static SideButton Wheel(Node column) => new(column, "LotterUIBtn", OpenLotteryUI)
    {
        Rig = (MapRigs.Wheel, 0.9f),
        Clip = () => IsSpinReady ? MapRigs.WheelReady : MapRigs.WheelResting,
        Caption = () => Data.isCanUseRotary && WheelCooldown > 0 ? Countdown.Hours(WheelCooldown) : Texts.Get("Map_Wheel"),
        HasDot = () => IsSpinReady,
    };

    /// <summary>
    /// The daily challenge depends on a stored flag, the weekly one on the level reached, with the
    /// unlock level itself included.
    /// </summary>
    private static SideButton[] Challenges(Node column) =>
    [
        Plain(column, "ChallengeBtn", "Img/Icons/target", "Map_Daily", OpenChallenge,
            () => Data.GetDBKey(PrefKeys.ChallengeOpen) == 1),
        Plain(column, "WeeklyChallengeBtn", Icons.Trophy, "Map_Weekly", OpenWeeklyChallenge,
            () => User.iNowPassLevelID >= WeeklyChallenges.UnlockLevel),
    ];

    private static SideButton[] Freebies(Node column)
    {
        // Read once while the column is built, unlike the other conditions, so a later change of
        // the flag does not show or hide the button.
        var offersCoins = PayManager.pay.MustExist().getConfigByKey(RemoteFlag.FreeCoins);
        return
        [
            Plain(column, "FreeCoinsBtn", Icons.Coins2, "Map_FreeCoins", OpenFreeCoinsUI, () => offersCoins),
            Plain(column, "FreeLiveBtn", "Img/Icons/heart_plus", "Map_FreeLives", ClickFreeLive),
        ];
    }

    /// <summary>
    /// The starter pack disappears once its key is 1. The family pack's slot indexes
    /// XunHuangLibaoImg, so it must stay from 0 to 3, and a longer rotation needs more pictures
    /// there. The day pack stays until its count reaches the length of DayCoins, and has a dot only
    /// when it is bought and today's share is not yet taken.
    /// </summary>
    private static SideButton[] Packages(Node column) =>
    [
        new(column, "PrimaryPackageBtn", ClickPrimaryPackageBtn)
        {
            Icon = () => "Img/Offers/starter",
            IconSize = 124,
            Caption = () => Texts.Get("Map_Starter"),
            IsShown = () => Data.GetDBKey(PrefKeys.PrimaryPackage) != 1,
        },
        new(column, "FamilyPackageBtn", ClickFamilyPackageBtn)
        {
            Icon = () => FamilyRotation.IsBought ? "Img/Icons/gift_bought" : XunHuangLibaoImg[FamilyRotation.Slot],
            IconSize = 118,
            Caption = () => FamilyRotation.TimeLeftText,
        },
        new(column, "DaySignBtn", ClickDaySignLibaoBtn)
        {
            Icon = () => Icons.Gift,
            Caption = () => Texts.Get("Map_DayPack"),
            IsShown = () => Data.GetDBKey(PrefKeys.DayPackCount) < DaySignLibaoPanel.DayCoins.Length,
            HasDot = () => Data.GetDBKey(PrefKeys.DayPackBought) == 1 && Data.GetDBKey(PrefKeys.DayPackTaken[Today]) != 1,
        },
    ];

    /// <summary>
    /// The pig looks full as soon as its gold equals the minimum, not only above it.
    /// </summary>
    private static SideButton InitGoldenPig(Node column) => new(column, "BtnPig", BtnPigClickHandle)
    {
        Rig = (SharedRigs.Piggy, 0.38f),
        Clip = () => Lobby.GoldenPigGoldCount < PlayerDataManager.GoldenPigCanMinGoldCount ? MapRigs.PiggyFilling : MapRigs.PiggyFull,
        Caption = () => $"{Lobby.GoldenPigGoldCount}",
        IsShown = () => Lobby.IsGoldenPigEnable,
    };

    /// <summary>The win streak's button.</summary>
    private static SideButton InitSuccessionSucceed(Node column) => new(column, "BtnSuccession", BtnSuccessionClickHandle)
    {
        Rig = (SharedRigs.Streak, 0.38f),
        Clip = () => SharedRigs.Idle,
        Caption = Countdown.GetCountDownTime,
        IsShown = () => Lobby.IsSuccessionSucceedEnable,
    };

    private SideButton[] LeftButtons(Node column) => InitGame.isChina
        ? [SignChina(column), Wheel(column), .. Challenges(column), .. ChinaGifts(column)]
        : [SignIn(column, "SignBtn", OpenSignBtnUI, () => true), Wheel(column), .. Challenges(column), .. Freebies(column)];

    /// <summary>
    /// The pig and the win streak close this column in both editions, and only the offers above
    /// them differ.
    /// </summary>
    private static SideButton[] RightButtons(Node column) =>
        [.. InitGame.isChina ? ChinaOffers(column) : Packages(column), InitGoldenPig(column), InitSuccessionSucceed(column)];

    private void BuildButtons()
    {
        ParentLeft = new SideColumn(Node, nameof(ParentLeft), side: -1, LeftButtons);
        ParentRight = new SideColumn(Node, nameof(ParentRight), side: 1, RightButtons);
        m_levelBox = new LevelChestButton(Node, BtnLevelBoxClickHandle);
        // These two events redraw at once, so a change in the pig or the chest does not wait for
        // the next second.
        EventRouter.Instance.Listen(this, EventID.LOBBY_GOLDENPIG_UPDATE, RefreshButtons);
        EventRouter.Instance.Listen(this, EventID.LOBBY_LEVELBOX_UPDATE, RefreshButtons);
    }

    // Nothing that the buttons show changes except with the second or behind a panel.
    private void RefreshButtonsWhenStale()
    {
        // Cheap enough to ask often: within one second and with the same number of panels nothing
        // is redrawn. A countdown therefore moves once a second, and opening or closing a panel
        // brings a redraw without waiting for the next one.
        if (buttonsShownAt != (Util.GetNowTime(), UI.Instance.GetUICount()))
            RefreshButtons();
    }

    private void RefreshButtons()
    {
        buttonsShownAt = (Util.GetNowTime(), UI.Instance.GetUICount());
        // Comes before the columns, because the family pack's button takes its picture, bought
        // state and time left from FamilyRotation.
        FamilyRotation.SetLibaoTime();
        ParentLeft.Refresh();
        ParentRight.Refresh();
        m_levelBox.InitlevelBoxPanel();
    }
}
