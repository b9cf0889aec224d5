namespace Marzelle.Host;

/// <summary>Where one run of the game finds its assets and keeps its files.</summary>
public sealed class GameFolders
{
    private const int LongestProfileName = 40;

    public GameFolders(string data, string profile, string? extraAssets)
    {
        if (!IsProfileName(profile))
            throw new StartException($"A profile's name is up to {LongestProfileName} letters, digits, _ and -, not \"{profile}\".");
        if (extraAssets != null && !Directory.Exists(extraAssets))
            throw new StartException($"There is no asset folder {extraAssets}");
        Data = Path.GetFullPath(data.Length > 0 ? data : throw new StartException("The data folder has no name."));
        Profile = Path.Combine(Profiles, profile);
        AssetFolders = extraAssets == null ? [OwnAssets, ShippedAssets] : [OwnAssets, Path.GetFullPath(extraAssets), ShippedAssets];
    }

    /// <summary>The user's data folder; on Linux, under XDG_DATA_HOME.</summary>
    public static string DefaultData => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "marzelle");

    /// <summary>Beside a published program, or at the root of the source tree that it was built in.</summary>
    [field: OutlivesStage("Where the program's own files lie does not change while it runs.")]
    public static string ShippedAssets => field ??= FindAssets(new DirectoryInfo(AppContext.BaseDirectory));

    public string Data { get; }
    public string Profiles => Path.Combine(Data, "profiles");
    public string Profile { get; }

    /// <summary>Where the level editor saves. It is searched first.</summary>
    public string OwnAssets => Path.Combine(Data, "assets");
    public IReadOnlyList<string> AssetFolders { get; }

    /// <summary>Where the window keeps its rasterised pictures, for all profiles. It may be deleted at any time.</summary>
    public static string CacheIn(string data) => Path.Combine(data, "cache");

    public static bool IsProfileName(string name) =>
        name.Length is > 0 and <= LongestProfileName && name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-');

    private static string FindAssets(DirectoryInfo? folder) =>
        folder == null ? throw new StartException("The folder assets/ is missing.")
        : File.Exists(Path.Combine(folder.FullName, "assets", "settings.json")) ? Path.Combine(folder.FullName, "assets")
        : FindAssets(folder.Parent);
}
