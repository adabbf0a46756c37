/*
 * Numbers the slots from 0 to 7, so Count equals how many there are.
 */
namespace Lumora.Hero;

/// <summary>The equipment slots.</summary>
internal enum EquipmentItemType
{
    None = -1,
    Helmet = 0,
    Armor = 1,
    Shield = 2,
    Weapon = 3,
    Cape = 4,
    Artifact = 5,
    Bag = 6,
    Pet = 7,
    Count = 8,
}
