using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;
using Marzelle.Game.Tests.Rules;

namespace Marzelle.Game.Tests.LevelUi;

/// <summary>Nothing may still be able to win the level when more moves are offered.</summary>
public sealed class LastMoveTests
{
    [Fact]
    public void TheOfferWaitsForTheLineThatADyingFleaFrees()
    {
        using var board = new TextBoard(new TextLevel("A A B A / C C C+T D") { Goals = [new("C", 3)] });

        // As if the tail of the last move's cascade had hit the flea.
        board[0, 2].Destroy();
        GamePanelUI.action.MustExist().SetMovesView(LevelManager.iNowMove = 0);
        board.Game.Until(() => board.Game.Panels.Count > 0);

        Assert.Equal([UIPanelType.TipWin], board.Game.Panels);
    }

    [Fact]
    public void NoBoosterIsArmedWhileTheWolfGloats()
    {
        using var board = BoosterPlay.Stocked(Levels.Plain with { Moves = 1, Type = LevelsType.WOLF });
        board.Game.Move(0);
        board.Game.Until(() => GamePanelUI.action.MustExist().isOpenLoseBuyStep);

        board.Arm(Put_SkillType.skill_dropper);

        Assert.False(SkillLevel.action.MustExist().bskill_spoon);
        board.Game.UntilPanel(UIPanelType.LoseBuyStep);
    }
}
