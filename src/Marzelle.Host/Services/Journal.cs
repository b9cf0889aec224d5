using System.Globalization;
using System.Text;

namespace Marzelle.Host;

/// <summary>
/// Where everything meant for an outside service ends up: one line each in a text file. When the file is full it becomes the
/// previous journal and a new one begins, so the two never hold more than twice the limit.
/// </summary>
public sealed class Journal(string path, TimeProvider clock, int maxBytes = Journal.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 1 << 20;

    private const int MaxTextLength = 4000;

    private readonly List<string> unwritten = [];
    private bool hasWarned;

    public string Path => path;

    public string PreviousPath => System.IO.Path.ChangeExtension(path, ".previous.log");

    /// <summary>Notes a call as <c>time service call(argument, ...)</c>.</summary>
    public void Write(string service, string call, params ReadOnlySpan<object?> arguments)
    {
        var text = string.Join(", ", arguments.ToArray().Select(Format));
        var oneLine = string.Concat(text.Take(MaxTextLength).Select(c => char.IsControl(c) ? ' ' : c));
        unwritten.Add(string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():yyyy-MM-ddTHH:mm:ssZ} {service} {call}({oneLine})"));
    }

    /// <summary>Appends what was noted since the last time. A journal that cannot be written loses its lines, and nothing else.</summary>
    public void Flush()
    {
        if (unwritten.Count == 0)
            return;
        try
        {
            AppendUnwritten();
        }
        // The last is how .NET reports a limit on the size of files.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            if (!hasWarned)
                Log.Warning($"The journal cannot be written: {error.Message}");
            hasWarned = true;
        }

        unwritten.Clear();
    }

    private void AppendUnwritten()
    {
        var file = Open();
        try
        {
            foreach (var bytes in unwritten.Select(line => Encoding.UTF8.GetBytes(line + '\n')))
            {
                if (file.Position + bytes.Length > maxBytes)
                {
                    file.Dispose();
                    File.Move(path, PreviousPath, overwrite: true);
                    file = Open();
                }

                file.Write(bytes);
            }
        }
        finally
        {
            file.Dispose();
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    private static string Format(object? argument) => argument switch
    {
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "",
    };
}
