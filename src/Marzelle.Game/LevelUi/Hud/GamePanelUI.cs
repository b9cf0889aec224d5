using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.LevelUi;

/// <summary>The heads-up display of the board scene: moves, orders and stars at the top, pause and boosters at the bottom.</summary>
public sealed partial class GamePanelUI : BaseUI
{
    /// <summary>How long the counter of moves lags behind a move that is made or bought.</summary>
    public const float MovesViewDelay = 0.68f;

    /// <summary>A counter's update that is delayed by no more than this is shown at once.</summary>
    private const float ShortestDelay = 0.1f;
    private const float HideSeconds = 0.4f;
    private const float HideDistance = 220;

    public static GamePanelUI? action { get => field.Exists() ? field : null; private set; }

    public override EnumUIType GetUIType() => EnumUIType.GamePanelUI;

    /// <summary>Fits the display to the level, once that is loaded.</summary>
    public void _Start()
    {
        var level = LevelManager.Instance;
        if (level.levelTpye == LevelsType.WOLF || level.isSingleRoom)
            DescMoves_Img();
        else if (level.levelTpye == LevelsType.TIGER)
            Moves_Img.Skin = "menu2";
    }

    /// <summary>Shows the moves left. A count below 1 starts the out-of-moves flow.</summary>
    public void SetMovesView(int imovie, float dtime = 0) => Delayed(dtime, () => _SetMovesView(imovie));

    /// <summary>Shows how many orders are still to come.</summary>
    public void SetSprite_Num(int ispNumber, float dtime = 0) => Delayed(dtime, () => _SetSprite_Num(ispNumber));

    public void UpdateScoreprogressUI(int iStar, float iProgress) => Scoreprogress.UpdateStar(iStar, iProgress);

    /// <summary>Removes the counter of orders.</summary>
    public void DescMoves_Img() => Moves_Img.Node.Destroy();

    /// <summary>Slides both bars off the screen, at the end of the level.</summary>
    public void Hide()
    {
        Node.TakesInput = false;
        topBar.MoveYTo(TopBarY + HideDistance, HideSeconds).Ease(Ease.InBack);
        img_buttom.MoveYTo(BottomBarY - HideDistance, HideSeconds).Ease(Ease.InBack);
    }

    /// <summary>
    /// The gate of boosters, the panda and the pause panel: the board is idle and nothing else is armed. Each of them adds its own
    /// facts in its own gate of <see cref="BoardActivity"/>.
    /// </summary>
    internal bool CheckUseSkill() => BoardActivity.TakesBooster(LoopFacts.Live);

    /// <summary>A colour wheel is clearing the board.</summary>
    [KeptUncalled("The display's own name for it; the pause and the booster buttons ask it among the facts of their gates.")]
    public bool isUseQP() => GameLogic.IsWheelSpinning();

    /// <summary>Lifts the counter of orders above the tutorial's mask.</summary>
    public void GuideEnhanceSprite() => Moves_Img.Node.Order = DrawOrder.Lifted;

    public void GuideRestoreSprite() => Moves_Img.Node.Order = null;

    /// <summary>Keeps the pause button within reach while a tutorial shuts out the rest.</summary>
    public void LiftPauseButton(bool lifted) => pauseButton.Node.Order = lifted ? DrawOrder.Lifted : null;

    protected override void Awake()
    {
        base.Awake();
        action = this;
        Layout();
    }

    // The method group would make a delegate on every step, so it is made only when the key went down.
    protected override void Update()
    {
        if (Keyboard.BackPressed)
            BackKey.Handle(PressPause);
    }

    protected override void Start()
    {
        SetbplayGameSkill();
        DataManager.Instance.GAEventLevelStatus(GameController.LevelStarted, $"{DataManager.iSelectNowLv}");
        LevelEvents.ReportOnLevel("Level:InGame:Level_");
        LevelEvents.RecordStage(LevelStage.Begun);
        ShowNowLevel(LevelManager.Instance.iLevelIndex);
    }

    private static void ShowCount(Label counter, int count)
    {
        var text = $"{Math.Max(count, 0)}";
        if (counter.Text == text)
            return;
        counter.Text = text;
        counter.Node.Scale = new Vector2(1.3f);
        counter.Node.ScaleTo(1, 0.2f);
    }

    private void ShowNowLevel(int level) => lvtext.Text = level == 0 ? "" : LevelUiKit.Caption(level);

    private void Delayed(float seconds, Action show)
    {
        if (seconds > ShortestDelay)
            After(seconds, show);
        else
            show();
    }

    private void _SetMovesView(int moves)
    {
        if (moves < 1)
            OpenResultUI();
        ShowCount(iMove_Num, moves);
    }

    private void _SetSprite_Num(int orders) => ShowCount(iSprite_Num, orders);

    // Over a clear scene the back key is the pause button, and so held back by what holds the button back: a lesson that
    // shuts it out, a busy board, a level that has ended.
    private void PressPause()
    {
        if (pauseButton.IsWithinReach)
            pauseButton.Tap();
    }

    private void Pause()
    {
        if (!BoardActivity.TakesPause(LoopFacts.Live))
            return;
        LevelEvents.ReportOnLevel("Level:Pause:Level_");
        UI.Instance.OpenPanel(UIPanelType.Pause);
    }
}
