using Marzelle.Game.Core;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Shopping;

namespace Marzelle.Game.Tests.Shop;

/// <summary>A purchase is granted once, and finished only once its grant is saved, whatever fails around it.</summary>
public sealed class PurchaseRecoveryTests
{
    [Theory]
    [InlineData(Products.Coins135, 135)]
    [InlineData(Products.PiggyBank, 120)]
    public void APurchaseIsGrantedOnceWhereverTheGameIsKilled(string payKey, int coins)
    {
        var outcomes = new List<int>();
        foreach (var steps in new[] { 0, 1, 2, 3, 100, 300, 420 })
        {
            using var folder = new TempFolder();
            int before;
            using (var game = OnMap("set DB_GoldenPigGoldCount 120", dataDir: folder.Path))
            {
                before = game.Coins();
                game.Run("open GoldenPig\nuntil panel GoldenPig");
                PayManager.pay.MustExist().Pay(payKey);
                game.Run("wait 0.5\ntap Confirm").Step(steps);
            }
            for (var start = 0; start < 2; start++)
            {
                using var game = new Driver(new LaunchOptions { DataDir = folder.Path });
                game.Wait(1);
                outcomes.Add(game.Coins() - before);
                Assert.Equal(payKey == Products.PiggyBank && outcomes[^1] > 0 ? 0 : 120, PlayerDataManager.Instance.GoldenPigGoldCount);
            }
        }

        // Killed in the very step of the tap, the store has not taken the order.
        Assert.Equal([0, 0, .. Enumerable.Repeat(coins, 12)], outcomes);
    }

    [Fact]
    public void AnOrderGrantedWhereTheStoreCouldNotBeToldIsFinishedAtTheNextStartThatCan()
    {
        using var folder = new TempFolder();
        int before;
        using (var game = OnMap(dataDir: folder.Path))
        {
            before = game.Coins();
            PayManager.pay.MustExist().Pay(Products.Coins135);
            // The store takes the order, and the game ends before it is delivered.
            game.Run("wait 0.5\ntap Confirm").Step();
        }
        var outcomes = new List<(Device, int, int)>();
        foreach (var device in new[] { Device.Ios, Device.Android, Device.Android })
        {
            using var game = new Driver(new LaunchOptions { DataDir = folder.Path }).With(settings => settings with { Device = device });
            game.Wait(1);
            outcomes.Add((device, game.Coins() - before, game.Journal("host PayEnd(com.marzelle.free.newcoin135)").Count));
        }

        // Only an Android device reaches the store, which delivers an unfinished order again at every start.
        Assert.Equal([(Device.Ios, 135, 0), (Device.Android, 135, 1), (Device.Android, 135, 1)], outcomes);
    }

    /// <summary>A folder in the place of the save's shared memory lets the game read its save, and never write it.</summary>
    [Fact]
    public void WhileTheSaveCannotBeWrittenNoPurchaseIsFinishedAndNoneIsLost()
    {
        using var folder = new TempFolder();
        var jammed = Path.Combine(folder.Path, "profiles", "me", SaveFile.FileName + "-shm");
        int before;
        using (var game = OnMap(dataDir: folder.Path))
        {
            before = game.Coins();
            PayManager.pay.MustExist().Pay(Products.Coins135);
            // Taken by the store and killed before it is delivered: the next start delivers it.
            game.Run("wait 0.5\ntap Confirm").Step();
        }
        var outcomes = new List<(int Coins, int Finished)>();
        foreach (var canSave in new[] { false, true })
        {
            if (canSave)
                Directory.Delete(jammed);
            else
                Directory.CreateDirectory(jammed);
            using var game = new Driver(new LaunchOptions { DataDir = folder.Path });
            game.Wait(3);
            var delivered = game.Coins();
            game.Time.Jump(TimeSpan.FromMinutes(1));
            // A purchase made now is either kept or never taken.
            PayManager.pay.MustExist().Pay(Products.Coins50);
            game.Run("wait 0.5\npress Confirm\nwait 2");
            outcomes.Add((game.Coins() - before, game.Journal("host PayEnd").Count));
            Assert.Equal(canSave ? 50 : 0, game.Coins() - delivered);
        }

        // The order that was delivered while nothing could be saved was granted for that run only, and again at the next start.
        Assert.Equal([(135, 0), (185, 2)], outcomes);
    }

