/*
 * Runs once the map's pages are loaded and the loading overlay is lifted. MoveCandyPeople either
 * reveals the newly opened level or goes straight on; IEOPENUI then waits briefly, clears the two
 * moving flags and hands over to the pop-ups of one edition. The Try methods act as well as test:
 * true means that the booster, replay or gift has already been dealt with, so the order in which
 * they are called matters.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Map;

// What happens when the map has loaded: the reveal of a newly opened level, then the pop-ups.
public sealed partial class MapController
{
    private const float PopUpDelay = 0.4f;
    private const int GiftsPerDay = 2;
    private const int SignInLevel = 5;

    /// <summary>
    /// Depends on issign, which both editions clear, so test this before clearing it.
    /// </summary>
    private static bool IsSignInDue => Data.issign && Passed >= SignInLevel && Data.GetDBKey(PrefKeys.SignedIn[Util.GetNowTime_Day()]) == 0;

    /// <summary>The button of the last level passed.</summary>
    private MapBtn? TempSaveNowPassBtn => scroll.ButtonOf(Passed);

    private MapBtn? NextLevelBtn => scroll.ButtonOf(Passed + 1);

    /// <summary>The arrival: after a first win the marker moves on to the new level; then come the pop-ups.</summary>
    private void MoveCandyPeople()
    {
        if (!User.OpenNewLevel)
        {
            Data.bLevelMoveing2 = false;
            CoroutineController.Instance.Run(IEOPENUI(isUnlockLevel: false));
        }
        else if (Passed >= DataManager.iLevelMax)
        {
            // There is no next level to reveal and IEOPENUI is not started, so the flag that Start
            // may have set is cleared here.
            Data.bLevelMoveing2 = false;
        }
        else
        {
            (User.OpenNewLevel, Data.bLevelMoveing) = (false, true);
            // OpenNewLevel must be cleared first, because CurrentLevel reads it: with 12 levels
            // passed, the marker goes from 12 to 13.
            PlaceMarker();
            OpenNextLevelBtn();
            TempSaveNowPassBtn?.StarAni(User.GetLevelStar(Passed));
        }
    }

    private void OpenNextLevelBtn()
    {
        SelectLevel(Passed + 1);
        SoundController.Sound.MustExist().playNow(Sfx.LevelUnlock);
        // The button is null when its page is outside the scroll window; the selection and the
        // pop-ups go ahead regardless.
        NextLevelBtn?.Reveal();
        CoroutineController.Instance.Run(IEOPENUI(isUnlockLevel: true));
    }

    // Outlives the scene, because nothing else would clear the two flags.
    private Routine IEOPENUI(bool isUnlockLevel)
    {
        yield return Wait.Seconds(PopUpDelay);
        Data.bLevelMoveing = Data.bLevelMoveing2 = false;
        if (!this.Exists())
            yield break;
        if (InitGame.isChina)
            openChinaUI(isUnlockLevel);
        else
            openGoogleUI(isUnlockLevel);
    }

    /// <summary>The pop-ups of the international edition: at most one.</summary>
    private static void openGoogleUI(bool isUnlockLevel)
    {
        if (isUnlockLevel)
            TryUnlockBooster();
        var isReplay = !isUnlockLevel && TrySelectReplay();
        // The gift is tried first, so a replay does not skip it; either one ends the pop-ups.
        if (TryGiveGift() || isReplay)
            return;
        var lobby = PlayerDataManager.Instance;
        if (IsSignInDue)
        {
            Data.issign = false;
            UI.Instance.OpenPanel(UIPanelType.Sign);
        }
        else if (lobby.GoldenPigGoldCount >= PlayerDataManager.GoldenPigMaxGoldCount && lobby.GoldenPigIsOpen)
        {
            lobby.GoldenPigIsOpen = false;
            UI.Instance.OpenPanel(UIPanelType.GoldenPig);
        }
    }

    private static void openChinaUI(bool isUnlockLevel)
    {
        TarvoAD.Instance.MustExist().ShowChinaBottomBannerhome();
        if (!isUnlockLevel && TrySelectReplay())
            return;
        List<UIPanelType> queue = [];
        Data.isPopupWindow = Data.issign && Passed >= SignInLevel && ChinaLobby.TryChooseArrivalOffer();
        if (Data.isPopupWindow)
            queue.Add(UIPanelType.SaleChina);
        if (Data.bvipcn && Data.GetDBKey(PrefKeys.ChinaVipGiftTaken[Util.GetNowTime_Day()]) == 0)
            queue.Add(UIPanelType.VipRewardChina);
        if (IsSignInDue)
            queue.Add(UIPanelType.SignChina);
        if (isUnlockLevel && TryUnlockBooster())
            queue.Add(UIPanelType.FreeDrops);
        // Cleared only now, since the sale offer and the sign-in test above both read it.
        if (Passed >= SignInLevel)
            Data.issign = false;
        // The last entry opens first: from SaleChina, SignChina and FreeDrops, FreeDrops opens and
        // the other two are passed on as pending.
        if (queue is [.. var pending, var first])
            UI.Instance.OpenPanel(first, pending);
    }

    /// <summary>The win sequence normally unlocks a booster itself; this catches one that it left locked, save the first.</summary>
    private static bool TryUnlockBooster()
    {
        if (BoosterInfo.UnlockedBy(Passed) is not { IsLocked: true } earned || earned == BoosterInfo.First)
            return false;
        earned.Unlock();
        (Data.FreeDropsID, Data.FreeDropsCount) = (earned.RewardCode, 1);
        return true;
    }

    private static bool TrySelectReplay()
    {
        if (!Data.bReplay)
            return false;
        // Clearing the request makes it count for one arrival only.
        Data.bReplay = false;
        SelectLevel(Data.iReplay);
        return true;
    }

    /// <summary>
    /// Gives only at zero power and while today's count is below GiftsPerDay: 0 and 1 pass, 2
    /// refuses.
    /// </summary>
    private static bool TryGiveGift()
    {
        var givenToday = PrefKeys.MapGifts[Util.GetNowTime_Day()];
        if (User.getPower() != 0 || Data.GetDBKey(givenToday) >= GiftsPerDay)
            return false;
        LevelSceneUI.action?.christmasInit();
        Data.AddDBKey(givenToday, 1);
        return true;
    }
}
