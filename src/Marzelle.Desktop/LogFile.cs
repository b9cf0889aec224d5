using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Marzelle.Engine.Log;

namespace Marzelle.Desktop;

/// <summary>
/// Writes the game's log to rolling files in the data folder, and its errors to standard error as well. Until the start is accepted
/// the lines are kept in memory, so that a refused start leaves no folder behind.
/// </summary>
internal static class LogFile
{
    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 5;

    private static readonly Lock Gate = new();
    private static List<(LogEventLevel Level, string Message)>? waiting = [];
    private static Task<Logger>? logger;

    public static void Open()
    {
        Log.Written += (level, message) =>
        {
            lock (Gate)
            {
                if (logger == null)
                    waiting?.Add((Severity(level), message));
                else
                    logger.Result.Write(Severity(level), "{Message:l}", message);
            }
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
        };
    }

    /// <summary>The start goes ahead: the file is made, and what was said so far is written to it.</summary>
    public static void Accept(string dataFolder)
    {
        lock (Gate)
        {
            var kept = waiting ?? [];
            waiting = null;
            logger = Task.Run(() =>
            {
                var file = new LoggerConfiguration()
                    .WriteTo.File(
                        Path.Combine(dataFolder, "logs", "marzelle.log"),
                        fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept, shared: true)
                    .CreateLogger();
                foreach (var (level, message) in kept)
                    file.Write(level, "{Message:l}", message);
                return file;
            });
        }
    }

    private static LogEventLevel Severity(LogLevel level) =>
        level switch { LogLevel.Error => LogEventLevel.Error, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Information };
}