    // A store may deliver again within a session, on resume: while nothing can be saved, that is not finished either.
    [Fact]
    public void ADeliveryAgainIsNotFinishedWhileItsGrantCannotBeSaved()
    {
        using var folder = new TempFolder();
        using (OnMap(dataDir: folder.Path))
        {
        }
        Directory.CreateDirectory(Path.Combine(folder.Path, "profiles", "me", SaveFile.FileName + "-shm"));
        using var game = new Driver(new LaunchOptions { DataDir = folder.Path });
        game.Wait(3);

        game.Deliver(Products.Coins50, "again");
        game.Deliver(Products.Coins50, "again");
        game.Wait(1);

        Assert.Empty(game.Journal("host PayEnd"));
    }

    [Fact]
    public void ATokenIsGrantedOnceAndEachDeliveryOfItIsFinished()
    {
        using var game = OnMap();
        var before = game.Purse();

        foreach (var token in new[] { "first", "first", "second" })
            game.Deliver(Products.Coins50, token);
        // The store is told once the grant has been saved, at the end of the step that made it.
        game.Step();

        Assert.Equal("coins+100", game.Since(before));
        Assert.Equal(3, game.Journal("host PayEnd(com.marzelle.free.newcoin50)").Count);
        Assert.Equal(2, game.Journal("attribution Track(com.marzelle.free.newcoin50, 1.99").Count);
        Assert.Equal(("first", "second"), (game.Preferences.Get("googlepaytoken_01", ""), game.Preferences.Get("googlepaytoken_11", "")));
        Assert.False(PayManager.IsPayer);
        game.Deliver(Products.Coins135, "third");
        Assert.True(PayManager.IsPayer);
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-1L)]
    [InlineData("many")]
    public void AnOrderNumberIsNeverUsedTwiceWhateverTheStoredCountSays(object count)
    {
        using var game = OnMap();
        var before = game.Purse();

        for (var order = 0; order < 3; order++)
        {
            PayManager.pay.MustExist().Pay(Products.Coins50);
            game.Run("press Confirm\nwait 6");
            if (count is long number)
                game.Preferences.Set("Host_Orders", number);
            else
                game.Preferences.Set("Host_Orders", (string)count);
        }

        Assert.Equal(("coins+150", 3), (game.Since(before), game.Journal("host PayEnd(com.marzelle.free.newcoin50)").Count));
    }

    [Theory]
    [InlineData("")]
    [InlineData("MarzleleCoin_50#package#id")]
    [InlineData("MarzleleCoin_50#package#id#")]
    [InlineData("MarzleleCoin_50#package#id#db_gold")]
    [InlineData("MarzleleCoin_50#package#id#BUFAPay")]
    [InlineData("MarzleleCoin_50#package#id#DB_LevelStar_700")]
    [InlineData("MarzleleCoin_50#package#id#Host_Orders")]
    [InlineData("MarzleleCoin_50#package#id#Host_UnfinishedPurchases")]
    [InlineData("NoSuchProduct#package#id#token")]
    public void AMalformedCallbackChangesNothing(string callback)
    {
        using var game = OnMap("set db_gold 7");
        var before = game.Preferences.All.ToDictionary();

        PayManager.pay.MustExist().GoogleCallBack(callback);

        Assert.Equal(before, game.Preferences.All);
        Assert.Empty(game.Journal("host PayEnd"));
    }

    [Fact]
    public void AFailingDisplayKeepsNeitherTheGrantNorItsTokenBack()
    {
        using var game = OnMap("set DB_GoldenPigGoldCount 120");
        var before = game.Purse();
        EventRouter.Instance.AddEventHandler(EventID.LOBBY_GOLDENPIG_BUYSUCCEED, () => throw new InvalidOperationException());

        PayManager.pay.MustExist().GoogleCallBack("Piggybank_299#package#id#token");

        Assert.Single(Log.Errors);
        Assert.Equal(("coins+120", "ok"), (game.Since(before), game.Preferences.Get("token", "")));
    }
}
