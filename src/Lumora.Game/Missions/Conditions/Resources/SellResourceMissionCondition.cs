namespace Lumora.Missions;

/// <summary>
/// Asks for sales of one resource: at the link's converter, or in the shop's window, which buys in its place once the
/// converter has closed. A task that only the closed converter could meet would never end.
/// </summary>
internal sealed class SellResourceMissionCondition : MissionCondition
{
    [Serialized] internal ResourceType _resourceType;

    private ResourceConverter? _resourceConverter;
    private StorageWatch? _windowSales;

    protected override void OnInitialize()
    {
        _resourceConverter = Link?.GetInteractableComponent<ResourceConverter>();
        _resourceConverter?.ResourceSold += OnResourceSold;
        _windowSales = new StorageWatch(GameSaveData.PlayerStorage, OnBagChanged);
    }

    protected override void OnDeInitialize()
    {
        _resourceConverter?.ResourceSold -= OnResourceSold;
        _windowSales?.Dispose();
        _windowSales = null;
    }

    private void OnResourceSold(ResourceType type, int count)
    {
        if (type == _resourceType)
            CurrentValue += count;
    }

    private void OnBagChanged(ResourceType type, int count, int previous, string? placement)
    {
        if (placement == ShopElement.Placement && count < previous)
            OnResourceSold(type, previous - count);
    }
}
