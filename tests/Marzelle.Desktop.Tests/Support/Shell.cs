using System.Diagnostics;

namespace Marzelle.Desktop.Tests;

internal static class Shell
{
    /// <summary>How long a test waits for what should take a moment, on however busy a machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Starts a program with its standard streams redirected. A null variable is taken out of its environment.</summary>
    public static Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Starts the game or the tools, as built beside the tests.</summary>
    public static Process StartOurs(string assembly, string[] arguments, params (string Name, string? Value)[] variables) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], variables);

    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
    }
}
