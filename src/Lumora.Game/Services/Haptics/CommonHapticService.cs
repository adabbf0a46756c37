/*
 * Filters haptic requests before they reach the device's modules. Run fetches those modules and
 * must come first, since until then requests are dropped. Plain feedback passes the switch and a
 * time lock, then is swapped for a simpler kind if emphasis is missing. Repeated feedback is a
 * tween that calls DoFeedback on each beat, so each beat meets the same checks. Custom and
 * continuous feedback goes to the emphasis module without the lock.
 */
namespace DadidTools;

/// <summary>Keeps the player's switch, thins out and adapts feedback, and leaves the playing to the device's modules.</summary>
internal sealed class CommonHapticService : IHapticService
{
    private readonly List<(Sequence Repeat, string? Tag)> _activeMultipleFeedbacks = [];
    /// <summary>
    /// Starts false, so nothing plays until IsEnabled is set.
    /// </summary>
    private bool _isEnabled;
    private IHapticServiceModule? _commonModule;
    private IHapticServiceEmphasisModule? _emphasisModule;
    private float _playingLockDuration;
    private float _playingLockTime;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            _commonModule?.IsEnabled = value;
            if (value)
                return;

            // Goes to the module directly, as Emphasis is already null once the switch is off.
            if (IsEmphasisSupported)
                _emphasisModule!.StopContinuousFeedback();
            StopMultipleFeedback(null);
        }
    }

    public bool IsSupported => _commonModule is not null;
    public bool IsEmphasisSupported => _emphasisModule is { IsEmphasisSupported: true };

    private IHapticServiceEmphasisModule? Emphasis => _isEnabled && IsEmphasisSupported ? _emphasisModule : null;

    public void Run(HapticServiceConfig config)
    {
        _commonModule = AppHost.ServiceContainer.GetService<IHapticServiceModule>();
        if (_commonModule is null)
            return;

        // Passes on a switch that was set before the module was known.
        _commonModule.IsEnabled = _isEnabled;
        _emphasisModule = AppHost.ServiceContainer.GetService<IHapticServiceEmphasisModule>();
        _playingLockDuration = config.PlayingLockDuration;
    }

    public void DoFeedback(HapticFeedbackType type)
    {
        // The lock is tried last, so a request that cannot play does not hold up the next one.
        if (!CanPlay(type) || !TryTakeLock())
            return;

        var adapted = IsEmphasisSupported ? type : WithoutEmphasis(type);
        if (adapted != HapticFeedbackType.None)
            _commonModule!.DoFeedback(adapted);
    }

    public void DoMultipleFeedback(HapticMultipleFeedbackOptions options)
    {
        // Only a count of 0 is refused, so that -1, the endless count, gets through.
        if (!CanPlay(options.FeedbackType) || options.Count == 0 || options.Interval <= 0f)
            return;

        var repeat = Tween.Sequence().AppendCallback(() => DoFeedback(options.FeedbackType)).AppendInterval(options.Interval);
        // A finished repeat takes itself off the list; an endless one stays until
        // StopMultipleFeedback kills it.
        repeat.WithLoops(options.Count).OnComplete(() => _activeMultipleFeedbacks.Remove((repeat, options.Tag)));
        _activeMultipleFeedbacks.Add((repeat, options.Tag));
    }

    public void StopMultipleFeedback(string? tag)
    {
        // FindAll returns a new list, so the loop may remove from the original one.
        foreach (var active in _activeMultipleFeedbacks.FindAll(active => string.IsNullOrEmpty(tag) || active.Tag == tag))
        {
            active.Repeat.Kill();
            _activeMultipleFeedbacks.Remove(active);
        }
    }

    public void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback)
    {
        if (Emphasis is { } emphasis)
            emphasis.DoCustomFeedback(options);
        else
            DoFeedback(fallback);
    }

    public void StartContinuousFeedback(HapticEmphasisContinuousOptions options) => Emphasis?.StartContinuousFeedback(options);

    public void UpdateContinuousFeedback(HapticEmphasisOptions options) => Emphasis?.UpdateContinuousFeedback(options);

    public void StopContinuousFeedback() => Emphasis?.StopContinuousFeedback();

    private static HapticFeedbackType WithoutEmphasis(HapticFeedbackType type) => type switch
    {
        HapticFeedbackType.SoftNoneImpact => HapticFeedbackType.None,
        HapticFeedbackType.SoftLightImpact => HapticFeedbackType.LightImpact,
        HapticFeedbackType.RigidImpact => HapticFeedbackType.MediumImpact,
        _ => type,
    };

    private bool CanPlay(HapticFeedbackType type) => _isEnabled && IsSupported && type != HapticFeedbackType.None;

    private bool TryTakeLock()
    {
        // To the nearest tick, or rounding would sometimes hold a lock of six ticks for seven.
        if (Time.Real + Time.Step / 2f < _playingLockTime)
            return false;

        // With a duration of 0.1, a feedback at 5.0 drops others until about 5.1.
        _playingLockTime = Time.Real + _playingLockDuration;
        return true;
    }
}
