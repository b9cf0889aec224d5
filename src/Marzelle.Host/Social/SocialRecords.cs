using Microsoft.Data.Sqlite;

namespace Marzelle.Host;

public sealed record StoredRequest(long Id, string Sender, string Message, string Created);

public sealed record StoredResult(long Level, long Stars, long Score);

/// <summary>
/// What the profiles of a data folder share: results and requests. It lies beside them, so it outlives a deleted save, and each
/// change is one statement, so games that run at once cannot spoil it. When it cannot be used, every method throws an IOException.
/// </summary>
public sealed class SocialRecords(string dataFolder) : IDisposable
{
    public const string FileName = "social.db";

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS results (
            account TEXT, level INTEGER, stars INTEGER NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (account, level)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS requests (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            sender TEXT NOT NULL, recipient TEXT NOT NULL, message TEXT NOT NULL, created TEXT NOT NULL);
        """;

    private const int Corrupt = 11, NotADatabase = 26;

    private SqliteConnection? connection;

    private string FilePath => Path.Combine(dataFolder, FileName);

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    public void KeepBest(string account, StoredResult result) => Query(
        "INSERT INTO results VALUES ($0, $1, $2, $3) ON CONFLICT DO UPDATE SET stars = max(stars, $2), score = max(score, $3)",
        _ => 0, account, result.Level, result.Stars, result.Score);

    /// <summary>Lowest level first.</summary>
    public List<StoredResult> ResultsOf(string account) => Query(
        "SELECT level, stars, score FROM results WHERE account = $0 ORDER BY level",
        row => new StoredResult(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2)), account);

    /// <summary>0 when there is none.</summary>
    public long HighestLevel(string account) =>
        Query("SELECT coalesce(max(level), 0) FROM results WHERE account = $0", row => row.GetInt64(0), account)[0];

    /// <summary>0 when there is none.</summary>
    public long Score(string account, string level) =>
        Query("SELECT score FROM results WHERE account = $0 AND level = $1", row => row.GetInt64(0), account, level).FirstOrDefault();

    public void AddRequest(string sender, string recipient, string message, DateTimeOffset now) =>
        Query("INSERT INTO requests VALUES (NULL, $0, $1, $2, $3)", _ => 0, sender, recipient, message, $"{now:O}");

    /// <summary>Oldest first.</summary>
    public List<StoredRequest> RequestsFor(string recipient) => Query(
        "SELECT id, sender, message, created FROM requests WHERE recipient = $0 ORDER BY id",
        row => new StoredRequest(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3)), recipient);

    /// <summary>False when the request is gone already, or is somebody else's.</summary>
    public bool DeleteRequest(string recipient, string id) =>
        Query("DELETE FROM requests WHERE recipient = $0 AND id = $1 RETURNING id", _ => 0, recipient, id).Count > 0;

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> arguments)
    {
        try
        {
            using var command = new SqliteCommand(sql, connection ?? Open());
            for (var i = 0; i < arguments.Length; i++)
                command.Parameters.AddWithValue($"${i}", arguments[i]);
            using var rows = command.ExecuteReader();
            List<T> found = [];
            while (rows.Read())
                found.Add(read(rows));
            return found;
        }
        catch (Exception exception) when (exception is SqliteException or UnauthorizedAccessException)
        {
            Dispose();
            if (exception is SqliteException { SqliteErrorCode: Corrupt or NotADatabase })
                SetAside();
            throw new IOException($"{FileName}: {exception.Message}", exception);
        }
    }

    // The next query begins a new file, which each profile fills again from its own save when it next starts.
    private void SetAside()
    {
        try
        {
            SaveFile.SetAside(FilePath);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException($"{FileName} is damaged and cannot be moved.", exception);
        }
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(dataFolder);
        var settings = new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var schema = new SqliteCommand(Schema, connection);
        schema.ExecuteNonQuery();
        return connection;
    }
}
