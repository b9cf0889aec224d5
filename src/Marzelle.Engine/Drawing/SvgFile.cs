/*
 * Makes an SVG picture self-contained: ids that it refers to but does not define are looked up in
 * the shared file of its own folder, then of each folder above, and the elements found are copied
 * in. ReadHeader skips that work and reads only the root element's attributes. Both caches are
 * keyed by folder and last as long as the process, so an edit to a shared file goes unseen until
 * the program restarts.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Marzelle.Engine;

/// <summary>Reads pictures, completing each with the gradients and parts that it borrows from the shared files above it.</summary>
internal static partial class SvgFile
{
    public const string SharedDefinitions = "defs.svg";

    /// <summary>
    /// Element text by id, for each folder. A folder without a shared file gets an empty map, so
    /// later lookups there skip the disk.
    /// </summary>
    [OutlivesStage("Shared files are read once for the process.")]
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> sharedByFolder = new();

    [OutlivesStage("Shared files are read once for the process.")]
    private static readonly ConcurrentDictionary<string, ulong> fingerprintByFolder = new();

    /// <summary>
    /// Width and height must be plain numbers: a missing one, or one with a unit such as 10px,
    /// throws FormatException.
    /// </summary>
    public static (Vector2 Size, Vector4 Slice, bool Tiled) ReadHeader(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var size = new Vector2(Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
        var slice = reader.GetAttribute("data-slice") is { } edges ? new Vector4([.. edges.Split(' ').Select(Number)]) : default;
        return (size, slice, reader.GetAttribute("data-tile") == "true");
    }

    public static string ReadComplete(string file)
    {
        var svg = File.ReadAllText(file);
        var known = Ids(Definition(), svg).ToHashSet();
        var wanted = new Queue<string>(Ids(Reference(), svg));
        List<string> borrowed = [];
        while (wanted.TryDequeue(out var id))
        {
            // Skipping known ids also ends the loop when shared elements refer to each other in a
            // circle.
            if (known.Contains(id))
                continue;
            var element = FindShared(Path.GetDirectoryName(file), id) ?? throw new InvalidDataException($"#{id} is not defined.");
            borrowed.Add(element);
            // Ids nested in the copied element came along with it and must not be borrowed again.
            known.UnionWith(Ids(Definition(), element));
            foreach (var next in Ids(Reference(), element))
                wanted.Enqueue(next);
        }
        return svg.Insert(svg.LastIndexOf("</svg>", StringComparison.Ordinal), $"<defs>{string.Concat(borrowed)}</defs>");
    }

    /// <summary>Changes whenever the picture, or a shared file above it, does.</summary>
    public static ulong FingerprintOf(string file) =>
        Fingerprint.Of(File.ReadAllBytes(file), FingerprintOfShared(Path.GetDirectoryName(file)));

    /// <summary>
    /// A folder without a shared file passes on its parent's value unchanged; past the root, the
    /// chain ends in OfNothing.
    /// </summary>
    private static ulong FingerprintOfShared(string? folder) => folder == null
        ? Fingerprint.OfNothing
        : fingerprintByFolder.GetOrAdd(folder, _ => Path.Combine(folder, SharedDefinitions) is var file && File.Exists(file)
            ? Fingerprint.Of(File.ReadAllBytes(file), FingerprintOfShared(Path.GetDirectoryName(folder)))
            : FingerprintOfShared(Path.GetDirectoryName(folder)));

    /// <summary>
    /// The nearest folder wins, so a picture's own folder can override an id defined higher up.
    /// </summary>
    private static string? FindShared(string? folder, string id) => folder == null
        ? null
        : sharedByFolder.GetOrAdd(folder, ReadShared).GetValueOrDefault(id) ?? FindShared(Path.GetDirectoryName(folder), id);

    /// <summary>
    /// An id that occurs twice in one shared file makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> ReadShared(string folder)
    {
        var file = Path.Combine(folder, SharedDefinitions);
        return !File.Exists(file) ? [] : XDocument.Load(file).Descendants()
            .Where(element => element.Attribute("id") != null)
            .ToDictionary(element => element.Attribute("id")!.Value, element => element.ToString(SaveOptions.DisableFormatting));
    }

    private static IEnumerable<string> Ids(Regex pattern, string text) => pattern.Matches(text).Select(match => match.Groups[1].Value);

    private static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);

    /// <summary>
    /// The leading whitespace keeps attributes such as data-id from counting as definitions.
    /// </summary>
    [GeneratedRegex("""\sid=["']([^"']+)""")]
    private static partial Regex Definition();

    [GeneratedRegex("""(?:url\(|href=["'])#([^)"']+)""")]
    private static partial Regex Reference();
}
