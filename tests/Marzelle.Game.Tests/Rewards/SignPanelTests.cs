/*
 * Opens the daily sign-in panel by its button and checks which gift a claim pays, depending on the
 * stored days, the clock, an earlier payment and reported videos. RewardPlayer holds the game;
 * Pictured reads the prizes that a node shows, and these are set against what the player receives.
 * The picture is read before the claim or report that it is compared with.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests.Rewards;

public sealed class SignPanelTests
{
    /// <summary>
    /// With four days counted, the later date carries on to day 4 + 1 = 5, while the one a day
    /// earlier leaves a gap and falls back to day 1.
    /// </summary>
    [Theory]
    [InlineData("20270126", 5)]
    [InlineData("20270125", 1)]
    public void AMissedDayStartsTheLadderAgain(string lastClaim, int day)
    {
        using var player = new RewardPlayer($"set {PrefKeys.SignedIn[lastClaim]} 1 \n set {PrefKeys.SignInCount} 4");
        player.Game.Run("press SignBtn \n until panel Sign");

        player.Pays(player.Pictured($"N_btn{day}"), "press Continue_Button \n wait 1");
        Assert.Equal(day, player.Game.Preferences.Get(PrefKeys.SignInCount));
    }

    [Fact]
    public void APayerIsOfferedNoVideoAndThePanelClosesItself()
    {
        using var player = new RewardPlayer($"set {PrefKeys.HasPaid} 1");
        player.Game.Run("press SignBtn \n press Continue_Button \n wait 2.9");
        Assert.Empty(player.Game.FindAll("AdFree_Button"));

        player.Game.Wait(0.5f);
        Assert.Empty(player.Game.Panels);
    }

    [Fact]
    public void APanelLeftOpenOverMidnightClaimsTheDayOnWhichItOpened()
    {
        using var player = new RewardPlayer();
        // The clock moves on between opening and claiming. Were the claim booked on the new day,
        // the reopened panel could not pay day 2.
        player.Game.Run($"press SignBtn \n until panel Sign \n clock +{RewardPlayer.Day} \n press Continue_Button \n wait 4");
        player.Game.Run("press S_CloseButton \n press SignBtn \n until panel Sign");

        player.Pays(player.Pictured("N_btn2"), "press Continue_Button \n wait 1");
    }

    [Fact]
    public void TheVideoPaysTheDaysGiftAgainOnceHoweverOftenItIsReported()
    {
        using var player = new RewardPlayer();
        player.Game.Run("press SignBtn \n until panel Sign \n press Continue_Button \n wait 1");
        var gift = RewardPlayer.Total(player.Pictured("N_btn1"));
        static void Reported() => PayManager.pay.MustExist().VideoCallBack(VideoPlacement.SignDayFree);

        // Two reports in a row bring one gift, and a third after reopening brings nothing.
        Assert.Equal(gift, player.Gains(() => { Reported(); Reported(); player.Game.Wait(1); }));
        player.Game.Run("press S_CloseButton \n press SignBtn \n until panel Sign");
        Assert.Empty(player.Gains(() => { Reported(); player.Game.Wait(1); }));
    }
}
