using System.Runtime.CompilerServices;
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests.Board;

/// <summary>
/// Each question about a busy board waits for its own states, as the place that asks it answers: the swipe input, the finger,
/// the boosters' gate, the reshuffle, the refill after a move, the board's turn after it and a lit fuse. Every row lists all
/// that hold it up, and nothing else. The three gates of the board as a whole weigh their facts in the same way.
/// </summary>
public sealed class BoardActivityTests
{
    private const string SmallBoard = "A B C / B C A";

    /// <summary>Every state but rest, a piece still bouncing from its landing, and a bomb whose fuse is lit.</summary>
    private static readonly string[] Conditions = [.. Enum.GetNames<CandyState>().Skip(1), "landing", "fuse"];

    private static readonly Dictionary<string, Func<TextBoard, bool>> Askers = new()
    {
        // The board plays on for a step here, and a piece marked for removal goes; the next condition is put on its successor.
        ["swipe"] = board =>
        {
            board.Game.Step();
            return !GameLogic.action.MustExist().IsReady;
        },
        ["pick up"] = board => !GameLogic.MayPickUp(board[0, 0]),
        ["idle"] = _ => !PassLevel.action.MustExist().isCanUseSkill(false),
        ["idle, landing counted"] = _ => !PassLevel.action.MustExist().isCanUseSkill(true),
        ["reshuffle"] = _ => !PassLevel.action.MustExist().IsWorthShuffling(),
        ["move end"] = _ => DropController.IsMovePlaying,
        ["after move"] = _ => !DropController.IsBoardAtRest,
        ["fuse"] = _ => !CandyObj.MayFuseBurnDown,
    };

    [Theory]
    [InlineData("swipe", "MOVE MOVING REMOVING WAIT WAITREMOVE")]
    [InlineData("pick up", "MOVE MOVING MOVEEND DROP CHANGE REMOVE REMOVING REMOVEEND WAIT WAITREMOVE")]
    [InlineData("idle", "MOVE MOVING REMOVE REMOVING WAIT WAITREMOVE fuse")]
    [InlineData("idle, landing counted", "MOVE MOVING REMOVE REMOVING WAIT WAITREMOVE landing fuse")]
    [InlineData("reshuffle", "MOVE MOVING REMOVE REMOVING REMOVEEND WAIT WAITREMOVE landing fuse")]
    [InlineData("move end", "MOVE MOVING REMOVE REMOVING REMOVEEND WAIT landing")]
    [InlineData("after move", "MOVE MOVING MOVEEND DROP CHANGE REMOVE REMOVING REMOVEEND WAIT WAITREMOVE landing")]
    [InlineData("fuse", "MOVE MOVING REMOVE REMOVING WAIT")]
    public void EachQuestionWaitsForItsOwnStates(string question, string busy)
    {
        using var board = new TextBoard(SmallBoard);

        Assert.Equal(busy, BusyWhen(board, () => Askers[question](board)));
    }

    private static readonly Dictionary<string, Func<IStillnessFacts, bool>> Gates = new()
    {
        ["swipe"] = BoardActivity.TakesSwipe,
        ["booster"] = BoardActivity.TakesBooster,
        ["by itself"] = BoardActivity.MayActAlone,
        ["moves"] = BoardActivity.MayLookForMoves,
        ["reshuffle"] = BoardActivity.TakesReshuffle,
        ["press"] = BoardActivity.TakesBoosterPress,
        ["offer"] = BoardActivity.RestsForTheOffer,
        ["arming"] = BoardActivity.TakesBoosterArming,
        ["panda"] = BoardActivity.TakesPanda,
        ["pause"] = BoardActivity.TakesPause,
        ["aim"] = BoardActivity.LetsShooterAim,
        ["settled"] = BoardActivity.HasSettled,
    };

