/*
 * Starts the game's executable as a child process and times it from launch until it reports its
 * first frame. Play saves a replay, empties the data folder down to its cache and hands both to
 * Run, which starts the process and reads its standard output. The first line there stops the
 * clock, and the rest is the JSON report. Where no display is named, a virtual one starts with
 * this object and serves its runs, so dispose of it only after the last.
 */
using System.Diagnostics;
using System.Text.Json;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>Runs the published game, as ./play does, each time in a new process with a new save. The picture cache stays.</summary>
internal sealed class MeasuredWindow(LaunchOptions options, string scratch) : IDisposable
{
    public static readonly string Program =
        Path.GetFullPath(Path.Combine(GameFolders.ShippedAssets, "../artifacts/publish/Marzelle.Desktop/release/marzelle"));

    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly string data = Path.Combine(scratch, "data");

    /// <summary>The game's option --drawing: "raster" or "gl", or null for the game to choose.</summary>
    public string? Drawing { get; set; }

    /// <summary>Set, or unset where null, for the game's process. Sounds are decoded and mixed as ever, but not heard.</summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["ALSOFT_DRIVERS"] = "null" };

    public double EmptyStartMs() => Run("--empty-window").StartMs;

    public (double StartMs, ReplayReport Report) Play(Replay replay)
    {
        var file = Path.Combine(scratch, "replay.json");
        replay.Save(file);
        // Without this, a replay would start from the save that the run before it left behind.
        ForgetAllButCache();
        var (startMs, output) = Run(
        [
            "--replay", file, "--data-dir", data, "--seed", $"{options.Seed}",
            .. options.AssetsDir is { } assets ? new[] { "--assets", assets } : [],
            .. options.SettingsFile is { } settings ? new[] { "--settings", settings } : [],
        ]);
        var report = JsonSerializer.Deserialize<ReplayReport>(output)!;
        return report.Errors == 0 ? (startMs, report) : throw new DriveException("The game logged an error in its window.");
    }

    public void Dispose() => display?.Dispose();

    private void ForgetAllButCache()
    {
        // CreateDirectory also returns a folder that exists already, so a first run, with no data
        // yet, just finds nothing to delete.
        foreach (var entry in Directory.CreateDirectory(data).GetFileSystemInfos())
        {
            if (entry is not DirectoryInfo folder)
                entry.Delete();
            else if (folder.FullName != GameFolders.CacheIn(data))
                folder.Delete(recursive: true);
        }
    }

    private (double StartMs, string Output) Run(params string[] arguments)
    {
        if (!File.Exists(Program) && !File.Exists(Program + ".exe"))
            throw new StartException("Publish the game first: dotnet publish src/Marzelle.Desktop");
        var launch = new ProcessStartInfo(Program, [.. arguments, .. Drawing is { } path ? new[] { "--drawing", path } : []])
        {
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in Variables)
        {
            if (value == null)
                launch.Environment.Remove(name);
            else
                launch.Environment[name] = value;
        }
        // Set after Variables, so that the virtual display wins over a DISPLAY given there.
        if (display != null)
            launch.Environment["DISPLAY"] = display.Name;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        var shown = game.StandardOutput.ReadLine() == ReplayReport.FirstFrameShown;
        // The clock is read first, since a tuple is evaluated from left to right. Reading to the
        // end before waiting for the exit keeps a long report from filling the pipe, which would
        // leave both processes waiting.
        var result = (clock.Elapsed.TotalMilliseconds, game.StandardOutput.ReadToEnd());
        game.WaitForExit();
        return shown && game.ExitCode == 0 ? result : throw new DriveException($"The game's window failed with exit code {game.ExitCode}.");
    }
}
