using System.Text;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>A server's way of answering: what it says to a path, and how long it waits before it does.</summary>
internal sealed record BrokenAnswer(Func<string, byte[]> Answer, string Change, TimeSpan Delay);

/// <summary>The bad answers that a server on the network can give, at once, late or never.</summary>
internal static class BrokenAnswers
{
    private const int MoreThanTheGameReads = 5 << 20;

    /// <summary>Late, but within the time that the game waits for an answer.</summary>
    private static readonly TimeSpan Slow = TimeSpan.FromSeconds(4);

    /// <summary>Locations that the geolocation's header may carry.</summary>
    private static readonly string[] Locations =
    [
        """{"cty":"Lyon","ip":"192.0.2.7"}""", """{"cty":null,"ip":"192.0.2.7"}""", """{"cty":"Lyon"}""", "not json", "[]", "",
        """{"cty":5,"ip":[]}""", """{"cty":"a\u0000b","ip":"::1"}""", $$"""{"cty":"{{new string('c', 20_000)}}","ip":"1"}""",
        """{"cty":"Lyon","ip":"192.0.2.7","extra":{"deep":[1,2,3]}}""",
    ];

    /// <summary>An answer to every request, and what it is.</summary>
    public static BrokenAnswer Draw(string member, Chance chance)
    {
        var seed = chance.Range(0, int.MaxValue);
        var ways = new List<(Func<string, byte[]> Answer, string Change)>
        {
            (_ => BrokenServer.Http("500 Internal Server Error", "oops"), "fails with 500"),
            (_ => BrokenServer.Http("404 Not Found", ""), "has nothing there"),
            (_ => Encoding.UTF8.GetBytes("garbage\r\n\r\n"), "answers garbage in place of HTTP"),
            (_ => [], "closes the connection at once"),
            (_ => Encoding.UTF8.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 5000\r\n\r\n{\"name\""), "breaks off its answer"),
            (_ => BrokenServer.Http("200 OK", ""), "answers nothing"),
            (_ => BrokenServer.Http("200 OK", new string('x', MoreThanTheGameReads)), "answers 5 MB"),
            (path => BrokenServer.Http("302 Found", "", $"Location: {path}"), "sends the game round in circles"),
            (_ => BrokenServer.Http("200 OK", "\u0001\u00ff\ufffd{[\"\\"), "answers binary junk"),
        };
        if (member == "levelServer")
        {
            ways.Add((path => BrokenServer.Http("200 OK", SpoiledLevel(path, seed)), "sends spoiled levels"));
            var drawn = chance.Range(0, ways.Count + 2);
            if (drawn == ways.Count)
                return new(_ => [], "never answers", Timeout.InfiniteTimeSpan);
            if (drawn > ways.Count)
                return new(ShippedLevel, $"answers with its levels after {Slow.TotalSeconds} s", Slow);
            return new(ways[drawn].Answer, ways[drawn].Change, TimeSpan.Zero);
        }
        if (member == "geolocation")
        {
            var location = chance.Pick(Locations);
            var shown = location.Length > 60 ? $"{location[..40]}... ({location.Length} characters)" : location;
            ways.Add((_ => BrokenServer.Http("200 OK", "", $"GEO: {location}"), $"gives the location {shown}"));
        }
        var (answer, change) = chance.Pick(ways);
        return new(answer, change, TimeSpan.Zero);
    }

    private static byte[] ShippedLevel(string path) =>
        BrokenServer.Http("200 OK", IsLevel(path, out var file) && File.Exists(file) ? File.ReadAllText(file) : "");

    private static bool IsLevel(string path, out string file)
    {
        file = Path.Combine(GameFolders.ShippedAssets, path.TrimStart('/'));
        return path.StartsWith("/Data/level/lv", StringComparison.Ordinal) && !path.Contains("..", StringComparison.Ordinal);
    }

    /// <summary>The shipped level that was asked for, spoiled: the same way for each request of one game.</summary>
    private static string SpoiledLevel(string path, int seed)
    {
        if (!IsLevel(path, out var file) || !File.Exists(file))
            return "";
        return TextMutator.Mutate(File.ReadAllText(file), new Chance(seed), isTable: false).Text;
    }
}
