using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Map;
using Marzelle.Game.Matching;
using Marzelle.Game.Rewards;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game;

/// <summary>Connects Core and the board's pieces to what they must see of the folders above them.</summary>
internal static class Wiring
{
    public static BoardLinks Board() => new()
    {
        Referee = () => PassLevel.action,
        RefereeHere = () => PassLevel.action.Exists(),
        LevelWon = () => PassLevel.isWinFlag,
        ForgetLevelFlags = () => PassLevel.isLevelStart = PassLevel.isWinFlag = false,
        Driver = () => GameLogic.action,
        Matches = () => RemoveControlle.Controlle,
        Refill = () => DropController.Controlle,
        AddScore = points => LevelManager.Instance.AddScore(points),
        TutorialCells = () => Guide.action.GuideObj,
        EditorFolder = () => FileManager.Instance.DataFolder,
    };

    public static ShopLinks Shop() => new()
    {
        SendReward = MapController.SendReward,
        ShowFreeBoosters = MapController.ShowSkillIconForSuperSaleUI,
        StartAfterOffer = PlayPanel.StartAfterOffer,
        NextDayRewardWait = () => ChinaLobby.NextDayRewardWait,
        WheelIsReady = () => LotteryPanel.CooldownLeft <= 0 && LotteryPanel.HasSpinsLeft(Util.GetNowTime_Day()),
        DayPackFirstCoins = () => DaySignLibaoPanel.DayCoins[0],
    };

    public static ServedLinks Services() => new()
    {
        Level = new LevelReading(),
        Ads = () => PayManager.pay,
        AddAliLog = PayManager.AddAliLog,
        ShowRanking = ranking => WinUI_FacebookShare.action?.OnlineFacebook(ranking),
        SwitchFacebookButton = () => MainScene.action?.SwitchFacebookConnBtn(),
        ShowPortrait = () => peopleScript.action?.ShowImage(),
    };

    public static RulesLinks Rules() => new()
    {
        Hud = () => GamePanelUI.action,
        HudHere = () => GamePanelUI.action.Exists(),
        DismissPanda = GamePanelUI.DismissPanda,
        ShowEndShade = () => GameUI.action.ShowEndShade(),
        AddFriendsRanking = board => board.Add<WinUI_FacebookShare>(),
        IsPayer = () => PayManager.IsPayer,
        WinVideoOffered = () => PayManager.pay.getConfigByKey(RemoteFlag.WinVideo),
        ShowInterstitial = place => PayManager.pay.ShowChinaInterstitial(place),
        PassInterstitial = result => PayManager.pay.PassInterResult(result),
        WatchWinVideo = () => PayManager.pay.WatchVideo(VideoPlacement.WinFree),
    };

    public static LoopOverhead Loop() => new()
    {
        Referee = () => PassLevel.action,
        LevelStarted = () => PassLevel.isLevelStart,
        MoveCounted = () => PassLevel.iMoveCount++,
        SpoonArmed = () => SkillLevel.action.bskill_spoon_Switch,
        Tutorial = () => Guide.action,
        PandaSpent = () =>
        {
            GameUI.action.CloseBgFrozen();
            pandaSkill.action.ResetScore();
        },
        ShowMoves = moves => GamePanelUI.action.SetMovesView(moves, GamePanelUI.MovesViewDelay),
        ShowStars = (stars, progress) => Surroundings.Hud?.UpdateScoreprogressUI(stars, progress),
        FeedPanda = points =>
        {
            if (pandaSkill.action.Exists())
                pandaSkill.action.AddScore(points);
        },
    };

    public static Above Above() => new()
    {
        Map = () => LevelSceneUI.action,
        Loading = () => LoadingSceneUI.action,
        Level = () => LevelManager.Instance,
        Praise = () => GameUI.action.Exists() ? GameUI.action : null,
        LevelWon = () => PassLevel.isWinFlag,
        ComboSounded = combo => CalcScore._iCombo = combo,
        Reports = new PlayerReports(),
    };
}
