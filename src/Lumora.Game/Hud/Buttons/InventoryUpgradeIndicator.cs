/*
 * Events only set a dirty flag, and a routine that wakes about once a second looks through the
 * equipped items, so a burst of resource changes costs one look. Enabling marks the state dirty,
 * so the first pass always checks; disabling stops the routine and the listening.
 */
namespace Lumora.Hud;

/// <summary>A mark that shows while something the hero wears can be levelled up.</summary>
internal sealed class InventoryUpgradeIndicator : Component
{
    private const float CheckPeriod = 1f;

    [Serialized] internal required SceneObject _upgradeIndicator;

    private GameSaveData _save = null!;
    private bool _isDirty;
    private StorageWatch? _watch;

    protected override void OnCreate() => _upgradeIndicator.SetActive(false);

    // The routine ends whenever the button is hidden, and the hero's button begins hidden.
    protected override void OnEnable()
    {
        (_save, _isDirty) = (GameSaveData.Instance, true);
        _save.InventoryItemEquipped += OnItemEquipped;
        _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
        StartRoutine(UpdateRoutine());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        _save.InventoryItemEquipped -= OnItemEquipped;
        _watch?.Dispose();
    }

    private IEnumerable<Wait> UpdateRoutine()
    {
        while (true)
        {
            if (_isDirty)
            {
                // One item ready to level up is enough. A key that yields null fails the pattern,
                // and with nothing equipped the mark is hidden.
                _upgradeIndicator.SetActive(
                    _save.GetEquippedItems().Values.Any(key => _save.GetItemFromInventory(key) is { IsLevelUpAvailable: true }));
            }

            // A change during the wait sets this again and is picked up on the next pass.
            _isDirty = false;
            yield return Wait.Seconds(CheckPeriod);
        }
    }

    private void OnItemEquipped(EquipmentItemType slot, EquipmentItem? item) => _isDirty = true;

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => _isDirty = true;
}
