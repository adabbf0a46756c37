/*
 * Drives the quit handling by calling its signal handler directly, with an event set in place of
 * ending the process. A signal during play cancels the default action and starts a grace period;
 * once Closing is called, a signal ends the process at once, and so does the deadline if disposal
 * does not come first.
 */
using System.Runtime.InteropServices;

namespace Lumora.Desktop.Tests;

public sealed class QuitSignalsTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with the event unset.
    /// </summary>
    private readonly ManualResetEventSlim _left = new();

    [Fact]
    public void WhilePlayingASignalIsOnlyARequestToSaveAndQuit()
    {
        using var signals = new QuitSignals(_left.Set);
        var context = new PosixSignalContext(PosixSignal.SIGTERM);

        signals.OnSignal(context);

        Assert.True(context.Cancel);
        Assert.True(signals.Received);
        Assert.False(_left.IsSet);
    }

    [Fact]
    public void ARequestThatTheGameDoesNotActOnEndsTheProcessAfterItsGrace()
    {
        using var signals = new QuitSignals(_left.Set, grace: TimeSpan.FromMilliseconds(20));

        signals.OnSignal(new PosixSignalContext(PosixSignal.SIGTERM));

        Assert.True(_left.Wait(TimeSpan.FromSeconds(10)), "the grace to run out");
    }

    [Fact]
    public void OnceClosedASignalEndsTheProcessAtOnce()
    {
        using var signals = new QuitSignals(_left.Set);
        // An hour's deadline cannot run out here, so just the signal can set the event.
        signals.Closing(TimeSpan.FromHours(1));

        signals.OnSignal(new PosixSignalContext(PosixSignal.SIGTERM));

        Assert.True(_left.IsSet);
    }

    [Fact]
    public void ATeardownThatHangsEndsTheProcessAtItsDeadline()
    {
        using (var signals = new QuitSignals(_left.Set))
        {
            signals.Closing(TimeSpan.FromMilliseconds(20));
            Assert.True(_left.Wait(TimeSpan.FromSeconds(10)), "the deadline to end the process");
        }

        using var finished = new QuitSignals(_left.Set);
        // The first half left the event set, which would fail the last check.
        _left.Reset();
        finished.Closing(TimeSpan.FromMilliseconds(20));
        finished.Dispose();
        // Waits ten times the deadline, so a timer that outlived disposal would show.
        Assert.False(_left.Wait(TimeSpan.FromMilliseconds(200)), "a teardown that finished to be left alone");
    }
}
