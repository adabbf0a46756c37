namespace Lumora.Hero;

/// <summary>The card of what is worn in one slot. While empty it shows the slot's symbol.</summary>
internal sealed class EquipmentItemSlot : EquipmentItemCard
{
    [Serialized] internal EquipmentItemType _equipmentType = EquipmentItemType.None;
    [Serialized] internal required Image _equipmentIcon;

    public EquipmentItemType EquipmentType => _equipmentType;

    public override void RefreshView()
    {
        base.RefreshView();
        _equipmentIcon.SceneObject.SetActive(IsEmpty);
    }
}
