using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using static Marzelle.Game.Board.OrientationType;
using static Marzelle.Game.Core.Put_SkillType;
using static Marzelle.Game.Tests.Rules.BoosterPlay;

namespace Marzelle.Game.Tests.Board;

public sealed class HintTests
{
    /// <summary>Every board offers a plain move in its bottom left corner, which a scan finds first.</summary>
    [Theory]
    [InlineData("the plain move", "o o o o o / o o o o o", 1, 2, Down)]
    [InlineData("two specials", "B:H C:H o B:T C:L / o o o o o", 3, 4, Left)]
    [InlineData("a colour bomb, to its right first", "o G B o o / o C o o o", 3, 1, Right)]
    [InlineData("a special that would fire", "B:H B o B o / o o o o o", 3, 3, Left)]
    [InlineData("a line of five", "B B o B B / o o B o o", 2, 2, Up)]
    [InlineData("a line of four", "o B o B B / o o B o o", 2, 2, Up)]
    [InlineData("a lock", "o B+Z B o B / o o o o o", 3, 4, Left)]
    [InlineData("an obstacle", "CHO B B o B / o o o o o", 3, 4, Left)]
    [InlineData("a goal", "o F F o F / o o o o o", 3, 4, Left)]
    public void TheHintPrefers(string what, string upperRows, int row, int col, OrientationType way)
    {
        using var board = new TextBoard($"{upperRows} / o o A o o / A A o o o");

        var hint = RemoveControlle.Controlle.MustExist().FindHint()!.Value;

        Assert.Equal((what, new GridPos(row, col), way), (what, hint.Mover, hint.Direction));
    }

    [Theory]
    [InlineData("B C A+SZB:D / A A D")]
    [InlineData("B C A+Z / A A D")]
    [InlineData("B C A / A A PIE1")]
    [InlineData("B C A / A A+X1 D")]
    [InlineData("B C BEAR_A / BEAR_A BEAR_A D")]
    [InlineData("G CHO")]
    public void AMoveThatTheSwapRefusesIsNoMove(string text)
    {
        using var board = new TextBoard(text);

        Assert.Null(RemoveControlle.Controlle.MustExist().FindHint());
    }

    [Fact]
    public void TheLastMoveIsFollowedByAReshuffle()
    {
        using var board = new TextBoard("B C A E / A A D B / C D B F", hints: true).Play(2, 2, Down);

        Assert.NotNull(RemoveControlle.Controlle.MustExist().FindHint());
    }

    [Fact]
    public void AReshuffleThatBeginsAsAMoveEndsIsNotRefilled()
    {
        using var board = new TextBoard("B C A E / A A D B / C D B F");
        board[0, 0].SetBackAnimation2(GridPos.Left);
        GameLogic.action.MustExist().isUserMove = true;
        board.Game.Until(() => board[0, 0].candy.State == CandyState.NONE);

        PassLevel.action.MustExist().StartCheckStalemate(true);
        board.Settle();

        Assert.Equal(12, CandySpawner.spawn.MustExist().CandyParent.GetAll<CandyObj>().Count());
    }

    [Fact]
    public void AnIdlePlayerIsShownBothPiecesAfterFiveSeconds()
    {
        using var board = new TextBoard("B C A / A A D", hints: true);

        // They blink first, and glow once the blink is over: over a piece that is fading, the glow would wash it out.
        board.Game.Until(() => board[1, 2].render.Alpha < 1, "a hint", seconds: 6);
        Assert.True(board[0, 2].render.Alpha < 1);
        Assert.Empty(board.Game.FindAll("Tips"));

        board.Game.Wait(1.25f);
        Assert.Equal([board[0, 2].Node, board[1, 2].Node], board.Game.FindAll("Tips").Select(tip => tip.Parent));
        Assert.Equal(1, board[1, 2].render.Alpha);
    }

    [Fact]
    public void ColourBombsSwappedAtTheHintLookAsTheyWouldWithout()
    {
        using var board = new TextBoard("A B C D / C D A B / B G G C / A C A D");
        var bombs = new[] { board[1, 1], board[1, 2] };
        EffectSpawner.spawn.MustExist().CandyTip(bombs[1], Left);
        board.Game.Wait(0.1f);

        board.Game.Swipe(new GridPos(1, 2), Left);
        board.Game.Wait(1.5f);

        // One has swallowed the other and shrunk into the storm: neither may be seen, for as long as the storm lasts.
        Assert.All(bombs, bomb => Assert.True(bomb.Node.Scale.X == 0 || bomb.render.Alpha == 0));
    }

    /// <summary>
    /// While a booster is armed a tap aims it, so no hint may point at a swap: one that is blinking goes at once, and none comes
    /// however long the player waits. Once the booster is put away or spent, the next hint comes five seconds later, as after a
    /// move.
    /// </summary>
    [Theory]
    [InlineData("put away")]
    [InlineData("spent")]
    public void NoHintShowsWhileABoosterIsArmed(string end)
    {
        using var board = HintedWithBoosters();
        board.Game.Tap(ButtonOf(skill_spoon));
        board.Game.Until(() => SkillLevel.action.MustExist().bskill_spoon, "the spoon to be armed", seconds: 1);
        board.Game.Wait(0.1f);
        for (var step = 0; step < 7 * Clock.StepsPerSecond; step++)
        {
            Assert.Empty(Glowing(board));
            Assert.False(LiveBoard.Pieces.Any(static piece => piece.render.Alpha != 1), "A piece blinks.");
            board.Game.Step();
        }

        board.Game.Tap(end == "put away" ? board.Game.Find(ButtonOf(skill_spoon)).ScreenPosition : board[3, 3].Node.ScreenPosition);
        board.Game.Until(() => !SkillLevel.action.MustExist().bskill_spoon, "the spoon to leave the hand", seconds: 1);
        var left = Clock.Time;
        board.Settle();
        var ready = Clock.Time;
        board.Game.Until(() => LiveBoard.Pieces.Any(static piece => piece.render.Alpha != 1), "the hint to come back", seconds: 6);

        Assert.InRange(Clock.Time - left, 4.8, 5.3 + (ready - left));
    }

    /// <summary>A hint blinking as the spoon is armed and aimed at its piece must not, as it ends, put out the spoon's glow.</summary>
    [Fact]
    public void TheEndOfAHintLeavesTheGlowOfAnAimedBooster()
    {
        using var board = HintedWithBoosters();
        var hinted = Glowing(board).First().Get<CandyObj>();
        board.Game.Tap(ButtonOf(skill_spoon));
        board.Game.Wait(DataManager.btnAnimationTime + 0.05f);

        board.Game.Stage.Input.Press(hinted.Node.ScreenPosition);
        board.Game.Wait(1.5f);

        Assert.Equal([hinted.Node], Glowing(board));
    }

    /// <summary>A board with every booster in stock, as its first hint shows.</summary>
    private static TextBoard HintedWithBoosters()
    {
        var board = Stocked(Candies);
        DataManager.Instance.bRemindSwitch = true;
        board.Game.Until(() => Glowing(board).Count > 0, "a hint", seconds: 6);
        return board;
    }

    /// <summary>The pieces whose glow is lit.</summary>
    private static List<Node> Glowing(TextBoard board) => [.. board.Game.FindAll("Tips").Select(tip => tip.Parent!)];
}
