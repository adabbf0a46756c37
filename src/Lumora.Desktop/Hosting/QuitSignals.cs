using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Turns the signals that would kill the process into a request, so that the game saves on its way out. Once the game has
/// closed, what is left is the native teardown of the window and the sound, which has been seen to hang in a graphics
/// driver: from then on a signal ends the process at once, and so does the teardown running past its time.
/// </summary>
internal sealed partial class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private readonly Action _leave;
    private Timer? _deadline;
    private volatile bool _received;
    private volatile bool _isClosing;

    /// <param name="leave">Ends the process; by default at once, with nothing more run, since the game has saved.</param>
    public QuitSignals(Action? leave = null)
    {
        _leave = leave ?? LeaveNow;
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool Received => _received;

    /// <summary>The game has closed: the process ends within the time, whatever the teardown does meanwhile.</summary>
    public void Closing(TimeSpan time)
    {
        _isClosing = true;
        _deadline = new Timer(_ => Leave("did not finish"), null, time, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        _deadline?.Dispose();
        Array.ForEach(_registrations, registration => registration.Dispose());
    }

    internal void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _received = true;
        if (_isClosing)
            Leave($"was cut short by {context.Signal}");
    }

    private void Leave(string how)
    {
        Log.Warning($"Closing the window {how}; the process ends here.");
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
