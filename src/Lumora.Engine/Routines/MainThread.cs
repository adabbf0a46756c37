using System.Collections.Concurrent;

namespace Lumora.Engine;

/// <summary>Keeps tasks on the game's thread and on the game's clock. They go on at time scale 0.</summary>
public static class MainThread
{
    private static readonly PriorityQueue<TaskCompletionSource, (double Time, long Order)> Timers = new();
    private static Context _context = new();
    private static long _timerCount;

    // A new context, so that what an earlier run of the game left unfinished can never continue in this one.
    static MainThread() => Statics.OnReset(() =>
    {
        Timers.Clear();
        _context = new Context();
    });

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _context.ThreadId;

    public static Task NextFrame(CancellationToken cancellation = default) => Delay(TimeSpan.Zero, cancellation);

    /// <summary>Waits in real time, and at least until the next frame.</summary>
    public static Task Delay(TimeSpan time, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var timer = new TaskCompletionSource();
        var due = Time.ExactReal + Math.Max(time.TotalSeconds, Time.Step / 2) - Time.Tolerance;
        lock (Timers)
            Timers.Enqueue(timer, (due, _timerCount++));
        return cancellation.CanBeCanceled ? timer.Task.WaitAsync(cancellation) : timer.Task;
    }

    /// <summary>Runs the action in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs the work on another thread. Awaiting it comes back to the main thread.</summary>
    public static Task<T> RunOnWorker<T>(Func<T> work, CancellationToken cancellation = default) =>
        Outside(Task.Run(work, cancellation));

    /// <summary>
    /// Marks a task that waits for the world outside the game, such as a request. While one is open a game without a
    /// window keeps to real time, so that its delays and time-outs mean the same as with one.
    /// </summary>
    public static TTask Outside<TTask>(TTask task) where TTask : Task
    {
        var context = _context;
        Interlocked.Increment(ref context.OutsideTasks);
        task.ContinueWith(
            _ =>
            {
                Interlocked.Decrement(ref context.OutsideTasks);
                context.Signal.Set();
            },
            TaskScheduler.Default);
        return task;
    }

    /// <summary>Lets a task run on its own and logs its failure. Cancellation is no failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Makes awaits on the calling thread come back to the game loop.</summary>
    internal static void Install()
    {
        _context.ThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    internal static void RunContinuations()
    {
        for (var count = _context.Queue.Count; count > 0 && _context.Queue.TryDequeue(out var work); count--)
            Guard.Run(work.Callback.Invoke, work.State);

        while (TakeDueTimer() is { } timer)
            timer.SetResult();
    }

    internal static void WaitForOutsideTasks()
    {
        _context.Signal.Reset();
        if (Volatile.Read(ref _context.OutsideTasks) > 0 && _context.Queue.IsEmpty)
            _context.Signal.Wait(TimeSpan.FromSeconds(Time.Step));
    }

    private static TaskCompletionSource? TakeDueTimer()
    {
        lock (Timers)
            return Timers.TryPeek(out _, out var due) && due.Time <= Time.ExactReal ? Timers.Dequeue() : null;
    }

    private sealed class Context : SynchronizationContext
    {
        public readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Queue = [];
        public readonly ManualResetEventSlim Signal = new();
        public int ThreadId;
        public int OutsideTasks;

        public override void Post(SendOrPostCallback callback, object? state)
        {
            Queue.Enqueue((callback, state));
            Signal.Set();
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
