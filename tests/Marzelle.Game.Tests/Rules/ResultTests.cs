/*
 * Plays levels to their end and checks what follows: bonus, panels, stars, coins, reports and the
 * next start panel. Most tests make one winning swipe, SwipeDown(1, 2), wait for the win board and
 * then tap or press their way on; Won does the first part for those that begin at the board.
 * Progress is written to the save before the level starts, because it decides which panels and
 * rewards appear. Coins are read before the step that pays, so that the difference shows a reward
 * paid twice or not at all.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Referee;

namespace Marzelle.Game.Tests.Rules;

public sealed class ResultTests
{
    private const int Level = TextBoard.LevelNumber;

    private static UserManager User => UserManager.Instance;

    [Theory]
    [InlineData(LevelsType.COMMON)]
    [InlineData(LevelsType.TIGER)]
    [InlineData(LevelsType.WOLF)]
    [InlineData(LevelsType.DIBAN)]
    public void AWinRunsThroughBonusStarsAndCoinsToTheNextStartPanel(LevelsType type)
    {
        // The DIBAN board is won by the same swipe as the others: the A in row 1 drops beside the
        // two A in row 0. The other types share Easy, with a wolf of 9 hit points and period 3.
        var level = type == LevelsType.DIBAN
            ? new TextLevel("B+PDB C+PDB D+PDB / C+PDB D+PDB A+PDB / A+PDB A D") { Goals = [new("GD", 2)], Moves = 3 }
            : Easy with { Wolf = new(9, 3, [], []) };
        using var board = new TextBoard(level with { Type = type }, prepare: Seasoned);
        var coins = User.getGold();

        board.SwipeDown(1, 2);
        board.UntilWinBoard();

        Assert.InRange(board.Score, 2 * 3000, int.MaxValue);
        // A colon marks a special, as in B:H, so a match here would mean that the bonus left one
        // standing.
        Assert.DoesNotMatch("[:G]", board.Pieces);
        Assert.Equal((3, board.Score), (User.GetLevelStar(Level), User.GetLevelScore(Level)));
        board.TapResultBoard();
        // One tap is enough to leave the board, so the second must change nothing: the sums below
        // allow one coin and one level.
        board.TapResultBoard();
        board.Game.UntilPanel(UIPanelType.Play);
        Assert.Equal((coins + 1, Level + 1), (User.getGold(), DataManager.iSelectNowLv));
    }

    /// <summary>
    /// With 10 as the last passed level, this win unlocks the dropper. The win board has to stay
    /// hidden behind the unlock panel for as long as the claim is not pressed, here five seconds.
    /// </summary>
    [Fact]
    public void ABoosterThatTheWinUnlocksIsClaimedBeforeTheWinBoard()
    {
        using var board = new TextBoard(Easy, prepare: game => game.Run("set DB_iNowPassLevelID 10"));
        var dropper = BoosterInfo.Of(Put_SkillType.skill_dropper)!;
        Assert.True(dropper.IsLocked);

        board.SwipeDown(1, 2);
        board.Game.UntilPanel(UIPanelType.Unlook);
        board.Game.Wait(5);
        Assert.False(Now.WinPanels.Node.Active);
        board.Game.Press("S_ClaimButton");

        board.UntilWinBoard();
        Assert.False(dropper.IsLocked);
    }

    [Fact]
    public void TheStarsWaitForTheStreakPanelAndTheChestOpensFromTheBoard()
    {
        using var board = new TextBoard(Easy, prepare: game => game.Run("set DB_iNowPassLevelID 20"));
        board.SwipeDown(1, 2);

        board.Game.UntilPanel(UIPanelType.SuccessionSucceed);
        board.Game.Wait(6);
        // Six seconds go by with the streak panel open, and IsWin must still be false; pressing
        // the panel's button lets the sequence go on.
        Assert.False(Now.IsWin);
        board.Game.Press("S_BtnBox");
        board.UntilWinBoard();

        Assert.Contains("1/5", board.Game.ShownTexts);
        board.Game.Press("m_levelChests");
        board.Game.UntilPanel(UIPanelType.LevelBox);
        // Opening the chest must not count as leaving the win board, so IsWin is still true
        // beneath the LevelBox panel.
        Assert.True(Now.IsWin);
    }

    [Fact]
    public void AWinWithoutStarsAsksForItsTapAllTheSame()
    {
        // One move leaves none over for the bonus, and the lowest star needs 90,000 points, so the
        // score earns no star. Won returns only once the win board is reached, which is itself
        // part of the check.
        using var board = Won(Easy with { Moves = 1, Stars = [90_000, 91_000, 92_000] });

        Assert.Equal(0, User.GetLevelStar(Level));
    }

    [Fact]
    public void ALevelWonAgainPaysOnlyForTheVideoAndOnlyOnce()
    {
        // The FirstWin mark makes this a repeated win, which pays no coin of its own: the 5 coins
        // below come from the video alone.
        using var board = Won(Easy, $"set {PrefKeys.FirstWin[Level]} 1");
        var coins = User.getGold();

        board.Game.Press("FreeBtn");
        // The reward has to be in before the tap, or the board would be left without it.
        board.Game.Until(() => Now.WinPanels.Reward > 0);
        board.TapResultBoard();
        board.Game.UntilPanel(UIPanelType.Play);
        Assert.Equal(coins + 5, User.getGold());

        // The same level is won a second time in the same session, and now the video button can't
        // be tapped.
        board.Game.Level(Level);
        board.Settle().SwipeDown(1, 2);
        board.UntilWinBoard();
        Assert.False(board.Game.CanTap("FreeBtn"));
    }

    [Fact]
    public void AVideoThatEndsAfterTheBoardWasTappedPaysAndSkipsNoLevel()
    {
        using var board = Won(Easy, $"set {PrefKeys.FirstWin[Level]} 1");
        var coins = User.getGold();

        // The order is the point: the board is left first and the video's result arrives late. It
        // must still pay 5 coins, but the level may advance by one, not two.
        board.TapResultBoard();
        PayManager.pay.MustExist().ResultVideo(VideoPlacement.WinFree);
        board.Game.Wait(6);

        Assert.Equal((false, coins + 5, Level + 1), (Now.IsWin, User.getGold(), DataManager.iSelectNowLv));
    }

    [Fact]
    public void LeavingByTheNextButtonKeepsTheReward()
    {
        using var board = new TextBoard(Easy, prepare: Seasoned);
        var coins = User.getGold();
        board.SwipeDown(1, 2);

        board.Game.Until(() => board.Game.CanTap("Next_Btn"));
        board.Game.Wait(0.6f);
        board.Game.Tap("Next_Btn");

        // This button leads to the map instead of the Play panel, and the coin of the first win
        // must be paid on that way too.
        board.Game.UntilScene("LevelScene");
        Assert.Equal(coins + 1, User.getGold());
    }

    /// <summary>
    /// With 140 saved, the first two stars play the ruguan clips and the third plays hit03; with
    /// 150 saved, all three play hit clips.
    /// </summary>
    [Theory]
    [InlineData(140, "ruguan01 ruguan02 hit03")]
    [InlineData(150, "hit01 hit02 hit03")]
    public void ThePiggyBankTakesACoinForEachNewStarUntilItIsFull(int saved, string clips)
    {
        using var board = new TextBoard(Easy, prepare: game => game.Run($"""
            set DB_iNowPassLevelID 25
            set DB_GoldenPigGoldCount {saved}
            set DB_SuccessionSucceedCount 3
            """));
        List<string?> played = [];

        board.SwipeDown(1, 2);
        // The condition doubles as a recorder: each time it is polled it notes the current clip,
        // until IsWin ends the wait.
        board.Game.Until(() =>
        {
            played.Add(Now.WinPanels.Piggy.CurrentClip);
            return Now.IsWin;
        });

        // Nulls and repeats are dropped, then the first and last clip, which frame the three star
        // clips. What follows the last underscore is compared, so a name ending in _hit03 becomes
        // hit03.
        Assert.Equal(clips, string.Join(' ', played.OfType<string>().Distinct().ToList()[1..^1].Select(clip => clip.Split('_')[^1])));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AnInterstitialIsAlwaysCountedButReportedOnlyWhenShown(bool ready, int reports)
    {
        // The host setting is changed before the save is prepared and the level begins, so the
        // whole run sees the same answer about interstitials.
        using var board = new TextBoard(Easy, prepare: game =>
            Seasoned(game.With(settings => settings with { Host = settings.Host with { Interstitials = ready } })));
        board.SwipeDown(1, 2);
        board.UntilWinBoard();

        board.TapResultBoard();

        Assert.Equal(ready, Now.isCanFlay);
        board.Game.UntilPanel(UIPanelType.Play);
        Assert.Equal(reports, board.Game.Journal("host upInterstitialData").Count);
        // The saved count rises to 1 in both cases, while the report to the host above depends on
        // whether an ad was ready.
        Assert.Equal(1, DataManager.Instance.GetDBKey(PrefKeys.Interstitials));
    }

    /// <summary>
    /// On 5 rows of 9, C_5_SKILL is chosen with 4 moves and up to 2000 points, but not with 5
    /// moves. On 6 rows it is the reverse: 4 moves need more than 1000 points, and 5 moves are
    /// enough at score 0. The pairs 2000/2001 and 1000/1001 pin the limits to the point.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 2000, true)]
    [InlineData(5, 4, 2001, false)]
    [InlineData(5, 5, 0, false)]
    [InlineData(6, 4, 1000, false)]
    [InlineData(6, 4, 1001, true)]
    [InlineData(6, 5, 0, true)]
    public void TheBonusSpecialDependsOnBoardMovesAndScore(int rows, int moves, int score, bool bomb)
    {
        using var board = new TextBoard(string.Join('/', Enumerable.Repeat("o o o o o o o o o", rows)));

        Assert.Equal(bomb, Now.GetRemainSkill(score, moves) == SkillType.C_5_SKILL);
    }

    [Fact]
    public void TheBonusSetsOffSpecialsUnderLocksAndCrates()
    {
        // B:H lies under X2 and B:V under Z, and the winning swipe touches neither, so it is left
        // to the bonus to set them off.
        using var board = Won(Easy with { Text = "B:H+X2 C D B:V+Z / C D A C / A A D E" });

        Assert.DoesNotContain(':', board.Pieces);
    }

    [Theory]
    [InlineData(LevelsType.COMMON, "sad")]
    [InlineData(LevelsType.TIGER, "angry")]
    [InlineData(LevelsType.WOLF, "happy")]
    public void ALossRunsThroughTheLoseBoardToTheSameLevelsStartPanel(LevelsType type, string reaction)
    {
        // The one move collects 3 of the 9 A, so the level is lost as soon as the board comes to
        // rest.
        using var board = new TextBoard(Easy with { Type = type, Moves = 1, Goals = [new("A", 9)] });
        board.SwipeDown(1, 2);
        board.Game.UntilPanel(UIPanelType.LoseBuyStep);
        board.Game.Press("S_CloseButton");

        board.Game.Until(() => Now.LosePanels.Node.Active);
        board.Game.Wait(0.5f);
        // This tap comes before IsLose is set and must be ignored, so no panel may open; the same
        // tap after IsLose leads on.
        board.TapResultBoard();
        Assert.Empty(board.Game.Panels);
        board.Game.Until(() => Now.IsLose);
        board.TapResultBoard();

        board.Game.UntilPanel(UIPanelType.Play);
        // Levels with a boss show the reaction on it; where Sprite_boss is null, the first cow
        // shows it.
        Assert.Equal(reaction, (Now.Sprite_boss ?? Now.lSprite_cow[0]).Node.Get<Rig>().CurrentClip);
        Assert.Equal((Level, 1), (DataManager.iSelectNowLv, AliyunLogData.AliyunFailCount(Level)));
        // Single, not Contains: the loss must reach the host and the analytics once, although the
        // board was tapped twice.
        Assert.Single(board.Game.Journal("host upLevelData(3,"));
        Assert.Single(board.Game.Journal($"analytics FailLevel({Level})"));
    }

    [Fact]
    public void LeavingALevelWithIconsInTheAirDoesNotHoldUpTheNextLoss()
    {
        using var board = new TextBoard(Easy with { Goals = [new("A", 9)] });
        board.SwipeDown(1, 2);
        // The level is left while flyCount is above zero. If that count held back the next loss,
        // the sad clip would not start within the five seconds allowed below.
        board.Game.Until(() => BaseUIAnimation.action.MustExist().flyCount > 0);

        board.Game.Level(Level);
        board.Settle();
        LevelManager.iNowMove = 0;
        Now.PlayLoseAn(false);

        board.Game.Until(() => Now.lSprite_cow[0].Node.Get<Rig>().CurrentClip == Sprite_cow.Clips.Sad, seconds: 5);
    }

    /// <summary>
    /// Wins the level with its first swipe and returns at the win board. The save commands run
    /// before Seasoned and before the level starts. The caller owns the returned board and has to
    /// dispose it.
    /// </summary>
    private static TextBoard Won(TextLevel level, string save = "")
    {
        var board = new TextBoard(level, prepare: game => Seasoned(game.Run(save)));
        board.SwipeDown(1, 2);
        board.UntilWinBoard();
        return board;
    }
}
