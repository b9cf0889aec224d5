/*
 * Checks how removed pieces count towards a level's goals, how the animals that carry the goals
 * come and go, and when a level is won. Goals reads the counters as text, such as "A9 B0 C9", and
 * Now gives the live level with its animals in lSprite_cow. The flag isMoveing is true for an
 * animal that has arrived, whatever its name suggests, and several tests wait for it before they
 * strike.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Rules;
using static Marzelle.Game.Tests.Referee;

namespace Marzelle.Game.Tests.Rules;

public sealed class GoalTests
{
    /// <summary>
    /// A goal of 5 drops to 4 when the removed piece counts. CO1 counts for CO3 but CO2 does not,
    /// and a plain A leaves goal B at 5.
    /// </summary>
    [Theory]
    [InlineData("CHO", "CHO_LV o", 4)]
    [InlineData("CO3", "A+CO1 o", 4)]
    [InlineData("CO3", "A+CO2 o", 5)]
    [InlineData("A_4_1", "A+ICE1+A_1_1 o", 4)]
    [InlineData("CAKE1", "CAKE1 o", 4)]
    [InlineData("B", "A o", 5)]
    public void WhatCountsForAGoalReachesItsBubble(string goal, string text, int left)
    {
        using var board = new TextBoard(new TextLevel(text) { Goals = [new(goal, 5)] });

        board.Hit(0, 0).Game.Wait(3);

        Assert.Equal($"{goal}{left}", Goals);
        Assert.Equal($"{left}", Now.lSprite_cow[0].BubbleScript!.Shown);
    }

    [Fact]
    public void TheFourthGoalOpensInTheSlotThatWasFreed()
    {
        var level = new TextLevel("D B D o") { Goals = [new("A", 9), new("B", 1), new("C", 9), new("D", 2), new("E", 9)] };
        using var board = new TextBoard(level);

        board.Hit(0, 0).Hit(0, 1);
        Assert.Equal("A9 B0 C9", Goals);
        board.Game.Until(() => Now.lSprite_cow is [_, _, { isMoveing: true }]);
        board.Hit(0, 2);

        Assert.Equal("A9 B0 C9 D1", Goals);
        // B is finished and its animal gone, so D joins at the end of the list but takes slot 2.
        // Only one of the two D pieces hit has counted, which leaves D1.
        Assert.Equal([1, 3, 2], Now.lSprite_cow.Select(animal => animal.iIndexLocal));
        Assert.False(PassLevel.isWinFlag);
    }

    [Fact]
    public void TheBoardTakesNoSwipeUntilTheAnimalsHaveArrived()
    {
        using var board = new TextBoard(Easy with { Goals = [new("A", 9), new("B", 9), new("C", 9)] }, wait: false);

        // Catches the moment when two animals are in place and the third is still on its way.
        board.Game.Until(() => Now.lSprite_cow is [{ isMoveing: true }, { isMoveing: true }, { isMoveing: false }]);

        Assert.False(Now.CheckStartMove());
        board.Settle();
        Assert.All(Now.lSprite_cow, animal => Assert.True(animal.isMoveing));
    }

    [Fact]
    public void TheTigerTakesNothingWhileItEats()
    {
        using var board = new TextBoard(new TextLevel("A o A o A") { Type = LevelsType.TIGER, Goals = [new("A", 1), new("A", 1)] });

        board.Hit(0, 0).Game.Until(() => Goals == "A0 A1");
        // The second A is lost on the tiger, which is still busy with the first; only the A struck
        // after it is ready again wins the level.
        board.Hit(0, 2);
        Assert.Equal("A0 A1", Goals);

        board.Game.Until(() => Now.Sprite_boss!.isMoveing);
        board[0, 4].Destroy();
        board.Game.Until(() => LevelManager.Instance.isPlayTipWinUI);
    }

    /// <summary>
    /// The piece's key differs from the goal's but counts for it, and such a match must end the
    /// level too.
    /// </summary>
    [Theory]
    [InlineData("CO3", "A+CO1 o")]
    [InlineData("A_4_1", "A+ICE1+A_1_1 o")]
    public void ATigersGoalThatAnEqualKeyFinishesWinsTheLevel(string goal, string text)
    {
        using var board = new TextBoard(new TextLevel(text) { Type = LevelsType.TIGER, Goals = [new(goal, 1)] }, prepare: Seasoned);

        board[0, 0].Destroy();

        board.UntilWinBoard();
    }

    [Fact]
    public void AFloorThatIsCoveredBeforeItsAnimalArrivesIsStillWon()
    {
        // The three A pieces stand in line from the start, so the two bare cells between the PDB
        // ones are covered before the animal is there to count them.
        var level = new TextLevel("A+PDB A A o+PDB") { Type = LevelsType.DIBAN, Goals = [new("GD", 2)] };
        using var board = new TextBoard(level, prepare: Seasoned, wait: false);

        board.UntilWinBoard();
    }

    [Fact]
    public void SpreadingJellyRaisesItsGoal()
    {
        using var board = new TextBoard(new TextLevel("B C D GD / C D A C / A A D E") { Goals = [new("GD", 1)] });

        board.Play(1, 2, OrientationType.Down).Game.Wait(1);

        // The swap makes a line of three A pieces, and the jelly then spreads: the goal goes up
        // from 1 to 2.
        Assert.Equal("GD2", Goals);
        Assert.Equal("2", Now.lSprite_cow[0].BubbleScript!.Shown);
    }

    [Theory]
    [InlineData(LevelsType.COMMON)]
    [InlineData(LevelsType.WOLF)]
    public void TheRefereesQuestionsAllocateNothing(LevelsType type)
    {
        using var board = new TextBoard(Easy with { Type = type });
        // The single & asks every question even after a false answer, so none escapes the
        // measurement.
        static bool Ask() => Now.isCanUseSkill(true) & !Now.isShooting() & Now.CheckStartMove() & Now.isTargetCandy(1) & !Now.CheckPass();
        // A first round takes any one-time allocation out of the count.
        Ask();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var answers = Ask();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(answers);
    }
}
