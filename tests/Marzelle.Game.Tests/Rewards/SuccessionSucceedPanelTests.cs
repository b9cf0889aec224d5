namespace Marzelle.Game.Tests.Rewards;

public sealed class SuccessionSucceedPanelTests
{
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
        PlayerDataManager.Instance.SuccessionSucceedAdd();
        Assert.Equal(1 / 3f, bar.Value);
    }
}
