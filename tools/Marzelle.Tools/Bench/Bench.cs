using System.Diagnostics;
using Marzelle.Game.Core;
using Marzelle.Host;
using Spectre.Console;

namespace Marzelle.Tools;

/// <summary>The measurements behind ./dev bench. Each adds its figures, and prints what lies behind them to standard error.</summary>
internal sealed class Bench
{
    private const int Starts = 5;
    private const int StepsPerHurriedFrame = 120;
    private const double FrameBudgetMs = 1000.0 / Clock.StepsPerSecond;

    private static readonly IAnsiConsole Details =
        AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });

    private const float QuietSeconds = 20;

    /// <summary>How long a quiet screen stands before it is measured: the pictures are still being made for the window.</summary>
    private const float SettlingSeconds = 5;

    private Dictionary<string, object> figures;

    /// <summary>The figures of every path, each under its name, and those that do not depend on the path.</summary>
    public Dictionary<string, object> Figures { get; } = [];

    private readonly LaunchOptions options;
    private readonly MeasuredWindow window;

    public Bench(LaunchOptions options, MeasuredWindow window)
    {
        (this.options, this.window) = (options, window);
        figures = Figures;
    }

    /// <summary>The drawing path that the measurements after this are made on, and filed under; null for the game's own choice.</summary>
    public string? Path
    {
        get => window.Drawing;
        set
        {
            window.Drawing = value;
            if (value != null && !Figures.ContainsKey(value))
                Figures[value] = new Dictionary<string, object>();
            figures = value == null ? Figures : (Dictionary<string, object>)Figures[value];
        }
    }

    /// <summary>The very first run, which has to rasterise every picture. It leaves them in the cache for the runs after it.</summary>
    public void MeasureFirstRun()
    {
        // A virtual display sets itself up for its first window, as a desktop did long before the game was installed.
        window.EmptyStartMs();
        using var tour = new Tour(options, StormLevel.Number - 1);
        tour.Linger("title", 3);
        tour.VisitMap();
        tour.FlingMap(1, 5);
        tour.Linger("map", 10);
        var (startMs, report) = tour.PlayIn(window);
        Add("first_run_start_ms", startMs);
        Add("first_run_scene_change_ms", SceneChangeMs(tour, report));
        Add("first_run_frame_ms_max", tour.Legs.Where(leg => leg.Name == Tour.Fling).SelectMany(leg => leg.FramesIn(report))
            .Max(frame => frame.TotalMs));
        Add("first_run_rss_mb", report.PeakMegabytes);
    }

    /// <summary>From starting the process to the first frame. The two kinds take turns, so that both meet the same load.</summary>
    public void MeasureStart()
    {
        using var tour = new Tour(options, StormLevel.Number - 1);
        var starts = Enumerable.Range(0, Starts).Select(_ => (Empty: window.EmptyStartMs(), Title: tour.PlayIn(window).StartMs)).ToList();
        Add("empty_start_ms", Percentile(starts.Select(start => start.Empty), 50));
        Add("start_ms", Percentile(starts.Select(start => start.Title), 50));
    }

    /// <summary>One cold process, in which every picture, sound and method is used for the first time.</summary>
    public void MeasureFrames()
    {
        using var tour = new Tour(options, StormLevel.Number - 1);
        tour.Linger("title", 3);
        tour.VisitMap();
        tour.FlingMap(-1, 2);
        tour.FlingMap(1, 5);
        tour.PlayLevel(StormLevel.Number);
        tour.VisitMap();
        var report = tour.PlayIn(window).Report;
        var busy = tour.Legs.Where(leg => leg.Name is Tour.Fling or Tour.Cascades or Tour.Bonus)
            .SelectMany(leg => leg.FramesIn(report)).ToList();
        Add("frame_ms_p50", Percentile(busy.Select(frame => frame.TotalMs), 50));
        Add("frame_ms_p99", Percentile(busy.Select(frame => frame.TotalMs), 99));
        Add("frame_ms_max", busy.Max(frame => frame.TotalMs));
        Add("step_ms_mean", busy.Average(frame => frame.StepMs));
        Add("scene_change_ms", SceneChangeMs(tour, report));
        Add("processor_ms_per_frame", report.ProcessorSeconds * 1000 / report.Frames.Count);
        Add("rss_mb", report.PeakMegabytes);
        Show(tour.Legs.Select(leg => (leg.Name, leg.FramesIn(report).ToList())));
    }

    /// <summary>
    /// The share of one core that the game takes while nothing is done: on a new player's welcome, and on a board that nobody
    /// touches. Hints come as they do for a player.
    /// </summary>
    public void MeasureQuiet()
    {
        using (var welcome = Tour.OfNewPlayer(options))
        {
            welcome.Linger("title", SettlingSeconds);
            welcome.Linger("welcome", QuietSeconds);
            AddShare("welcome_cores", welcome, "welcome");
        }
        using var board = new Tour(options, StormLevel.Number - 1);
        board.RestOnLevel(StormLevel.Number, SettlingSeconds + QuietSeconds);
        AddShare("board_at_rest_cores", board, Tour.AtRest, SettlingSeconds);
    }

    /// <summary>What a step allocates on a board that nobody touches. Hints are switched off, because they are not still.</summary>
    public void MeasureStillBoard()
    {
        const int steps = 10 * Clock.StepsPerSecond;
        using var game = new Driver(options);
        game.WithConsent();
        game.Level(StormLevel.Number);
        DataManager.Instance.bRemindSwitch = false;
        game.UntilReady();
        game.Step(steps);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(steps);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Add("idle_alloc_bytes", bytes / (double)steps);
    }

    /// <summary>Game seconds a second, for the bot's games all along the campaign, after a round that warms the process up.</summary>
    public void MeasureSimulation()
    {
        PlayRound();
        var clock = Stopwatch.StartNew();
        Add("sim_speed", PlayRound() / clock.Elapsed.TotalSeconds);

        double PlayRound() => Spread(20).Select(level => new Attempt(level, 1, options.Seed!.Value).Play(options))
            .Sum(outcome => outcome.Fault == null ? outcome.Seconds : throw new DriveException(outcome.Fault));
    }

    /// <summary>Memory in the second and the last quarter of a long, hurried game, with the map scrolled between levels.</summary>
    public void MeasureGrowth(int levels)
    {
        const int levelsBetweenMaps = 10, flingsFromEndToEnd = 70;
        using var tour = new Tour(options, DataManager.iLevelMax, StepsPerHurriedFrame);
        foreach (var stretch in Spread(levels).Chunk(levelsBetweenMaps))
        {
            tour.VisitMap();
            tour.FlingMap(-1, flingsFromEndToEnd);
            foreach (var level in stretch)
                tour.PlayLevel(level);
        }
        var report = tour.PlayIn(window).Report;
        var quarters = report.Frames.Chunk(report.Frames.Count / 4 + 1).Select(frames => frames.ToList()).ToList();
        Add("rss_mb", report.PeakMegabytes);
        Add("rss_growth_mb", quarters[^1].Average(frame => frame.Megabytes) - quarters[1].Average(frame => frame.Megabytes));
        Show(quarters.Select((frames, i) => ($"quarter {i + 1}", frames)));
    }

    /// <summary>Processor time over the time that passed, from the leg's frames after the first so many seconds of it.</summary>
    private void AddShare(string name, Tour tour, string leg, float after = 0)
    {
        var report = tour.PlayIn(window).Report;
        var frames = tour.Legs.Single(each => each.Name == leg).FramesIn(report).ToList();
        frames = [.. frames.Where(frame => frame.Seconds >= frames[0].Seconds + after)];
        Add(name, (frames[^1].ProcessorMs - frames[0].ProcessorMs) / 1000 / (frames[^1].Seconds - frames[0].Seconds));
    }

    /// <summary>The most that the frames of one change of scene ran over their time, all together.</summary>
    private static double SceneChangeMs(Tour tour, ReplayReport report) => tour.Legs.Where(leg => leg.Name == Tour.SceneChange)
        .Max(leg => leg.FramesIn(report).Sum(frame => Math.Max(0, frame.TotalMs - FrameBudgetMs)));

    private static IEnumerable<int> Spread(int levels) => Enumerable.Range(0, levels).Select(i => 1 + i * DataManager.iLevelMax / levels);

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    private static void Show(IEnumerable<(string Name, List<FrameCost> Frames)> rows)
    {
        var table = new Table().AddColumns("", "frames", "p50 ms", "p99 ms", "max ms", "max step", "MB");
        foreach (var (name, frames) in rows.Where(row => row.Frames.Count > 0))
        {
            var times = frames.Select(frame => frame.TotalMs).ToList();
            table.AddRow(
                name, $"{frames.Count}", $"{Percentile(times, 50):F1}", $"{Percentile(times, 99):F1}", $"{times.Max():F1}",
                $"{frames.Max(frame => frame.StepMs):F1}", $"{frames.Average(frame => frame.Megabytes):F0}");
        }
        Details.Write(table);
    }

    private void Add(string name, double value) => figures[name] = Math.Round(value, 3);
}
