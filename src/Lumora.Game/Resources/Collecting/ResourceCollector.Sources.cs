namespace Lumora.Resources;

// Hitting the sources that the collector stands in.
internal sealed partial class ResourceCollector
{
    private const float ShovelRest = 1f;

    // A swing's pause may be a little longer than the interval while its clip plays out.
    private const float GatheringSlack = 0.25f;

    private float _struckAt = float.NegativeInfinity;

    private readonly List<BaseResourceEmitter> _activeEmitters = [];
    private Routine? _collectResourceEmitterCoroutine;
    private Action? _onCollectingStarted;

    /// <summary>Raised at the first hit of a spell of gathering.</summary>
    public event Action? OnCollectingStarted;

    public bool ReadyToCollect { get; set; } = true;

    /// <summary>It struck a source within the last swing: the hero is at work, though he stands still.</summary>
    public bool IsGathering => Time.Now - _struckAt <= _interval + GatheringSlack;

    public void BeginCollect(BaseResourceEmitter source)
    {
        if (!_activeEmitters.Contains(source))
            _activeEmitters.Add(source);
        if (_collectResourceEmitterCoroutine is { IsRunning: true })
            return;

        _onCollectingStarted = OnCollectingStarted;
        _collectResourceEmitterCoroutine = StartRoutine(HitRoutine());
    }

    public void EndCollect(BaseResourceEmitter source) => _activeEmitters.Remove(source);

    private IEnumerable<Wait> HitRoutine()
    {
        while (_activeEmitters.Count > 0)
        {
            _activeEmitters.RemoveAll(source => !source.Exists() || !source.SceneObject.IsActive);
            var (action, pause) = HitAllInReach();
            if (action == CharacterAction.Empty)
            {
                yield return Wait.Frame;
                continue;
            }

            _struckAt = Time.Now;
            _animator?.DoCharacterAction(action);
            SelectTool(action);
            yield return Wait.Seconds(pause);

            if (action == CharacterAction.UseShovel)
            {
                yield return Wait.Seconds(ShovelRest);
                SelectTool(CharacterAction.None);
            }
        }
    }

    private (CharacterAction Action, float Pause) HitAllInReach()
    {
        var (action, pause) = (CharacterAction.Empty, _interval);
        for (var i = _activeEmitters.Count - 1; i >= 0; i--)
        {
            // Whoever hears of a hit may switch sources off, which shortens the list.
            if (_activeEmitters.ElementAtOrDefault(i) is not { } source || !CanHit(source))
                continue;

            _onCollectingStarted?.Invoke();
            _onCollectingStarted = null;
            if (source.Collect(this) is var played and not CharacterAction.Empty)
                action = played;
            if (source.IgnoreInterval)
                pause = 0f;
        }

        return (action, pause);
    }

    /// <summary>
    /// A screen over the world does not stop the hands: what opens by itself waits while he is at work instead, and he
    /// may stand at a tree while he looks at a station's window.
    /// </summary>
    private bool CanHit(BaseResourceEmitter source) =>
        ReadyToCollect
        && (_resourceMask.Count == 0 || (source is ResourceEmitter typed && _resourceMask.Contains(typed.Type)))
        && source.IsAvailable(this);
}
