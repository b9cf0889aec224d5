/*
 * Plays eight days in a row, once as a player who never pays and once as a buyer of the gift pack,
 * and compares each reward pictured on screen with what the player really gains. A day runs gift
 * pack, sign-in, wheel, daily challenge, weekly row, level and chest; after a restart on the same
 * day nothing may pay again, and a second restart starts the next day. All steps share one
 * RewardPlayer, so streak, chest and weekly ladder build up from day to day. A second test covers
 * the gift pack alone across a gap of several days.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Rules;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests.Rewards;

/// <summary>From 27 January to 3 February, with a restart every night and another every noon.</summary>
public sealed class EightDaysTests : IDisposable
{
    private readonly RewardPlayer player = new();

    /// <summary>
    /// Six rows of six cells with a goal of three A in 15 moves. Each read builds a new level, so
    /// no day inherits another's changes.
    /// </summary>
    private static TextLevel EasyLevel =>
        new(string.Join('/', Enumerable.Repeat("? ? ? ? ? ?", 6))) { Refill = null, Goals = [new("A", 3)], Moves = 15 };

    private Driver Game => player.Game;

    public void Dispose() => player.Dispose();

    // Buying the gift pack makes a payer, who gets no second sign-in by video and has a limit of spins.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryDailyRewardPaysWhatItShowsOnce(bool buysGiftPack)
    {
        for (var day = 1; day <= 8; day++)
        {
            // Comes before the sign-in, because the purchase on day 1 makes the player a payer and
            // that decides which branch SignIn takes.
            if (buysGiftPack)
                VisitGiftPack(day);
            // Sign-in tiles run in a circle of seven: day 7 gives tile 7 and day 8 gives tile 1
            // again.
            SignIn(tile: (day - 1) % 7 + 1);
            Spin(isFirst: day == 1);
            FinishADailyChallenge();
            ClaimWeeklyRow((day - 1) % 7 + 1);
            // One win a day makes the streak one less than the day: 0 on day 1, 1 on day 2, and so
            // on up to the maximum.
            WinALevel(streak: Math.Min(day - 1, PlayerDataManager.SuccessionSucceedMax));
            // One level is won each day, so the chest's fifth win falls on day 5; the next would
            // fall on day 10, beyond the loop.
            VisitChest(isFull: day == 5);

            // Restarts on the same day, so that what follows tests the saved claims and not the
            // state in memory.
            player.Restart();
            VisitChest(isFull: false);
            Assert.Empty(player.Gains("open DaySignLibao \n wait 2 \n press S_CloseButton"));
            Assert.Empty(player.Gains("press SignBtn \n press Continue_Button \n wait 2"));
            Assert.False(Game.CanTap("AdFree_Button"));
            Game.Run("press S_CloseButton \n press LotterUIBtn \n until panel Lottery");
            // With the close button alone on offer, neither a free spin nor one by video can be
            // started.
            Assert.Equal(["S_CloseButton"], Game.Buttons.Select(button => button.Node.Name));
            Game.Run("press S_CloseButton \n press WeeklyChallengeBtn \n until panel Challenge2");
            Assert.NotNull(Game.Find($"Button{(day - 1) % 7 + 1}").Find("imageGet"));
            player.Restart(RewardPlayer.Day);
        }
        // Eight days cross the end of one week, so the weekly rewards have moved on by a single
        // set.
        Assert.Equal(2, Game.Preferences.Get(PrefKeys.WeekRewardSet));
    }

    [Fact]
    public void TheGiftPackPaysNothingUntilBoughtAndOneDayHoweverLongTheGap()
    {
        Assert.Empty(player.Gains("press DaySignBtn \n press BtnBG2 \n press BuyButton \n press Cancel \n wait 6"));
        Game.Run("press BuyButton \n press Confirm \n wait 4");
        // The second tile's amount is read before the gap. It must be the whole gain three days
        // later, even with the third tile pressed: missed days are neither made up nor skipped.
        var shown = CoinsOnTile(2);

        player.Restart(3 * RewardPlayer.Day);

        player.Pays([shown], "press DaySignBtn \n wait 4 \n press BtnBG3 \n wait 1");
    }

    /// <summary>
    /// Translates a pictured reward into the piece it should put on the board. Any other code
    /// throws, so an unexpected icon fails the test.
    /// </summary>
    private static SkillType SpecialOf(int code) => code switch
    {
        RewardTypeCode.RainbowStar => SkillType.C_SKILL,
        RewardTypeCode.StreakSecond => SkillType.L_SKILL,
        RewardTypeCode.StreakThird => SkillType.T_SKILL,
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };

    /// <summary>
    /// Drops the first character of the label, the sign before the number, and parses the rest.
    /// </summary>
    private Prize CoinsOnTile(int day) =>
        new(RewardTypeCode.Coins, int.Parse(Game.Find($"BtnBG{day}").Find("Gift/Coins")!.Get<Label>().Text[1..]));

    private void VisitGiftPack(int day)
    {
        // Once the pack's days are over, its button has to be gone from the map, and there is
        // nothing left to collect.
        if (day > DaySignLibaoPanel.DayCoins.Length)
        {
            Assert.False(Game.CanTap("DaySignBtn"));
            return;
        }
        // Only day 1 goes through the purchase. On later days opening the panel is enough to be
        // paid, without a press on a tile.
        var gained = player.Gains($"press DaySignBtn \n {(day == 1 ? "press BuyButton \n press Confirm" : "")} \n wait 4");
        Assert.Equal([CoinsOnTile(day)], gained);
        Assert.False(Game.CanTap("BuyButton"));
        Game.Press("S_CloseButton");
    }

    private void WinALevel(int streak)
    {
        Game.Run("press BtnSuccession \n until panel SuccessionSucceed \n wait 1");
        // Only rows on a gold card count as earned by the present streak, and there must be as
        // many prizes in them as wins.
        var rows = Game.FindAll("AwardItem").Where(row => row.Get<Image>().Source == UiPictures.CardGold);
        var promised = rows.SelectMany(RewardPlayer.Pictured).Select(prize => SpecialOf(prize.Code)).Order().ToList();
        Assert.Equal(streak, promised.Count);

        // The level after the last one passed: 33 on day 1, as RewardPlayer starts with 32 passed.
        // Its file has to be replaced before the level is opened.
        var level = UserManager.Instance.iNowPassLevelID + 1;
        player.ReplaceLevel(level, EasyLevel);
        Game.Run($"press S_BtnContine \n press {level} \n press PlayBtn \n until scene GameScene \n until ready");
        // The specials may land on any cell, so both lists are sorted and compared without regard
        // to place.
        var placed = LiveBoard.Level.Positions.Select(cell => LiveBoard.PieceAt(cell)!.candy.skillType);
        Assert.Equal(promised, placed.Where(special => special != SkillType.NONE).Order());

        Game.Autoplay();
        // Below the maximum a win raises the streak, and its panel must be dismissed before the
        // win board can come. At the maximum that panel is not awaited.
        if (streak < PlayerDataManager.SuccessionSucceedMax)
            Game.Run("until panel SuccessionSucceed \n wait 2.1 \n press S_BtnBox");
        Game.Until(() => PassLevel.action.MustExist().IsWin, "the win board");
        player.ReturnToMap();
    }

    private void VisitChest(bool isFull)
    {
        var gained = player.Gains("press BtnLevelBox \n wait 5");
        Assert.Equal(isFull ? LevelChest.PrizeCount : 0, gained.Count);
        if (isFull)
            Assert.Equal(RewardPlayer.Total(player.Pictured("Prop")), gained);
        Game.Press(isFull ? "S_BtnClaimedContinue" : "S_BtnUnclaimedContinue");
    }

    /// <summary>
    /// Signs in for the day and, unless the player is a payer, once more by video for the same
    /// prize. The "ok" marks count the tiles taken: one fewer than the tile before, equal to it
    /// after, so on day 8 they start again from none.
    /// </summary>
    private void SignIn(int tile)
    {
        Game.Run("press SignBtn \n until panel Sign");
        Assert.Equal(tile - 1, Game.FindAll("ok").Count());
        var shown = player.Pictured($"N_btn{tile}");
        // Two taps in a row must pay a single prize, or the totals differ.
        player.Pays(shown, "tap Continue_Button \n tap Continue_Button \n wait 4");
        if (PayManager.IsPayer)
        {
            Assert.Empty(Game.Panels);
            return;
        }
        // A video that is broken off pays nothing and leaves the offer standing for the next line.
        Assert.Empty(player.Gains("press AdFree_Button \n press Cancel \n wait 1"));
        player.Pays(shown, "press AdFree_Button \n wait 8 \n press Continue_Button \n wait 1");
        Assert.Equal(tile, Game.FindAll("ok").Count());
        Game.Press("S_CloseButton");
    }

    /// <summary>
    /// The first spin is free and later ones cost a video. The prize is read from the picture of
    /// the wheel at rest, inside the measured action, because the panel closes soon afterwards.
    /// </summary>
    private void Spin(bool isFirst)
    {
        Game.Press("LotterUIBtn");
        if (!isFirst)
            Assert.Empty(player.Gains("press Ad_Button \n press Cancel \n wait 20"));
        Game.Press(isFirst ? "AdFree_Button" : "Ad_Button");
        var shown = default(Prize);
        var gained = player.Gains(() =>
        {
            Game.Press("Stop_Button");
            var (disc, angle) = (Game.Find("Zhuanpan"), float.NaN);
            // Compares the last angle with the present one and stores the new one in the same
            // step. NaN equals nothing, so the first look can't end the wait.
            Game.Until(() => angle == (angle = disc.Rotation), "the wheel to stand still");
            shown = LotteryPanelTests.PrizeUnderThePointer(Game);
            Game.Until(() => Game.Panels.Count == 0);
        });
        // The "?" gift shows no particular booster, so the check is that exactly one kind in the
        // range arrived.
        if (shown.Code == RewardTypeCode.RandomBooster)
            Assert.InRange(Assert.Single(gained).Code, RewardTypeCode.Spoon, RewardTypeCode.Cream);
        else
            Assert.Equal(RewardPlayer.Total([shown]), gained);
    }

    private void FinishADailyChallenge()
    {
        var challenge = DailyChallenges.At(1)!;
        // Sets the progress to exactly the number the challenge asks for, which makes it claimable
        // without any play.
        DataManager.Instance.SetChallenge(challenge.TitleKey, challenge.Number);
        Game.Run("press ChallengeBtn \n until panel Challenge");
        player.Pays(player.Pictured("Challenge1"), "tap N_ClaimButton \n tap N_ClaimButton \n wait 4");
        Assert.Empty(DailyChallenges.HeldPlaces);
        Game.Press("S_CloseButton");
    }

    private void ClaimWeeklyRow(int row)
    {
        // The panel is visited once before the counters are set, so that a reset due in a new
        // week, as on day 8, is over and cannot wipe them.
        Game.Run("press WeeklyChallengeBtn \n until panel Challenge2 \n press S_CloseButton");
        // Raises all three counters at once, so the row can be claimed whichever of them it asks
        // for.
        Game.Run($"set {PrefKeys.WeeklyLevels} 99 \n set {PrefKeys.WeeklyStars} 99 \n set {PrefKeys.WeeklyCoinsSpent} 99");
        Game.Run("press WeeklyChallengeBtn \n until panel Challenge2");
        var shown = player.Pictured($"Button{row}");
        player.Pays(shown, "tap N_Button_reward \n tap N_Button_reward \n wait 4");
        Assert.Empty(player.Gains("press N_Button_Free \n press Cancel \n wait 1"));
        player.Pays(shown, "press N_Button_Free \n wait 8");
        Game.Press("S_CloseButton");
    }
}
