/*
 * Answers from the real system, keeping the network state for a second and handing addresses to
 * the platform's own opener program.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Lumora.Engine;

/// <summary>The computer that the game really runs on.</summary>
public sealed class LocalMachine : IMachine
{
    private const int ReachabilityLifetimeMs = 1000;

    /// <summary>
    /// In TickCount64 milliseconds; starting at 0, it lets the first read through to the system.
    /// </summary>
    private long _askAgainAt;

    /// <summary>Listing the network interfaces is slow, and callers poll.</summary>
    public Reachability Reachability
    {
        get
        {
            if (Environment.TickCount64 < _askAgainAt)
                return field;

            _askAgainAt = Environment.TickCount64 + ReachabilityLifetimeMs;
            return field = NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
        }
    }

    public void OpenInBrowser(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler"])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        opener.ArgumentList.Add(address.AbsoluteUri);
        // Dispose frees only the handle, so the opener runs on; a missing one throws
        // Win32Exception, which Device.OpenAddress catches.
        Process.Start(opener)?.Dispose();
    }
}
