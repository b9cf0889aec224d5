/*
 * Runs profiles in turn on one data folder, and checks what passes between them: scores, requests
 * for lives, and progress that a login brings back. A profile's save lies in its own folder, while
 * SocialRecords keeps what is shared beside those folders. Each game is disposed before the next
 * starts, so what the next one sees has come from disk.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Tests.Social;

public sealed class TwoProfileTests : IDisposable
{
    private const string OnLevelFive = "set DB_iNowPassLevelID 4";

    private readonly TempFolder data = new();

    private static UserManager User => UserManager.Instance;

    public void Dispose() => data.Dispose();

    [Fact]
    public void EachSeesTheOthersScoreOnTheWinBoard()
    {
        Dictionary<string, int> best = [];
        foreach (var (profile, shown) in new[] { ("ann", "ann"), ("bob-the-2nd", "bob-t..."), ("ann", "ann") })
        {
            using var game = data.Start(profile);
            // Ann's second game skips the login, so it also shows that a login outlasts a restart.
            if (!best.ContainsKey(shown))
                game.LogIn();
            best[shown] = game.WinFirstLevel();

            var rows = game.TextsOf("FaceBookName").Zip(game.TextsOf("FaceBookScore").Select(int.Parse)).ToList();
            // A dictionary has no order, so the next line checks that the best score comes first.
            Assert.Equal(best, rows.ToDictionary());
            Assert.Equal(best.Values.OrderDescending(), rows.Select(row => row.Second));
        }
    }

    [Fact]
    public void ALifeIsAskedForSentAndAcceptedOnceADay()
    {
        foreach (var profile in new[] { "ann", "bob" })
            data.Start(profile, save: OnLevelFive).LogIn().Dispose();

        // The rounds build on each other's records: minute 5 falls on the day of the first request
        // and gains nothing, minute 1440 is a full day after it.
        Assert.Equal([1, 0, 1], new[] { 0, 5, 24 * 60 }.Select(LivesGainedByAsking));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeletedSaveComesBackAtTheLogin(bool wonWhileLoggedIn)
    {
        using (var game = data.Start("ann"))
        {
            if (wonWhileLoggedIn)
                game.LogIn();
            // Level 5 gets 1 + 5 % 3 = 3 stars and 5000 points, the values looked for after the
            // restore.
            for (var level = 1; level <= 26; level++)
                User.SetLevelStarAndScore(level, 1 + level % 3, level * 1000);
            if (!wonWhileLoggedIn)
                game.LogIn();
            game.Step();
        }
        // Only the profile's folder goes; the shared records stay, and the login has to rebuild
        // the save from them.
        Directory.Delete(Path.Combine(data.Path, "profiles", "ann"), recursive: true);

        using var again = data.Start("ann");
        Assert.Equal(0, User.iNowPassLevelID);
        again.LogIn().UntilScene("LevelScene");

        Assert.Equal((26, 3, 5000), (User.iNowPassLevelID, User.GetLevelStar(5), User.GetLevelScore(5)));
        Assert.All(BoosterInfo.All, booster => Assert.Equal(booster.UnlockLevel > 26, booster.IsLocked));
        Assert.NotEmpty(DailyChallenges.HeldPlaces);
    }

    [Fact]
    public void TwoWritersAtOnceLoseNothing()
    {
        Parallel.ForEach(["ann", "bob"], sender =>
        {
            // Each writer opens its own records, so the two meet at the file and not inside one
            // object.
            using var own = new SocialRecords(data.Path);
            for (var i = 0; i < 50; i++)
                own.AddRequest(sender, "cy", "hello", default);
        });

        using var records = new SocialRecords(data.Path);
        Assert.Equal(100, records.RequestsFor("cy").Count);
    }

    [Fact]
    public void DamagedRecordsAreSetAsideAndBegunAgain()
    {
        data.Write(SocialRecords.FileName, new string('x', 5000));
        data.AddProfiles("bob");
        using var game = data.Start("ann").LogIn();

        game.Show(UIPanelType.Message).Run("press S_CloseButton");
        var score = game.WinFirstLevel();

        using var records = new SocialRecords(data.Path);
        Assert.Equal(score, Assert.Single(records.ResultsOf(Profiles.Id("ann"))).Score);
        // Exactly one copy is set aside, with the damaged text whole.
        Assert.Equal(new string('x', 5000), File.ReadAllText(Assert.Single(Directory.GetFiles(data.Path, "*.damaged-*"))));
    }

    /// <summary>
    /// Ann asks, Bob answers a minute later, and Ann collects a minute after that. Returns the
    /// lives that collecting adds, 0 if Bob was never asked.
    /// </summary>
    private int LivesGainedByAsking(int minute)
    {
        using (var ann = data.Start("ann", minute))
        {
            ann.ArriveOnMap();
            User.delPower();
            ann.Show(UIPanelType.BuyLives).Run("press LivesAsk_Button\npress Confirm\nwait 1");
        }
        using (var bob = data.Start("bob", minute + 1))
        {
            // Arriving has closed the requests again, so they are reopened to be answered.
            if (bob.ArriveOnMap())
                bob.Show(UIPanelType.Lives).Run("press Live_Button\nwait 1");
            Assert.Empty(bob.Panels);
        }
        using var game = data.Start("ann", minute + 2);
        game.ArriveOnMap();
        var lives = User.getPower();
        // Each pass takes one message and closes the panel; the condition opens it afresh.
        while (game.Show(UIPanelType.Message).CanTap("msgbtn"))
            game.Run("press msgbtn\nwait 0.5\npress S_CloseButton\nwait 1");
        return User.getPower() - lives;
    }
}
