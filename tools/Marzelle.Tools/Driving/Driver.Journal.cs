namespace Marzelle.Tools;

public sealed partial class Driver
{
    /// <summary>The calls in the host's journal that begin so, without their times: "host upGoldData(false, 10, Power, 1)".</summary>
    public IReadOnlyList<string> Journal(string prefix = "")
    {
        Boot();
        var journal = GameRun.Journal!;
        journal.Flush();
        var calls = File.ReadLines(journal.Path).Select(line => line.Split(' ', 2)[1]);
        return [.. calls.Where(call => call.StartsWith(prefix, StringComparison.Ordinal))];
    }
}
