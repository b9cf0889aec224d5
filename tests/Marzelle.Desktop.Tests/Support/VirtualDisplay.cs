using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Marzelle.Desktop.Tests;

/// <summary>An Xvfb server exactly the size of the game's screen, with a mouse and a keyboard.</summary>
internal sealed class VirtualDisplay
{
    // Each server starts when it is first asked for, so that a run of only some of the tests starts no other.
    private static readonly Lazy<VirtualDisplay> PlayedDisplay = new(() => new()), StartedDisplay = new(() => new());

    // Xvfb ends by itself when the shell's standard input closes, however the tests end.
    private readonly Process server =
        Shell.Start("sh", ["-c", $"Xvfb -displayfd 1 -noreset -screen 0 {Screen.Width}x{Screen.Height}x24 2>/dev/null & read _; kill $!"]);

    private VirtualDisplay() => Name = ":" + server.StandardOutput.ReadLine();

    /// <summary>
    /// The display of the window that is played inside the tests' process. Nothing else opens a window on it, for a window over
    /// the played one would take its clicks.
    /// </summary>
    public static VirtualDisplay Played => PlayedDisplay.Value;

    /// <summary>The display of the games that the tests start in processes of their own, beside the window that is played.</summary>
    public static VirtualDisplay Started => StartedDisplay.Value;

    public string Name { get; }

    /// <summary>Makes it the display of this process. The window library reads the C environment, which .NET does not write.</summary>
    public void Adopt()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        Assert.Equal(0, setenv("DISPLAY", Name, 1));
        Assert.Equal(0, setenv("ALSOFT_DRIVERS", "null", 1));
    }

    public void Click(Vector2 point, int times = 1) => Send($"mousemove {Place(point)} click --repeat {times} --delay 1 1");

    public void Drag(Vector2 from, Vector2 to) => Send($"mousemove {Place(from)} mousedown 1 mousemove {Place(to)} mouseup 1");

    /// <summary>Turns the wheel over the middle of the screen; positive is away from the user.</summary>
    public void Wheel(int notches) =>
        Send($"mousemove {Place(Screen.Centre)} click --repeat {Math.Abs(notches)} --delay 30 {(notches > 0 ? 4 : 5)}");

    public void Send(string command)
    {
        using var xdotool = Shell.Start("xdotool", command.Split(' '), ("DISPLAY", Name));
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, xdotool.StandardError.ReadToEnd());
    }

    private static string Place(Vector2 point) => $"{point.X:0} {Screen.Height - point.Y:0}";

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
