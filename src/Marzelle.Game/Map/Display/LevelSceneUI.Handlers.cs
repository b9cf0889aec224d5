/*
 * Leads taps on the top bar and the side buttons to their panels, all through Open. Handlers whose
 * use is logged report it first, mostly by way of OpenLogged. The current edition decides which
 * coin shop and which lives shop appear.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Map;

// What the buttons open. None checks coins or lives: the panels do.
public sealed partial class LevelSceneUI
{
    /// <summary>
    /// Logs at once but opens the shop only after the button's animation time. The delay runs on
    /// this component, which is why this handler is not static.
    /// </summary>
    private void OpenBuyGoldUI()
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.openpack, EMSystemType.shop);
        After(DataManager.btnAnimationTime, () => Open(Edition.Current.CoinShop));
    }

    /// <summary>
    /// Behind the plus, which ShowLives hides while lives are infinite, so it needs no check of its
    /// own.
    /// </summary>
    private static void OpenBuyLiveUI2() => OpenLogged(EMSystemType.lifeshop, Edition.Current.LivesShop);

    /// <summary>
    /// Behind the left half of the bar, which stays tappable during infinite lives, so the check is
    /// made here.
    /// </summary>
    private static void OpenBuyLivesUI()
    {
        if (User.getLoveInfinite() == 0 && !Data.isPauseExit)
            Open(Edition.Current.LivesShop);
    }

    private static void OpenSignBtnUI() => OpenLogged(EMSystemType.sign, UIPanelType.Sign);

    private static void OpenLotteryUI() => Open(UIPanelType.Lottery);

    private static void OpenChallenge() => Open(UIPanelType.Challenge);

    private static void OpenWeeklyChallenge() => Open(UIPanelType.Challenge2);

    private static void OpenFreeCoinsUI() => Open(UIPanelType.FreeCoins);

    private static void ClickFreeLive() => Open(UIPanelType.FreeLive);

    private static void ClickPrimaryPackageBtn() => Open(UIPanelType.PrimaryPackage);

    /// <summary>
    /// Checked at the tap, so a button still on screen after the purchase does nothing.
    /// </summary>
    private static void ClickFamilyPackageBtn()
    {
        if (!FamilyRotation.IsBought)
            Open(UIPanelType.FamilyPackage);
    }

    private static void ClickDaySignLibaoBtn() => Open(UIPanelType.DaySignLibao);

    private static void BtnPigClickHandle() => OpenLogged(EMSystemType.piggybank, UIPanelType.GoldenPig);

    private static void BtnSuccessionClickHandle() => Open(UIPanelType.SuccessionSucceed);

    private static void BtnLevelBoxClickHandle() => OpenLogged(EMSystemType.levelchest, UIPanelType.LevelBox);

    private static void OpenLogged(EMSystemType feature, UIPanelType panel)
    {
        AliyunLog.Instance.SystemUsededLog(EMSystemState.openpack, feature);
        Open(panel);
    }

    private static void Open(UIPanelType panel) => UI.Instance.OpenPanel(panel);
}
