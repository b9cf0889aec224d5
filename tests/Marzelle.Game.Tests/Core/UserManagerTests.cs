/*
 * Checks the player's stock of lives, coins and boosters, and the lobby counters that winning a
 * level feeds. Most tests seed preferences through a Driver script, boot the game, call
 * UserManager, PlayerDataManager, DataManager or RewardTypeCode directly, and then compare the
 * getters or the stored preferences. Seeding before Boot lets the start read the values, while
 * seeding after it overwrites what the start left. Times are compared with the game's own clock,
 * which tests move by jumping.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Tests.Core;

public sealed class UserManagerTests : IDisposable
{
    private readonly Driver game = new();

    private static UserManager User => UserManager.Instance;

    private static PlayerDataManager Lobby => PlayerDataManager.Instance;

    /// <summary>
    /// Negative once the moment at which lives are full has passed.
    /// </summary>
    private long SecondsToFull => game.Preferences.Get(PrefKeys.FullLoveTime) - Util.GetNowTime();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, -9000, -1, 4, 1800)]
    [InlineData(2, 4000, -1, 1, 5800)]
    [InlineData(7, -9000, -1, 6, -9000)]
    [InlineData(4, 600, 1, 5, -1200)]
    [InlineData(5, -9000, 3, 8, -9000)]
    public void LivesMoveTheTimeAtWhichTheyAreFull(int lives, int fullIn, int change, int livesAfter, int fullInAfter)
    {
        // The jump comes first, since the script below turns fullIn into a time counted from the
        // clock's present.
        game.Boot().Time.Jump(TimeSpan.FromDays(365 * 20));
        game.Run($"set DB_LoveCount {lives}\nset DB_FullLoveTime {Util.GetNowTime() + fullIn}");

        if (change < 0)
            User.delPower();
        else
            User.addPower(change);

        // Each life below five is worth 1800 seconds. Losing one at five starts a new wait of
        // 1800, losing one at two stretches 4000 to 5800, and gaining one at four cuts 600 to
        // -1200. With five or more left after a loss, or already held before a gain, the time
        // stays put.
        Assert.Equal((livesAfter, fullInAfter), (User.getPower(), SecondsToFull));
    }

    [Fact]
    public void InfiniteLivesAddUpAndMakeLevelsFree()
    {
        game.Boot().Run("set DB_LoveCount 1");
        User.AddLoveInfinite(0.5f);
        User.AddLoveInfinite(2.9f);
        // Half an hour gives 1800 seconds, but 2.9 hours are cut to 2 and give 7200.
        Assert.Equal(1800 + 7200, User.getLoveInfinite());

        User.delPower();
        User.delPower();
        User.RewordPower();
        Assert.Equal(5, User.getPower());

        // Exactly the 9000 seconds granted above, so the next delPower costs a life again.
        game.Time.Jump(TimeSpan.FromSeconds(9000));
        User.delPower();
        Assert.Equal((0, 4), (User.getLoveInfinite(), User.getPower()));
    }

    [Fact]
    public void BuyingABoosterPaysAndIsReportedInOrder()
    {
        game.Run("set db_gold 100\nset DB_iNowPassLevelID 8").Boot();
        // Marks where the start's own calls end, so that only those of the purchase are compared.
        var before = game.Journal().Count;

        User.buySkill(30, 3, Put_SkillType.play1);

        // The booster count is the one given at the first start plus the three bought.
        Assert.Equal((70, 4, 30), (User.getGold(), User.GetSkill(Put_SkillType.play1), game.Preferences.Get(PrefKeys.WeeklyCoinsSpent)));
        // Wants exactly these four calls in this order; an extra one fails too.
        Assert.Collection(
            game.Journal().Skip(before),
            call => Assert.Contains("getprops|propscategory:addfivemoves|getlocaltion:coinsbuy|getnumber:3|", call),
            call => Assert.Equal("host upGoldData(false, 30, buySkill, 1)", call),
            call => Assert.Contains("useprops|propscategory:coin|uselocaltion:buyaddfivemoves|usenumber:30|", call),
            call => Assert.Equal("analytics Buy(skill_play1, 3, 30)", call));
    }

    [Theory]
    [InlineData(RewardTypeCode.Shuffle, "skill_xipai", 4)]
    [InlineData(RewardTypeCode.Dropper, "skill_dropper", 4)]
    [InlineData(RewardTypeCode.RainbowStar, "skill_play3", 4)]
    [InlineData(RewardTypeCode.Coins, "db_gold", 3)]
    [InlineData(RewardTypeCode.Lives, "DB_LoveCount", 8)]
    [InlineData(RewardTypeCode.OneLifeItem, "Love1", 0)]
    public void ARewardCodeGrantsItsItem(int code, string key, int stock)
    {
        game.Boot();
        RewardTypeCode.Grant(code, 3);
        // Boosters start from the one given at the first start and lives from five, so granting
        // three makes 4 and 8. OneLifeItem adds nothing under its key here.
        Assert.Equal(stock, game.Preferences.Get(key, 0));
    }

    [Fact]
    public void ShopsReadSomeCodesDifferently()
    {
        game.With(settings => settings with { China = true }).Boot();

        // The refused hour must also give nothing: the 3600 seconds below come from the two half
        // hours alone.
        Assert.False(RewardTypeCode.GrantFromShop(RewardTypeCode.InfiniteHours, 1));
        RewardTypeCode.GrantFromShop(RewardTypeCode.InfiniteHalfHours, 2);
        RewardTypeCode.GrantFromShop(RewardTypeCode.Coins, 500);
        RewardTypeCode.GrantFromShop(RewardTypeCode.FiveLivesItem, 2);

        Assert.Equal((3600, 500, 2), (User.getLoveInfinite(), User.GetcnGb(), User.getLove5()));
    }

    // Half hours are handed on as hours, and whole hours are all that is given for more than one.
    [Theory]
    [InlineData(1, 1800)]
    [InlineData(2, 3600)]
    [InlineData(3, 3600)]
    [InlineData(4, 7200)]
    public void HalfHoursOfInfiniteLivesAreGivenAsWholeHours(int count, int seconds)
    {
        game.Boot();

        // Three halves make 1.5 hours and are cut to 1, while a single half stays 0.5 and gives
        // 1800 seconds.
        RewardTypeCode.Grant(RewardTypeCode.InfiniteHalfHours, count);

        Assert.Equal(seconds, User.getLoveInfinite());
    }

    [Fact]
    public void TimedBoostersAreUsedFirstOneAtATimeAndExpire()
    {
        const Put_SkillType brush = Put_SkillType.skill_brush;
        game.With(settings => settings with { China = true }).Boot();
        // Taken before the boosters are added, so that it equals the expiry stamped on those that
        // last a day.
        var tomorrow = Util.GetNowTime() + 86400;
        const int day = UserManager.TimedForADay;
        foreach (var kind in new[] { day, day, UserManager.TimedForTwoHours, day })
            User.AddSkill(kind, brush);

        User.DelSkillConut(brush);
        // Four timed ones and the gift make five. The use took a timed one, and bSelect: false
        // shows the untimed gift untouched.
        Assert.Equal((4, 1), (User.GetSkill(brush), User.GetSkill(brush, bSelect: false)));

        game.Time.Jump(TimeSpan.FromSeconds(7200 - 60));
        // The two-hour booster no longer counts when 60 seconds of it are left, leaving two timed
        // for a day and the gift.
        Assert.Equal(3, User.GetSkill(brush));

        game.Time.Jump(TimeSpan.FromSeconds(60));
        User.ClearBackSkill();
        // Two of the three day stamps remain, so the one used earlier was a day booster and not
        // the one that would expire soonest.
        Assert.Equal($",{tomorrow},{tomorrow}", game.Preferences.Get("DB_Skill_Count_Time_3", ""));
    }

    // Stars and coins count once level 8 is passed; a level counts from level 9 on.
    [Theory]
    [InlineData(7, 0, 0, 10)]
    [InlineData(8, 1, 2, 10)]
    public void TheWeeklyChallengesCountFromTheEighthLevel(int highest, int levels, int stars, int coins)
    {
        game.Run($"set DB_iNowPassLevelID {highest}\nset db_gold 10").Boot();

        // Must come before the spending. With 7 passed, this win of level 8 counts for neither
        // levels nor stars, but it makes level 8 passed, so the 10 coins below count in both
        // cases.
        User.SetLevelStarAndScore(highest + 1, 2, 5000);
        User.delGold(10);

        Assert.Equal((levels, stars, coins), (WeeklyChallenges.Progress(WeeklyCounter.Levels),
            WeeklyChallenges.Progress(WeeklyCounter.Stars), WeeklyChallenges.Progress(WeeklyCounter.CoinsSpent)));
    }

    [Fact]
    public void AFirstWinFeedsTheLobbyAndAReplayOnlyWhatImproved()
    {
        game.Run("set DB_iNowPassLevelID 20").Boot();
        (int, int, int, int, int) Progress() => (
            User.GetLevelStar(21), game.Preferences.Get(PrefKeys.WeeklyStars),
            Lobby.GoldenPigGoldCount, Lobby.LevelBoxLevelCount, Lobby.SuccessionSucceedCount);

        User.SetLevelStarAndScore(21, 2, 5000);
        // Two stars bring 5 coins each to the pig, which opens at level 21, so the win is recorded
        // before the pig is fed.
        Assert.Equal((2, 2, 10, 1, 1), Progress());
        Assert.Equal((21, true), (game.Preferences.Get(PrefKeys.PassedLevel), LevelManager.Instance.bOpenNewLevel));

        User.SetLevelStarAndScore(21, 1, 900);
        // A worse replay changes nothing, not even the stored stars.
        Assert.Equal((2, 2, 10, 1, 1), Progress());

        User.SetLevelStarAndScore(21, 3, 6000);
        // Only the one added star counts: 1 more for the week and 5 more coins, with no further
        // level or streak.
        Assert.Equal((3, 3, 15, 1, 1), Progress());
    }

    [Theory]
    [InlineData(20, 0, 0)]
    [InlineData(21, 0, 15)]
    [InlineData(21, 140, 150)]
    public void ThePiggyBankFillsOnceUnlockedAndUpToItsBrim(int passed, int coins, int coinsAfter)
    {
        game.Run($"set DB_iNowPassLevelID {passed}\nset DB_GoldenPigGoldCount {coins}").Boot();
        // Going from 0 to 3 stars is worth 15 coins. Level 20 is too early for any, and 140 + 15
        // stops at 150.
        Lobby.GoldenPigAddGold(0, 3);
        Assert.Equal(coinsAfter, Lobby.GoldenPigGoldCount);
    }

    [Fact]
    public void ChestsNeedMoreLevelsAndCarryTheRestOver()
    {
        game.Run("set DB_LevelBoxLevelCount 47").Boot();
        // The price rises from 5 to 10 to 15 and then stays: 47 - 5 = 42, 42 - 10 = 32, 32 - 15 =
        // 17, 17 - 15 = 2.
        foreach (var (needed, left) in new[] { (5, 42), (10, 32), (15, 17), (15, 2) })
        {
            Assert.Equal(needed, Lobby.LevelBoxClaimedLevelCount);
            Lobby.LevelBoxReset();
            Assert.Equal(left, Lobby.LevelBoxLevelCount);
        }
    }

    [Fact]
    public void TheStreakIsAtStakeOnlyOnANewLevel()
    {
        game.Run("set DB_iNowPassLevelID 14\nset DB_SuccessionSucceedCount 2").Boot();
        var data = DataManager.Instance;
        (bool, bool, bool, int) Armed() =>
            (data.bSelectPlaySkill4, data.bRetrySkill4, data.bRetrySkill3, game.Preferences.Get(PrefKeys.SuccessionSucceedCount));

        // Level 14 is already passed, so neither using the streak nor resetting it may touch the
        // stored 2.
        LevelManager.Instance.iLevelIndex = 14;
        Lobby.SuccessionSucceedUseProp();
        Lobby.SuccessionSucceedReset();
        Assert.Equal((false, false, false, 2), Armed());

        LevelManager.Instance.iLevelIndex = 15;
        Lobby.SuccessionSucceedUseProp();
        // On a new level the stored streak drops to 0 as soon as it is used, before the outcome is
        // known.
        Assert.Equal((true, true, false, 0), Armed());

        Lobby.SuccessionSucceedAdd();
        Lobby.SuccessionSucceedAdd();
        // The two at stake come back with the win: counting from 0 would give 2 here. The count
        // stops at 3 instead of reaching 4.
        Assert.Equal(3, game.Preferences.Get(PrefKeys.SuccessionSucceedCount));
        Lobby.SuccessionSucceedReset();
        Assert.Equal(0, Lobby.SuccessionSucceedCount);
    }

    // Challenges 1 and 17 both count new levels, up to 3 and 12.
    [Theory]
    [InlineData(0, 2, 2, 0)]
    [InlineData(1, 5, 3, 3)]
    [InlineData(3, 50, 3, 12)]
    public void WhatOneChallengeDoesNotNeedGoesToTheNext(int progress, int count, int first, int second)
    {
        game.Run($"set DB_ChallengeID1 1\nset DB_ChallengeID2 2\nset DB_ChallengeID3 17\nset 1Challengepass {progress}").Boot();
        var data = DataManager.Instance;

        data.SetChallenge(ChallengeEvent.NewLevelPassed, count);

        // With 1 of 3 done, a count of 5 gives 2 to challenge 1 and the other 3 to challenge 17.
        // Challenge 2 is passed over, and whatever is left once both are full is dropped.
        Assert.Equal((first, 0, second), (data.getChallenge("pass", 1), data.getChallenge("pass", 2), data.getChallenge("pass", 17)));
    }
}
