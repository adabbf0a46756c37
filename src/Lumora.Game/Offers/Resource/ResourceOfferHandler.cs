/*
 * Watches the linked storages and adds what they gain to a saved total that unlocks the offer.
 * When a collector enters the trigger, a routine waits until IsAvailable holds and then shows the
 * button, which calls GiveOffer back once it is paid for. A change of the last offer time hides
 * the button and, if someone still stands there, starts the wait again. Leaving or disabling stops
 * the routine and removes the button.
 */
namespace Lumora.Offers;

/// <summary>
/// A point beside a storage that offers a batch of one resource for a ticket or an ad, once the player has gathered
/// enough of it in total and the cooldown since the last one has passed. Each taken offer raises the next one's amount.
/// </summary>
internal sealed class ResourceOfferHandler : ResourceCollectorTrigger, OfferCallbackHandler
{
    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal Transform? _spawnPoint;
    [Serialized] internal Transform? _anchor;
    [Serialized] internal ResourceStorage? _linkededRourceStorage;
    [Serialized] internal List<ResourceStorage> _linkedResourceStorages = [];
    [Serialized] internal UpgradeType _upgradeType = UpgradeType.None;

    private ResourceOfferConfig? _config;
    private ResourceOfferButton? _resourceOfferButton;
    private Routine? _interactionCoroutine;
    private readonly List<StorageWatch> _watches = [];

    public Transform SpawnPoint => _spawnPoint ?? Transform;
    public Transform Anchor => _anchor ?? Transform;
    public ResourceOfferButton? Button => _resourceOfferButton;

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>
    /// False until OnEnable has found a config. With a ResourceOfferTime of 300, an offer taken 120
    /// seconds ago leaves 180 and is refused; at 300 seconds the rest is 0 and it is allowed.
    /// </summary>
    public bool IsAvailable => _config is not null
        && Save.GetResourceOfferBlocker(_resourceType) >= _config.ResourceOfferAvailableAfterAmount
        && _config.ResourceOfferTime - (Clock.UtcNow - Save.GetLastResourceOfferTime(_resourceType)).TotalSeconds <= 0;

    public void GiveOffer(int offerAmount)
    {
        AnalyticsHelper.ResourceOfferWasTaken(offerAmount, _resourceType, _linkededRourceStorage.OrNull()?.Id, isPack: false);
        // The last argument is the amount divided by 1.5 and cut to a whole number: 30 gives 20,
        // 50 gives 33.
        StartRoutine(Resource.CreateBoundedSet(_resourceType, SpawnPoint.Position, offerAmount,
            ResourceBehaviourType.DontDestroy, "resource_offer", 0.03f, (int)(offerAmount / 1.5f)));
    }

    /// <summary>
    /// Keeps a button that is already up, so a second call creates no other.
    /// </summary>
    public void ShowButton() => _resourceOfferButton ??= ResourceOfferButton.Create(this, _resourceType, Anchor, _upgradeType);

    protected override void OnEnable()
    {
        base.OnEnable();
        _config = GameSettings.Instance.GetResourceOfferConfig(_resourceType);
        // Switches the object off before a watch or the save's event is taken.
        if (!GameSettings.Instance.ResourceOfferEnabled || _config is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        // The single storage and the list are treated as one sequence; an empty slot or a storage
        // without an id is skipped.
        foreach (var storage in new[] { _linkededRourceStorage }.Concat(_linkedResourceStorages))
        {
            if (storage.Exists() && storage.Id is { Length: > 0 } id)
                _watches.Add(new StorageWatch(id, OnResourceUpdated));
        }

        Save.LastResourceOfferTimeWasChanged += UpdateButtonState;
    }

    protected override void OnDisable()
    {
        // Cleared as well as disposed, because the next OnEnable adds its watches to this same
        // list.
        _watches.ForEach(watch => watch.Dispose());
        _watches.Clear();
        // The save may already be gone when the object is disabled.
        if (GameSaveData.NullableInstance is { } save)
            save.LastResourceOfferTimeWasChanged -= UpdateButtonState;
        this.TryKillRoutine(ref _interactionCoroutine);
        HideButton();
        base.OnDisable();
    }

    protected override void OnBeginInteraction(ResourceCollector collector) => WaitForOffer();

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        this.TryKillRoutine(ref _interactionCoroutine);
        HideButton();
    }

    private void WaitForOffer()
    {
        // Ends an earlier wait first, so that one routine at most runs for this point.
        this.TryKillRoutine(ref _interactionCoroutine);
        _interactionCoroutine = StartRoutine(WaitRoutine());
    }

    private IEnumerable<Wait> WaitRoutine()
    {
        yield return Wait.Until(() => IsAvailable);
        ShowButton();
        _interactionCoroutine = null;
    }

    private void HideButton()
    {
        if (_resourceOfferButton is null)
            return;

        Tween.KillAll(this);
        Tween.KillAll(_resourceOfferButton);
        _resourceOfferButton.HideAndDestroy();
        // Forgotten at once, so that ShowButton can create a new one.
        _resourceOfferButton = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int previousValue, string? placement)
    {
        // Only gains count: going from 5 to 8 adds 3, and going from 8 to 2 takes nothing away.
        if (type == _resourceType && count - previousValue > 0)
            Save.ChangeResourceOfferBlocker(type, count - previousValue);
    }

    private void UpdateButtonState(ResourceType type)
    {
        // While the offer is still available the button stays as it is.
        if (type != _resourceType || IsAvailable)
            return;

        HideButton();
        if (Targets.Count > 0)
            WaitForOffer();
    }
}
