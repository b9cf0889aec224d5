/*
 * Holds the level list option, the count options and the parallel loop for commands that play many
 * levels. ParseLevels turns the text of the option into distinct levels in ascending order, and
 * Levels falls back to the full range when none were given. Run then applies an asynchronous job
 * to each item and blocks until all are done, returning the results in the order of the items.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Marzelle.Game.Core;
using Spectre.Console;

namespace Marzelle.Tools;

/// <summary>What the commands that play many levels share.</summary>
internal static class Batch
{
    public static Option<int[]> LevelsOption { get; } = new("--levels")
    {
        HelpName = "LIST",
        Description = "Levels and ranges, as in 1-30,45 (default: all)",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseLevels,
    };

    /// <summary>The levels asked for, or all. A default value would be printed in the help, all 850 of them.</summary>
    public static int[] Levels(ParseResult parsed) =>
        parsed.GetValue(LevelsOption) is { Length: > 0 } levels ? levels : [.. Enumerable.Range(1, DataManager.iLevelMax)];

    public static Option<int> CountOption(string name, string description, int usually)
    {
        var option = new Option<int>(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usually };
        option.Validators.Add(result =>
        {
            // Text that is not a number passes here and is left to the option's own conversion to
            // report.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                result.AddError($"{option.Name} must be at least 1.");
        });
        return option;
    }

    /// <summary>Works through the items, enough at a time to keep the workers busy, with a progress bar on a terminal.</summary>
    public static TResult[] Run<T, TResult>(string title, IReadOnlyList<T> items, Workers workers, Func<T, Task<TResult>> work)
    {
        var results = new TResult[items.Count];
        // The bar is drawn on standard error, so that stream decides whether there is one;
        // standard output stays free for results.
        var all = Console.IsErrorRedirected
            ? WorkThrough(null)
            : ProgressBar().StartAsync(bar => WorkThrough(bar.AddTask(title, maxValue: items.Count)));
        all.GetAwaiter().GetResult();
        return results;

        // Twice as many items as workers are in flight, so that a worker that finishes finds
        // another waiting. Each task writes only its own index, so the array needs no lock.
        Task WorkThrough(ProgressTask? bar) =>
            Parallel.ForAsync(0, items.Count, new ParallelOptions { MaxDegreeOfParallelism = 2 * workers.Count }, async (i, _) =>
            {
                results[i] = await work(items[i]);
                bar?.Increment(1);
            });
    }

    private static Progress ProgressBar() => AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) })
        .Progress()
        .AutoClear(true)
        .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn());

    private static int? LevelNumber(string text) =>
        int.TryParse(text, out var number) && number >= 1 && number <= DataManager.iLevelMax ? number : null;

    private static int[] ParseLevels(ArgumentResult argument)
    {
        var levels = new SortedSet<int>();
        foreach (var range in argument.Tokens[0].Value.Split(','))
        {
            // A single level such as 45 gives one part, which is then both first and last. "5-3"
            // and "1-2-3" are both refused.
            var ends = range.Split('-', 2);
            if (LevelNumber(ends[0]) is { } first && LevelNumber(ends[^1]) is { } last && first <= last)
                levels.UnionWith(Enumerable.Range(first, last - first + 1));
            else
                argument.AddError($"\"{range}\" is not a level or a range of levels from 1 to {DataManager.iLevelMax}.");
        }
        // "8,1-3,2" comes out as 1, 2, 3, 8; CurvePlot relies on this order.
        return [.. levels];
    }
}
