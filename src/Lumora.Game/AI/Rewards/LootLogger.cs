/*
 * Gathers loot from three drop controllers while it listens, and shows the sum on request. OnStart
 * subscribes to their events, the handlers add to one dictionary and one list, and ShowLootLog
 * presents both, clearing them when the screen closes. The caller's callback runs in either case,
 * at once when nothing was logged.
 */
namespace Lumora.AI;

/// <summary>Notes all that drops during a raid, to show it when the hero leaves.</summary>
internal sealed class LootLogger : Component
{
    private readonly Dictionary<ResourceType, int> _resources = [];
    private readonly List<string> _equipment = [];

    public IReadOnlyDictionary<ResourceType, int> LoggedResources => _resources;
    public IReadOnlyList<string> LoggedEquipment => _equipment;

    public void ShowLootLog(Action callback)
    {
        if (_resources.Count == 0 && _equipment.Count == 0)
        {
            callback();
            return;
        }

        // Ids without a descriptor are dropped here, so they do not reach the screen. Repeated ids
        // stay, one entry for each drop.
        var items = _equipment.Select(GameSettings.Instance.GetEquipmentDescriptor).OfType<InventoryItemEconomyDescriptor>();
        var parameters = new LootScreen.Parameters
        {
            Title = LootScreen.Parameters.InLootYellow("arena_loot_title".Localized()),
            EquipmentItems = [.. items.Select(item => new EquipmentItem(item.Id, item.MinRarity, level: 1))],
            Resources = _resources,
            ShowBonusLootButton = true,
        };
        // The screen was given _resources itself and not a copy, so clearing has to wait until it
        // closes; done earlier, it would empty what is on show.
        LootScreen.Show(parameters, _ =>
        {
            _resources.Clear();
            _equipment.Clear();
            callback();
        });
    }

    protected override void OnStart()
    {
        ArenaDropController.Instance.OnChestContentDropped += OnChestContentDropped;
        ResourceEnemyDropController.Instance.OnEquipmentDropped += _equipment.Add;
        BossEnemyDropController.Instance.OnResourcesDropped += OnResourcesDropped;
    }

    protected override void OnDisable()
    {
        // NullableInstance lets the unsubscribing pass over a controller that is already gone, as
        // can happen while a level is torn down.
        ArenaDropController.NullableInstance?.OnChestContentDropped -= OnChestContentDropped;
        ResourceEnemyDropController.NullableInstance?.OnEquipmentDropped -= _equipment.Add;
        BossEnemyDropController.NullableInstance?.OnResourcesDropped -= OnResourcesDropped;
    }

    private void OnChestContentDropped(List<string> equipment, Dictionary<ResourceType, int> resources)
    {
        _equipment.AddRange(equipment);
        OnResourcesDropped(resources);
    }

    private void OnResourcesDropped(Dictionary<ResourceType, int> resources)
    {
        // Amounts of a type add up over drops: 2 from one and 3 from the next are logged as 5.
        foreach (var (type, amount) in resources)
            _resources[type] = _resources.GetValueOrDefault(type) + amount;
    }
}
