namespace Marzelle.Engine;

/// <summary>Overlapping effects and one music track, by resource path. Without a device the game is silent.</summary>
public static class Audio
{
    // Made afresh for each stage, whose asset folders may differ.
    private static Dictionary<string, string?>? files;
    private static IAudioOutput? output;

    /// <summary>"music" or "effects" plays that alone, so that each can be recorded and measured apart from the other.</summary>
    private static string? only;

    public static bool EffectsMuted
    {
        get;
        set
        {
            field = value;
            output?.MuteEffects(value);
        }
    }

    public static bool MusicMuted
    {
        get;
        set
        {
            field = value;
            output?.MuteMusic(value || only == "effects");
        }
    }

    public static bool Exists(string path) => FileOf(path) != null;

    public static void PlayEffect(string path, Variety variety = Variety.None)
    {
        if (Require(path) is { } file && !EffectsMuted && only != "music")
            output?.PlayEffect(file, variety);
    }

    public static void PlayMusic(string path, bool loop)
    {
        if (Require(path) is { } file)
            output?.PlayMusic(file, loop);
    }

    public static void StopMusic() => output?.StopMusic();

    /// <summary>Lowers the music a little under a big moment, such as a blast that takes a whole colour.</summary>
    public static void DuckMusic(float seconds) => output?.DuckMusic(seconds);

    internal static void Use(IAudioOutput? device)
    {
        output = device;
        only = Environment.GetEnvironmentVariable("MARZELLE_AUDIO_ONLY");
        output?.MuteMusic(MusicMuted || only == "effects");
        output?.MuteEffects(EffectsMuted);
    }

    private static string? Require(string path)
    {
        var file = FileOf(path);
        if (file == null)
            Log.Error($"Missing sound {path}");
        return file;
    }

    private static string? FileOf(string path)
    {
        files ??= [];
        if (!files.TryGetValue(path, out var file))
            files[path] = file = Assets.Locate(path, ".ogg");
        return file;
    }
}
