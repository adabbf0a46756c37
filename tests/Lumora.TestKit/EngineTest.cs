using System.Diagnostics;

namespace Lumora.TestKit;

/// <summary>
/// Runs each test in a fresh headless game with its own data folder, and fails it on any error it logs without
/// expecting to. Tests are synchronous: they drive the loop themselves, also for tasks (<see cref="Await(Task)"/>).
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly DateTime StartTime = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<LogEntry> _log = [];
    private readonly Action? _registerContent;

    protected EngineTest(Action? registerContent = null)
    {
        _registerContent = registerContent;
        Log.Sink = entry =>
        {
            lock (_log)
                _log.Add(entry);
        };

        // A test whose constructor failed was never disposed.
        GameLoop.Stop();
        Start(StartTime);
    }

    protected TempFolder DataFolder { get; } = new();

    protected HeadlessBackend Backend { get; } = new();

    protected SimulatedMachine Machine { get; } = new();

    protected IReadOnlyList<LogEntry> Logged => _log;

    public virtual void Dispose()
    {
        GameLoop.Stop();
        Log.Sink = null;
        DataFolder.Dispose();
        if (_log.Find(entry => entry.Level == LogLevel.Error) is { } error)
            Assert.Fail($"Unexpected {error}");
    }

    protected static void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Tick();
    }

    protected static void TickSeconds(float seconds) => Tick(MathX.RoundToInt(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until the condition holds and answers how many ticks that took.</summary>
    protected static int TickUntil(Func<bool> condition)
    {
        var (ticks, watch) = (0, Stopwatch.StartNew());
        for (; !condition(); ticks++)
        {
            Assert.True(watch.Elapsed < Patience, "The condition never came true.");
            GameLoop.Tick();
        }

        return ticks;
    }

    protected static void Await(Task task)
    {
        TickUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected static T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>A new root object with one component.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default) where T : Component =>
        new SceneObject(typeof(T).Name, transform: new Transform { LocalPosition = position }).Add(component);

    /// <summary>Asserts that errors containing the text were logged, and forgives them.</summary>
    protected void ExpectError(string text)
    {
        lock (_log)
        {
            var found = _log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.ToString().Contains(text));
            Assert.True(found > 0, $"No error containing \"{text}\" was logged.");
        }
    }

    /// <summary>Quits the game and starts it again on the same data folder.</summary>
    protected void Restart(TimeSpan absence = default)
    {
        var now = Clock.UtcNow;
        GameLoop.Stop();
        Start(now + absence);
    }

    private void Start(DateTime time) =>
        GameLoop.Start(Backend,
            new GameOptions(DataFolder.Path) { Seed = 1, StartTime = time, Machine = Machine }, _registerContent);
}
