/*
 * Opens an absolute http or https address through the system's shell; other text, or a shell that
 * fails to start it, ends in a logged warning.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Deckhand.Desktop;

internal static class Browser
{
    /// <summary>Web addresses only: the shell would as gladly run a program.</summary>
    public static void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not a web address: {url}");
            return;
        }

        try
        {
            // Start may return no process at all, hence the question mark before Dispose.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser opened {url}: {exception.Message}");
        }
    }
}
