using System.Diagnostics;
using Wordhouse.Platform;

namespace Wordhouse.Desktop;

/// <summary>
/// Hands a web address to the desktop's own opener as one argument, never through a shell, so that nothing
/// in the address can be read as a command. Failures are logged, never thrown.
/// </summary>
public sealed class DesktopWebOpener(Action<string> log) : IWebOpener
{
    public void Open(Uri address)
    {
        var start = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            if (process is null) log($"could not open {address.AbsoluteUri}: {start.FileName} did not start");
        }
        catch (Exception e)
        {
            // Whatever the opener does wrong, the game goes on.
            log($"could not open {address.AbsoluteUri}: {e.Message}");
        }
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
