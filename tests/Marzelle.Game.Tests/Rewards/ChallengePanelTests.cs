/*
 * Checks how daily challenges are replaced, claimed and drawn, both through the panel and by
 * direct calls to DailyChallenges. Progress and held challenges are set through raw preference
 * keys, and a restart one day later brings the next day's rules into play.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Tests.Rewards;

public sealed class ChallengePanelTests
{
    /// <summary>
    /// Fills places 2 and 3 only: place 1 already holds challenge 1, whose progress is set to 2,
    /// short of its goal.
    /// </summary>
    private const string ThreeHeld = "set DB_ChallengeID2 13 \n set DB_ChallengeID3 19 \n set 1Challengepass 2";

    [Fact]
    public void AnUnfinishedChallengeCanOnlyBeReplacedAndOnlyOnceADay()
    {
        using var player = new RewardPlayer();
        player.Game.Run($"{ThreeHeld} \n set db_gold 25 \n press ChallengeBtn");
        Assert.Empty(player.Gains("press N_ClaimButton"));

        // With 25 coins a second replacement could be afforded, so a loss of only 10 shows that
        // the daily limit stopped it.
        Assert.Equal([new(RewardTypeCode.Coins, -10)], player.Gains("press N_SkipButton \n press N_SkipButton"));
        Assert.NotEqual(1, DailyChallenges.At(1)!.Id);
        Assert.Equal(0, player.Game.Preferences.Get("1Challengepass", 0));

        player.Restart(RewardPlayer.Day);
        Assert.NotEmpty(player.Gains("press ChallengeBtn \n press N_SkipButton"));
    }

    [Fact]
    public void AReplacementCountsSomethingThatNoHeldChallengeDoes()
    {
        using var player = new RewardPlayer();
        player.Game.Run(ThreeHeld);
        for (var draw = 0; draw < 200; draw++)
        {
            // The list is taken before the replacement and includes the challenge that is about to
            // go, so its own title may not come back either.
            var held = DailyChallenges.HeldPlaces.Select(place => DailyChallenges.At(place)!.TitleKey).ToList();
            DailyChallenges.Replace(draw % 3 + 1);
            Assert.DoesNotContain(DailyChallenges.At(draw % 3 + 1)!.TitleKey, held);
        }
    }

    [Fact]
    public void TooFewCoinsOpenTheShopAndReplaceNothing()
    {
        using var player = new RewardPlayer();
        player.Game.Run("set db_gold 9 \n press ChallengeBtn \n press N_SkipButton \n until panel BuyGold");

        Assert.Equal((1, 9), (DailyChallenges.At(1)!.Id, UserManager.Instance.getGold()));
    }

    [Fact]
    public void TheFirstClaimOfADayWithoutADrawBringsTheNewChallenge()
    {
        using var player = new RewardPlayer();
        // Places 1 and 2 are both finished. With all three places full, the new day has no room
        // for a draw until the first claim frees one.
        player.Game.Run($"{ThreeHeld} \n set 1Challengepass 3 \n set 13Challengekillhong 300");
        player.Restart(RewardPlayer.Day);

        player.Game.Run("press ChallengeBtn \n press N_ClaimButton \n wait 4");
        Assert.Empty(player.Game.FindAll("NullObj"));

        // Both finished challenges have a button of the same name, so this one is tapped by its
        // position. The first claim refilled place 1; this one leaves place 2 empty.
        player.Game.Tap(player.Game.Find("Challenge2").Find("N_ClaimButton")!.ScreenPosition);
        player.Game.Wait(4);
        Assert.Equal([1, 3], DailyChallenges.HeldPlaces);
        Assert.Single(player.Game.FindAll("NullObj"));
    }
}
