/*
 * Asks the player to confirm leaving and carries the answer out. The base class lays the panel out
 * in one of two forms, on the board or away from it; ExitPanel animates it and handles the
 * buttons. Confirming books the level as given up, then either opens the Play panel for a retry or
 * leaves the scene. Data.bOpenResumeUI chooses between these two, sets the button's caption as
 * well, and is cleared after either answer.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game.LevelUi;

public sealed class ExitPanelDetail
{
    public Node MainBody_Node { get; init; } = null!;
}

public abstract class ExitPanelBase : BoundPanel<ExitPanelDetail>
{
    protected static DataManager Data => DataManager.Instance;

    protected override void Layout(Node root)
    {
        var isOnBoard = Surroundings.OnBoard;
        var body = root.Child("MainBody");
        var bg = body.Frame(Texts.Get("ExitTitle"), 640, 700, closable: false);
        bg.CloseButton(284, 316, "S_Close_Button");
        bg.Picture("Img", isOnBoard ? PortraitPictures.PandaSad : PortraitPictures.PandaWave, isOnBoard ? -100 : 0, 130, 280);
        bg.Picture("Image", UiPictures.Inset, 0, -84, 520, 124).Node
            .Text("ExitUIRemark", Texts.Get(isOnBoard ? "ExitUIRemark2" : "ExitUIRemark1"), TextStyles.Body, 0, 0, 490, 100);
        var buttons = body.Child("SizeOf");
        buttons.Button("Sure_Button", Texts.Get(Data.bOpenResumeUI ? "Exit_Retry" : "Exit_Quit"), Tone.Pink, -132, -226, 252, 100)
            .NameCaption("ExitUISureBtn");
        buttons.Button("Continue_Button", Texts.Get("Exit_Play"), Tone.Green, 132, -226, 252, 100).NameCaption("ExitUIConBtn");
        // Away from the board no life is at stake, so the broken heart and the streak display are
        // left out.
        if (!isOnBoard)
            return;
        var life = bg.Picture("Image (1)", Icons.HeartBroken, 126, 122, 170).Node;
        life.Text("consumeText", $"-{UserManager.Instance.iCutLove}", TextStyles.Heading.Sized(60), 56, -52, 100);
        LossAwardPanel.InitSuccessionSucceedPanel(body, -430);
    }
}

/// <summary>Confirms leaving: a level for the map or a fresh start, the map for the title, the title for good.</summary>
public sealed class ExitPanel : ExitPanelBase
{
    /// <summary>
    /// Hides the body first and passes false for isShowExit, whatever the caller asked for.
    /// </summary>
    public override void OnExitBase(bool isShowExit, bool closeMsk)
    {
        detail.MainBody_Node.Active = false;
        base.OnExitBase(isShowExit: false, closeMsk);
    }

    protected override Routine OnEnter()
    {
        // The body pops from half size to 1.055 and swings around 1 for about half a second in
        // all. The routine ends at once and does not wait for it.
        var body = detail.MainBody_Node;
        (Node.Position, body.Scale) = (default, new Vector2(0.5f));
        var wobble = body.Sequence(body.ScaleTo(1.055f, 0.13f).Ease(Ease.OutSine));
        foreach (var (scale, seconds) in new[] { (0.95f, 0.1f), (1.06f, 0.06f), (0.99f, 0.08f), (1, 0.11f) })
            wobble.Append(body.ScaleTo(scale, seconds).Ease(Ease.Linear));
        yield break;
    }

    private static void LogLevel(EMLevelState state) =>
        AliyunLog.Instance.LevelLog(state, AliyunLogData.fLevelPlayerTime, AliyunLogData.dicUsededPropCount);

    /// <summary>
    /// Runs on each confirmation, for a retry as for a quit, and must come before bOpenResumeUI is
    /// cleared. If both flags are set, the retry is what gets logged.
    /// </summary>
    private static void GiveUpLevel()
    {
        PlayerDataManager.Instance.SuccessionSucceedReset();
        PassLevel.action?.PlayWinInterstitial("exit");
        AliyunLogData.SetAliyunFailCount(DataManager.iSelectNowLv, AliyunLogData.AliyunFailCount(DataManager.iSelectNowLv) + 1);
        if (Data.bOpenResumeUI || Data.bOpenExitUI)
            LogLevel(Data.bOpenResumeUI ? EMLevelState.pause_retry_retry : EMLevelState.pause_quit_quit);
    }

    /// <summary>
    /// Goes one step back, judged by Data.ChangeSceneType: board to map, map to title, anything
    /// else out of the game. The reports come before the scene change.
    /// </summary>
    private static void Leave()
    {
        GameController.Instance.MustExist().upLevelData(GameController.LevelQuit);
        switch (Data.ChangeSceneType)
        {
            case EnumSceneType.GameScene:
                LevelEvents.RecordStage(LevelStage.Quit);
                SaveFirebaseData();
                Data.isPauseExit = true;
                SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
                break;
            case EnumSceneType.LevelScene:
                SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
                break;
            default:
                LogLevel(EMLevelState.quit);
                Stage.Current.QuitRequested = true;
                break;
        }
    }

    /// <summary>
    /// Moves used are the total less those left. Bought moves are added to both, so they cancel
    /// out: 25 with 5 bought and 4 left gives 30 - 4 = 26.
    /// </summary>
    private static void SaveFirebaseData() => FireBaseDataBase.Action.MustExist().UpdateLevelData(
        DataManager.iSelectNowLv, "0_2", LevelManager.ilevelMove - LevelManager.iNowMove, LevelManager.ifiveadd, LevelManager.addnum,
        LevelManager.AllTargetNum - LevelManager.RemoveTargetNum);

    internal void OnS_Close_Button() => OnContinue_Button();

    /// <summary>
    /// Clearing the flag keeps a declined retry from turning the next exit into one.
    /// </summary>
    private void OnContinue_Button()
    {
        Close();
        Data.bOpenResumeUI = false;
        LevelEvents.RecordStage(LevelStage.QuitDeclined);
    }

    internal void OnSure_Button()
    {
        // A tap is ignored once another panel lies on top, so the level is not given up twice.
        if (UI.Instance.TopPanel != this)
            return;
        GiveUpLevel();
        TarvoAD.Instance.MustExist().ShowChinaInterstitialhome();
        if (Data.bOpenResumeUI)
            UI.Instance.OpenPanel(UIPanelType.Play);
        else
            Leave();
        // Cleared last, because GiveUpLevel and the choice above both read it.
        Data.bOpenResumeUI = false;
    }
}
