using Marzelle.Game.Core;

namespace Marzelle.Tools;

public enum Verdict
{
    /// <summary>It played, and logged no error.</summary>
    Played,

    /// <summary>It played and logged no error, but the pilot got no further: a broken level is refused, and asked for again.</summary>
    Stuck,

    /// <summary>It ended waiting for a level to load: a level that cannot be had must lead back to the map.</summary>
    StuckLoading,

    /// <summary>It would not start, and said which file was at fault and why.</summary>
    Refused,

    /// <summary>It would not start, and did not name the file.</summary>
    RefusedUnnamed,
    Crashed,
    Hung,
    ErrorAtUse,
}

/// <summary>How a game met a mutation, and what the save and the next start on the shipped inputs made of it.</summary>
public sealed record MutationOutcome(Verdict Verdict, string Detail, List<string> SaveFaults)
{
    /// <summary>The prefix with which a refusal to start is printed.</summary>
    private const string Refusal = "marzelle: ";

    private const int RefusedExitCode = 2;

    public bool IsFault => Verdict is not (Verdict.Played or Verdict.Stuck or Verdict.Refused) || SaveFaults.Count > 0;

    /// <summary>Judges how a soak that met the mutation ended.</summary>
    /// <param name="fileName">What a refusal has to name.</param>
    public static (Verdict, string) Judge(ChildEnd end, string fileName)
    {
        var failures = end.Output.Split('\n').Where(line => line.Contains(" fails at step ", StringComparison.Ordinal)).ToList();
        var refusal = end.Errors.Split('\n').LastOrDefault(line => line.StartsWith(Refusal, StringComparison.Ordinal));
        if (end.HasHung)
            return (Verdict.Hung, end.Tail());
        if (end.HasCrashed)
            return (Verdict.Crashed, end.Tail(6));
        if (end.ExitCode == RefusedExitCode && refusal != null)
            return (refusal.Contains(fileName, StringComparison.Ordinal) ? Verdict.Refused : Verdict.RefusedUnnamed, refusal.Trim());
        if (end.ExitCode == 0)
            return (Verdict.Played, "");
        if (failures.Count > 0 && failures.All(line => line.Contains(": Stuck: ", StringComparison.Ordinal)))
            return (failures.Any(IsLoading) ? Verdict.StuckLoading : Verdict.Stuck, failures[0].Trim());
        var error = failures.FirstOrDefault(line => !line.Contains(": Stuck: ", StringComparison.Ordinal));
        return (Verdict.ErrorAtUse, error?.Trim() ?? end.Tail());
    }

    /// <summary>Whether the last state that a stuck game's line gives stands in the loading scene.</summary>
    private static bool IsLoading(string failure)
    {
        const string Scene = "\"scene\":\"";
        var last = failure.LastIndexOf(Scene, StringComparison.Ordinal);
        return last >= 0 && failure.AsSpan(last + Scene.Length).StartsWith($"{SceneManager.LoadingSceneName}\"", StringComparison.Ordinal);
    }
}
