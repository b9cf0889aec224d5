using System.CommandLine;
using System.Text.Json;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class BenchCommand
{
    public static Command Create()
    {
        var growth = new Option<int>("--growth") { HelpName = "LEVELS", Description = "Measures only memory, over so many levels" };
        var path = new Option<string[]>("--path")
        {
            HelpName = "raster|gl",
            Description = "Measures the window drawing so, by the processor or on OpenGL; both unless told",
            DefaultValueFactory = _ => ["raster", "gl"],
            AllowMultipleArgumentsPerToken = true,
        };
        path.AcceptOnlyFromAmong("raster", "gl");
        var command = new Command("bench", "Measures speed and memory, in a real window where that matters") { growth, path };
        command.SetAction(parsed =>
        {
            var scratch = Directory.CreateTempSubdirectory("marzelle-bench-");
            try
            {
                var figures = Measure(LaunchOptions.From(parsed), scratch.FullName, parsed.GetValue(growth), parsed.GetValue(path)!);
                Console.WriteLine(JsonSerializer.Serialize(figures));
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        });
        return command;
    }

    private static Dictionary<string, object> Measure(LaunchOptions asked, string scratch, int growthLevels, string[] paths)
    {
        // A replay needs a fresh save and its own level, whatever was asked for.
        var options = asked with { DataDir = null, AssetsDir = scratch, Seed = asked.Seed ?? 1 };
        StormLevel.WriteTo(scratch);
        using var window = new MeasuredWindow(options, scratch);
        var bench = new Bench(options, window);
        bench.MeasureFirstRun();
        if (growthLevels > 0)
        {
            bench.MeasureGrowth(growthLevels);
        }
        else
        {
            // Path after path at each measurement, so that both meet much the same load of a shared machine.
            foreach (var measure in new Action[] { bench.MeasureStart, bench.MeasureFrames, bench.MeasureQuiet })
            {
                foreach (var path in paths.Distinct())
                {
                    Console.Error.WriteLine($"Drawing: {path}");
                    bench.Path = path;
                    measure();
                }
            }
            bench.Path = null;
            bench.MeasureStillBoard();
            bench.MeasureSimulation();

            // The first path's figures stand at the top as well, so that the line keeps the keys that it has always had.
            foreach (var (key, value) in (Dictionary<string, object>)bench.Figures[paths[0]])
                bench.Figures.TryAdd(key, value);
        }
        return bench.Figures;
    }
}
