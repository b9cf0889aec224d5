using System.Diagnostics;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>Starts this very program again, to hold a game in a process of its own.</summary>
internal static class ToolProcess
{
    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ToolProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        // Optimised from the first call: on a single core, tiered compilation is slow to catch up, and costs two thirds of the speed.
        start.Environment["DOTNET_TieredCompilation"] = "0";
        return start;
    }

    /// <summary>The options that a child needs to play the same game: all but the seed, which each child is given.</summary>
    public static IEnumerable<string> Arguments(LaunchOptions options) =>
    [
        .. options.DataDir is { } data ? new[] { "--data-dir", data } : [],
        .. options.AssetsDir is { } assets ? new[] { "--assets", assets } : [],
        .. options.SettingsFile is { } settings ? new[] { "--settings", settings } : [],
    ];
}
