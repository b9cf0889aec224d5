/*
 * Renders a clip, encodes it, and measures the decoded file instead of the rendered signal, since
 * lossy encoding can raise peaks.
 */
namespace Marzelle.Audio;

/// <summary>Writes clips and their table into the assets folder.</summary>
internal static class Publisher
{
    private const double HighestDecodedPeak = -1;

    /// <summary>Encodes a clip, checks the file as a player will decode it, and describes it in one line.</summary>
    public static string Publish(IClip clip, string assets)
    {
        // A clip's name may hold a folder, as in "Music/", so the directory is made from the full
        // path.
        string path = Path.GetFullPath(Path.Combine(assets, "Audio", clip.Name + ".ogg"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        var signal = clip.Render();
        ExternalTools.Encode(signal, path);

        var decoded = ExternalTools.Decode(path, signal.Channels.Length);
        double peak = Loudness.Peak(decoded);
        // The file is already written by now and stays on disk when this check fails.
        if (peak > HighestDecodedPeak)
            throw new InvalidDataException($"{clip.Name} peaks at {peak:F1} dBFS after decoding.");

        double loudness = clip is Track ? Loudness.Integrated(decoded) : Loudness.Loudest(decoded);
        return $"{clip.Name,-26}{decoded.Seconds,6:F2} s   peak {peak,5:F1} dBFS   loudness {loudness,5:F1} LUFS";
    }

    public static void WriteTable(IEnumerable<Effect> effects, string assets)
    {
        // The name serves as both key and clip, as in "pop,pop,", and sorting makes the row order
        // independent of the recipes.
        var rows = effects.Select(effect => $"{effect.Name},{effect.Name},").Order(StringComparer.OrdinalIgnoreCase);
        string[] lines = ["Sound key,Clip under Audio/ (this table is written by tools/audio/render),", "key,name,", .. rows];
        string folder = Directory.CreateDirectory(Path.Combine(assets, "Data")).FullName;
        File.WriteAllText(Path.Combine(folder, "Audio.csv"), string.Join('\n', lines) + '\n');
    }
}
