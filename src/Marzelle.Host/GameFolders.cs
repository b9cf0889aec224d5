namespace Marzelle.Host;

/// <summary>Where one run of the game finds its assets and keeps its files.</summary>
public sealed class GameFolders
{
    private const int LongestProfileName = 40;

    // The file by which the save keeps a second game off the profile.
    private const string SaveLock = "lock";

    // EROFS, which .NET passes on as the code of a plain IOException.
    private const int ReadOnlyFileSystem = 30;

    public GameFolders(string data, string profile, string? extraAssets)
    {
        if (!IsProfileName(profile))
            throw new StartException($"A profile's name is up to {LongestProfileName} letters, digits, _ and -, not \"{profile}\".");
        if (extraAssets?.Length == 0)
            throw new StartException("The asset folder has no name.");
        if (extraAssets != null && !Directory.Exists(extraAssets))
            throw new StartException($"There is no asset folder {extraAssets}.");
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

    /// <summary>
    /// Makes the profile's folder, and refuses, in words that a player can act on, a data folder that the save cannot be kept in.
    /// </summary>
    /// <exception cref="StartException">Something in the way is not a folder, or the folder cannot be made or written.</exception>
    public void MakeProfile()
    {
        if (Blocker(Profile) is { } blocker)
            throw new StartException($"The data folder {Data} cannot be used: {blocker} is not a folder.");
        if (Directory.Exists(Path.Combine(Profile, SaveLock)))
            throw new StartException($"The profile in {Profile} cannot be used: {Path.Combine(Profile, SaveLock)} is a folder.");
        try
        {
            Directory.CreateDirectory(Profile);
        }
        catch (Exception exception) when (CannotWrite(exception))
        {
            throw new StartException($"The data folder {Data} cannot be written.", exception);
        }
        catch (IOException exception)
        {
            throw new StartException($"The data folder {Data} cannot be made.", exception);
        }
        try
        {
            // A profile of a folder that cannot be written would otherwise be taken for one in use by another game.
            using var probe = File.Create(Path.Combine(Profile, $".written-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception exception) when (CannotWrite(exception))
        {
            throw new StartException($"The data folder {Data} cannot be written.", exception);
        }
        catch (IOException)
        {
            // A full disk, say: the save tells the player of that itself, and the game is played all the same.
        }
    }

    public static bool IsProfileName(string name) =>
        name.Length is > 0 and <= LongestProfileName && name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>The first folder on the way to a path that is something else.</summary>
    private static string? Blocker(string path)
    {
        for (var folder = path; folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder))
                return null;
            if (File.Exists(folder))
                return folder;
        }
        return null;
    }

    private static bool CannotWrite(Exception exception) =>
        exception is UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem };

    private static string FindAssets(DirectoryInfo? folder) =>
        folder == null ? throw new StartException("The folder assets/ is missing.")
        : File.Exists(Path.Combine(folder.FullName, "assets", "settings.json")) ? Path.Combine(folder.FullName, "assets")
        : FindAssets(folder.Parent);
}
