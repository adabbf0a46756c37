using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>
/// Runs the real game tick by tick, with or without a window. An unexpected logged error fails whatever is playing.
/// </summary>
internal sealed partial class Stage : IDisposable
{
    private static readonly DateTime FirstStart = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("lumora-playtest-");
    private readonly ConcurrentQueue<LogEntry> _errors = [];
    private readonly List<string> _expectedErrors = [];
    private Action? _registerContent;
    private DateTime _time = FirstStart;

    public Stage(StageOptions options)
    {
        Options = options;
        DataFolder = options.DataFolder is { } folder ? Directory.CreateDirectory(folder).FullName : NewDataFolder();
        Log.Sink = entry =>
        {
            if (entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.ToString().Contains))
                _errors.Enqueue(entry);
        };
    }

    public StageOptions Options { get; }

    /// <summary>The installation that the next start runs on.</summary>
    public string DataFolder { get; set; }

    public SimulatedMachine Machine { get; } = new();

    /// <summary>Counted across restarts.</summary>
    public long Ticks { get; private set; }

    /// <summary>How many times the game has started: each start after the first is a session with a chance of its own.</summary>
    public int Starts { get; private set; }

    /// <summary>Hears the milliseconds and the allocated bytes of each tick, without those of the script that plays.</summary>
    public Action<double, long>? Measured { get; set; }

    /// <summary>Looks at the game after each tick, once the stage has closed what it closes by itself.</summary>
    public Action? Watched { get; set; }

    public string NewDataFolder() => _scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    /// <summary>Starts the game as the program does, quitting a running one first.</summary>
    public void StartGame() => Start(GameContent.Launch);

    /// <summary>Starts the engine with the game's content but without its first scene.</summary>
    public void StartEmpty() => Start(GameContent.Register);

    /// <summary>
    /// Offers every language that the texts have a column for, finished or not, from the next start on: for looking at how
    /// each script is drawn and kept, where the game itself offers only the finished ones.
    /// </summary>
    public bool OffersEveryLanguage { get; set; }

    /// <summary>Whether the next start is a development build, as the program's <c>--development</c> makes it.</summary>
    public bool IsDevelopmentBuild { get; set; }

    public void Start(Action? registerContent)
    {
        Quit();
        _registerContent = registerContent;
        GameLoop.Start(Backend,
            new GameOptions(DataFolder)
            {
                Seed = SessionSeed(Options.Seed, Starts++),
                StartTime = _time,
                Machine = Machine,
                Development = IsDevelopmentBuild,
            }, () =>
            {
                registerContent?.Invoke();
                ChooseStory();
                if (OffersEveryLanguage)
                    OfferEveryLanguage();
            });
    }

    /// <summary>
    /// The run's own seed for its first session, and one made from it and the session's number for every later one: a real
    /// start draws a fresh seed, yet the run stays the same from one time to the next.
    /// </summary>
    internal static long SessionSeed(int runSeed, int session) => runSeed + ((long)session << 32);

    private static void OfferEveryLanguage()
    {
        var table = Assets.Require<TextTable>(TextTable.AssetName);
        foreach (var culture in table.Rows["language_name_key"].Keys)
            table.Rows[TextTable.EnabledLanguagesKey][culture] = "+";
    }

    public void Quit()
    {
        if (!GameLoop.IsRunning)
            return;

        _time = Clock.UtcNow;
        GameLoop.Stop();
    }

    /// <summary>Quits and starts again after the player has been away for a while.</summary>
    public void Restart(TimeSpan absence = default)
    {
        Quit();
        _time += absence;
        Start(_registerContent);
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            GameLoop.Tick();
            Measured?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated);
            Ticks++;
            SkipLevelUp();
            SkipOffers();
            Watched?.Invoke();
            DrawIfDue();
            ThrowIfErrorLogged();
        }
    }

    public void Wait(float seconds) => Tick(MathX.RoundToInt(seconds * Time.TicksPerSecond));

    /// <param name="condition">Asked before each tick.</param>
    /// <param name="what">Completes "Waited in vain for …".</param>
    /// <param name="seconds">The patience, in ticked time.</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 15f)
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            if (ticks > seconds * Time.TicksPerSecond)
                throw new PlaytestException($"Waited in vain for {what}.");
            Tick();
        }
    }

    /// <summary>Waits until the search finds something, and answers that.</summary>
    public T WaitFor<T>(Func<T?> search, string what, float seconds = 15f) where T : class
    {
        T? found = null;
        WaitUntil(() => (found = search()) is not null, what, seconds);
        return found!;
    }

    public void Await(Task task, string what)
    {
        WaitUntil(() => task.IsCompleted, what);
        task.GetAwaiter().GetResult();
    }

    /// <summary>From now on, logged errors that contain the text are part of the plan.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void ThrowIfErrorLogged()
    {
        if (!_errors.IsEmpty)
            throw new LoggedErrorsException(TakeLoggedErrors());
    }

    /// <summary>The unexpected errors logged since the last look, which are then forgotten.</summary>
    public List<LogEntry> TakeLoggedErrors()
    {
        var errors = new List<LogEntry>();
        while (_errors.TryDequeue(out var error))
            errors.Add(error);
        return errors;
    }

    public void Dispose()
    {
        Quit();
        CloseWindow();
        _scratch.Delete(recursive: true);
    }
}
