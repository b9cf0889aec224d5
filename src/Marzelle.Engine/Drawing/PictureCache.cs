namespace Marzelle.Engine;

/// <summary>
/// Keeps rasterised pictures in a folder from one run to the next. Nothing depends on it: an entry that is missing, damaged or
/// cannot be written only means that the picture is rasterised again. Safe from any thread, and for two games at once.
/// </summary>
public sealed class PictureCache(string folder, long mostBytes = 200 << 20)
{
    /// <summary>The cache that pictures use; null for none.</summary>
    public static PictureCache? Current { get; set; }

    public bool Has(string key) => File.Exists(Path.Combine(folder, key));

    /// <summary>Null if there is no sound entry.</summary>
    public byte[]? Read(string key)
    {
        byte[] entry = [];
        if (Has(key))
            Try(() => entry = File.ReadAllBytes(Path.Combine(folder, key)));
        return entry.Length > sizeof(ulong) && BitConverter.ToUInt64(entry) == Fingerprint.Of(entry.AsSpan(sizeof(ulong)))
            ? entry[sizeof(ulong)..]
            : null;
    }

    /// <summary>The entry's fingerprint goes first, so one that is only half written reads as missing.</summary>
    public void Write(string key, ReadOnlySpan<byte> content)
    {
        var (file, fingerprint) = (Path.Combine(folder, key), BitConverter.GetBytes(Fingerprint.Of(content)));
        byte[] entry = [.. fingerprint, .. content];
        var written = Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(file, entry);
        });
        if (!written)
            Try(() => File.Delete(file));
    }

    /// <summary>Drops the oldest entries until the rest fit. Each window size and each version of the game leaves a set behind.</summary>
    public void Trim() => Try(() =>
    {
        var bytes = 0L;
        foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            bytes += file.Length;
            if (bytes > mostBytes)
                file.Delete();
        }
    });

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
