using Serilog;
using Serilog.Events;
using Log = Marzelle.Engine.Log;

namespace Marzelle.Desktop;

/// <summary>Writes the game's log to rolling files in the data folder, and its errors to standard error as well.</summary>
internal static class LogFile
{
    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 5;

    public static void Open(string dataFolder)
    {
        var logger = Task.Run(() => new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(dataFolder, "logs", "marzelle.log"),
                fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept, shared: true)
            .CreateLogger());
        Log.Written += (level, message) =>
        {
            logger.Result.Write(Severity(level), "{Message:l}", message);
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
        };
    }

    private static LogEventLevel Severity(LogLevel level) =>
        level switch { LogLevel.Error => LogEventLevel.Error, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Information };
}
