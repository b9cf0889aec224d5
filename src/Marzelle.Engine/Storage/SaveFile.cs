using System.Collections.Immutable;
using Microsoft.Data.Sqlite;

namespace Marzelle.Engine;

public enum SaveRecovery { None, RestoredFromCopy, StartedAfresh }

/// <summary>A profile's preferences in SQLite, with a lock against a second process and a copy to fall back on.</summary>
public sealed class SaveFile : ISaveStore
{
    public const string FileName = "save.db";
    public const string CopyName = "save.good.db";
    private const int WritesBetweenCopies = 200;
    private const int PageBytes = 4096, WriteVersionOffset = 18, NewestWriteVersion = 2;

    // SQLite's result codes.
    private const int NoSuchTable = 1, ReadOnly = 8, InputOutput = 10, Corrupt = 11, DiskFull = 13, NotADatabase = 26;

    private static readonly ImmutableArray<string> Companions = ["", "-wal", "-shm"];

    private readonly string path;
    private readonly string copyPath;
    private readonly FileStream profileLock;
    private SqliteConnection? connection;
    private int writes;
    private bool isRetry;

    private SaveFile(string folder)
    {
        (path, copyPath) = (Path.Combine(folder, FileName), Path.Combine(folder, CopyName));
        profileLock = Lock(folder);
        try
        {
            // A save that has vanished is damage too: starting empty would overwrite the good copy. So is a folder in its place.
            Contents = Path.Exists(path) || Path.Exists(copyPath) ? Read(path) ?? Recover() : [];
            TryToStartWriting();
        }
        catch
        {
            profileLock.Dispose();
            throw;
        }
    }

    public IReadOnlyDictionary<string, object> Contents { get; }

    /// <summary>What had to be done because the save was damaged.</summary>
    public SaveRecovery Recovery { get; private set; }

    /// <summary>Loads SQLite ahead of the first save. Safe from any thread.</summary>
    public static void Preload()
    {
        using var scratch = new SqliteConnection("Data Source=:memory:");
        scratch.Open();
        scratch.BeginTransaction().Commit();
    }

