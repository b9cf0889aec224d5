using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Marzelle.Engine;

/// <summary>
/// Reads the text of a file that a player may have put there. A link to a device would never end, and a named pipe would never
/// begin, so only an ordinary file is read, and only up to a size.
/// </summary>
public static class PlainFile
{
    /// <summary>As much as a downloaded level may hold; the largest text that comes with the game is a fiftieth of it.</summary>
    public const int MostBytes = 4 << 20;

    // Linux's flags for open(2). A named pipe opened without waiting can be told apart before anything is read from it.
    private const int ReadOnlyWithoutWaiting = 0x800, CloseOnExec = 0x80000;

    /// <exception cref="IOException">There is no such file, it cannot be read, or it is not an ordinary file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadText(string file)
    {
        using var stream = Open(file);
        if (!stream.CanSeek)
            throw new NotAPlainFileException(file, "it is not an ordinary file");
        var length = stream.Length;
        if (length > MostBytes)
            throw new NotAPlainFileException(file, $"it is larger than {MostBytes >> 20} MB");

        // A device says that it is empty, and then never stops giving.
        var bytes = new byte[length + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > length)
            throw new NotAPlainFileException(file, "it is not an ordinary file");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, read), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static FileStream Open(string file)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenRead(file);
        ArgumentException.ThrowIfNullOrEmpty(file);
        var descriptor = OpenDescriptor(file, ReadOnlyWithoutWaiting | CloseOnExec);

        // The usual way names what failed in the usual words.
        return descriptor < 0 ? File.OpenRead(file) : new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, 1);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}

/// <summary>A file that is a device, a pipe or too large to be read as a text.</summary>
public sealed class NotAPlainFileException(string file, string reason) : IOException($"{file}: {reason}")
{
    /// <summary>What is wrong, as a clause about the file: "it is not an ordinary file".</summary>
    public string Reason { get; } = reason;
}
