/*
 * Checks that preferences survive in a save file through normal steps, damage, crashes and failed
 * writes. Most tests set values, call Step to have them stored, and reopen the folder through
 * Open, which replaces the stage and reports how the save was recovered. The tests of failed
 * writes use FullDisk instead, a store in memory that refuses writes until told otherwise. The
 * base class supplies the temporary folder and, at the end, fails a test that leaves errors in the
 * log.
 */
using Microsoft.Data.Sqlite;

namespace Marzelle.Engine.Tests;

public sealed class SaveTests : StageTest
{
    private string SavePath => Path.Combine(Folder, SaveFile.FileName);

    [Fact]
    public void OnlyFinishedStepsAreStoredAndEachValueKeepsItsType()
    {
        var preferences = Open(out _);
        preferences.Set("time", 5_000_000_000);
        preferences.Set("money", 0.5f);
        preferences.Set("day", "0123");
        Step();
        // No step follows, so closing the stage must not store this value.
        preferences.Set("unfinished", 1);

        // The types are part of the check: the float returns as a double, and "0123" stays text
        // with its leading zero.
        Assert.Equal(new Dictionary<string, object> { ["time"] = 5_000_000_000, ["money"] = 0.5, ["day"] = "0123" }, Open(out _).All);
        // A stored value of another type than the fallback's yields the fallback.
        Assert.Equal(-1, Stage.Preferences.Get("day", -1));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("last byte lost")]
    [InlineData("marked unwritable")]
    [InlineData("garbage")]
    public void ADamagedSaveIsSetAsideAndTheGoodCopyRestored(string damage)
    {
        Open(out _).Set("gold", 75);
        Step();
        // Closing the stage frees the file for tampering. Open and the base class dispose of the
        // same stage again, so a second call must do no harm.
        Stage.Dispose();
        var whole = File.ReadAllBytes(SavePath);
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "halved" => whole[..(whole.Length / 2)],
            "last byte lost" => whole[..^1],
            "marked unwritable" => [.. whole[..18], 0xff, .. whole[19..]],
            _ => new Random(1).GetItems<byte>([1, 77, 200], whole.Length),
        };
        File.WriteAllBytes(SavePath, damaged);

        Assert.Equal(75, Open(out var recovery).Get("gold", 0));
        Assert.Equal(SaveRecovery.RestoredFromCopy, recovery);
        // The damaged file is kept byte for byte under a new name, not deleted.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("a null key", "")]
    [InlineData("a folder", "")]
    [InlineData("a folder", "-wal")]
    public void WhatIsNoSaveOfTheGamesIsSetAsideAndTheGoodCopyRestored(string damage, string part)
    {
        Open(out _).Set("gold", 75);
        Step();
        Stage.Dispose();
        if (damage == "a folder")
        {
            File.Delete(SavePath + part);
            // The inner folder keeps the planted one from being empty, so a plain delete would not
            // remove it.
            Directory.CreateDirectory(Path.Combine(SavePath + part, "inside"));
        }
        else
        {
            File.Delete(SavePath);
            // Without pooling, disposal really closes the file, so no handle is left on it when
            // Open has to move it.
            using var written = new SqliteConnection($"Data Source={SavePath};Pooling=false");
            written.Open();
            // This is a sound database with the expected table, so only reading its rows shows
            // that it is no proper save.
            const string Sql = "CREATE TABLE preferences (key, value); INSERT INTO preferences VALUES (NULL, 5)";
            using var command = new SqliteCommand(Sql, written);
            command.ExecuteNonQuery();
        }

        Assert.Equal(75, Open(out var recovery).Get("gold", 0));
        Assert.Equal(SaveRecovery.RestoredFromCopy, recovery);
        Assert.True(Path.Exists(SavePath + ".damaged-1" + part));
        Assert.False(Path.Exists(SavePath + ".restored"));
    }

