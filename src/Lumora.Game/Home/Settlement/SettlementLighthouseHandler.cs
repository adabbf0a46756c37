namespace Lumora.Home;

/// <summary>
/// The lighthouse sells one item again and again: each purchase drops it, and the purchase point then rests for a while. The rest
/// belongs to the running level only, so a reload finds the point open again.
/// </summary>
internal sealed class SettlementLighthouseHandler : Component
{
    public const string Placement = "settlement_lighthouse";

    [Serialized] internal ResourceType _resourceType = ResourceType.Map;
    [Serialized] internal required Transform _spawnResourceTransform;
    [Serialized] internal required EndlessResourceReceiver _resourceReceiver;
    [Serialized] internal CaveTimer? _timer;

    private float _delay;
    private Routine? _rest;

    public EndlessResourceReceiver Receiver => _resourceReceiver;
    public bool IsResting => !_resourceReceiver.SceneObject.IsActiveSelf;

    protected override void OnEnable()
    {
        _delay = GameSettings.Instance.ProductsSettings.MapPurchaseTimeout;
        _timer?.Show(false);
        _resourceReceiver.Full += OnFull;
    }

    protected override void OnDisable()
    {
        _resourceReceiver.Full -= OnFull;
        _rest?.Stop();
        _rest = null;
    }

    private void OnFull()
    {
        _resourceReceiver.MarkPurchased();
        Resource.CreateDrop(_resourceType, _spawnResourceTransform.Position, 1, ResourceBehaviourType.DontDestroy, Placement);
        _resourceReceiver.ResetState();
        _resourceReceiver.SceneObject.SetActive(false);
        if (_timer is not null)
            _timer.Initialize(_delay, Reopen);
        else
            _rest = StartRoutine(RestRoutine());
    }

    private IEnumerable<Wait> RestRoutine()
    {
        yield return Wait.Seconds(_delay);
        _rest = null;
        Reopen();
    }

    private void Reopen()
    {
        _timer?.Show(false);
        if (this.Exists())
            _resourceReceiver.SceneObject.SetActive(true);
    }
}
