/*
 * Plays random swipes on boards made from seeds and checks after each that the board has come to
 * rest in a consistent state. For every seed, Play waits until the level has ended or a move is
 * possible, lets AssertInOrder inspect the board and then swipes again. A separate test demands
 * that an idle board allocates no memory.
 */
using System.Globalization;
using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests.Board;

public sealed class RandomBoardTests
{
    private const int SwipesPerBoard = 25;

    private static bool LevelHasEnded => PassLevel.isWinFlag || PassLevel.isLoseFlag;

    /// <summary>
    /// Being ready is not enough: a board without a move may still be waiting for its reshuffle.
    /// </summary>
    private static bool IsPlayable => GameLogic.action.MustExist().IsReady && RemoveControlle.Controlle.MustExist().FindHint() is not null;

    /// <summary>Each seed is a board and a game on it. For a longer search, name the seeds: MARZELLE_SEEDS=1-5000.</summary>
    [Fact]
    public void AnyBoardComesToRestInOrderAfterAnySwipe()
    {
        // A single number works too, as it is then both the first and the last item: "7" plays
        // seed 7 alone.
        var range = (Environment.GetEnvironmentVariable("MARZELLE_SEEDS") ?? "1-60").Split('-')
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToList();

        var faults = Enumerable.Range(range[0], range[^1] - range[0] + 1)
            .Select(seed => Record.Exception(() => Play(seed)) is { } fault ? $"Seed {seed}: {fault.Message}" : null)
            .OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AStillBoardAllocatesNothing()
    {
        using var board = new TextBoard("""
            B         C          A         #
            A         A          D         #
            A+Z       B          C         #
            B+LHLR:1  E+LHLR:2   #         .
            bgs5+topQ bgs9+bgdj1 bgs6+topZ GD
            """, hints: true);
        // Gives the board time to finish what its start set going, so that only idle steps are
        // measured.
        board.Game.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        board.Game.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Play(int seed)
    {
        // The same seed drives the level, the board and the swipes, so a failing game can be
        // repeated from its number.
        var random = new Random(seed);
        using var board = new TextBoard(RandomLevel.From(seed), hints: true, seed, wait: false);
        for (var swipe = 0; swipe < SwipesPerBoard; swipe++)
        {
            // The last swipe gets one step to take effect before the board is asked whether it is
            // at rest.
            board.Game.Step();
            board.Game.Until(() => LevelHasEnded || IsPlayable, $"rest and a move before swipe {swipe}");
            if (LevelHasEnded)
                return;
            AssertInOrder();

            // Mostly moves that work, or the board would seldom change; the hint must be one of them.
            var movesLeft = board.MovesLeft;
            if (random.Next(3) > 0 && RemoveControlle.Controlle.MustExist().FindHint() is { } hint)
            {
                board.Game.Swipe(hint.Mover, hint.Direction);
                // An accepted swap costs exactly one move, so an unchanged count means that the
                // hint pointed at a refused swap.
                Assert.True(board.MovesLeft == movesLeft - 1, $"The swap refused {hint} on {board.Pieces} under {board.Tops}");
            }
            else
            {
                List<CandyObj> pieces = [.. LiveBoard.Pieces];
                // Such a swipe may be refused, so nothing is asserted about it here. The upper
                // bound of Next is exclusive, which gives directions 1 to 4.
                board.Game.Swipe(pieces[random.Next(pieces.Count)].candy.Position, (OrientationType)random.Next(1, 5));
            }
        }
    }

    private static void AssertInOrder()
    {
        foreach (var cell in LiveBoard.Cells)
        {
            // A cell without a top falls back to the cell itself and passes.
            Assert.Equal(cell, LiveBoard.TopAt(cell)?.top.Position ?? cell);
            if (LiveBoard.PieceAt(cell) is not { } piece)
                continue;
            Assert.True(LiveBoard.Level[cell].Floor.HoldsPiece, $"A piece stands on the missing cell {cell}");
            Assert.Equal((cell, cell.Local, CandyState.NONE), (piece.candy.Position, piece.Node.Position, piece.candy.State));
            Assert.True(piece.Node.Alpha > 0 && piece.Node.Scale == Vector2.One, $"The piece at {cell} does not show");
            // Up and Right are enough, since Down and Left would pick the same three cells. Every
            // cell is tried as the middle, so no line of three is missed.
            Assert.False(IsMiddleOfLine(cell, GridPos.Up) || IsMiddleOfLine(cell, GridPos.Right), $"A line is left standing at {cell}");
        }

        // The loop above goes from cells to pieces and cannot see a piece that no cell holds. This
        // goes the other way and finds leftovers and two pieces claiming one cell.
        var pieces = CandySpawner.spawn.MustExist().CandyParent.GetAll<CandyObj>();
        Assert.All(pieces, piece => Assert.Same(piece, LiveBoard.PieceAt(piece.candy.Position)));
    }

    /// <summary>Worked out afresh, so that a fault in the game's own line search cannot hide.</summary>
    private static bool IsMiddleOfLine(GridPos cell, GridPos axis)
    {
        var three = new[] { cell - axis, cell, cell + axis }.Select(LiveBoard.PieceAt).ToList();
        // A missing piece fails the pattern, so a gap breaks the line, as does a top that blocks
        // matching. Three pieces of the NeverSpecial kind do not count as a line on their own.
        return three.All(piece => piece is { candy.Row.Remove: true } && piece.Top is not { top.Row.BlocksMatching: true })
            && three.DistinctBy(piece => piece!.candy.CandyType).Count() == 1
            && three.Any(piece => piece!.candy.Row.Kind != PieceKind.NeverSpecial);
    }
}
