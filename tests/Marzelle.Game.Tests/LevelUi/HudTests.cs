/*
 * Checks what the level screen shows and lets through while a TextBoard is played: counters, score
 * bar, pause, praise pictures and the win. Each test builds its own board, acts on it through
 * board.Game or on the shared LevelManager.Instance, then lets game time pass before it reads the
 * nodes. Waiting matters, because stars, panels and texts appear only after animations.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.LevelUi;

public sealed class HudTests
{
    [Fact]
    public void TheCountersFollowTheLevel()
    {
        using var board = new TextBoard(Levels.Plain with { Moves = 120, Goals = [new("A", 9), new("B", 9), new("C", 9), new("D", 9)] });
        var game = board.Game;
        Assert.Equal(("Level 11", "120", "1"), (game.TextOf("lvtext"), game.TextOf("iMove_Num"), game.TextOf("iSprite_Num")));

        game.Move(0);
        game.Wait(1);

        Assert.Equal("119", game.TextOf("iMove_Num"));
    }

    /// <summary>
    /// A star needs more than its threshold: 1000 points give none, 1001 give the first.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0.23f)]
    [InlineData(1001, 1, 0.23f)]
    [InlineData(2500, 2, 0.725f)]
    [InlineData(3001, 3, 1)]
    public void EachStarFliesToTheBarOnce(int score, int stars, float fill)
    {
        using var board = new TextBoard(Levels.Plain);

        LevelManager.Instance.AddScore(score);
        // Adding nothing runs the star check again at the same score; no star may set off a second
        // time.
        LevelManager.Instance.AddScore(0);
        Assert.Equal(stars, board.Game.FindAll("par_Goal_star").Count());
        board.Game.Wait(3);

        Assert.Equal(stars, Enumerable.Range(1, 3).Count(n => board.Game.FindAll($"star{n}").Any()));
        Assert.Equal(fill, board.Game.Find("Top/Plate/Scoreprogress/Bar").Get<ProgressBar>().Value, 0.005f);
    }

    /// <summary>
    /// The tap comes while the move is still being played out. It must be dropped, not kept until
    /// the board is ready.
    /// </summary>
    [Fact]
    public void ThePauseButtonWaitsForAnIdleBoard()
    {
        using var board = new TextBoard(Levels.Plain);
        board.Game.Move(0);

        board.Game.Tap("Pause");
        board.Game.UntilReady();

        Assert.Empty(board.Game.Panels);
    }

    /// <summary>
    /// The first key press falls on a moving board and does nothing; the second opens the pause and
    /// the third closes it. The move after that proves that play goes on: 30 less two is 28.
    /// </summary>
    [Fact]
    public void TheBackKeyPausesAStillBoardAndClosesThePauseAsItsCrossWould()
    {
        using var board = new TextBoard(Levels.Plain);
        var game = board.Game;
        game.Move(0);
        game.Run("key back\nwait 0.6");
        Assert.Empty(game.Panels);

        game.UntilReady();
        game.Run("key back\nuntil panel Pause\nkey back\nwait 0.6");
        game.Move(1);

        Assert.Equal((28, "GameScene"), (board.MovesLeft, game.Stage.SceneName));
        Assert.Empty(game.FindAll("QuitQuestion"));
    }

    /// <summary>
    /// The button sound comes second and has no praise picture, so it must leave the one for Great
    /// in place.
    /// </summary>
    [Fact]
    public void OnlyPraiseWordsAreShown()
    {
        using var board = new TextBoard(Levels.Plain);

        foreach (var key in new[] { Sfx.Great, Sfx.Button })
            board.Game.Stage.Root.Run(SoundController.Sound.MustExist().DelayedPlay(key, 0));
        board.Game.Wait(0.2f);

        Assert.Equal("Img/Praise/great", board.Game.Find("TextEffectObj").Get<Image>().Source);
    }

    /// <summary>
    /// The only move clears the three A, so moves and goal run out together and the win must take
    /// precedence over the offer of more moves. Challenges open with level 25, not 24.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void AWinWithTheLastMoveIsCheeredAndGivesTheLifeBack(int level, bool opensChallenges)
    {
        using var board = new TextBoard(Levels.Plain with { Moves = 1, Goals = [new("A", 3)] });
        var (game, lives) = (board.Game, board.Game.Lives());
        LevelManager.Instance.iLevelIndex = level;

        game.Move(0);
        game.UntilPanel(UIPanelType.TipWin);
        game.Until(() => LevelManager.Instance.isPlayTipWinUI, seconds: 2);
        game.Wait(3);

        Assert.DoesNotContain(UIPanelType.LoseBuyStep, game.Panels);
        Assert.Equal((lives + 1, opensChallenges), (game.Lives(), game.Preferences.Get(PrefKeys.ChallengeOpen) == 1));
    }
}
