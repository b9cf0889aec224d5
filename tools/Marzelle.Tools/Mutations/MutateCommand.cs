/*
 * Plays the game on many spoiled inputs, several at once, and reports how each one ended. Run
 * draws each mutation into its own folder under one temporary root, and Try plays it in child
 * processes: once on the spoiled input, then once on the shipped ones with the same save, which is
 * audited after both. Summarise runs only when all games are done, prints the findings and decides
 * the exit code. The parallel games share the answering server and the bag of results.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Marzelle.Host;

namespace Marzelle.Tools;

internal static class MutateCommand
{
    /// <summary>Long enough to reach a board and play on it, and a restart or two; the next start plays a minute more.</summary>
    private const string MutatedMinutes = "3", RestartMinutes = "1";

    /// <summary>A soak of a few minutes takes a second or two; one that has not ended after this long has hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>One that waits for a server in real time may spend much of its game time so.</summary>
    private static readonly TimeSpan PacedPatience = TimeSpan.FromMinutes(6);

    public static Command Create()
    {
        var count = Batch.CountOption("--count", "How many mutations are tried", usually: 200);
        var jobs = Batch.CountOption("--jobs", "How many games run at once", usually: 4);
        var description = "Starts the game on spoiled levels, tutorials, tables, settings and answers of the host, and checks each end";
        var command = new Command("mutate", description) { count, jobs };
        // Without a seed the run uses 1, so that plain runs draw the same mutations. The exit code
        // is 0 only when no mutation ended in a fault.
        command.SetAction(parsed => Run(LaunchOptions.From(parsed).Seed ?? 1, parsed.GetValue(count), parsed.GetValue(jobs)) ? 0 : 1);
        return command;
    }

    private static bool Run(int seed, int count, int jobs)
    {
        var root = Directory.CreateTempSubdirectory("marzelle-mutate-").FullName;
        using var server = new BrokenServer();
        var results = new ConcurrentBag<(Mutation Mutation, MutationOutcome Outcome)>();
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, number =>
        {
            // The draw depends on the seed and the number, not on which job gets there first, so a
            // mutation can be met again under the same number.
            var mutation = Mutation.Draw(number, seed, root, server);
            var outcome = Try(mutation);
            results.Add((mutation, outcome));
            // The folder of a fault or a stuck game stays, since the command printed to play it
            // again copies its starting data from there.
            if (!outcome.IsFault && outcome.Verdict != Verdict.Stuck)
                Directory.Delete(mutation.Folder, recursive: true);
        });
        // The bag has no order of its own, so sorting by number keeps the report the same however
        // the jobs interleave.
        return Summarise([.. results.OrderBy(result => result.Mutation.Number)], root, seed);
    }

    /// <summary>Starts the game on the mutation, then again on the shipped inputs, and checks the save after each.</summary>
    public static MutationOutcome Try(Mutation mutation)
    {
        var audit = new SaveAudit(mutation.Profile, starsFollowScores: false);
        audit.Check(ownOrders: mutation.HasOwnOrders);
        string[] spoiled = mutation.Assets is { } assets ? ["--assets", assets] : [];
        string[] paced = mutation.IsPaced ? ["--paced"] : [];
        var patience = mutation.IsPaced ? PacedPatience : Patience;
        // Settings is set by the time Draw returns, whatever the kind of mutation.
        var end = ChildRun.Run(Soak(mutation, MutatedMinutes, mutation.Settings!, [.. spoiled, .. paced]), patience);
        var (verdict, detail) = MutationOutcome.Judge(end, mutation.FileName);
        var faults = audit.Check(ownOrders: mutation.HasOwnOrders).Select(fault => $"after the mutated start, {fault}").ToList();

        // Empty members give the plain settings of the same edition. Together with leaving out the
        // assets option, this takes the spoiled input away while the data folder stays as the
        // first start left it.
        var shipped = Mutation.EditionFile(mutation.Folder, mutation.China, "");
        var restart = ChildRun.Run(Soak(mutation, RestartMinutes, shipped, []), Patience);
        // This is stricter than the first start: any exit code but 0 is a fault here, even from a
        // game that only got stuck.
        if (restart.ExitCode != 0)
            faults.Add($"the game did not start and play again on the shipped inputs: {restart.Tail()}");
        faults.AddRange(audit.Check(ownOrders: mutation.HasOwnOrders).Select(fault => $"after the next start, {fault}"));
        return new MutationOutcome(verdict, detail, faults);
    }

    private static System.Diagnostics.ProcessStartInfo Soak(Mutation mutation, string minutes, string settings, string[] more) =>
        ToolProcess.StartInfo(
            ["soak", "--minutes", minutes, "--data-dir", mutation.Data, "--settings", settings, .. more, "--seed", $"{mutation.Seed}"]);

    private static bool Summarise(List<(Mutation Mutation, MutationOutcome Outcome)> results, string root, int seed)
    {
        // Stuck games are listed although they are no fault by themselves.
        foreach (var (mutation, outcome) in results.Where(result => result.Outcome.IsFault || result.Outcome.Verdict == Verdict.Stuck))
        {
            var what = $"Mutation {mutation.Number} ({mutation}), game seed {mutation.Seed}";
            // A game that played is listed only for its save faults, so it has no verdict to
            // print.
            if (outcome.Verdict != Verdict.Played)
                Console.WriteLine($"{what}: {Describe(outcome.Verdict)}: {outcome.Detail}");
            foreach (var fault in outcome.SaveFaults)
                Console.WriteLine($"{what}: {fault}");
            if (outcome.IsFault)
                Console.WriteLine($"  Again: {mutation.Again(MutatedMinutes)}");
        }
        int Count(Verdict verdict) => results.Count(result => result.Outcome.Verdict == verdict);
        // This overlaps the verdicts: a game that played but damaged its save counts both as
        // played and as damaged.
        var damaged = results.Count(result => result.Outcome.SaveFaults.Count > 0);
        var faults = results.Count(result => result.Outcome.IsFault);
        var kinds = results.GroupBy(result => result.Mutation.Kind).OrderBy(kind => kind.Key)
            .Select(kind => $"{kind.Count()} {kind.Key}".ToLowerInvariant());
        Console.WriteLine($"Seed {seed}: {string.Join(", ", kinds)}");
        Console.WriteLine($"{Count(Verdict.Played)} played, {Count(Verdict.Stuck)} stuck where nothing could be played, "
            + $"{Count(Verdict.Refused)} refused at the start naming the file");
        // A stuck game with a damaged save is counted twice in this sum, which does not matter
        // because only zero or more is asked. At zero, each mutation's folder is already gone and
        // the root can follow.
        if (faults + Count(Verdict.Stuck) > 0)
            Console.WriteLine($"The folders of the faults and of the games that got stuck are kept in {root}");
        else
            Directory.Delete(root, recursive: true);
        // The pattern binds the count only when it is above zero: 2 adds ", 2 refusals that name
        // no file", and 0 adds nothing.
        var unnamed = Count(Verdict.RefusedUnnamed) is > 0 and var refusals ? $", {refusals} refusals that name no file" : "";
        Console.WriteLine($"{results.Count} mutations, {Count(Verdict.Crashed)} crashes, {Count(Verdict.Hung)} hangs, "
            + $"{Count(Verdict.StuckLoading)} left loading, {Count(Verdict.ErrorAtUse)} errors at use, {damaged} damaged saves{unnamed}");
        return faults == 0;
    }

    /// <summary>
    /// A refusal that named its file comes here only when the save has faults, and falls to the
    /// last arm as "refused".
    /// </summary>
    private static string Describe(Verdict verdict) => verdict switch
    {
        Verdict.Stuck => "stuck, which is no fault",
        Verdict.RefusedUnnamed => "refused to start without naming the file",
        Verdict.StuckLoading => "stuck in the loading scene, and never back on the map",
        Verdict.ErrorAtUse => "an error at use",
        _ => verdict.ToString().ToLowerInvariant(),
    };
}
