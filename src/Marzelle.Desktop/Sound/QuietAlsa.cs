using System.Runtime.InteropServices;

namespace Marzelle.Desktop;

/// <summary>
/// The sound library that the audio device is opened through on Linux prints its complaints about a missing sound card straight
/// to standard error, where they read like a crash. Its own hook for those complaints is given one that drops them: the game
/// says in its log that there is no audio device.
/// </summary>
internal static unsafe class QuietAlsa
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    private static bool applied;

    public static void Apply()
    {
        if (applied || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        // The library stays loaded, so the hook stays valid, for the life of the process.
        if (NativeLibrary.TryGetExport(library, SetHandler, out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
        applied = true;
    }

    // The hook is also handed the arguments of its format, which a hook that prints nothing need not read.
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
