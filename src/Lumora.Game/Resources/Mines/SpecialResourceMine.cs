/*
 * Keeps a gem mine's active root in step with the state in the saved game. SwitchActivity only
 * writes the opposite state to the save; the save's event then comes back to OnStateChanged, which
 * switches the root. The component has to stand outside that root, or switching it off would also
 * end its listening.
 */
namespace Lumora.Resources;

/// <summary>A gem mine, which produces only while the settlement has it switched on.</summary>
internal sealed class SpecialResourceMine : Component
{
    /// <summary>Everything that works while it is switched on, the mine included.</summary>
    [Serialized] internal required SceneObject _activeRoot;

    /// <summary>The id of the mine's storage.</summary>
    [Serialized] internal required EntityId _entityId;

    [Serialized] internal required ResourceMine _resourceMine;
    [Serialized] internal AIResourceCollectorType _collectorType;
    [Serialized] internal required Image _resourceIcon;
    [Serialized] internal required LimitedResourceReceiver _unlocker;
    [Serialized] internal WorkerControlHandler? _workerControlHandler;

    /// <summary>
    /// The instance that was subscribed to, so that OnDisable leaves that same one.
    /// </summary>
    private GameSaveData? _followedSave;

    /// <summary>
    /// Asking can itself record a purchase, as the unlocker's IsFull does so in some cases.
    /// </summary>
    public bool IsUnlocked => _unlocker.IsFull();
    public ResourceType ResourceType => _resourceMine.ResourceType;
    public AIResourceCollectorType CollectorType => _collectorType;
    public EntityId EntityId => _entityId;
    public WorkerControlHandler? WorkerControlHandler => _workerControlHandler;
    public new string Id => _entityId.Id;

    /// <summary>Saves nothing.</summary>
    public void SetActive(bool active) => _activeRoot.SetActive(active);

    public void SwitchActivity() => GameSaveData.Instance.SetSpecialResourceMineActive(Id, !_activeRoot.IsActiveSelf);

    protected override void OnEnable()
    {
        _followedSave = GameSaveData.Instance;
        _followedSave.SpecialResourceMineStateChanged += OnStateChanged;
        SetActive(_followedSave.IsSpecialResourceMineActive(Id));
        _resourceIcon.Sprite = GameSettings.Instance.GetResourceIcon(ResourceType);
    }

    protected override void OnDisable() => _followedSave?.SpecialResourceMineStateChanged -= OnStateChanged;

    private void OnStateChanged(string id, bool active)
    {
        // The event carries the changes of other mines too.
        if (id != Id)
            return;

        // Reset before the root comes on, so that the mine does not settle the time it was off as
        // time worked.
        GameSaveData.Instance.GetResourceMineContainer(id).ResetLastIterationTime();
        SetActive(active);
    }
}