    public static SaveFile Open(string folder)
    {
        try
        {
            return new SaveFile(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new StartException($"Cannot keep the save in {folder}: {exception.Message}", exception);
        }
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            connection ??= StartWriting();

            // On a full disk, emptying the write-ahead log lets the retry reuse its room.
            if (isRetry)
                Execute("PRAGMA wal_checkpoint");
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                if (value == null)
                    Execute("DELETE FROM preferences WHERE key = $0", key);
                else
                    Execute("INSERT OR REPLACE INTO preferences VALUES ($0, $1)", key, value);
            }
            transaction.Commit();
            isRetry = false;
        }
        catch (SqliteException exception)
        {
            isRetry = true;
            throw new IOException(exception.Message, exception);
        }
        if (++writes % WritesBetweenCopies == 0)
            KeepCopy();
    }

    public void Dispose()
    {
        if (connection != null)
            KeepCopy();
        connection?.Dispose();
        connection = null;
        profileLock.Dispose();
    }

    private static FileStream Lock(string folder)
    {
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, "lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(file))
        {
            throw new StartException($"The profile in {folder} is in use by another Marzelle.", exception);
        }
    }

    private static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(settings.ToString());
        opened.Open();
        return opened;
    }

    /// <summary>Finds what SQLite would not: it pads a cut-off last page with zeros, and reads a file that it will never write.</summary>
    private static bool IsWhole(string file)
    {
        using var stream = File.OpenRead(file);
        if (stream.Length == 0 || stream.Length % PageBytes != 0)
            return false;
        stream.Position = WriteVersionOffset;
        return stream.ReadByte() <= NewestWriteVersion;
    }

    /// <summary>Everything in a save, or null if it is missing or damaged.</summary>
    /// <param name="exclusive">May roll back an interrupted change, and needs no room on the disk for a shared-memory file.</param>
    private static Dictionary<string, object>? Read(string file, bool exclusive = false)
    {
        // SQLite cannot open a database whose write-ahead log is a folder, nor tell why.
        if (!File.Exists(file) || !IsWhole(file) || Directory.Exists(file + "-wal"))
            return null;
        try
        {
            // Read-only if it can be, so that closing does not fold the write-ahead log into a damaged file.
            using var source = Connect(file, exclusive ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly);
            using var locking = new SqliteCommand($"PRAGMA locking_mode = {(exclusive ? "EXCLUSIVE" : "NORMAL")}", source);
            locking.ExecuteNonQuery();
            using var check = new SqliteCommand("PRAGMA quick_check", source);
            if (check.ExecuteScalar() is not "ok")
                return null;
            using var select = new SqliteCommand("SELECT key, value FROM preferences", source);
            using var rows = select.ExecuteReader();
            Dictionary<string, object> values = [];
            while (rows.Read())
            {
                // Only a save that was not written by the game can hold a key that is null.
                if (rows.IsDBNull(0))
                    return null;
                values[rows.GetString(0)] = rows.GetValue(1);
            }
            return values;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
        catch (SqliteException exception) when (!exclusive && exception.SqliteErrorCode is ReadOnly or InputOutput or DiskFull)
        {
            return Read(file, exclusive: true);
        }
    }

    /// <summary>A full disk is no reason not to play: each write tries again, and reports its failure.</summary>
    private void TryToStartWriting()
    {
        try
        {
            StartWriting();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is InputOutput or DiskFull)
        {
            Log.Warning($"The save cannot be written for now: {exception.Message}");
        }
    }

    private SqliteConnection StartWriting()
    {
        try
        {
            if (!File.Exists(path))
                Create();
            connection = Connect(path, SqliteOpenMode.ReadWrite);
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        }
        catch (SqliteException)
        {
            connection?.Dispose();
            connection = null;
            throw;
        }
        KeepCopy();
        return connection;
    }

    /// <summary>Made under another name, so that a first start that is cut short leaves nothing that looks like a damaged save.</summary>
    private void Create()
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
            Execute($"PRAGMA page_size = {PageBytes}; PRAGMA journal_mode = OFF");
            Execute("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
        }
        connection = null;
        File.Move(draft, path);
    }

    private Dictionary<string, object> Recover()
    {
        var values = Read(copyPath);
        Recovery = values == null ? SaveRecovery.StartedAfresh : SaveRecovery.RestoredFromCopy;
        var restored = path + ".restored";
        if (values == null)
            SetAside(copyPath);
        else
            File.Copy(copyPath, restored, overwrite: true);
        try
        {
            SetAside(path);
            if (values != null)
                File.Move(restored, path);
        }
        finally
        {
            File.Delete(restored);
        }
        return values ?? [];
    }

    /// <summary>Renames a damaged database and its companion files, or whatever stands in their places, to a name still free.</summary>
    public static void SetAside(string file)
    {
        // A write-ahead log goes even without its database, or it would be replayed into the restored one.
        var found = PartsOf(file);
        if (found.Count == 0)
            return;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => PartsOf(name).Count == 0);
        foreach (var suffix in found)
        {
            if (Directory.Exists(file + suffix))
                Directory.Move(file + suffix, aside + suffix);
            else
                File.Move(file + suffix, aside + suffix);
        }
        Log.Warning($"The damaged save was set aside as {aside}");

        static List<string> PartsOf(string name) => [.. Companions.Where(suffix => Path.Exists(name + suffix))];
    }

    private void KeepCopy()
    {
        var draft = copyPath + ".new";
        try
        {
            // The save is then never older than its copy, even if the write-ahead log is lost.
            Execute("PRAGMA wal_checkpoint");
            File.Delete(draft);
            Execute("VACUUM INTO $0", draft);
            File.Move(draft, copyPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Warning($"The spare copy of the save could not be renewed: {exception.Message}");
        }
    }

    private void Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        command.ExecuteNonQuery();
    }
}
