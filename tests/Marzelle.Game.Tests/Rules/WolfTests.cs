/*
 * Checks when the wolf attacks, what its throws do to the board and when it is beaten. Level
 * builds a wolf board whose attack can throw two Z, and Locks counts the Z that landed. Attacks
 * hang on PassLevel.iMoveCount, which the tests raise by real swaps or set directly, and
 * Now.isWolfSkill is true while one is running.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Rules;
using static Marzelle.Game.Tests.Referee;

namespace Marzelle.Game.Tests.Rules;

public sealed class WolfTests
{
    /// <summary>
    /// The goal's number serves as the damage of one A. The defaults, 1 against 999, keep the wolf
    /// alive through a test about attacks.
    /// </summary>
    private static TextLevel Level(string text, int period = 2, int hitPoints = 999, int damage = 1) => new(text)
    {
        Type = LevelsType.WOLF,
        Goals = [new("A", damage)],
        Wolf = new(hitPoints, period, [new("SZ1", 0), new("Z", 2)], []),
    };

    private static int Locks(TextBoard board) => board.Tops.Count(key => key == 'Z');

    /// <summary>
    /// Period 1 would be due on the first swap but still waits for the second. Period 3 only gets
    /// as far as the ready pose, and period 0 never attacks.
    /// </summary>
    [Theory]
    [InlineData(0, "static static", 0)]
    [InlineData(1, "static skill", 2)]
    [InlineData(2, "static skill", 2)]
    [InlineData(3, "static ready", 0)]
    public void TheWolfWarnsAndAttacksInItsRhythmButNeverAfterTheFirstSwap(int period, string poses, int locks)
    {
        using var board = new TextBoard(Level("o o B o o o B / B B o o B B o", period));
        List<string?> seen = [];

        foreach (var col in new[] { 2, 6 })
        {
            board.SwipeDown(1, col);
            // The pose is read the moment an attack starts or the board is ready again; the four
            // seconds after it let an attack finish before the next swap.
            board.Game.Until(() => Now.isWolfSkill || GameLogic.action.MustExist().IsReady);
            seen.Add(Now.Sprite_boss!.Node.Get<Rig>().CurrentClip);
            board.Game.Wait(4);
        }

        Assert.Equal(poses, string.Join(' ', seen));
        Assert.Equal(locks, Locks(board));
    }

    [Theory]
    [InlineData("A G PIE1 o", 2)]
    [InlineData("PIE2 G PIE1 G", 0)]
    public void AnAttackThrowsNoMoreThanThereAreCellsToHit(string text, int locks)
    {
        using var board = new TextBoard(Level(text));

        // Setting the count to 2 makes the attack due at period 2 without playing two swaps.
        PassLevel.iMoveCount = 2;
        board.Hit(0, 0).Game.Wait(4);

        Assert.Equal(locks, Locks(board));
        // An attack that finds no cell at all must still end, or isWolfSkill would stay set.
        Assert.False(Now.isWolfSkill);
    }

    [Fact]
    public void AThrowAtACellThatHasEmptiedStillEndsTheAttack()
    {
        using var board = new TextBoard(Level("A B"));
        PassLevel.iMoveCount = 2;
        board[0, 0].Destroy();
        board.Game.Until(() => Now.isWolfSkill);

        // The attack is already under way when GameLogic is switched off and both candies are
        // taken, so its throws are left with emptied cells.
        GameLogic.action.MustExist().Node.Active = false;
        board[0, 0].DespawnCandy();
        board[0, 1].DespawnCandy();

        board.Game.Until(() => !Now.isWolfSkill, seconds: 5);
    }

    [Fact]
    public void AWolfWithUnderOnePercentLeftLivesOn()
    {
        using var board = new TextBoard(Level("A o A", hitPoints: 1000, damage: 996), prepare: Seasoned);

        // One A takes 996 of 1000, which leaves 4, or 0.4 percent. That is shown as 1 and not as
        // 0, and the win waits for the second A.
        board.Hit(0, 0).Game.Wait(8);
        Assert.Equal(1, WolfUI.action!.f_aspirine);
        Assert.Contains("1%", board.Game.ShownTexts);
        Assert.False(LevelManager.Instance.isPlayTipWinUI);

        board[0, 2].Destroy();
        board.UntilWinBoard();
    }
}
