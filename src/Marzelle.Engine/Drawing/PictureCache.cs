using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>
/// Keeps rasterised pictures in a folder from one run to the next. Nothing depends on it: an entry that is missing, damaged or
/// cannot be written only means that the picture is rasterised again. Safe from any thread, and for two games at once.
/// </summary>
public sealed class PictureCache(string folder, long mostBytes = 200 << 20)
{
    /// <summary>The cache that pictures use; null for none.</summary>
    [field: OutlivesStage("The window program chooses it before the first stage, for all of them.")]
    public static PictureCache? Current { get; set; }

    public bool Has(string key) => File.Exists(Path.Combine(folder, key));

    /// <summary>Whether this build of the game has kept anything here. On the first run and after an update, nothing is.</summary>
    public bool HoldsThisBuild()
    {
        var holds = false;
        Try(() => holds = Directory.EnumerateFiles(folder, "*-" + Picture.EngineVersion).Any());
        return holds;
    }

    /// <summary>Null if there is no sound entry.</summary>
    public SKData? Read(string key)
    {
        SKData? content = null;
        if (Has(key))
            Try(() => content = ReadEntry(Path.Combine(folder, key)));
        return content;
    }

    /// <summary>The entry's fingerprint goes first, so one that is only half written reads as missing.</summary>
    public void Write(string key, SKData content)
    {
        var file = Path.Combine(folder, key);
        var written = Try(() =>
        {
            Directory.CreateDirectory(folder);
            using var stream = File.Create(file);
            stream.Write(BitConverter.GetBytes(Fingerprint.Of(content.AsSpan())));
            stream.Write(content.AsSpan());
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

    // Straight into Skia's memory: large arrays would bring on full collections in the middle of play.
    private static SKData? ReadEntry(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        var fingerprint = reader.ReadUInt64();
        var content = SKData.Create(reader.BaseStream.Length - sizeof(ulong));
        reader.BaseStream.ReadExactly(content.Span);
        return Fingerprint.Of(content.AsSpan()) == fingerprint ? content : null;
    }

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
