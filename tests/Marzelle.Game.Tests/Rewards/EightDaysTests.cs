namespace Marzelle.Game.Tests.Rewards;

/// <summary>From 27 January to 3 February, with a restart every night and another every noon.</summary>
public sealed class EightDaysTests : IDisposable
{
    private readonly RewardPlayer player = new();

    private Driver Game => player.Game;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryDailyRewardPaysWhatItShowsOnce()
    {
        for (var day = 1; day <= 8; day++)
        {
            SignIn(tile: (day - 1) % 7 + 1);
            Spin(isFirst: day == 1);
            FinishADailyChallenge();
            ClaimWeeklyRow((day - 1) % 7 + 1);

            player.Restart();
            Assert.Empty(player.Gains("press SignBtn \n press Continue_Button \n wait 2"));
            Assert.False(Game.CanTap("AdFree_Button"));
            Game.Run("press S_CloseButton \n press LotterUIBtn \n until panel Lottery");
            Assert.Equal(["S_CloseButton"], Game.Buttons.Select(button => button.Node.Name));
            Game.Run("press S_CloseButton \n press WeeklyChallengeBtn \n until panel Challenge2");
            Assert.NotNull(Game.Find($"Button{(day - 1) % 7 + 1}").Find("imageGet"));
            player.Restart(RewardPlayer.Day);
        }
        Assert.Equal(2, Game.Preferences.Get(PrefKeys.WeekRewardSet, 0));
    }

    [Fact]
    public void TheGiftPackPaysOneDayAVisitHoweverLongTheGap()
    {
        Assert.Empty(player.Gains("press DaySignBtn \n press BtnBG2 \n press BuyButton \n press Cancel \n wait 6"));
        player.Pays([CoinsOnTile(1)], "press BuyButton \n press Confirm \n wait 4");
        Assert.False(Game.CanTap("BuyButton"));
        for (var day = 2; day <= 7; day++)
        {
            player.Restart();
            Assert.Empty(player.Gains($"press DaySignBtn \n press BtnBG{day} \n wait 1"));
            var shown = CoinsOnTile(day);
            player.Restart(RewardPlayer.Day * (day == 4 ? 3 : 1));
            player.Pays([shown], "press DaySignBtn \n wait 4 \n press BtnBG7");
        }
        player.Restart(RewardPlayer.Day);
        Assert.False(Game.CanTap("DaySignBtn"));
        Assert.Empty(player.Gains("open DaySignLibao \n wait 2"));
    }

    private Prize CoinsOnTile(int day) =>
        new(RewardTypeCode.Coins, int.Parse(Game.Find($"BtnBG{day}").Find("Gift/Coins")!.Get<Label>().Text[1..]));

    private void SignIn(int tile)
    {
        Game.Run("press SignBtn \n until panel Sign");
        Assert.Equal(tile - 1, Game.FindAll("ok").Count());
        var shown = player.Pictured($"N_btn{tile}");
        player.Pays(shown, "tap Continue_Button \n tap Continue_Button \n wait 4");
        Assert.Empty(player.Gains("press AdFree_Button \n press Cancel \n wait 1"));
        player.Pays(shown, "press AdFree_Button \n wait 8 \n press Continue_Button \n wait 1");
        Assert.Equal(tile, Game.FindAll("ok").Count());
        Game.Press("S_CloseButton");
    }

    private void Spin(bool isFirst)
    {
        Game.Run($"press LotterUIBtn \n press {(isFirst ? "AdFree_Button" : "Ad_Button")}");
        var shown = default(Prize);
        var gained = player.Gains(() =>
        {
            Game.Press("Stop_Button");
            var (disc, angle) = (Game.Find("Zhuanpan"), float.NaN);
            Game.Until(() => angle == (angle = disc.Rotation), "the wheel to stand still");
            shown = LotteryPanelTests.PrizeUnderThePointer(Game);
            Game.Until(() => Game.Panels.Count == 0);
        });
        if (shown.Code == RewardTypeCode.RandomBooster)
            Assert.InRange(Assert.Single(gained).Code, RewardTypeCode.Spoon, RewardTypeCode.Cream);
        else
            Assert.Equal(RewardPlayer.Total([shown]), gained);
    }

    private void FinishADailyChallenge()
    {
        var challenge = DailyChallenges.At(1)!;
        DataManager.Instance.SetChallenge(challenge.TitleKey, challenge.Number);
        Game.Run("press ChallengeBtn \n until panel Challenge");
        player.Pays(player.Pictured("Challenge1"), "tap N_ClaimButton \n tap N_ClaimButton \n wait 4");
        Assert.Empty(DailyChallenges.HeldPlaces);
        Game.Press("S_CloseButton");
    }

    private void ClaimWeeklyRow(int row)
    {
        Game.Run("press WeeklyChallengeBtn \n until panel Challenge2 \n press S_CloseButton");
        Game.Run($"set {PrefKeys.WeeklyLevels} 99 \n set {PrefKeys.WeeklyStars} 99 \n set {PrefKeys.WeeklyCoinsSpent} 99");
        Game.Run("press WeeklyChallengeBtn \n until panel Challenge2");
        var shown = player.Pictured($"Button{row}");
        player.Pays(shown, "tap N_Button_reward \n tap N_Button_reward \n wait 4");
        player.Pays(shown, "press N_Button_Free \n wait 8");
        Game.Press("S_CloseButton");
    }
}
