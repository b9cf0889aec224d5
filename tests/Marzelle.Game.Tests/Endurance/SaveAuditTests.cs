/*
 * Checks that `SaveAudit` finds contradictions in a stored save: negative amounts, orders that do
 * not add up, a damaged database file, and progress lost between two checks. `Sound` gives a
 * consistent save, `Write` stores it, and a test then bends something and reads the faults as
 * text. An audit remembers what it saw, so the tests of a restart call `Check` on the first save
 * before they write the next, and pass `afterStart: true` when unfinished purchases should have
 * been granted.
 */
using Marzelle.Game.Core;
using Microsoft.Data.Sqlite;

namespace Marzelle.Game.Tests.Endurance;

public sealed class SaveAuditTests : IDisposable
{
    /// <summary>
    /// The closing # lets an order's token be appended as the last field.
    /// </summary>
    private const string Purchase = "MarzleleCoin_50#com.marzelle.free#com.marzelle.free.newcoin50#";

    private readonly TempFolder folder = new();

    private string Profile => Path.Combine(folder.Path, "profiles", "me");

    private string SavePath => Path.Combine(Profile, SaveFile.FileName);

    public void Dispose() => folder.Dispose();

    /// <summary>Two orders of the local store: the first granted, the second still to be.</summary>
    private static Dictionary<string, object?> Sound() => new()
    {
        [PrefKeys.Gold.Name] = 120L,
        [PrefKeys.PassedLevel.Name] = 10L,
        [StoreRecords.OrdersKey] = 2L,
        [PrefKeys.StorePurchases.Name] = 1L,
        [PrefKeys.PurchaseToken[0].Name] = "local-order-1",
        ["local-order-1"] = "ok",
        [StoreRecords.UnfinishedKey] = Purchase + "local-order-2",
    };

    [Fact]
    public void ASoundSavePasses()
    {
        Write(Sound());

        Assert.Empty(new SaveAudit(Profile).Check());
    }

    /// <summary>
    /// In the sound save 2 orders equal 1 grant plus 1 unfinished, so 3 orders no longer add up.
    /// The case that repeats a token also raises the purchase count to 2. One change may cause
    /// several faults, so the expected one only has to be among them.
    /// </summary>
    [Theory]
    [InlineData("db_gold", -5L, "db_gold is -5")]
    [InlineData("skill_spoon", -1L, "skill_spoon is -1")]
    [InlineData("googlepaytoken_11", "local-order-1", "the token local-order-1 was granted 2 times")]
    [InlineData("Host_UnfinishedPurchases", "", "the order local-order-2 was neither granted nor is it unfinished")]
    [InlineData("Host_Orders", 3L, "3 orders, but 1 grants and 1 unfinished")]
    [InlineData("local-order-1", "", "the granted token local-order-1 is not marked")]
    public void AnInconsistentSaveIsFlagged(string key, object value, string fault)
    {
        var save = Sound();
        save[key] = value;
        if (key.StartsWith("googlepaytoken", StringComparison.Ordinal))
            save[PrefKeys.StorePurchases.Name] = 2L;
        Write(save);

        Assert.Contains(new SaveAudit(Profile).Check(), found => found.EndsWith(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void AChangedPageFailsTheCheck()
    {
        Write(Sound());
        using (var file = File.OpenWrite(SavePath))
        {
            // The header of the second page, which holds the table.
            file.Position = 4096;
            file.Write(Enumerable.Repeat((byte)0xAB, 12).ToArray());
        }

        var faults = new SaveAudit(Profile).Check();

        // The damage may show as a failed check or keep the database from being read at all, so
        // either message will do.
        Assert.Contains(faults, fault => fault.StartsWith("save.db fails the integrity check", StringComparison.Ordinal)
            || fault.StartsWith("save.db cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void ASaveCutShortOrSetAsideIsFlagged()
    {
        Write(Sound());
        File.Copy(SavePath, SavePath + ".damaged-1");
        // Ten bytes fewer leave a length that 4096 does not divide.
        using (var file = File.OpenWrite(SavePath))
            file.SetLength(file.Length - 10);

        var faults = new SaveAudit(Profile).Check();

        Assert.Contains("the game found its save damaged and set it aside as save.db.damaged-1", faults);
        Assert.Contains(faults, fault => fault.Contains("no whole number of 4096-byte pages", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatWentDownOrWasNotGrantedAtTheNextStartIsFlagged()
    {
        Write(Sound());
        var audit = new SaveAudit(Profile);
        Assert.Empty(audit.Check());

        // `Write` changes only the keys given, so the rest of the save stays. The star count of 2
        // is remembered although this check reports a fault, which is why 1 is flagged below. Gold
        // rising from 120 to 170 does not count as a grant, as no token of local-order-2 is
        // stored.
        Write(new() { [PrefKeys.PassedLevel.Name] = 9L, [PrefKeys.LevelStar[3].Name] = 2L });
        Assert.Equal(["DB_iNowPassLevelID went down from 10 to 9"], audit.Check());

        Write(new() { [PrefKeys.PassedLevel.Name] = 10L, [PrefKeys.LevelStar[3].Name] = 1L, [PrefKeys.Gold.Name] = 170L });
        Assert.Equal(
            ["DB_LevelStar_3 went down from 2 to 1", "the unfinished local-order-2 was granted 0 times by the next start"],
            audit.Check(afterStart: true));
    }

    /// <summary>The store is told once the grant is saved, so a kill may fall between the two.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseGrantedAtTheNextStartPasses(bool storeTold)
    {
        Write(Sound());
        var audit = new SaveAudit(Profile);
        audit.Check();

        Write(new()
        {
            [PrefKeys.StorePurchases.Name] = 2L,
            [PrefKeys.PurchaseToken[1].Name] = "local-order-2",
            ["local-order-2"] = "ok",
            [StoreRecords.UnfinishedKey] = storeTold ? "" : Purchase + "local-order-2",
        });

        Assert.Empty(audit.Check(afterStart: true));
        // A further check must not ask again for the order once it has left the unfinished record.
        Write(new() { [StoreRecords.UnfinishedKey] = "" });
        Assert.Empty(audit.Check(afterStart: true));
    }

    /// <summary>Writes through the game's own save, which keeps a copy beside it.</summary>
    private void Write(Dictionary<string, object?> changes)
    {
        using var save = SaveFile.Open(Profile);
        save.Write(changes);
        // A pooled connection could keep the file open while a test goes on to change its bytes.
        SqliteConnection.ClearAllPools();
    }
}
