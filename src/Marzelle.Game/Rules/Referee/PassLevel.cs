using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rules;

/// <summary>The referee of one level: it keeps the goals, runs the boss and the reshuffle, and sees the level to its win or loss.</summary>
public sealed partial class PassLevel : Component, IBoardReferee
{
    private const float CharactersEnterAfter = 1.2f;

    /// <summary>The goals have yet to be set up, which waits for the level and the heads-up display.</summary>
    private bool isUpdate = true;

    public static PassLevel? action { get => field.Exists() ? field : null; private set; }

    /// <summary>Set the moment the last goal is met, long before the win board shows.</summary>
    public static bool isWinFlag { get; internal set; }

    public static bool isLoseFlag { get; private set; }

    /// <summary>The intro board has closed.</summary>
    public static bool isLevelStart { get; internal set; }

    /// <summary>Swaps made in this level.</summary>
    public static int iMoveCount { get; internal set; }

    /// <summary>A player's move has been accepted.</summary>
    public static void CountMove() => iMoveCount++;

    /// <summary>A new level is loading: it has neither started nor been won.</summary>
    public static void ForgetLevelFlags() => isLevelStart = isWinFlag = false;

    private static LevelManager Level => LevelManager.Instance;

    private static DataManager Data => DataManager.Instance;

    private static bool IsCommon => Level.levelTpye == LevelsType.COMMON;

    private static bool IsWolf => Level.levelTpye == LevelsType.WOLF;

    /// <summary>The board is idle: nothing is moving, going or about to go off.</summary>
    /// <param name="isCheckShake">A piece that is still bouncing from its landing counts as busy too.</param>
    internal bool isCanUseSkill(bool isCheckShake) => BoardActivity.IsIdle(isCheckShake);

    /// <summary>Moves the board on by one refill step and one match pass, and tells whether it has come to rest.</summary>
    public bool Settle() => BoardActivity.HasSettled(LoopFacts.Live);

    internal bool isShooting() => isFsqShooting() || isJNFSQShooting();

    /// <summary>A launcher is charged or firing.</summary>
    public bool isFsqShooting() => BoardActivity.LaunchersBusy();

    /// <summary>An ejector is charged or firing.</summary>
    public bool isJNFSQShooting() => BoardActivity.EjectorsBusy();

    protected override void Awake()
    {
        action = this;
        (isWinFlag, isLoseFlag) = (false, false);
    }

    protected override void Start()
    {
        // Icons that were in the air when the last level was left never landed.
        BaseUIAnimation.action.MustExist().flyCount = 0;
        UI.Instance.OpenPanel(UIPanelType.ReadyGo);
        Run(CandyTipUpdate());
        ReportEntry();
        InitlevelChests();
        InitSuccessionSucceed();
    }

    protected override void Update()
    {
        AliyunLogData.fLevelPlayerTime += Clock.Delta;
        if (isUpdate && LevelManager.isNetLoadOver && Screens.HudHere)
            SetUp();
        if (IsLose && Pointer.WentDown)
            ClickLosePanel();
    }

    protected override void OnDestroy()
    {
        UnInitlevelChests();
        UnInitSuccessionSucceed();
    }

    /// <summary>Every position of the board, row by row from the bottom, that passes a test.</summary>
    private static List<GridPos> CellsWhere(Func<GridPos, bool> test) => [.. LiveBoard.Level.Positions.Where(test)];

    private static bool HasCell(GridPos cell) => GribSpawner.spawn.MustExist().HasCell(cell);

    /// <summary>Takes a random entry out of a list. The last is drawn only when it is the only one left.</summary>
    private static T TakeAnyButLast<T>(List<T> items)
    {
        var index = Chance.Rules.Range(0, items.Count - 1);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    private void SetUp()
    {
        isUpdate = false;
        var hud = Screens.Hud;
        hud.ShowMoves(LevelManager.iNowMove);
        LoadPassLevellData();
        if (!IsWolf)
            hud.ShowOrdersLeft(_ShowiAllTarget);
        hud.FitToLevel();
        Run(_SpriteCreate());
    }

    private Routine _SpriteCreate()
    {
        yield return Wait.Seconds(CharactersEnterAfter);
        SpriteInRoom();
    }
}
