/*
 * Lets the bot play the chosen levels in parallel, then writes optional JSON and SVG results and a
 * summary. Batch.Run calls Play once for each level; Play sends its attempts to the shared workers
 * and gathers the outcomes in a LevelReport. The reports come back in level order, which the plot
 * needs. Summarise prints the failures and totals and decides the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class PlaytestCommand
{
    public static Command Create()
    {
        var tries = Batch.CountOption("--tries", "Games for each level and variant", usually: 1);
        var untilWin = new Option<bool>("--until-win") { Description = "Leaves a level at its first win" };
        var json = new Option<FileInfo>("--json") { HelpName = "FILE", Description = "Writes the result of each level" };
        var plot = new Option<FileInfo>("--plot") { HelpName = "FILE", Description = "Draws the win rates as an SVG picture" };
        var left = new Option<double?>("--left")
        {
            HelpName = "SHARE",
            Description = "Ends each win with at most this share of the moves left, as a slower player would (0.33 for a third)",
        };
        // Without the option the value is null, which matches neither bound and so passes.
        left.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<double?>() is < 0 or > 1)
                result.AddError("--left must be a share from 0 to 1.");
        });
        var command = new Command("playtest", "Lets the bot play levels on all cores; each try takes the next seed")
        {
            Batch.LevelsOption, tries, untilWin, json, plot, left, Workers.JobsOption,
        };
        command.SetAction(parsed =>
        {
            var options = LaunchOptions.From(parsed);
            // Every level and variant gets the same seeds: seed 7 with 3 tries gives 7, 8 and 9.
            // Past the largest int the seeds wrap round instead of throwing.
            var seeds = Enumerable.Range(0, parsed.GetValue(tries)).Select(i => unchecked((options.Seed ?? 1) + i)).ToList();

            // Opened first, so that a bad path does not waste a long run.
            using var jsonFile = CreateFile(parsed.GetValue(json));
            using var plotFile = CreateFile(parsed.GetValue(plot));
            using var workers = new Workers(options, parsed.GetValue(Workers.JobsOption));
            var watch = Stopwatch.StartNew();
            var levels = Batch.Levels(parsed);
            var (leftShare, oneWin) = (parsed.GetValue(left), parsed.GetValue(untilWin));
            var reports = Batch.Run("Playing", levels, workers, level => Play(workers, level, seeds, oneWin, leftShare));
            // One report to a line inside the array. The file is null when the option was not
            // given, and nothing is written.
            jsonFile?.WriteLine($"[\n{string.Join(",\n", reports.Select(ToJson))}\n]");
            plotFile?.WriteLine(new CurvePlot(reports).Draw());
            return Summarise(reports, watch.Elapsed) ? 0 : 1;
        });
        return command;
    }

    private static string ToJson(LevelReport report) => JsonSerializer.Serialize(report, JsonSerializerOptions.Web);

    /// <summary>
    /// Creates missing folders and empties an existing file at once, before any level is played.
    /// </summary>
    private static StreamWriter? CreateFile(FileInfo? file)
    {
        try
        {
            file?.Directory?.Create();
            return file?.CreateText();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Cannot write {file}: {failure.Message}");
        }
    }

    private static async Task<LevelReport> Play(Workers workers, int level, List<int> seeds, bool untilWin, double? leftShare)
    {
        var games = new List<(Attempt Attempt, Outcome Outcome)>();
        foreach (var variant in Attempt.VariantsOf(level))
        {
            var attempts = seeds.Select(seed => new Attempt(level, variant, seed) { LeftShare = leftShare });
            // With untilWin a round is one game, so each waits for the last one's result;
            // otherwise all seeds form one round and are played at the same time.
            foreach (var round in attempts.Chunk(untilWin ? 1 : seeds.Count))
            {
                // WhenAll returns outcomes in the order of its tasks, whichever ends first, so Zip
                // pairs each with its own attempt.
                games.AddRange(round.Zip(await Task.WhenAll(round.Select(workers.Play))));
                // This leaves only the current variant, and the next is still played. With
                // untilWin and a win on the third seed, three games are recorded for the variant.
                if (games[^1].Outcome.Ending == Ending.Won)
                    break;
            }
        }
        return new LevelReport(level, games);
    }

    /// <returns>Whether all is well.</returns>
    private static bool Summarise(LevelReport[] reports, TimeSpan took)
    {
        foreach (var failure in reports.SelectMany(report => report.Failures()))
            Console.WriteLine(failure);
        var won = reports.Count(report => report.IsWon);
        var (stuck, errors) = (reports.Sum(report => report.Stuck), reports.Sum(report => report.Errors));
        // The cast to long keeps the sum of seconds from overflowing, which would throw.
        Console.WriteLine($"{reports.Sum(report => report.Wins)} of {reports.Sum(report => report.Tries)} games won: "
            + $"{reports.Sum(report => (long)report.Seconds)} s of play in {took.TotalSeconds:0.0} s");
        Console.WriteLine($"{won} of {reports.Length} levels won, {stuck} stuck, {errors} errors");
        // Lost games alone do not fail the run, as long as every variant of each level was won at
        // least once; a single stuck game or error does.
        return won == reports.Length && stuck + errors == 0;
    }
}
