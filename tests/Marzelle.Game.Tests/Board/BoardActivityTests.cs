using Marzelle.Game.Board;
using Marzelle.Game.Matching;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests.Board;

/// <summary>Each question about a busy board waits for its own states. Every row lists all that hold it up, and nothing else.</summary>
public sealed class BoardActivityTests
{
    private const string SmallBoard = "A B C / B C A";

    private const string Swipes = "MOVE MOVING REMOVING WAIT WAITREMOVE";
    private const string Idle = "MOVE MOVING REMOVE REMOVING WAIT WAITREMOVE fuse";
    private const string Reshuffle = "MOVE MOVING REMOVE REMOVING REMOVEEND WAIT WAITREMOVE landing fuse";

    /// <summary>Every state but rest, a piece still bouncing from its landing, and a bomb whose fuse is lit.</summary>
    private static readonly string[] Conditions = [.. Enum.GetNames<CandyState>().Skip(1), "landing", "fuse"];

    private static readonly Dictionary<string, Func<CandyObj, bool>> Questions = new()
    {
        ["swipe"] = BoardActivity.HoldsUpSwipes,
        ["pick up"] = piece => !BoardActivity.MayBePickedUp(piece.candy),
        ["idle"] = piece => BoardActivity.HoldsUpIdle(piece.candy, countsLanding: false),
        ["idle, landing counted"] = piece => BoardActivity.HoldsUpIdle(piece.candy, countsLanding: true),
        ["reshuffle"] = piece => BoardActivity.HoldsUpReshuffle(piece.candy),
        ["move end"] = piece => BoardActivity.HoldsUpMoveEnd(piece.candy),
        ["after move"] = piece => BoardActivity.HoldsUpAfterMove(piece.candy),
        ["fuse"] = piece => BoardActivity.HoldsUpFuse(piece.candy),
    };

    [Theory]
    [InlineData("swipe", Swipes)]
    [InlineData("pick up", "MOVE MOVING MOVEEND DROP CHANGE REMOVE REMOVING REMOVEEND WAIT WAITREMOVE")]
    [InlineData("idle", Idle)]
    [InlineData("idle, landing counted", "MOVE MOVING REMOVE REMOVING WAIT WAITREMOVE landing fuse")]
    [InlineData("reshuffle", Reshuffle)]
    [InlineData("move end", "MOVE MOVING REMOVE REMOVING REMOVEEND WAIT landing")]
    [InlineData("after move", "MOVE MOVING MOVEEND DROP CHANGE REMOVE REMOVING REMOVEEND WAIT WAITREMOVE landing")]
    [InlineData("fuse", "MOVE MOVING REMOVE REMOVING WAIT")]
    public void EachQuestionWaitsForItsOwnStates(string question, string busy)
    {
        using var board = new TextBoard(SmallBoard);

        Assert.Equal(busy, BusyWhen(board, () => Questions[question](board[0, 0])));
    }

    /// <summary>The same sets, as the board's own gates answer: the swipe input, the boosters' gate and the reshuffle.</summary>
    [Fact]
    public void TheBoardsGatesAskTheSameQuestions()
    {
        using var board = new TextBoard(SmallBoard);

        Assert.Equal(Idle, BusyWhen(board, () => !PassLevel.action.MustExist().isCanUseSkill(false)));
        Assert.Equal(Reshuffle, BusyWhen(board, () => !PassLevel.action.MustExist().IsWorthShuffling()));

        // The board plays on for a step here, and a piece marked for removal goes; the next condition is put on its successor.
        Assert.Equal(Swipes, BusyWhen(board, () =>
        {
            board.Game.Step();
            return !GameLogic.action.MustExist().IsReady;
        }, settle: true));
    }

    [Fact]
    public void ABoardAtRestHoldsUpNothing()
    {
        using var board = new TextBoard(SmallBoard);

        Assert.All(Questions, question => Assert.False(question.Value(board[0, 0]), question.Key));
        var referee = PassLevel.action.MustExist();
        Assert.True(referee.isCanUseSkill(true) && referee.IsWorthShuffling() && GameLogic.action.MustExist().IsReady);
    }

    /// <summary>The conditions under which the answer is "busy", each put on the bottom left piece alone and then taken off.</summary>
    private static string BusyWhen(TextBoard board, Func<bool> isBusy, bool settle = false)
    {
        var busy = new List<string>();
        foreach (var condition in Conditions)
        {
            var piece = board[0, 0];
            Put(piece.candy, condition, on: true);
            if (isBusy())
                busy.Add(condition);
            Put(piece.candy, condition, on: false);
            if (settle)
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
}
