/*
 * Creates the equipment named by _itemId where the component stands, whatever the class of the
 * enemy killed.
 */
namespace Lumora.AI;

/// <summary>One particular piece of equipment.</summary>
internal sealed class InventoryItemDrop : AIEnemyDropBase
{
    private const string Placement = "monument_island";

    [Serialized] internal required string _itemId;

    public override void Drop(AIEnemyClass enemyClass) => EquipmentResource.Create(_itemId, Transform.Position, Placement);
}
