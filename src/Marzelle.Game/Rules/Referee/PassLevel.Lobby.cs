using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// What the win board shows of the level chest, the win streak and the piggy bank.
public sealed partial class PassLevel
{
    private const float PiggyAppears = 1.73f;
    private const float PiggyTakesCoin = 1.2f;
    private const float PiggyLeaves = 0.6f;

    /// <summary>The level's stars before this win, and those of this win.</summary>
    private int m_startStar, m_endStar;

    /// <summary>The piggy bank's coins before this win.</summary>
    private int m_goldenPigGoldCount;

    /// <summary>The star whose coin the piggy bank is taking.</summary>
    private int m_currentStar;

    private static PlayerDataManager Lobby => PlayerDataManager.Instance;

    private bool IsFirstWinWithStars => m_startStar <= 0 && m_endStar > 0;

    private void InitlevelChests()
    {
        EventLevelChestsUpdateHandle();
        EventRouter.Instance.AddEventHandler(EventID.LOBBY_LEVELBOX_UPDATE, EventLevelChestsUpdateHandle);
    }

    private void UnInitlevelChests() =>
        EventRouter.Instance.RemoveEventHandler(EventID.LOBBY_LEVELBOX_UPDATE, EventLevelChestsUpdateHandle);

    private void InitSuccessionSucceed() =>
        EventRouter.Instance.AddEventHandler(EventID.LOBBY_SUCCESSIONSUCCEED_COLOSE, EventSuccessionSucceedPanelCloseHandle);

    private void UnInitSuccessionSucceed() =>
        EventRouter.Instance.RemoveEventHandler(EventID.LOBBY_SUCCESSIONSUCCEED_COLOSE, EventSuccessionSucceedPanelCloseHandle);

    private void EventLevelChestsUpdateHandle()
    {
        WinPanels.Chest.Show(Lobby.LevelBoxLevelCount, Lobby.LevelBoxClaimedLevelCount);
        WinPanels.ShowCoins();
    }

    private void BtnLevelChestsClickHandle()
    {
        if (IsWin)
            UI.Instance.OpenPanel(UIPanelType.LevelBox);
    }

    private void PlayLevelChestsEffect()
    {
        if (!Lobby.IsLevelBoxEnable || !IsFirstWinWithStars)
            return;
        WinPanels.Chest.CatchStar().Then(() =>
        {
            m_startStar = m_endStar;
            EventLevelChestsUpdateHandle();
        });
    }

    /// <summary>Shows a streak that this win has lengthened. If it does, the stars wait for the panel.</summary>
    private bool OpenSuccessionSucceed()
    {
        if (!Lobby.IsSuccessionSucceedEnable || !IsFirstWinWithStars || Lobby.SuccessionSucceedCount == Lobby.SuccessionSucceedLastCount)
            return false;
        WinPanels.Node.Active = false;
        UI.Instance.OpenPanel(UIPanelType.SuccessionSucceed);
        return true;
    }

    private void EventSuccessionSucceedPanelCloseHandle()
    {
        UnInitSuccessionSucceed();
        WinPanels.Node.Active = true;
        WinPanels.ShowUpperGroup();
        Run(WinStar());
    }

    /// <summary>Starts feeding the piggy bank if this win brought new stars. True when it does.</summary>
    private bool IsGoldenPigPlayAnimation()
    {
        if (!Lobby.IsGoldenPigEnable || m_startStar >= m_endStar)
            return false;
        m_currentStar = m_startStar;
        WinPanels.ShowPiggy(true);
        OnPlayGoldenPigAnimation(WinBoard.PiggyAppear, PiggyAppears);
        return true;
    }

    private void OnPlayGoldenPigAnimation(string name, float time)
    {
        WinPanels.Piggy.Play(name);
        Run(WaitGoldenPigAnimationEnd(time));
    }

    /// <summary>One coin follows for each new star. It drops in, or bounces off a pig that is full.</summary>
    private Routine WaitGoldenPigAnimationEnd(float time)
    {
        yield return Wait.Seconds(time);
        if (m_currentStar >= m_endStar)
        {
            OnPlayGoldenPigEndAnimation();
            yield break;
        }
        var fits = m_goldenPigGoldCount < PlayerDataManager.GoldenPigMaxGoldCount;
        m_goldenPigGoldCount += PlayerDataManager.GoldenPigOneStarAddGoldCount;
        OnPlayGoldenPigAnimation(WinBoard.PiggyCoin(++m_currentStar, fits), PiggyTakesCoin);
    }

    private void OnPlayGoldenPigEndAnimation()
    {
        WinPanels.Piggy.Play(WinBoard.PiggyEnd);
        Run(WaitGoldenPigEndAnimationEnd());
    }

    private Routine WaitGoldenPigEndAnimationEnd()
    {
        yield return Wait.Seconds(PiggyLeaves);
        WinPanels.ShowPiggy(false);
        OpenNextBtn();
    }
}
