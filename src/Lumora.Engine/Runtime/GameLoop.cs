namespace Lumora.Engine;

/// <summary>Starts, ticks and ends the one game that a process runs at a time.</summary>
public static class GameLoop
{
    private static IBackend? _backend;
    private static GameOptions? _options;
    private static SynchronizationContext? _hostContext;

    public static bool IsRunning => _backend is not null;

    public static IBackend Backend => _backend ?? throw NotRunning();

    internal static GameOptions Options => _options ?? throw NotRunning();

    /// <param name="backend">The machine to run on.</param>
    /// <param name="options">What this run starts from.</param>
    /// <param name="registerContent">Registers scenes and resources, and names the first scene.</param>
    public static void Start(IBackend backend, GameOptions options, Action? registerContent = null)
    {
        if (IsRunning)
            throw new InvalidOperationException("The game is already running.");

        Statics.Reset();
        (_backend, _options, _hostContext) = (backend, options, SynchronizationContext.Current);
        MainThread.Install();
        Rng.Seed(options.Seed ?? Random.Shared.NextInt64());
        if (options.StartTime is { } time)
            Clock.UtcNow = time;

        registerContent?.Invoke();
        App.Begin();
    }

    /// <summary>Moves the game on by <see cref="Time.Step"/>.</summary>
    public static void Tick()
    {
        MainThread.Install();
        Backend.BeginTick();
        if (App.IsPaused)
        {
            // Play stands still, while the tasks of the services go on in real time: an upload or a reconnect that is due
            // does not wait for the player to come back to the window.
            Time.AdvanceReal();
            MainThread.RunContinuations();
            return;
        }

        Time.Advance();
        Graphics.BeginTick();
        Input.Update();
        MainThread.RunContinuations();
        UiPointer.Update();
        Lifecycle.RunStarts();

        if (Time.Delta > 0f)
        {
            Lifecycle.PhysicsStep.Run();
            Physics.Step(Time.Delta);
            Routines.Run(WaitKind.PhysicsStep);
            Lifecycle.RunStarts();
        }

        Lifecycle.Frame.Run();
        Routines.Run(WaitKind.Frame);
        Navigation.Step(Time.Delta);
        Tween.UpdateAll();
        AnimationPlayer.UpdateAll();
        Lifecycle.RunStarts();

        Lifecycle.LateFrame.Run();
        ParticleEmitter.UpdateAll();
        Visibility.Update();
        UiLayout.Flush();
        Routines.Run(WaitKind.EndOfFrame);
        Lifecycle.RunDestroys();
        UiLayout.Flush();
        Font.Default.AnnounceRebuild();
        Audio.Update();
    }

    /// <summary>Runs the pause, quit, disable and destroy hooks, in that order, and forgets the game.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        MainThread.Install();
        App.End();
        Statics.Reset();
        Log.ForgetUnheard();
        SynchronizationContext.SetSynchronizationContext(_hostContext);
        (_backend, _options) = (null, null);
    }

    private static InvalidOperationException NotRunning() => new("The game is not running.");
}