    /// <summary>What closes the gates on a live board: a flag of the loop, the level or the boosters, or the bottom left piece.</summary>
    private static readonly Dictionary<string, Action<bool>> LiveConditions = new()
    {
        ["untouchable"] = on => GameLogic.action.MustExist().isTouch = !on,
        ["blast"] = on => GameLogic.action.MustExist().mGameState = on ? GameState.WAITREMOVE : GameState.NONE,
        ["MOVE"] = on => LiveBoard.PieceAt(default)!.candy.State = on ? CandyState.MOVE : CandyState.NONE,
        ["REMOVE"] = on => LiveBoard.PieceAt(default)!.candy.State = on ? CandyState.REMOVE : CandyState.NONE,
        ["landing"] = on => LiveBoard.PieceAt(default)!.candy.isShake = on,
        ["fuse"] = on => LiveBoard.PieceAt(default)!.candy.isCanTouchMove = !on,
        ["interface"] = on => DataManager.Instance.bGameingOpenUI = on,
        ["unstarted"] = on => PassLevel.isLevelStart = !on,
        ["won"] = on => PassLevel.isWinFlag = on,
        ["arriving"] = on => DataManager.Instance.bplayGameSkill = on,
        ["running"] = on => DataManager.bSkillIng = on,
        ["panda"] = on => DataManager.isPanda = on,
    };

    private static readonly Dictionary<string, Func<bool>> LiveGates = new()
    {
        ["swipe"] = GameLogic.TakesInput,
        ["booster"] = () => GamePanelUI.action.MustExist().CheckUseSkill(),
        ["by itself"] = () => StillBoard.IsNow,
        ["pause"] = () => BoardActivity.TakesPause(LoopFacts.Live),
        ["arming"] = () => BoardActivity.TakesBoosterArming(LoopFacts.Live),
    };

    /// <summary>Each gate reads the facts that it weighs in this order, and any one of them alone closes it.</summary>
    [Theory]
    [InlineData("swipe", "TouchAllowed LoopWaiting PieceHoldsUpSwipes PanelOpen InterfaceOpen LevelStarted LevelWon Reshuffling "
        + "BoostersArriving BoosterRunning BoosterArmed AfterMoveDue AfterMoveRunning Shooting CharactersInPlace")]
    [InlineData("booster", "Idle LevelWon BoostersArriving BoosterArmed PandaArmed Reshuffling")]
    [InlineData("by itself", "Idle LevelWon Reshuffling")]
    [InlineData("moves", "BoardBuilt LevelWon Reshuffling LoopWaiting HintsOn PandaArmed BoosterArmed BoosterRunning TopsMoving")]
    [InlineData("reshuffle", "Reshuffling Idle EjectorsCharged PieceHoldsUpReshuffle")]
    [InlineData("press", "WheelSpinning BoostersArriving BoosterRunning LevelWon")]
    [InlineData("offer", "Shooting Settles BoosterRunning MoreToCome")]
    [InlineData("arming", "Idle LevelWon BoostersArriving BoosterArmed PandaArmed Reshuffling MovesLeft PanelOpen")]
    [InlineData("panda", "Idle LevelWon BoostersArriving BoosterArmed PandaArmed Reshuffling MovesLeft")]
    [InlineData("pause", "WheelSpinning BoosterRunning Idle LevelWon BoostersArriving BoosterArmed PandaArmed Reshuffling")]
    [InlineData("aim", "Idle")]
    [InlineData("settled", "Settles")]
    public void EachGateWeighsItsOwnFactsInItsOwnOrder(string gate, string weighs)
    {
        var open = new Facts(flipped: null);
        Assert.True(Gates[gate](open));
        Assert.Equal(weighs, string.Join(' ', open.Read));

        var closing = Facts.Names.Where(fact => !Gates[gate](new Facts(fact)));
        Assert.Equal(weighs.Split(' ').Order(), closing.Order());
    }

