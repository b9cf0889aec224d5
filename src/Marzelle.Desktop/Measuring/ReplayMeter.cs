using System.Diagnostics;
using System.Text.Json;
using Marzelle.Game.Board;
using Marzelle.Host;

namespace Marzelle.Desktop;

/// <summary>Plays a recorded game in the window, times every frame, and prints the figures at the end.</summary>
internal sealed class ReplayMeter(string replayFile)
{
    private const double Megabyte = 1 << 20;
    private const int FramesBetweenMemoryReadings = 30;

    private readonly Task<Replay> loading = Task.Run(() => Replay.Load(replayFile));
    private readonly List<FrameCost> frames = [];
    private double megabytes;
    private long firstFrame;

    public Replay Replay => loading.Result;

    /// <summary>
    /// A slow frame is not made up for by skipping the next, so that every one is measured; unless the replay keeps time, when the
    /// steps that are due are taken and a late frame goes undrawn.
    /// </summary>
    public void Frame(Stage stage, Action draw, int stepsDue)
    {
        var start = Stopwatch.GetTimestamp();
        if (frames.Count == 0)
            firstFrame = start;
        var steps = Replay.KeepsTime ? stepsDue : Replay.StepsPerFrame;
        for (var i = 0; i < steps && Clock.Step < Replay.Steps; i++)
        {
            Replay.Feed(stage);
            stage.Step();
        }
        var stepping = Stopwatch.GetElapsedTime(start);
        if (!Replay.KeepsTime || stepsDue == 1 || frames.Count == 0)
            draw();
        var total = Stopwatch.GetElapsedTime(start);
        if (frames.Count == 0)
            Console.WriteLine(ReplayReport.FirstFrameShown);
        if (frames.Count % FramesBetweenMemoryReadings == 0)
            megabytes = Environment.WorkingSet / Megabyte;
        var (at, processor) = (Stopwatch.GetElapsedTime(firstFrame, start), Environment.CpuUsage.TotalTime);
        frames.Add(new FrameCost(
            Clock.Step, stepping.TotalMilliseconds, total.TotalMilliseconds, megabytes, at.TotalSeconds, processor.TotalMilliseconds));
        stage.QuitRequested |= Clock.Step >= Replay.Steps;
    }

    public void Report()
    {
        using var process = Process.GetCurrentProcess();
        var (peak, seconds) = (process.PeakWorkingSet64 / Megabyte, process.TotalProcessorTime.TotalSeconds);
        var report = new ReplayReport(frames, LevelManager.LevelScore, Log.Errors.Count, peak, seconds);
        Console.WriteLine(JsonSerializer.Serialize(report));
    }
}
