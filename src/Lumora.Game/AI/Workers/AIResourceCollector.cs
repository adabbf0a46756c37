/*
 * Alternates between gathering and delivering for as long as the worker is enabled.
 * CollectResourses looks at the room left in the bag to choose sources or storages, and
 * WorkWithResources does one visit: pick, walk, stand, work. The collector's ReadyToCollect flag
 * tells the two kinds of visit apart, so it is set on arrival and turned round afterwards. A
 * second routine watches for a worker who stands too long and restarts his behaviour.
 */
namespace Lumora.AI;

/// <summary>A worker, who fills his bag at the nearest sources of one resource and empties it at the nearest storage.</summary>
internal sealed class AIResourceCollector : AICharacter<AIResourceCollector, AIResourceCollectorType>, ITriggerTarget
{
    private const float RetryTime = 1f;
    private const float LongestStand = 10f;

    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal UpgradeType _upgradeType;
    [Serialized] internal required ResourceCollector _collector;

    public TriggerWatchers Disabled { get; } = new();

    public ResourceType ResourceType => _resourceType;

    internal ResourceStorage CollectorResourceStorage => _collector.ResourceStorage;

    /// <summary>Without an id he gets a new one.</summary>
    public static AIResourceCollector Create(
        AIResourceCollectorType type, Vector3 position, Quaternion rotation, Transform? root = null, string? entityId = null)
    {
        var worker = AIResourceCollectorFactory.Instance.Create(type, root);
        worker.Initialize(position, rotation, spawned: true, entityId);
        return worker;
    }

    public static ResourceType GetResourceType(AIResourceCollectorType type) =>
        AIResourceCollectorFactory.Instance.GetTemplate(type)!.ResourceType;

    public void SetReadyToCollect(bool value) => _collector.ReadyToCollect = value;

    /// <summary>What he carries is lost.</summary>
    public void ResetEntityId()
    {
        // Removed while the old id is still known; after the reset it could no longer be named.
        GameSaveData.Instance.RemoveStorage(_entityId.Id);
        _entityId.ResetId();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A worker from the pool wakes with his last id, and the bag of the next one needs its limit too.
        _entityId.IdChanged += OnIdChanged;
        GameplayData.Instance.WorkerBagCapacity.Subscribe(OnWorkerBagCapacityValueChanged);
        _collector.SetPower(_upgradeType, 1);
        StartRoutine(BehaviourWatchdogRoutine());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Goes through the nullable instance, so disabling also works when the gameplay data no
        // longer exists.
        GameplayData.NullableInstance?.WorkerBagCapacity.Unsubscribe(OnWorkerBagCapacityValueChanged);
        _entityId.IdChanged -= OnIdChanged;
        Disabled.Tell(this);
    }

    protected override IEnumerable<Wait> BehaviourRoutine() => CollectResourses();

    private void OnIdChanged(EntityId entity, string previous, string current) =>
        OnWorkerBagCapacityValueChanged(GameplayData.Instance.WorkerBagCapacity.Value);

    private void OnWorkerBagCapacityValueChanged(float value)
    {
        if (!_entityId.IsValid)
            return;

        var (bag, limit) = (CollectorResourceStorage, (int)value);
        bag.SetResourceLimit(limit);
        // Read before the bag is emptied, then put back up to the limit: with a limit of 5, a load
        // of 8 becomes 5 and a load of 3 stays 3. Other resources are not put back.
        var keep = Math.Min(limit, bag.GetResource(_resourceType));
        bag.ClearStorage();
        if (keep > 0)
            bag.AddResource(_resourceType, keep);
    }

    private IEnumerable<Wait> CollectResourses()
    {
        SetReadyToCollect(false);
        while (true)
        {
            // Any free place sends him to a source, so a partly filled bag is topped up before he
            // delivers.
            if (CollectorResourceStorage.GetAvailablePlace(_resourceType) > 0)
            {
                yield return Wait.For(WorkWithResources(AIResourceSource.GetInstances()));
            }
            else
            {
                yield return Wait.For(WorkWithResources(AIStorage.GetInstances()));
                // A finished delivery leaves the flag on, and he would otherwise set out for the
                // next source already collecting.
                SetReadyToCollect(false);
            }
        }
    }

    private IEnumerable<Wait> WorkWithResources<T>(IReadOnlyList<T> targets) where T : Component, IAICollectorTarget
    {
        T? target;
        while ((target = NearestReady()) is null)
            yield return Wait.Seconds(RetryTime);

        var (collect, arrived) = (target is AIResourceSource, false);
        yield return Wait.For(MoveTo(target, result => arrived = result));
        yield return Wait.Frame;
        if (!arrived)
        {
            // A failed walk ends the visit after a pause, and the caller then chooses afresh from
            // the bag's state.
            yield return Wait.Seconds(RetryTime);
            yield break;
        }

        // The last half step of the path would turn him away again.
        ResetPath();
        SetReadyToCollect(collect);
        LookAt(target);
        yield return Wait.Until(() => _collector.StandingOnPlace);
        // At a source he stays until it is no longer ready for him. At a storage he also leaves
        // once none of his resource is left in the bag.
        yield return Wait.While(() => IsReady(target) && (collect || CollectorResourceStorage.GetResource(_resourceType) > 0));
        SetReadyToCollect(!collect);

        bool IsReady(T candidate) => candidate.IsReady(_resourceType, _collector);

        // Asked again and again while nothing is ready, so a loop and not a query.
        T? NearestReady()
        {
            var (nearest, nearestDistance) = (default(T), float.PositiveInfinity);
            for (var i = 0; i < targets.Count; i++)
            {
                var distance = Vector3.DistanceSquared(targets[i].Transform.Position, Transform.Position);
                // Squared distances order the same way as real ones. With 9 ready, 4 not ready and
                // 16 ready, the first is kept: the second fails IsReady and the third is farther.
                if (distance < nearestDistance && IsReady(targets[i]))
                    (nearest, nearestDistance) = (targets[i], distance);
            }

            return nearest;
        }
    }

    private IEnumerable<Wait> BehaviourWatchdogRoutine()
    {
        while (true)
        {
            // Checked only every ten seconds, so a stand of 9 seconds passes and is caught at the
            // next check, near 19.
            if (_collector.StandTime > LongestStand)
                RestartBehaviourRoutine();
            yield return Wait.Seconds(LongestStand);
        }
    }
}
