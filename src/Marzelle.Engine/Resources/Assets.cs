using System.Collections.Immutable;
using System.Collections.Concurrent;

namespace Marzelle.Engine;

/// <summary>Finds files by resource path: a path below an asset folder, without its extension.</summary>
public static class Assets
{
    private static readonly ImmutableArray<string> TextExtensions = [".txt", ".csv", ".json"];

    [OutlivesStage("Parsed files outlive the stage, so that a second game in the same process starts in milliseconds.")]
    private static readonly ConcurrentDictionary<(string File, Type Type), object> parsed = new();

    [OutlivesStage("Emptied when a stage brings other folders.")]
    private static readonly Dictionary<string, Picture?> pictures = [];

    [OutlivesStage("Emptied when a stage brings other folders.")]
    private static readonly Dictionary<string, RigDefinition> rigs = [];

    [OutlivesStage("It tells which folders the caches above were filled from.")]
    private static string[] cachedFrom = [];

    /// <summary>The game asked for a picture, and will probably draw it soon.</summary>
    [field: OutlivesStage("The window listens, and outlives the stage.")]
    public static event Action<Picture>? PictureWanted;

    public static IReadOnlyList<string> Folders { get; private set; } = [];

    /// <summary>The file of a resource in the first folder that has it, or null.</summary>
    public static string? Locate(string path, params IReadOnlyList<string> extensions) => LocateAll(path, extensions).FirstOrDefault();

    /// <summary>The file of a resource, and then those that it hides.</summary>
    public static IEnumerable<string> LocateAll(string path, params IReadOnlyList<string> extensions) =>
        Folders.SelectMany(folder => extensions.Select(extension => Path.Combine(folder, path + extension))).Where(File.Exists);

    /// <summary>The resource paths of all files of a kind below a folder, in order.</summary>
    public static IEnumerable<string> List(string folder, string extension) => Folders
        .Where(root => Directory.Exists(Path.Combine(root, folder)))
        .SelectMany(root => Directory.EnumerateFiles(Path.Combine(root, folder), "*" + extension, SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != SvgFile.SharedDefinitions)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/')))
        .Distinct()
        .Order(StringComparer.Ordinal);

    /// <summary>The text of a .txt, .csv or .json file, read afresh; null if there is none.</summary>
    /// <exception cref="IOException">The file cannot be read, or is not an ordinary file.</exception>
    public static string? TryText(string path) => Locate(path, TextExtensions) is { } file ? PlainFile.ReadText(file) : null;

    /// <summary>A text file turned into an immutable value, once for the process.</summary>
    public static T Parse<T>(string path, Func<string, T> parse) where T : class
    {
        var file = Locate(path, TextExtensions) ?? throw new FileNotFoundException($"Missing asset {path}");
        return Once(file, () => parse(PlainFile.ReadText(file)));
    }

    public static Picture? TryPicture(string path)
    {
        if (!pictures.TryGetValue(path, out var picture))
            pictures[path] = picture = LoadPicture(path);
        return picture;
    }

    /// <summary>The picture, or null and a logged error if it is missing.</summary>
    public static Picture? Picture(string path)
    {
        var picture = TryPicture(path);
        if (picture == null)
            Log.Error($"Missing picture {path}");
        else
            PictureWanted?.Invoke(picture);
        return picture;
    }

    public static RigDefinition Rig(string path)
    {
        if (!rigs.TryGetValue(path, out var rig))
            rigs[path] = rig = LoadRig(path);
        return rig;
    }

    /// <summary>Safe from any thread.</summary>
    internal static Picture? LoadPicture(string path) => Locate(path, ".svg") is { } file ? LoadPicture(path, file) : null;

    /// <summary>The picture of a file that was found before the folders were set. Safe from any thread.</summary>
    internal static Picture LoadPicture(string path, string file) => Once(file, () => new Picture(path, file));

    /// <summary>Safe from any thread.</summary>
    internal static RigDefinition LoadRig(string path) => Parse(path, _ => RigFile.Load(path));

    internal static void Use(IReadOnlyList<string> folders)
    {
        // Each throw-away game names a folder of its own that is never made, which is no reason to look for every picture again.
        Folders = folders;
        if (folders.Where(Directory.Exists).SequenceEqual(cachedFrom))
            return;
        cachedFrom = [.. folders.Where(Directory.Exists)];
        pictures.Clear();
        rigs.Clear();
    }

    private static T Once<T>(string file, Func<T> load) where T : class => (T)parsed.GetOrAdd((file, typeof(T)), _ => load());
}
