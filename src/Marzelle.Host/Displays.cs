namespace Marzelle.Host;

public static class Displays
{
    /// <summary>On Linux, a window needs a display that the environment names.</summary>
    public static bool NoneIsNamed => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == "";
}
