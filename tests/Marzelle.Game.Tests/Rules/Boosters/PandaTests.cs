/*
 * Covers the panda, a helper called by its icon that lets the player make a swap without a match.
 * Points fill its meter, or ReadyPanda fills it directly; a tap on the icon then sets
 * DataManager.isPanda, and the swap uses it up when it is set off. The panda and the boosters
 * exclude each other and share the dark background, so the tests look at both.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using static Marzelle.Game.Board.OrientationType;
using static Marzelle.Game.Tests.Rules.BoosterPlay;

namespace Marzelle.Game.Tests.Rules;

public sealed class PandaTests
{
    private const string Icon = "pandaSkilliCon";

    /// <summary>
    /// The spoon scores 20 for its one piece: a mark of 20 is just reached, 21 is a point short,
    /// and 0 gives no panda at all.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    [InlineData(0, false)]
    public void ThePointsScoredFillTheMeter(int mark, bool called)
    {
        using var board = Stocked(new TextLevel(Candies) { PandaScore = mark }).Arm(Put_SkillType.skill_spoon).Apply(3, 3);

        board.Touch(Icon);

        Assert.Equal(called, DataManager.isPanda);
    }

    [Fact]
    public void TheFreeSwapStandsUntilTheNextOneSetsItOff()
    {
        using var board = ReadyPanda().Touch(Icon).Arm(Put_SkillType.skill_spoon);
        Assert.False(SkillLevel.action.MustExist().bskill_spoon);

        board.Play(1, 1, Down).Touch(Icon);
        // The A of row 1 has moved down between two others, yet the line stands and no move is
        // spent. A tap on the icon no longer sends the panda away at this stage.
        Assert.Equal(("A B C D / C D A B / B C D C / A A A D", 30, true), (board.Pieces, board.MovesLeft, DataManager.isPanda));
        board.Play(3, 0, Right);

        // Gone marks pieces by the cell they started in, so the A that was moved shows in row 1.
        TextBoard.AssertSame(". . . . / . . . . / . x . . / x . x .", board.Gone);
        Assert.False(DataManager.isPanda || pandaSkill.action.MustExist().skillReady || SkillBg.action.MustExist().Node.Active);
    }

    [Fact]
    public void ASecondTapSendsThePandaAwayStillReady()
    {
        using var board = ReadyPanda().Touch(Icon).Touch(Icon).Play(3, 0, Right);

        // Without the panda, swapping A and B makes no line and is taken back; called again, it
        // lets the same swap stand.
        Assert.Equal((Candies, true), (board.Pieces, pandaSkill.action.MustExist().skillReady));
        Assert.Equal("B A C D / C D A B / B A D C / A C A D", board.Touch(Icon).Play(3, 0, Right).Pieces);
    }

    [Theory]
    [InlineData(Icon)]
    [InlineData("Skill1_Btn")]
    public void ALateWinPutsThePandaOrTheBoosterAway(string button)
    {
        using var board = Stocked(new TextLevel(Candies) { Goals = [new("A", 1)] });
        pandaSkill.action.MustExist().MakeReady();
        board.Touch(button);
        Assert.True(SkillBg.action.MustExist().Node.Active);

        board[3, 0].Destroy();
        board.Game.Until(() => PassLevel.isWinFlag);
        board.Game.Step(2);

        Assert.False(DataManager.isPanda || SkillLevel.action.MustExist().bskill_spoon || SkillBg.action.MustExist().Node.Active);
    }

    /// <summary>
    /// The caller disposes of the board.
    /// </summary>
    private static TextBoard ReadyPanda()
    {
        var board = Stocked(Candies);
        pandaSkill.action.MustExist().MakeReady();
        return board;
    }
}
