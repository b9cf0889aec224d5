using System.Runtime.InteropServices;

namespace Marzelle.Desktop;

/// <summary>Makes the GNU C library give memory back. Left alone, it keeps every bitmap that a thread has freed for that thread.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    public static void Tune()
    {
        var set = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (set == null)
            return;
        set(MapThreshold, 256 << 10);
        set(TrimThreshold, 32 << 20);
        set(MostArenas, 2);
    }

    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static nint Function(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