    [Theory]
    [InlineData("", SaveRecovery.RestoredFromCopy)]
    [InlineData("-wal", SaveRecovery.None)]
    public void AFileLostInACrashCostsNoMoreThanWhatCameAfterTheLastCopy(string lost, SaveRecovery expected)
    {
        var preferences = Open(out _);
        for (var gold = 1; gold <= 205; gold++)
        {
            preferences.Set("gold", gold);
            Step();
        }
        var crashed = Directory.CreateDirectory(Path.Combine(Folder, "crashed")).FullName;
        // The files are copied while the stage still has them open, as a crash would leave them,
        // with one left out.
        foreach (var file in Directory.GetFiles(Folder, "save*").Where(file => file != SavePath + lost))
            File.Copy(file, Path.Combine(crashed, Path.GetFileName(file)));

        using var save = SaveFile.Open(crashed);

        // Either way the values of step 200 come back and only steps 201 to 205 are lost. Without
        // the main file they come from the copy; without the "-wal" file the main file already
        // holds them.
        Assert.Equal((expected, 200L), (save.Recovery, save.Contents.GetValueOrDefault("gold")));
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndOverwritesNothing()
    {
        Write(SaveFile.FileName, new string('x', 500));
        Write(SaveFile.CopyName, new string('y', 500));

        Assert.Empty(Open(out var recovery).All);
        Assert.Equal(SaveRecovery.StartedAfresh, recovery);
        Assert.Equal(2, Directory.GetFiles(Folder, "*.damaged-1").Length);
    }

    [Fact]
    public void ASecondGameOnTheSameProfileIsRefused()
    {
        // The stage keeps the save open, which is what makes the second opening fail.
        Open(out _);

        Assert.Contains("in use", Assert.Throws<StartException>(() => SaveFile.Open(Folder)).Message);
    }

    [Fact]
    public void AFailedWriteIsReportedAndRetriedWithWhatCameSince()
    {
        var disk = new FullDisk();
        Stage = new Stage(new StageOptions { Preferences = new Preferences(disk) });
        Stage.Preferences.Set("gold", 1);
        var gold = Stage.Preferences.Mark;
        Step();
        Assert.Equal(("full", false), (Stage.Preferences.WriteError, Stage.Preferences.IsSaved(gold)));

        Stage.Preferences.Set("lives", 2);
        disk.HasRoom = true;
        // One second of steps must be enough for a retry to come round.
        Step(Clock.StepsPerSecond);

        Assert.Equal((null, true), (Stage.Preferences.WriteError, Stage.Preferences.IsSaved(gold)));
        // A single write carries both keys: the failed change was kept and joined with the later
        // one.
        Assert.Equal([["gold", "lives"]], disk.Writes);
    }

    [Fact]
    public void QuittingWithProgressThatCannotBeStoredSaysSo()
    {
        Stage = new Stage(new StageOptions { Preferences = new Preferences(new FullDisk()) });
        Stage.Preferences.Set("gold", 1);

        Stage.Quit();

        // This also clears the expected error, which would otherwise fail the check in the base
        // class's Dispose.
        ExpectOneError("could not be saved: full");
    }

    private Preferences Open(out SaveRecovery recovery)
    {
        // The old stage must let go of the save first, or opening the same folder again would be
        // refused.
        Stage.Dispose();
        var save = SaveFile.Open(Folder);
        recovery = save.Recovery;
        Stage = new Stage(new StageOptions { Preferences = new Preferences(save) });
        return Stage.Preferences;
    }

    private sealed class FullDisk : ISaveStore
    {
        public bool HasRoom { get; set; }
        public List<string[]> Writes { get; } = [];
        public IReadOnlyDictionary<string, object> Contents => new Dictionary<string, object>();

        /// <summary>
        /// When there is no room the exception comes before Add, so Writes holds successful writes
        /// only.
        /// </summary>
        public void Write(IReadOnlyDictionary<string, object?> changes) =>
            Writes.Add(HasRoom ? [.. changes.Keys] : throw new IOException("full"));

        public void Dispose()
        {
        }
    }
}
