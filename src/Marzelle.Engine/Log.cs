namespace Marzelle.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. Whoever runs the game decides where it is written.</summary>
public static class Log
{
    private const int ErrorsKept = 100;
    private static readonly Lock gate = new();
    private static List<string>? errors;

    [field: OutlivesStage("Whoever runs the game listens, for as long as the process lives.")]
    public static event Action<LogLevel, string>? Written;

    /// <summary>The first errors since the stage was made. Tests and tools fail on any.</summary>
    public static IReadOnlyList<string> Errors => (IReadOnlyList<string>?)errors ?? [];

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>Something outside the program was wrong, and the game coped.</summary>
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>The program or its assets are wrong.</summary>
    public static void Error(string message)
    {
        lock (gate)
        {
            errors ??= [];
            if (errors.Count < ErrorsKept)
                errors.Add(message);
        }
        Written?.Invoke(LogLevel.Error, message);
    }

    public static void Error(Exception exception, string prefix = "") => Error(prefix + exception);

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action? action, string prefix = "")
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception, prefix);
        }
    }

    public static void ForgetErrors() => errors = null;
}
