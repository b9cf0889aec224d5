/*
 * Checks the panel that counts levels won in succession, first after a real win on a board and
 * then when opened from its button. The stored count decides how far the progress bar fills, in
 * thirds, and how many boosters the panel pictures. Those pictures are then compared with the
 * flags that arm boosters for the next level.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Rewards;

public sealed class SuccessionSucceedPanelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWinGrowsTheBarAndShowsTheBoostersThatTheNextLevelGets(int step)
    {
        using var board = new TextBoard(Referee.Easy, prepare: game =>
            game.Run($"set {PrefKeys.PassedLevel} 20 \n set {PrefKeys.SuccessionSucceedCount} {step - 1}"));
        var (game, data) = (board.Game, DataManager.Instance);
        board.SwipeDown(1, 2);
        game.UntilPanel(UIPanelType.SuccessionSucceed);
        var bar = game.Find("Progress").Get<ProgressBar>();

        game.Press("S_BtnBox");
        // Just after the press the bar is still on its way: for step 2 it stands between 1.1 and
        // 1.9 thirds, and only the wait brings it to 2/3.
        Assert.InRange(bar.Value * 3, step - 0.9f, step - 0.1f);
        game.Wait(1.5f);
        Assert.Equal(step / 3f, bar.Value);
        var shown = RewardPlayer.Pictured(game.Find("Continuous")).Select(prize => prize.Code).ToList();
        game.Press("S_BtnBox");
        board.UntilWinBoard();

        LevelManager.Instance.iLevelIndex = 21;
        PlayerDataManager.Instance.SuccessionSucceedUseProp();
        Assert.Equal(step, shown.Count);
        var armed = (data.bSelectPlaySkill4, data.bRetrySkill4, data.bRetrySkill3);
        // Prize codes 11, 50 and 51 each stand for one flag, so a booster shown but not armed
        // fails here, and so does the reverse.
        Assert.Equal((shown.Contains(11), shown.Contains(50), shown.Contains(51)), armed);
    }

    [Fact]
    public void AnUpdateRedrawsTheThreeRowsAndStopsComingOnceThePanelHasGone()
    {
        using var player = new RewardPlayer();
        var game = player.Game.Run("press BtnSuccession \n until panel SuccessionSucceed");

        PlayerDataManager.Instance.SuccessionSucceedAdd();
        game.Run("press S_BtnContine");
        Assert.Equal([1, 2, 3], game.FindAll("AwardItem").Select(row => RewardPlayer.Pictured(row).Count));

        var bar = game.Find("Progress").Get<ProgressBar>();
        game.GoTo(EnumSceneType.MainScene);
        // The old bar is kept past the scene change; a second win that still reached it would move
        // it off 1/3.
        PlayerDataManager.Instance.SuccessionSucceedAdd();
        Assert.Equal(1 / 3f, bar.Value);
    }
}
