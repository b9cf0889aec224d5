using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Board;

/// <summary>The driver of the board scene: it builds the board, takes the player's swipes and paces the refill and match passes.</summary>
public sealed partial class GameLogic : Component
{
    private const float PassInterval = 0.05f;
    private const int FillAttempts = 1001;

    /// <summary>Two rounds of passes, in steps: by then any line that was left standing has been found.</summary>
    private const int SettlingSteps = 6;

    private double checkTime;
    private int calmSteps;

    public static GameLogic? action { get => field.Exists() ? field : null; private set; }

    public GameState mGameState { get; set; }

    /// <summary>The match pass allows the board to be touched.</summary>
    public bool isTouch { get; set; }

    /// <summary>A move has just been made, and the refill pass has yet to notice.</summary>
    public bool isUserMove { get; set; }

    /// <summary>The last move has played out in full, and the board takes a swipe.</summary>
    public bool IsReady => calmSteps > SettlingSteps;

    /// <summary>Every piece is at rest, but the board will change by itself: a dying flea, say, still holds up its column.</summary>
    public static bool IsMoreToCome =>
        DropController.Controlle.MustExist().IsFollowingMove || IsWheelSpinning() || LiveBoard.Tops.Any(static top => top.isRemove);

    /// <summary>
    /// Moves the board on by one refill step and one match pass, and tells whether it has then come to rest, bounces counted.
    /// </summary>
    public static bool Settle()
    {
        // A reshuffle empties the grid for a while, and a refill would fill it a second time.
        if (Links.Referee.IsReshuffling)
            return false;
        DropController.Controlle.MustExist().DropAndSpawn();
        RemoveControlle.Controlle.MustExist().CheckRemove();
        return BoardActivity.IsIdle(countsLanding: true);
    }

    protected override void Awake() => action = this;

    protected override void Start() => Run(BuildBoard());

    protected override void Update()
    {
        if (!LiveBoard.IsBuilt)
            return;
        var takesInput = TakesInput();
        calmSteps = takesInput && !IsMoreToCome ? calmSteps + 1 : 0;
        CandySelecter(takesInput);
        if (Links.Referee.IsReshuffling || !DelayUpdata())
            return;
        DropController.Controlle.MustExist().DropAndSpawn();

        // While the panda is armed, the lines that its swaps make stay on the board.
        if (!DataManager.isPlayDebug && !DataManager.isPanda && !Links.Referee.IsReshuffling)
            RemoveControlle.Controlle.MustExist().CheckRemove();
    }

    /// <summary>True when the next refill and match pass is due.</summary>
    private bool DelayUpdata()
    {
        if (Clock.Time - checkTime < PassInterval - Clock.Tolerance)
            return false;
        checkTime = Clock.Time;
        return true;
    }

    private Routine BuildBoard()
    {
        yield return Wait.Step;
        GribSpawner.spawn.MustExist().GribInit();
        TopSpawner.spawn.MustExist().TopInit();
        if (!Fill())
        {
            Log.Warning($"Cannot fill level {LevelManager.Instance.iLevelIndex}: no deal has a move and is free of lines");
            UserManager.Instance.RewordPower();
            LevelManager.AbandonLevel();
            yield break;
        }

        GribSpawner.spawn.MustExist().CornerInit();
        GameController.Instance.MustExist().upLevelData(GameController.LevelStarted);
    }

    private static bool Fill()
    {
        for (var attempt = 0; attempt < FillAttempts; attempt++)
        {
            if (!CandySpawner.spawn.MustExist().CandyInit())
                return true;
        }

        return false;
    }
}
