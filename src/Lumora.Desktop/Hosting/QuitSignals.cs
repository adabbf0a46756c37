using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Turns the signals that would kill the process into a request, so that the game saves on its way out. A window can hang
/// in the display's calls, as it does while another program holds the display server to itself: so a request that the game
/// does not act on in time ends the process, once the game has closed a signal ends it at once, and so does the teardown of
/// the window and the sound running past its time.
/// </summary>
internal sealed partial class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private readonly Action _leave;
    private readonly TimeSpan _grace;
    private Timer? _deadline;
    private volatile bool _received;
    private volatile bool _isClosing;

    /// <param name="leave">Ends the process; by default at once, with nothing more run, since the game has saved.</param>
    /// <param name="grace">How long a request may wait for the game to act on it: far longer than saving and closing take.</param>
    public QuitSignals(Action? leave = null, TimeSpan? grace = null)
    {
        (_leave, _grace) = (leave ?? LeaveNow, grace ?? TimeSpan.FromSeconds(10));
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool Received => _received;

    /// <summary>The game has closed: the process ends within the time, whatever the teardown does meanwhile.</summary>
    public void Closing(TimeSpan time)
    {
        _isClosing = true;
        Arm(time, "Closing the window did not finish");
    }

    public void Dispose()
    {
        _deadline?.Dispose();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    internal void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (_isClosing)
            Leave($"{context.Signal} came while the window closed");
        else if (!_received)
            Arm(_grace, $"The game did not act on {context.Signal}");
        _received = true;
    }

    private void Arm(TimeSpan time, string why)
    {
        var deadline = new Timer(_ => Leave(why), null, time, Timeout.InfiniteTimeSpan);
        Interlocked.Exchange(ref _deadline, deadline)?.Dispose();
    }

    private void Leave(string why)
    {
        Log.Warning($"{why}; the process ends here.");
        _leave();
    }

    private static void LeaveNow()
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(0);
        else
            Exit(0);
    }

    // The C library's exit would run the very handlers that may be stuck.
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int status);
}
