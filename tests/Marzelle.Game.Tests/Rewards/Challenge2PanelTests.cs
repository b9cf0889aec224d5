/*
 * Drives the weekly challenge panel by script through a RewardPlayer and checks its countdown,
 * claim order, weekly reset, purchase step and video bonus. Each test first writes the preferences
 * it needs, then opens the panel, because the panel is judged on stored state. Rewards are checked
 * as the difference in what the player owns, not by what the panel says.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests.Rewards;

public sealed class Challenge2PanelTests : IDisposable
{
    private const string Open = "press WeeklyChallengeBtn \n until panel Challenge2";

    private readonly RewardPlayer player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(48 * 3600, "2 Days")]
    [InlineData(30 * 3600, "30:00:00")]
    [InlineData(65, "00:01:05")]
    public void TheCountdownShowsAllTheTimeThatIsLeft(int seconds, string text)
    {
        // Places the start of the week so that it ends the given seconds from now: for 65, the
        // week began 604735 seconds ago and 65 of its 604800 remain.
        player.Game.Run($"set {PrefKeys.WeekStart} {Util.GetNowTime() + seconds - 7 * RewardPlayer.Day}");

        Assert.Equal(text, WeeklyChallenges.TimeLeftText);
    }

    [Fact]
    public void ClaimingOutOfOrderShowsTheHintUntilTheNextPress()
    {
        Assert.Empty(player.Gains($"set {PrefKeys.WeeklyStars} 10 \n {Open} \n press N_Button_reward"));
        Assert.Single(player.Game.FindAll("Image2"));

        player.Game.Run("tap 360 1050");
        Assert.Empty(player.Game.FindAll("Image2"));
    }

    [Fact]
    public void ALongAbsenceAdvancesTheCycleByOneWeekAndClearsTheLadder()
    {
        // The claimed step and set 3 are what the absence must clear. Twenty days span more than
        // two weeks, yet the set moves one step, from 3 round to 1.
        player.Game.Run($"set {PrefKeys.WeekRewardSet} 3 \n set {PrefKeys.WeeklyLevels} 2 \n {Open} \n press N_Button_reward");
        player.Restart(20 * RewardPlayer.Day);
        player.Game.Run(Open);

        Assert.Equal(1, player.Game.Preferences.Get(PrefKeys.WeekRewardSet));
        Assert.Contains("0/2", player.Game.ShownTexts);
    }

    // The last step asks for $0.99; the piggy bank and the VIP are not spending in the shop.
    [Theory]
    [InlineData(Products.FiveLives, true)]
    [InlineData(Products.PiggyBank, false)]
    [InlineData(Products.Vip, false)]
    public void APurchaseInTheShopCountsTowardsTheLastStep(string payKey, bool counts)
    {
        // Every row before the last is marked as claimed, since rows are claimed in order and only
        // then can the last one become tappable.
        for (var row = 1; row < WeeklyChallenges.Rows; row++)
            player.Game.Set(PrefKeys.WeeklyClaimed[row], 1);

        player.Game.Deliver(payKey);
        player.Game.Run("wait 5").ClosePopUps();
        player.Game.Run(Open);

        Assert.Equal(counts, player.Game.CanTap("N_Button_reward"));
    }

    [Fact]
    public void AVideoThatOutlastsTheWeekDoesNotPayOrSpendTheNewWeeksRow()
    {
        // The row is claimed first, which leaves its video running when the clock jumps a whole
        // week inside the measured action.
        player.Game.Run($"set {PrefKeys.WeeklyLevels} 2 \n {Open} \n press N_Button_reward \n press N_Button_Free");

        Assert.Empty(player.Gains($"clock +{7 * RewardPlayer.Day} \n wait 5"));
        Assert.False(WeeklyChallenges.IsVideoTaken(1));
    }
}
