/*
 * Fills the link objects through which lower layers reach panels, managers and scene objects
 * without naming them. Most entries are delegates, so a link can be made before its target exists,
 * and a lambda looks its target up afresh at each call. Entries with MustExist are for callers
 * that need the target there; others let the caller ask first or do nothing when it is absent.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Map;
using Marzelle.Game.Rewards;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game;

/// <summary>Connects Core and the board's pieces to what they must see of the folders above them.</summary>
internal static class Wiring
{
    /// <summary>
    /// RefereeHere lets the board ask whether there is a PassLevel before it calls Referee, which
    /// insists on one.
    /// </summary>
    public static BoardLinks Board() => new()
    {
        Referee = () => PassLevel.action.MustExist(),
        RefereeHere = () => PassLevel.action.Exists(),
        LevelStarted = () => PassLevel.isLevelStart,
        ForgetLevelFlags = PassLevel.ForgetLevelFlags,
        MoveCounted = PassLevel.CountMove,
        SpoonArmed = () => SkillLevel.action.MustExist().bskill_spoon_Switch,
        Tutorial = () => Guide.action.MustExist(),
        PandaSpent = GameUI.PandaSpent,
        FeedPanda = pandaSkill.Feed,
        ShowMoves = GamePanelUI.ShowMovesLeft,
        ShowStars = GamePanelUI.ShowStars,
        EditorFolder = () => FileManager.Instance.DataFolder,
    };

    /// <summary>
    /// NextDayRewardWait is wrapped in a lambda so that its value is read when asked for, not when
    /// the links are made.
    /// </summary>
    public static ShopLinks Shop() => new()
    {
        SendReward = MapController.SendReward,
        ShowFreeBoosters = MapController.ShowSkillIconForSuperSaleUI,
        StartAfterOffer = PlayPanel.StartAfterOffer,
        NextDayRewardWait = () => ChinaLobby.NextDayRewardWait,
        WheelIsReady = LotteryPanel.IsReady,
    };

    /// <summary>
    /// LevelReading is created at once, while Ads finds PayManager at each call. The last three
    /// skip their call when the action is null, so a request made without that object has no
    /// effect.
    /// </summary>
    public static ServedLinks Services() => new()
    {
        Level = new LevelReading(),
        Ads = () => PayManager.pay.MustExist(),
        AddAliLog = PayManager.AddAliLog,
        ShowRanking = ranking => WinUI_FacebookShare.action?.OnlineFacebook(ranking),
        SwitchFacebookButton = () => MainScene.action?.SwitchFacebookConnBtn(),
        ShowPortrait = () => peopleScript.action?.ShowImage(),
    };

    /// <summary>
    /// HudHere is the question to ask before Hud. The video and interstitial entries go through the
    /// current PayManager and insist that it exists.
    /// </summary>
    public static RulesLinks Rules() => new()
    {
        Hud = () => GamePanelUI.action.MustExist(),
        HudHere = () => GamePanelUI.action.Exists(),
        DismissPanda = GamePanelUI.DismissPanda,
        ShowEndShade = () => GameUI.action.MustExist().ShowEndShade(),
        AddFriendsRanking = WinUI_FacebookShare.AddTo,
        IsPayer = () => PayManager.IsPayer,
        WinVideoOffered = () => PayManager.pay.MustExist().WinVideoOffered(),
        ShowInterstitial = place => PayManager.pay.MustExist().ShowChinaInterstitial(place),
        PassInterstitial = result => PayManager.pay.MustExist().PassInterResult(result),
        WatchWinVideo = () => PayManager.pay.MustExist().WatchWinVideo(),
    };

    /// <summary>
    /// Map hands on whatever the action holds, null included, whereas Loading insists on its
    /// object. Praise gives null unless GameUI exists, so its caller must allow for that.
    /// </summary>
    public static Above Above() => new()
    {
        Map = () => LevelSceneUI.action,
        Loading = () => LoadingSceneUI.action.MustExist(),
        Level = () => LevelManager.Instance,
        Praise = () => GameUI.action.Exists() ? GameUI.action : null,
        LevelWon = () => PassLevel.isWinFlag,
        Reports = new PlayerReports(),
    };
}
