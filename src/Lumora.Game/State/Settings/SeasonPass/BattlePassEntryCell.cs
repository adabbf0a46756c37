namespace Lumora.State;

/// <summary>One reward of the pass: a resource or, failing that, an item.</summary>
internal sealed class BattlePassEntryCell
{
    [Serialized] internal ResourceSet _resource = new();
    [Serialized] internal string? _inventoryItem;

    internal ResourceSet Resource => _resource;
    internal string? InventoryItem => _inventoryItem;

    internal static BattlePassEntryCell Create(ResourceSet resource, string? inventoryItem) =>
        new() { _resource = resource, _inventoryItem = inventoryItem };
}
