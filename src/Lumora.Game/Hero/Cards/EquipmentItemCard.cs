/*
 * Adds badges and a lock mask to the base card. RefreshView runs the base refresh first and then
 * sets the badges from the item's state; screens can also set the upgrade badge and the mask
 * directly.
 */
namespace Lumora.Hero;

/// <summary>An item's card with its badges and lock mask.</summary>
internal class EquipmentItemCard : EquipmentItemCardBase
{
    [Serialized] internal SceneObject? _newBadge;
    [Serialized] internal Image? _equippedBadge;
    [Serialized] internal SceneObject? _attentionBadge;
    [Serialized] internal SceneObject? _lockMask;
    [Serialized] internal bool _showNewBadge = true;
    [Serialized] internal bool _showEquippedBadge;
    [Serialized] internal bool _showLevelUpBadge;

    /// <summary>
    /// A card with no mask assigned counts as available.
    /// </summary>
    public bool IsAvailable => _lockMask is not { IsActiveSelf: true };

    public override void RefreshView()
    {
        base.RefreshView();
        _newBadge?.SetActive(_showNewBadge && Item is { IsNew: true });
        _equippedBadge?.SceneObject.SetActive(_showEquippedBadge && IsItemEquipped);
        // Must follow the base refresh, which gives _itemBack its colour for the current item.
        _equippedBadge?.Color = _itemBack.Color;
        UpdateUpgradeBadgeAsLevelUp();
    }

    public void UpdateUpgradeBadgeAsLevelUp()
    {
        if (_showLevelUpBadge)
            SetUpgradeBadge(Item is { IsLevelUpAvailable: true });
    }

    public void SetUpgradeBadge(bool show) => _attentionBadge?.SetActive(show && !IsEmpty);

    public void MarkedSeen() => _newBadge?.SetActive(false);

    public void SetLockMask(bool value)
    {
        if (_lockMask is null)
            return;

        _lockMask.SetActive(value);
        // The base refresh writes this flag too, from IsEmpty alone, so the later of the two calls
        // decides.
        _button.Enabled = !value;
    }
}
