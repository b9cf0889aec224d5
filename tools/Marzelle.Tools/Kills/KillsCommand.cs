/*
 * Defines the "kills" command, which kills games over and over and fails if any save or restart
 * shows a fault. Run prepares a temporary folder and, where a window can be shown, a display and a
 * recorded level for it to replay. It then deals the kills out to lanes that run side by side
 * through one KillRound, and Summarise prints the gathered reports. The result becomes the exit
 * code, 0 for no faults and 1 otherwise.
 */
using System.CommandLine;
using System.Collections.Concurrent;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class KillsCommand
{
    private const int TourLevel = 14;

    public static Command Create()
    {
        var count = Batch.CountOption("--count", "How many times the game is killed", usually: 100);
        var jobs = Batch.CountOption("--jobs", "How many games run at once", usually: 4);
        var description = "Kills the game at random moments, and checks its save and the next start after each kill";
        var command = new Command("kills", description) { count, jobs };
        command.SetAction(parsed => Run(LaunchOptions.From(parsed), parsed.GetValue(count), parsed.GetValue(jobs)) ? 0 : 1);
        return command;
    }

    /// <returns>Whether all is well.</returns>
    private static bool Run(LaunchOptions options, int count, int jobs)
    {
        // KillRound draws each kill's chances from this seed and the kill's number, so they do not
        // depend on how many jobs run.
        var seed = options.Seed ?? 1;
        var root = Directory.CreateTempSubdirectory("marzelle-kills-").FullName;
        var hasWindow = File.Exists(MeasuredWindow.Program) && (!Displays.NoneIsNamed || HasXvfb());
        // Must outlive the lanes, whose windows draw on it. When it is null, the DISPLAY variable
        // is used instead.
        using var display = hasWindow ? VirtualDisplay.StartIfNeeded() : null;
        var replay = hasWindow ? RecordTour(root, seed) : null;
        var round = new KillRound(root, seed, display?.Name ?? Environment.GetEnvironmentVariable("DISPLAY"), replay);
        var lanes = KillKinds.Lanes(hasWindow);
        var reports = new ConcurrentBag<KillReport>();
        // Lanes run in parallel, but the kills within one do not, since they can share a folder
        // and its audit. More jobs than lanes therefore gain nothing.
        Parallel.For(0, lanes.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, lane =>
        {
            // With 8 lanes, lane 2 plays kills 2, 10, 18 and so on. The window's lane is the last,
            // so a count below 8 never reaches it.
            var kills = Enumerable.Range(0, count).Where(kill => kill % lanes.Count == lane);
            foreach (var report in round.PlayLane(lane, lanes[lane], kills))
                reports.Add(report);
        });
        // The bag holds reports in no set order, so they are sorted by number before printing.
        return Summarise([.. reports.OrderBy(report => report.Number)], root, hasWindow, seed);
    }

    private static bool HasXvfb() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, "Xvfb")));

    /// <summary>A level played without a window, for the window to play again.</summary>
    private static string RecordTour(string root, int seed)
    {
        var file = Path.Combine(root, "tour.json");
        using var tour = new Tour(new LaunchOptions { Seed = seed }, TourLevel - 1);
        tour.VisitMap();
        tour.PlayLevel(TourLevel);
        tour.Save(file);
        return file;
    }

    /// <summary>
    /// Counts faults rather than faulty kills, as one kill can have several. A single fault keeps
    /// the whole root, with the saves and scripts needed to look into it; otherwise it is deleted,
    /// recorded level included.
    /// </summary>
    private static bool Summarise(List<KillReport> reports, string root, bool hasWindow, int seed)
    {
        foreach (var report in reports)
        {
            foreach (var fault in report.Faults)
            {
                Console.WriteLine($"Kill {report.Number} ({report.Kind.Describe()} after {report.Seconds} s, game seed {report.Seed}, "
                    + $"in {report.Folder}): {fault}");
            }
        }
        var faults = reports.Sum(report => report.Faults.Count);
        var kinds = reports.GroupBy(report => report.Kind).Select(kind => $"{kind.Count()} {kind.Key.Describe()}");
        Console.WriteLine($"Seed {seed}: {string.Join(", ", kinds)}");
        Console.WriteLine($"{reports.Count(report => report.Unfinished > 0)} kills left a purchase unfinished, "
            + $"{reports.Sum(report => report.Unfinished)} purchases in all, for the next start to grant");
        if (faults == 0)
            Directory.Delete(root, recursive: true);
        else
            Console.WriteLine($"The folders are kept in {root}");
        var window = hasWindow
            ? $"{reports.Count(report => report.Kind == KillKind.Window)} of the real window"
            : "none of the real window, for want of a display, Xvfb or a published game";
        Console.WriteLine($"{reports.Count} kills ({window}), {faults} faults");
        return faults == 0;
    }
}
