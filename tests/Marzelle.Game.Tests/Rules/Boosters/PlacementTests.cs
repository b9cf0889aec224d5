/*
 * Checks the boosters chosen before a level and the free ones given by flags: when they land on
 * the board, when the stock pays and what happens if there is no room. The flags are set during
 * preparation, since the board places its boosters as the level starts. A chosen booster costs one
 * from the stock once it has landed, a gift costs nothing.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Board;
using static Marzelle.Game.Core.Put_SkillType;
using static Marzelle.Game.Tests.Rules.BoosterPlay;

namespace Marzelle.Game.Tests.Rules;

public sealed class PlacementTests
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void TheChosenBoostersArriveInTurnAndAreSpentOnce()
    {
        using var board = Stocked(
            Candies, () => Data.bSelectPlaySkill1 = Data.bSelectPlaySkill2 = Data.bSelectPlaySkill3 = true, wait: false);

        // Waits add up: nothing by 3.8 s, five moves from play1 by 6.5 s, play3 by 7.5 s and play2
        // by 9.5 s. Swipes stay barred throughout.
        foreach (var (seconds, then) in new[] { (3.8f, (30, 2, 2, 2)), (2.7f, (35, 1, 2, 2)), (1f, (35, 1, 2, 1)), (2f, (35, 1, 1, 1)) })
        {
            board.Game.Wait(seconds);
            Assert.Equal(then, (board.MovesLeft, Stock(play1), Stock(play2), Stock(play3)));
            Assert.False(GameLogic.action.MustExist().IsReady);
        }

        board.Settle();
        Assert.Matches("G", board.Pieces);
        Assert.Matches(":[HV]", board.Pieces);
        Assert.False(Data.bSelectPlaySkill1 || Data.bSelectPlaySkill2 || Data.bSelectPlaySkill3);
    }

    [Fact]
    public void GiftsCostNothingAndNeverLandOnEachOther()
    {
        using var board = Stocked("A B C / C A B",
            () => Data.bSelectPlaySkill4 = Data.bRetrySkill1 = Data.bRetrySkill2 = Data.bRetrySkill3 = Data.bRetrySkill4 = true);

        // Six cells take five gifts. Two on one cell would leave fewer than five marked pieces.
        Assert.Equal(5, board.Pieces.Count(letter => letter is ':' or 'G'));
        Assert.All(BoosterInfo.All, booster => Assert.Equal(FullStock, Stock(booster.Kind)));
    }

    [Fact]
    public void ABoosterThatFindsNoCellStaysInTheStock()
    {
        using var board = Stocked("F A+Z o / B:H BEAR_C G", () => Data.bSelectPlaySkill2 = true);

        // No cell here accepts play2, so nothing is spent, but the choice is still cleared.
        Assert.Equal(("F A o / B:H BEAR_C G", FullStock, false), (board.Pieces, Stock(play2), Data.bSelectPlaySkill2));
    }
}
