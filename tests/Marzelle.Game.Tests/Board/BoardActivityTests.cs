using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests.Board;

/// <summary>
/// Each question about a busy board waits for its own states, as the place that asks it answers: the swipe input, the finger,
/// the boosters' gate, the reshuffle, the refill after a move, the board's turn after it and a lit fuse. Every row lists all
/// that hold it up, and nothing else.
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
}
