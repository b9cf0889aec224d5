/*
 * Runs Xvfb where no display is named, and holds the name that a window's process needs to find
 * it. The constructor returns only once the server has reported its number, and Dispose ends the
 * server.
 */
using System.ComponentModel;
using System.Diagnostics;
using Marzelle.Host;

namespace Marzelle.Tools;

/// <summary>An X server without a monitor.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free number and writes it to standard output. With
        // -noreset it carries on when its last client closes, ready for the next run.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1400x24", "-nolisten", "tcp", "-noreset"];
        try
        {
            var launch = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            server = Process.Start(launch)!;
        }
        catch (Win32Exception exception)
        {
            throw new StartException("There is no display, and Xvfb is not installed.", exception);
        }
        // It complains of every display number that is taken.
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Null where there is a display already.</summary>
    public static VirtualDisplay? StartIfNeeded() => Displays.NoneIsNamed ? new VirtualDisplay() : null;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
