/*
 * Hands an address to the desktop's own opener, without waiting for a browser to show. An opener
 * that cannot be started leaves a warning in the log, and the caller goes on.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ostrova;

/// <summary>Shows a web address in the browser that the desktop is set to use.</summary>
static class SystemBrowser
{
    public static void Open(Uri address)
    {
        // Windows opens an address only through the shell; the other systems have a command that
        // takes it as an argument.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open")
            {
                ArgumentList = { address.AbsoluteUri },
            };
        try
        {
            using var opener = Process.Start(start);
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started for {address}: {exception.Message}");
        }
    }
}
