/*
 * Tests MapController.SendReward, which grants a reward at once and, on the map, lets coins fly to
 * the counter. The balance in the user manager and the label on the map are compared separately,
 * since the label follows only when the coins have landed. A last test reads the tip of a booster
 * marker.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Game.Tests.Map;

public sealed class MapRewardTests : MapTest
{
    [Fact]
    public void ARewardIsGrantedAndLoggedOffTheMapToo()
    {
        game.Boot().Wait(1);

        // Two half hours make the 3600 seconds expected below. The reward is sent from the title,
        // where there is no map to show it.
        MapController.SendReward(RewardTypeCode.InfiniteHalfHours, 2, EMPropsGetLocaltion.spin);
        MapController.SendReward(RewardTypeCode.Coins, 40, EMPropsGetLocaltion.none);

        Assert.Equal((3600, 40), (User.getLoveInfinite(), User.getGold()));
        Assert.Single(game.Journal(), call => call.Contains("halfhourlife|getlocaltion:spin|getnumber:2|", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3, 5)]
    [InlineData(1474, 20)]
    [InlineData(1475, 50)]
    public void CoinsAreGrantedAtOnceAndCountedWhenTheyHaveFlownIn(int coins, int icons)
    {
        // Starting at 7 tells the old label from the new balance: after 3 coins the user has 10
        // while the label still says 7.
        OpenMap(setUp: "set db_gold 7");

        MapController.SendReward(RewardTypeCode.Coins, coins, EMPropsGetLocaltion.none);
        game.Wait(1);
        Assert.Equal((7 + coins, "7", icons), (User.getGold(), TextOf("GoldGameParent"), game.FindAll("Flyer").Count()));

        game.Wait(3);
        Assert.Equal($"{7 + coins}", TextOf("GoldGameParent"));
        Assert.False(Shows("Flyer"));
    }

    [Fact]
    public void CoinsSpentDuringTheCountAreNotShown()
    {
        OpenMap();
        MapController.SendReward(RewardTypeCode.Coins, 2000, EMPropsGetLocaltion.none);
        // The label has left 0, so the count is running when the coins are spent. It must end at
        // 2000 - 1990 = 10.
        game.Until(() => TextOf("GoldGameParent") != "0");

        User.delGold(1990);
        game.Wait(3);

        Assert.Equal("10", TextOf("GoldGameParent"));
    }

    [Fact]
    public void ABoosterMarkerTellsOfItsBoosterForAMoment()
    {
        OpenMap(3);
        Assert.False(Shows("Reward1"));

        game.Press("Reward3");
        Assert.Contains("brush", TextOf("MapRewardTipText"));

        game.Wait(2);
        Assert.False(Shows("MapRewardTip1"));
    }
}
