/*
 * Runs an iterator of waits one step at a time, on behalf of an owning component. Routines calls
 * ResumeIfDue in each matching pass; when the current wait is over, Step advances the iterator
 * until it yields a wait that Begin can record. Nested steps run in place of their parent, which
 * stays on a stack until they end. Stop, a failure or the last step ends the routine, and Unwind
 * then disposes whatever iterators remain.
 */
namespace Lumora.Engine;

/// <summary>A sequence of steps that runs across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IWaitable
{
    private readonly Component _owner;

    // The steps that run now, and those that wait for them to end: most routines never nest, and make no stack.
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _outer;
    private Wait _wait;
    private double _deadline;
    /// <summary>
    /// Holds a pass number or a frame number, depending on the kind of wait. The initial -1 makes
    /// the first step due at once.
    /// </summary>
    private long _waitingSince = -1;
    private bool _stepping;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        IsRunning = owner.CanRun;
        if (!IsRunning)
            return;

        (owner.RunningRoutines ??= []).Add(this);
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; }

    bool IWaitable.IsDone => !IsRunning;

    internal WaitKind WaitKind => _wait.Kind;

    public static implicit operator Wait(Routine? routine) => Wait.For(routine);

    /// <summary>A routine that stops itself still finishes its current step.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _owner.RunningRoutines!.Remove(this);
        // An iterator cannot be disposed while its MoveNext is running, so in mid-step this is
        // left to the end of ResumeIfDue.
        if (!_stepping)
            Unwind();
    }

    internal void ResumeIfDue()
    {
        _stepping = true;
        try
        {
            if (IsDue())
                Step();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {_owner} failed.", exception);
            Stop();
        }

        _stepping = false;
        if (!IsRunning)
            Unwind();
    }

    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.EndOfFrame or WaitKind.PhysicsStep => _waitingSince != Routines.Pass,
        _ when _waitingSince == Time.Frame => false,
        WaitKind.Seconds => Time.Exact >= _deadline,
        WaitKind.RealSeconds => Time.ExactReal >= _deadline,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Waitable => ((IWaitable)_wait.Subject!).IsDone,
        WaitKind.Task => ((Task)_wait.Subject!).IsCompleted,
        _ => true,
    };

    private void Step()
    {
        var justEntered = false;
        while (IsRunning && _steps is { } steps)
        {
            if (steps.MoveNext())
            {
                if (steps.Current is not { Kind: WaitKind.Nested, Subject: IEnumerable<Wait> nested })
                {
                    Begin(steps.Current);
                    return;
                }

                (_outer ??= new Stack<IEnumerator<Wait>>(2)).Push(steps);
                _steps = nested.GetEnumerator();
                justEntered = true;
                continue;
            }

            // The parent is restored before the disposal, so if that throws, Unwind still reaches
            // the outer iterators.
            _steps = _outer is { Count: > 0 } ? _outer.Pop() : null;
            steps.Dispose();
            if (_steps is null)
            {
                Stop();
            }
            else if (justEntered)
            {
                // Without this a loop around nested steps that have nothing to do would never give the frame back.
                Begin(Wait.Frame);
                return;
            }
        }
    }

    private void Begin(Wait wait)
    {
        _wait = wait;
        _waitingSince = wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep ? Routines.Pass : Time.Frame;
        _deadline = (wait.Kind == WaitKind.RealSeconds ? Time.ExactReal : Time.Exact) + wait.Duration - Time.Tolerance;
    }

    private void Unwind()
    {
        _wait = default;
        // Goes from the innermost iterator outwards, so finally blocks run in nesting order, and
        // one that throws does not keep the others from running.
        for (var steps = _steps; steps is not null; steps = _outer is { Count: > 0 } ? _outer.Pop() : null)
        {
            _steps = null;
            Guard.Run(static steps => steps.Dispose(), steps);
        }
    }
}
