/*
 * Turns the save's count of new items into the inherited badge, listening only while enabled.
 */
namespace Lumora.Hud;

/// <summary>Wears its badge while new items wait in the inventory.</summary>
internal sealed class HeroButton : ButtonWithBadge
{
    private GameSaveData _save = null!;

    protected override void OnEnable()
    {
        _save = GameSaveData.Instance;
        _save.NewInventoryItemsCountChanged += OnCountChanged;
        // Changes made while disabled were not heard, so the present count is read here.
        OnCountChanged(_save.NewCollectedItemsCount());
    }

    protected override void OnDisable() => _save.NewInventoryItemsCountChanged -= OnCountChanged;

    private void OnCountChanged(int count) => ShowBadge = count > 0;
}