    /// <summary>The places that ask find each fact where it lives.</summary>
    [Theory]
    [InlineData("swipe", "untouchable blast MOVE interface unstarted won arriving running")]
    [InlineData("booster", "blast MOVE REMOVE landing fuse won arriving panda")]
    [InlineData("by itself", "blast MOVE REMOVE landing fuse won")]
    [InlineData("pause", "blast MOVE REMOVE landing fuse won arriving running panda")]
    [InlineData("arming", "blast MOVE REMOVE landing fuse won arriving panda")]
    public void EachGateClosesOnALiveBoardForItsOwnReasons(string gate, string closedBy)
    {
        using var board = new TextBoard(SmallBoard);

        var closing = new List<string>();
        foreach (var (condition, put) in LiveConditions)
        {
            Assert.True(LiveGates[gate](), $"{gate} is closed before {condition}");
            put(true);
            if (!LiveGates[gate]())
                closing.Add(condition);
            put(false);
            board.Settle();
        }

        Assert.Equal(closedBy, string.Join(' ', closing));
    }

    [Fact]
    public void ABoardAtRestHoldsUpNothing()
    {
        using var board = new TextBoard(SmallBoard);

        Assert.All(Askers, asker => Assert.False(asker.Value(board), asker.Key));
    }

    /// <summary>The conditions under which the answer is "busy", each put on the bottom left piece alone and then taken off.</summary>
    private static string BusyWhen(TextBoard board, Func<bool> isBusy)
    {
        var busy = new List<string>();
        foreach (var condition in Conditions)
        {
            var piece = board[0, 0];
            Put(piece.candy, condition, on: true);
            if (isBusy())
                busy.Add(condition);
            Put(piece.candy, condition, on: false);
            board.Settle();
        }

        return string.Join(' ', busy);
    }

    private static void Put(Candy candy, string condition, bool on)
    {
        if (condition == "landing")
            candy.isShake = on;
        else if (condition == "fuse")
            candy.isCanTouchMove = !on;
        else
            candy.State = on ? Enum.Parse<CandyState>(condition) : CandyState.NONE;
    }

    /// <summary>Facts that leave every gate open but the one that is flipped, and remember the order in which they were read.</summary>
    private sealed class Facts(string? flipped) : IStillnessFacts
    {
        public static readonly string[] Names = [.. typeof(IStillnessFacts).GetProperties().Select(static fact => fact.Name)];

        private static readonly string[] OpenWhenTrue =
        [
            nameof(Idle), nameof(TouchAllowed), nameof(LevelStarted), nameof(CharactersInPlace), nameof(BoardBuilt), nameof(HintsOn),
            nameof(Settles), nameof(MovesLeft),
        ];

        public List<string> Read { get; } = [];

        public bool Idle => Get();

        public bool LevelWon => Get();

        public bool Reshuffling => Get();

        public bool TouchAllowed => Get();

        public bool LoopWaiting => Get();

        public bool PieceHoldsUpSwipes => Get();

        public bool PanelOpen => Get();

        public bool InterfaceOpen => Get();

        public bool LevelStarted => Get();

        public bool BoostersArriving => Get();

        public bool BoosterRunning => Get();

        public bool BoosterArmed => Get();

        public bool PandaArmed => Get();

        public bool AfterMoveDue => Get();

        public bool AfterMoveRunning => Get();

        public bool Shooting => Get();

        public bool CharactersInPlace => Get();

        public bool BoardBuilt => Get();

        public bool HintsOn => Get();

        public bool TopsMoving => Get();

        public bool EjectorsCharged => Get();

        public bool PieceHoldsUpReshuffle => Get();

        public bool WheelSpinning => Get();

        public bool Settles => Get();

        public bool MovesLeft => Get();

        public bool MoreToCome => Get();

        private bool Get([CallerMemberName] string fact = "")
        {
            Read.Add(fact);
            return OpenWhenTrue.Contains(fact) != (fact == flipped);
        }
    }
}
