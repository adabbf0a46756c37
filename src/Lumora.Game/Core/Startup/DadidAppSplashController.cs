namespace DadidTools;

/// <summary>Finds or makes the splash view, and keeps it up for the minimum time.</summary>
internal sealed class DadidAppSplashController(DadidAppSplashConfig? config = null) : IAppSplash
{
    public const string DefaultSplashPath = "AppSplash/DefaultDadidAppSplash";
    public const string TemporarySplashPath = "AppSplash/TemporaryDadidAppSplash";

    private const int FramesToDraw = 3;

    private readonly DadidAppSplashConfig _config = config ?? new DadidAppSplashConfig();
    private DadidAppSplash? _view;
    private DateTime _shownAt;

    public async Task ShowAsync(CancellationToken cancellation)
    {
        _shownAt = Clock.UtcNow;
        _view = FindOrCreateView();
        if (_view is null)
            Log.Error("Failed to create application splash");
        _view?.Show(_config);

        // Lets the view reach the screen before start-up takes the thread.
        for (var frame = 0; frame < FramesToDraw; frame++)
            await MainThread.NextFrame(cancellation);
    }

    public async Task HideAsync(CancellationToken cancellation)
    {
        // By the clock, because no ticks pass while loading holds the thread, and the player looks at the splash all the same.
        var shownFor = Math.Max((Clock.UtcNow - _shownAt).TotalSeconds, 0);
        if (_config.MinDuration - shownFor is > 0f and var remaining)
            await MainThread.Delay(TimeSpan.FromSeconds(remaining), cancellation);

        _view.OrNull()?.HideAndDestroy(_config);
        _view = null;
    }

    private DadidAppSplash? FindOrCreateView()
    {
        if (_config.ReferenceToSplash.OrNull() is { } reference)
            return reference.SceneObject.IsTemplate() ? reference.Clone() : reference;

        return Copy(_config.PathToSplashResource)
            ?? Scenes.Find<DadidAppSplash>()
            ?? Copy(_config.CanUseDefaultSplash ? DefaultSplashPath : TemporarySplashPath);
    }

    private static DadidAppSplash? Copy(string? path) =>
        string.IsNullOrEmpty(path) ? null : Assets.Load<DadidAppSplash>(path)?.Clone();
}
