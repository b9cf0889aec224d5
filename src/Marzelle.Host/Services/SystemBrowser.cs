/*
 * Opens a page in the system's browser and logs a warning if the launch fails.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Marzelle.Host;

internal static class SystemBrowser
{
    public static void Open(Uri page)
    {
        try
        {
            // Without the shell, the address would be taken for a program's file name.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could show {page}: {error.Message}");
        }
    }
}
