using Microsoft.Data.Sqlite;

namespace Marzelle.Tools;

/// <summary>
/// A save as a reader of its own finds it, without the game's code. It reads a copy of the database and its write-ahead log,
/// so that nothing it does can mend or spoil what the next start of the game will find.
/// </summary>
public sealed class SaveReading
{
    private SaveReading(IReadOnlyDictionary<string, object> values) => Values = values;

    public IReadOnlyDictionary<string, object> Values { get; }

    /// <summary>Reads a save, adding what is wrong with it as a file to <paramref name="faults"/>.</summary>
    /// <returns>Null for a save that is missing, or that cannot be read.</returns>
    public static SaveReading? Read(string file, List<string> faults)
    {
        if (!File.Exists(file))
            return null;
        var scratch = Directory.CreateTempSubdirectory("marzelle-audit-");
        try
        {
            var copy = Path.Combine(scratch.FullName, Path.GetFileName(file));
            File.Copy(file, copy);
            if (File.Exists(file + "-wal"))
                File.Copy(file + "-wal", copy + "-wal");
            return ReadCopy(copy, Path.GetFileName(file), new FileInfo(file).Length, faults);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    public long Whole(string key) => Values.GetValueOrDefault(key) switch
    {
        long whole => whole,
        double number => (long)number,
        _ => 0,
    };

    public double Number(string key) => Values.GetValueOrDefault(key) switch
    {
        long whole => whole,
        double number => number,
        _ => 0,
    };

    public string Text(string key) => Values.GetValueOrDefault(key) as string ?? "";

    private static SaveReading? ReadCopy(string copy, string name, long length, List<string> faults)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = copy, Mode = SqliteOpenMode.ReadWrite, Pooling = false };
        try
        {
            using var connection = new SqliteConnection(settings.ToString());
            connection.Open();
            var pageSize = (long)Scalar(connection, "PRAGMA page_size")!;
            if (length % pageSize != 0)
                faults.Add($"{name} is {length} bytes long, which is no whole number of {pageSize}-byte pages");
            var problems = Column(connection, "PRAGMA integrity_check");
            if (problems is not ["ok"])
            {
                faults.Add($"{name} fails the integrity check: {string.Join("; ", problems.Take(3))}");
                return null;
            }
            using var select = new SqliteCommand("SELECT key, value FROM preferences", connection);
            using var rows = select.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1);
            return new SaveReading(values);
        }
        catch (SqliteException failure)
        {
            faults.Add($"{name} cannot be read: {failure.Message}");
            return null;
        }
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private static List<string> Column(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        var column = new List<string>();
        while (rows.Read())
            column.Add(rows.GetString(0));
        return column;
    }
}
