using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Threading.Channels;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>
/// Plays attempts side by side. A process holds one game, so each core gets a process, which reads a line of JSON for each
/// attempt and answers with another.
/// </summary>
internal sealed class Workers : IDisposable
{
    private const string CommandName = "playtest-worker";

    /// <summary>A game takes a fraction of a second, so a worker that is silent for this long has hung inside a step.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Channel<Process?> idle = Channel.CreateUnbounded<Process?>();
    private readonly LaunchOptions options;

    public Workers(LaunchOptions options, int count)
    {
        (this.options, Count) = (options, count);
        for (var i = 0; i < count; i++)
            idle.Writer.TryWrite(null);
    }

    public static Option<int> JobsOption { get; } = Batch.CountOption("--jobs", "How many games run at once", Environment.ProcessorCount);

    public int Count { get; }

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(parsed =>
        {
            while (Console.ReadLine() is { } line)
                Console.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Attempt>(line)!.Play(LaunchOptions.From(parsed))));
        });
        return command;
    }

    public async Task<Outcome> Play(Attempt attempt)
    {
        var worker = await idle.Reader.ReadAsync();
        try
        {
            worker ??= Start();
            await worker.StandardInput.WriteLineAsync(JsonSerializer.Serialize(attempt));
            var answer = await worker.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            return JsonSerializer.Deserialize<Outcome>(answer ?? throw new IOException("It has crashed."))!;
        }
        catch (Exception failure) when (failure is IOException or TimeoutException)
        {
            Stop(worker);
            worker = null;
            return new Outcome(Ending.Error, Fault: $"The game's process gave no answer. {failure.Message}");
        }
        finally
        {
            idle.Writer.TryWrite(worker);
        }
    }

    public void Dispose()
    {
        while (idle.Reader.TryRead(out var worker))
            Stop(worker);
    }

    private static void Stop(Process? worker)
    {
        worker?.Kill();
        worker?.Dispose();
    }

    private Process Start() =>
        Process.Start(ToolProcess.StartInfo([CommandName, .. ToolProcess.Arguments(options with { DataDir = null })]))!;
}
