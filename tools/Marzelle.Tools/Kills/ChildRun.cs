using System.Diagnostics;
using System.Text;

namespace Marzelle.Tools;

/// <summary>How a game in a process of its own ended.</summary>
/// <param name="ExitCode">Null for a process that was killed, whether on purpose or because it hung.</param>
/// <param name="Ran">From the start to the end.</param>
public sealed record ChildEnd(int? ExitCode, bool HasHung, TimeSpan Ran, string Output, string Errors)
{
    /// <summary>On Linux, a process that a signal ended exits with 128 and the signal's number.</summary>
    private const int SignalBase = 128;

    /// <summary>An unhandled exception, or a signal that nobody sent on purpose.</summary>
    public bool HasCrashed => ExitCode >= SignalBase || Errors.Contains("Unhandled exception", StringComparison.Ordinal);

    /// <summary>The last lines of both outputs, for a report.</summary>
    public string Tail(int lines = 3) =>
        string.Join(" | ", (Output + "\n" + Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .TakeLast(lines));
}

/// <summary>Runs a game in a child process until it ends, hangs, or is killed at a chosen moment.</summary>
public static class ChildRun
{
    /// <param name="killAfter">Kills the game after so long, if it is still running.</param>
    /// <param name="killAt">Kills the game at once when it prints a line for which this is true.</param>
    public static ChildEnd Run(ProcessStartInfo start, TimeSpan limit, TimeSpan? killAfter = null, Func<string, bool>? killAt = null)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError, start.RedirectStandardInput) = (true, true, true);
        var (output, errors, killed) = (new StringBuilder(), new StringBuilder(), 0);
        using var child = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        child.OutputDataReceived += (_, line) =>
        {
            Append(output, line.Data);
            if (line.Data != null && killAt?.Invoke(line.Data) == true && Interlocked.Exchange(ref killed, 1) == 0)
                Kill(child);
        };
        child.ErrorDataReceived += (_, line) => Append(errors, line.Data);
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        child.StandardInput.Close();
        var wait = killAfter is { } moment && moment < limit ? moment : limit;
        if (!child.WaitForExit(wait) && Interlocked.Exchange(ref killed, 2) == 0)
            Kill(child);
        child.WaitForExit();
        var ran = clock.Elapsed;
        lock (output)
        {
            lock (errors)
            {
                var (exitCode, hung) = killed == 0 ? (child.ExitCode, false) : ((int?)null, killed == 2 && wait == limit);
                return new ChildEnd(exitCode, hung, ran, output.ToString(), errors.ToString());
            }
        }
    }

    /// <summary>With SIGKILL: the game has no chance to tidy up.</summary>
    private static void Kill(Process child)
    {
        try
        {
            child.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has ended already.
        }
    }

    private static void Append(StringBuilder text, string? line)
    {
        if (line == null)
            return;
        lock (text)
            text.AppendLine(line);
    }
}
