namespace Lumora.Hero;

/// <summary>Keeps out particular items.</summary>
internal sealed class GuidInventoryFilter : InventoryFilter
{
    private IEnumerable<Guid>? _excluded;

    /// <summary>The sequence is read afresh at every test.</summary>
    public void SetExcludedItems(IEnumerable<Guid>? keys) => _excluded = keys;

    public override bool IsItemAllowed(EquipmentItem item) => _excluded is null || !_excluded.Contains(item.Key);
}
