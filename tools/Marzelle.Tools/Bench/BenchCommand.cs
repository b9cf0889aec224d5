using System.CommandLine;
using System.Text.Json;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class BenchCommand
{
    public static Command Create()
    {
        var growth = new Option<int>("--growth") { HelpName = "LEVELS", Description = "Measures only memory, over so many levels" };
        var command = new Command("bench", "Measures speed and memory, in a real window where that matters") { growth };
        command.SetAction(parsed =>
        {
            var scratch = Directory.CreateTempSubdirectory("marzelle-bench-");
            try
            {
                Console.WriteLine(JsonSerializer.Serialize(Measure(LaunchOptions.From(parsed), scratch.FullName, parsed.GetValue(growth))));
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        });
        return command;
    }

    private static Dictionary<string, double> Measure(LaunchOptions asked, string scratch, int growthLevels)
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
            bench.MeasureStart();
            bench.MeasureFrames();
            bench.MeasureStillBoard();
            bench.MeasureSimulation();
        }
        return bench.Figures;
    }
}
