/*
 * Plays the board boosters on small text boards and checks what they remove, what they cost and
 * when they refuse to work. Most tests arm a booster by its button, tap or drag on a cell, and
 * then read the Gone mask, the score, the moves and the stock. Two flags recur: SkillLevel's
 * bskill_spoon is true while a booster of any tested kind is armed, not just the spoon, and
 * DataManager.bSkillIng is true while an effect runs. Stock is spent on use, so arming alone
 * leaves it full.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;
using static Marzelle.Game.Core.Put_SkillType;
using static Marzelle.Game.Tests.Rules.BoosterPlay;

namespace Marzelle.Game.Tests.Rules;

public sealed class BoosterTests
{
    /// <summary>
    /// The target is row 1 from the bottom, column 1. Scores go by 20: the spoon takes one piece
    /// for 20; the brush clears seven for 160, one share more than its pieces; the dropper clears
    /// five for 80, one share fewer, which is why a lone piece gives 0. In the third case # and
    /// GDFSQ stand in the brush's row and stay, and in the fifth BEAR_A stays although the dropper
    /// takes A and A_B.
    /// </summary>
    [Theory]
    [InlineData(skill_spoon, Candies, ". . . . / . . . . / . x . . / . . . .", 20)]
    [InlineData(skill_brush, Candies, ". x . . / . x . . / x x x x / . x . .", 160)]
    [InlineData(skill_brush, "A B C D / C D A B / # A D GDFSQ / A C A D", ". x . . / . x . . / . x x . / . x . .", 120)]
    [InlineData(skill_dropper, Candies, "x . . . / . . x . / . x . . / x . x .", 80)]
    [InlineData(skill_dropper, "o A_B o / o A o / BEAR_A o B", ". x . / . x . / . . .", 20)]
    [InlineData(skill_dropper, "B C D / C A B / D B C", ". . . / . x . / . . .", 0)]
    public void ABoosterRemovesItsPiecesForOneOfTheStockAndNoMove(Put_SkillType kind, string level, string gone, int score)
    {
        using var board = Stocked(level).Arm(kind);
        Assert.Equal(FullStock, Stock(kind));

        board.Apply(1, 1);

        TextBoard.AssertSame(gone, board.Gone);
        Assert.Equal((score, 30, FullStock - 1), (board.Score, board.MovesLeft, Stock(kind)));
        Assert.Equal("1", board.Game.Find(ButtonOf(kind)).GetAll<Label>().Single().Text);
    }

    [Fact]
    public void TheBrushSpreadsTheJamThatItIsDippedIn()
    {
        using var board = Stocked("B C D / C A+PDB B / D B C").Arm(skill_brush).Apply(1, 1);

        // Only the middle cell had PDB; the brush carries it along its whole cross and leaves the
        // corners bare.
        TextBoard.AssertSame(". PDB . / PDB PDB PDB / . PDB .", board.Barriers);
    }

    [Fact]
    public void TheCreamMakesASpecialOfTheSameColour()
    {
        using var board = Stocked(Candies).Arm(skill_cream).Apply(1, 1);

        // The pattern is anchored at both ends, so one A gains a special mark and every other
        // piece must stay as it was.
        Assert.Matches("^A B C D / C D A B / B A:[HVLT] D C / A C A D$", board.Pieces);
        Assert.Equal((500, FullStock - 1), (board.Score, Stock(skill_cream)));
    }

    [Fact]
    public void TheShuffleDealsTheBoardAgain()
    {
        using var board = Stocked(Candies).Arm(skill_xipai).Apply(1, 1);

        Assert.NotEqual(Candies, board.Pieces);
        Assert.Equal((30, FullStock - 1), (board.MovesLeft, Stock(skill_xipai)));
    }

    [Fact]
    public void AShuffleThatWouldMoveNothingIsNotSpent()
    {
        // The board holds nothing but special pieces, which the shuffle leaves in place. The
        // booster therefore stays armed and in stock, and the level isn't lost.
        using var board = Stocked("A:H B:H A:H / B:V A:V B:V").Arm(skill_xipai);

        board.Game.Tap(board[1, 1].Node.ScreenPosition);
        board.Game.Wait(5);

        Assert.Equal((FullStock, true, false), (Stock(skill_xipai), SkillLevel.action.MustExist().bskill_spoon, PassLevel.isLoseFlag));
        Assert.Contains("Nothing would change. Keep your shuffle for later!", board.Game.ShownTexts);
    }

    [Fact]
    public void TheShuffleWaitsForAnEjectorThatIsAboutToFire()
    {
        using var board = Stocked("JNFSQ1 B C D / C D A B / B A D C / A C A D");
        board.Hit(3, 0).Hit(3, 0);
        // The two hits and this blow bring the ejector to the point of firing. The shuffle is
        // armed meanwhile, but a tap on the board is turned down.
        board[3, 0].Destroy();

        board.Arm(skill_xipai);
        Assert.True(PassLevel.action.MustExist().isJNFSQShooting());
        board.Game.Tap(board[1, 1].Node.ScreenPosition);
        board.Game.Wait(3);
        Assert.Equal((FullStock, true), (Stock(skill_xipai), SkillLevel.action.MustExist().bskill_spoon));

        // Taken after the shots, so that a difference from here on comes from the shuffle and not
        // from the ejector.
        var fired = board.Pieces;
        board.Apply(1, 1);
        Assert.NotEqual(fired, board.Pieces);
        Assert.Equal(FullStock - 1, Stock(skill_xipai));
    }

    [Fact]
    public void TheBackKeyPutsAnArmedBoosterAwayUnspentAndOpensNoPause()
    {
        using var board = Stocked(Candies).Arm(skill_spoon);
        var button = board.Game.Find(ButtonOf(skill_spoon));
        Assert.Equal((true, DrawOrder.Lifted), (SkillLevel.action.MustExist().bskill_spoon, button.Order));

        // The first press is used up by the armed booster; only the second, with nothing armed,
        // opens Pause.
        board.Game.Run("key back\nwait 0.6");

        Assert.Equal((false, FullStock, 30), (SkillLevel.action.MustExist().bskill_spoon, Stock(skill_spoon), board.MovesLeft));
        Assert.Null(button.Order);
        Assert.Empty(board.Game.Panels);
        board.Game.Run("key back\nuntil panel Pause");
    }

    [Fact]
    public void PauseWaitsForABoosterAtWork()
    {
        using var board = Stocked(Candies).Arm(skill_dropper);
        board.Game.Tap(board[1, 1].Node.ScreenPosition);
        // The dropper pumps its candy up before the drops fly, and all that while the board stands idle.
        board.Game.Until(() => DataManager.bSkillIng && GamePanelUI.action.MustExist().CheckUseSkill(), "an idle board under the dropper");

        // The board itself is idle at this moment, so only the running effect can hold the panel
        // back.
        board.Game.Press("Pause");
        Assert.Empty(board.Game.Panels);

        board.Game.Until(() => !DataManager.bSkillIng, "the dropper's end");
        board.Settle().Game.Run("press Pause\nuntil panel Pause");
    }

    [Theory]
    [InlineData(skill_spoon, "G")]
    [InlineData(skill_spoon, "o")]
    [InlineData(skill_dropper, "CAKE2")]
    [InlineData(skill_cream, "CAKE2")]
    public void LiftingTheFingerOverAPieceThatRefusesLeavesTheBoosterArmed(Put_SkillType kind, string piece)
    {
        var heard = new HeardSounds();
        using var board = Stocked($"C D / A {piece}", audio: heard).Arm(kind);
        // Arming may make sounds of its own; clearing them leaves only what the refusal plays.
        heard.Played.Clear();
        var refused = board[0, 1].render;
        var rest = refused.Position;

        board.Game.Drag(board[0, 0].Node.ScreenPosition, refused.ScreenPosition);
        var farthest = 0f;
        // The shake ends where it started, so a single look afterwards would miss it. Each step of
        // two seconds is measured and the largest distance kept.
        for (var step = 0; step < 2 * Clock.StepsPerSecond; step++, board.Game.Step())
            farthest = MathF.Max(farthest, Vector2.Distance(refused.Position, rest));

        // It says no: a shake that ends where it began, a sound and a word.
        Assert.Equal((true, rest, true), (farthest > 0.03f, refused.Position, heard.Played.Contains(Sfx.SwitchSound2)));
        Assert.Contains("This one can't be taken. Try another piece!", board.Game.ShownTexts);
        TextBoard.AssertSame(". . / . .", board.Gone);
        var (boosters, driver) = (SkillLevel.action.MustExist(), GameLogic.action.MustExist());
        Assert.Equal((FullStock, true, false), (Stock(kind), boosters.bskill_spoon_Switch, driver.IsReady));
        // An accepted piece, the C above the start, shows that the booster was still usable after
        // the refusal.
        board.Apply(1, 0);
        Assert.Equal(FullStock - 1, Stock(kind));
    }

    /// <summary>
    /// The covered B survives both times. The spoon only strips the cover, so nothing is gone; the
    /// brush also takes D above and A beside it, which gives ". x / x .".
    /// </summary>
    [Theory]
    [InlineData(skill_spoon, "B+X1", ". . / . .")]
    [InlineData(skill_brush, "B+T", ". x / x .")]
    public void AFingerSlidOntoACoveredPieceSpendsTheBoosterOnIt(Put_SkillType kind, string piece, string gone)
    {
        using var board = Stocked($"C D / A {piece}").Arm(kind);

        board.Game.Drag(board[0, 0].Node.ScreenPosition, board[0, 1].Node.ScreenPosition);
        board.Game.Wait(3);

        Assert.Equal((FullStock - 1, false), (Stock(kind), SkillLevel.action.MustExist().bskill_spoon));
        // The cover takes the blow, as it does from a match.
        Assert.Equal((gone, ". . / . ."), (board.Settle().Gone, board.Tops));
    }

    [Theory]
    [InlineData(skill_spoon, "B+X1")]
    [InlineData(skill_brush, "B+T")]
    public void ACoveredPieceIsNeverChosenByItself(Put_SkillType kind, string piece)
    {
        using var board = Stocked($"C D / A {piece}").Arm(kind);

        // The same cell accepts a finger that slides onto it from a neighbour, but a plain tap
        // there leaves the booster armed and unspent.
        board.Game.Tap(board[0, 1].Node.ScreenPosition);
        board.Game.Wait(2);

        Assert.Equal((FullStock, true), (Stock(kind), SkillLevel.action.MustExist().bskill_spoon));
        TextBoard.AssertSame(". . / . .", board.Gone);
    }

    [Theory]
    [InlineData("game_icon_spoon")]
    [InlineData("maskBg")]
    [InlineData("Skill1_Btn")]
    public void PuttingABoosterAwaySpendsNothing(string target)
    {
        // Touching the brush button while the spoon is armed does not switch over; the spoon stays
        // the chosen kind.
        using var board = Stocked(Candies).Arm(skill_spoon).Arm(skill_brush);
        Assert.Equal((true, skill_spoon), (SkillLevel.action.MustExist().bskill_spoon, SkillLevel.action.MustExist().put_SkillType));

        // After the icon, the mask or the booster's own button has put it away, a tap on a cell
        // must find nothing armed and leave the board as it was.
        board.Touch(target).Apply(1, 1);

        Assert.Equal((Candies, FullStock), (board.Pieces, Stock(skill_spoon)));
    }

    [Fact]
    public void ALockedButtonIsDeadUntilItIsUnlocked()
    {
        // The lock goes in before the board is built, so the button comes up locked; unSkill later
        // opens it on the live panel.
        using var board = Stocked(Candies, () => BoosterInfo.Of(skill_dropper)!.Lock());
        board.Game.Tap(board.Game.Find(ButtonOf(skill_dropper)).ScreenPosition);
        board.Game.Wait(1);
        Assert.False(SkillLevel.action.MustExist().bskill_spoon);

        GamePanelUI.action.MustExist().unSkill(RewardTypeCode.Dropper);
        board.Arm(skill_dropper);

        Assert.True(SkillLevel.action.MustExist().bskill_spoon);
    }

    [Fact]
    public void AnEmptyStockOpensTheShop()
    {
        using var board = Stocked(Candies, () => DataManager.Instance.SaveDBKey(PrefKeys.BrushStock, 0)).Arm(skill_brush);

        Assert.Equal([UIPanelType.BuySkill], board.Game.Panels);
        // The shop learns from this field which booster was wanted, and the brush isn't armed.
        Assert.Equal((skill_brush, false), (DataManager.Instance.OpenBuySkillSwitchIconType, SkillLevel.action.MustExist().bskill_spoon));
    }

    [Theory]
    [InlineData(skill_spoon)]
    [InlineData(skill_dropper)]
    [InlineData(skill_brush)]
    [InlineData(skill_cream)]
    public void AnEffectEndsEvenIfItsPieceGoesFirst(Put_SkillType kind)
    {
        using var board = Stocked(Candies).Arm(kind);
        board.Game.Tap(board[1, 1].Node.ScreenPosition);

        // The target is struck while the effect is under way. If the flag stayed on without its
        // piece, Pause would remain shut, as PauseWaitsForABoosterAtWork shows.
        board.Hit(1, 1);

        Assert.False(DataManager.bSkillIng);
    }

    [Theory]
    [InlineData(skill_spoon)]
    [InlineData(skill_dropper)]
    [InlineData(skill_cream)]
    public void ABoardWithoutAMoveIsDealtAgainOnlyOnceTheBoosterHasLanded(Put_SkillType kind)
    {
        using var board = Stocked("A B C D / C D:H A B / A B C+Z D / o D A B").Arm(kind);
        DataManager.Instance.bRemindSwitch = true;
        board.Game.Tap(board[1, 1].Node.ScreenPosition);
        Assert.True(DataManager.bSkillIng);

        // The stalemate check is called in mid-effect and must not start a new deal. Once the flag
        // drops, the same call is repeated and the board has to become ready with no piece still
        // leaving.
        RemoveControlle.Controlle.MustExist().CheckStalemateGoIEnumerator(bshuffle: true);
        Assert.False(PassLevel.action.MustExist().isRestChange);
        board.Game.Until(() => !DataManager.bSkillIng);
        RemoveControlle.Controlle.MustExist().CheckStalemateGoIEnumerator(bshuffle: true);

        board.Game.UntilReady();
        Assert.False(LiveBoard.Pieces.Any(static piece => piece.IsLeaving));
    }

    [Fact]
    public void LeavingInMidEffectLeavesTheNextLevelPlayable()
    {
        using var board = Stocked(Candies).Arm(skill_dropper);
        board.Game.Tap(board[1, 1].Node.ScreenPosition);
        Assert.True(DataManager.bSkillIng);

        // Starts the level anew with the effect unfinished. bSkillIng is static and would outlive
        // the old board, so reaching readiness below is the whole check.
        board.Game.Level(TextBoard.LevelNumber);

        board.Game.UntilReady();
    }
}
