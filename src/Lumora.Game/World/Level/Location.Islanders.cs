/*
 * Credits offline production to the common storage and the workers' bags, and keeps the set of
 * owners who may hold quests. Both work on _save, which OnCreate sets before OnEnable subscribes
 * RecalculateQuestPriority to its events and calls DoResourceCollectorWork. That work runs again
 * at each unpause, and the quest set is rebuilt at each of those events, or built at the first
 * question about it.
 */
namespace Lumora.World;

// What the workers gathered while the player was away, and which villagers may offer quests.
internal sealed partial class Location
{
    private const string OfflinePlacement = "offline_mining";

    private HashSet<string>? _npcPriority;

    public bool IsQuestOwnerInPriority(string owner)
    {
        if (_npcPriority is null)
            RecalculateQuestPriority();

        return _npcPriority!.Contains(owner);
    }

    private void RecalculateQuestPriority()
    {
        var slots = Settings.MaxAwailableQuests;
        // An owner with two sequences takes two slots.
        var busy = _save.GetStartedSequences().Values.Take(slots).ToList();
        _npcPriority = [.. busy];
        slots -= busy.Count;

        List<string> candidates = [.. Settings.QuestNpcs];
        candidates.Shuffle();
        // TakeWhile reads slots again before each owner, so the decrement in the body ends the
        // loop once the slots run out.
        foreach (var owner in candidates.TakeWhile(_ => slots > 0))
        {
            // A sequence is asked for last, so that none is assigned to an owner already listed or
            // not at home.
            if (_npcPriority.Contains(owner) || !IsAtHome(owner) || !_save.TryAssignQuestSequence(owner))
                continue;

            _npcPriority.Add(owner);
            slots--;
        }

        IslandMissionsSet.NullableInstance?.ClearNPCPoints(_npcPriority);
        bool IsAtHome(string owner) => Settings.GetQuestQuestNPCDescriptor(owner)?.HouseReceiverId is not { Length: > 0 } house
            || _save.IsProductPurchased(house);
    }

    private Vector3 PreparePrincessPlace()
    {
        if (!RescuePrincessMissionSet.HasActiveMission())
            return _princessSpawnPoint?.Position ?? RealPlayerCurrentPosition + Vector3.Left * 2f;

        if (RescuePrincessMissionSet.NullableInstance is { } rescue)
        {
            rescue.StartMission();
            return rescue.Transform.Position;
        }

        _save.CompleteMissionAction(Mission.HUB_RescuePrincess);
        MissionsManager.Instance.TryToShowMission(showTarget: true);
        return Vector3.Zero;
    }

    private void DoResourceCollectorWork()
    {
        if (string.IsNullOrEmpty(_commonStorageName))
            return;

        var seconds = _save.GetIslandOnlineTime(LevelName);
        _save.UpdateLastIslandOnlineTime(LevelName);
        if (seconds <= 0f)
            return;

        var yields = FindCollectors().Select(collector => (Collector: collector, Amount: ProducedBy(collector))).ToList();
        var room = _save.GetAvailablePlace(ResourceType.Wood, _commonStorageName);
        // Scales all shares down alike when the yields exceed the room: with room 30 and yields 40
        // and 20, wanted is 60, so the storage gets 20 and 10 and the bags the rest. With room
        // 100, wanted is 100 and each yield fits whole. The long arithmetic keeps the sum and the
        // later product from overflowing an int.
        var wanted = Math.Max(room, yields.Sum(yield => (long)yield.Amount));
        if (room <= 0)
            return;

        var stats = GameplayData.Instance;
        var capacity = _commonStorageName == "UndergroundStorage" ? stats.UndergroundStorage.Value : stats.PlayerStorage.Value;
        _save.SetResourcesLimit(_commonStorageName, (int)capacity);
        foreach (var ((bag, kind), amount) in yields)
        {
            _save.SetResourcesLimit(bag!, (int)stats.WorkerBagCapacity.Value);
            if (kind.GetResourceTypeForCollector() is not ResourceType.None and var type)
                Deliver(type, amount, (int)((long)amount * room / wanted), bag!);
        }

        // The fraction is dropped: 110 seconds at 3 per minute give 5, and 10 seconds give 0. A
        // type without settings also gives 0.
        int ProducedBy(ResourceCollectorContainer collector) =>
            (int)(seconds * (Settings.GetResourceCollectorSettings(collector.Type)?.ResourcesPerMinute ?? 0f) / 60f);
    }

    private void Deliver(ResourceType type, int amount, int share, string bag)
    {
        _save.AddResource(_commonStorageName, type, share, OfflinePlacement);
        if (amount > share)
            _save.AddResource(bag, type, amount - share, OfflinePlacement);
    }

    private IEnumerable<ResourceCollectorContainer> FindCollectors()
    {
        var collectors = _save.GetSettlementWorkerContainer(LevelName).EnumerateEmployedResourceCollectors();
        if (LevelName == GameSaveData.LevelName)
        {
            collectors = collectors.Concat(Settings.StaticResourceCollectors
                .Where(collector => _save.IsProductPurchased(collector.HolderId)).Select(collector => collector.Container));
        }

        return collectors.Where(collector => !string.IsNullOrEmpty(collector.Id));
    }
}
