using System.Text;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>The bad answers that a server on the network can give, each at once.</summary>
internal static class BrokenAnswers
{
    private const int MoreThanTheGameReads = 5 << 20;

    /// <summary>Locations that the geolocation's header may carry.</summary>
    private static readonly string[] Locations =
    [
        """{"cty":"Lyon","ip":"192.0.2.7"}""", """{"cty":null,"ip":"192.0.2.7"}""", """{"cty":"Lyon"}""", "not json", "[]", "",
        """{"cty":5,"ip":[]}""", """{"cty":"a\u0000b","ip":"::1"}""", $$"""{"cty":"{{new string('c', 20_000)}}","ip":"1"}""",
        """{"cty":"Lyon","ip":"192.0.2.7","extra":{"deep":[1,2,3]}}""",
    ];

    /// <summary>An answer to every request, and what it is.</summary>
    public static (Func<string, byte[]> Answer, string Change) Draw(string member, Chance chance)
    {
        var seed = chance.Range(0, int.MaxValue);
        var ways = new List<(Func<string, byte[]>, string)>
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
            ways.Add((path => BrokenServer.Http("200 OK", SpoiledLevel(path, seed)), "sends spoiled levels"));
        if (member == "geolocation")
        {
            var location = chance.Pick(Locations);
            var shown = location.Length > 60 ? $"{location[..40]}... ({location.Length} characters)" : location;
            ways.Add((_ => BrokenServer.Http("200 OK", "", $"GEO: {location}"), $"gives the location {shown}"));
        }
        return chance.Pick(ways);
    }

    /// <summary>The shipped level that was asked for, spoiled: the same way for each request of one game.</summary>
    private static string SpoiledLevel(string path, int seed)
    {
        var file = Path.Combine(GameFolders.ShippedAssets, path.TrimStart('/'));
        var isLevel = path.StartsWith("/Data/level/lv", StringComparison.Ordinal) && !path.Contains("..", StringComparison.Ordinal);
        if (!isLevel || !File.Exists(file))
            return "";
        return TextMutator.Mutate(File.ReadAllText(file), new Chance(seed), isTable: false).Text;
    }
}
