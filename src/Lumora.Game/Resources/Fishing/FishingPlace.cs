/*
 * Stocks a circle of sea with fish through one long routine, which Spawn starts and Despawn stops.
 * SchoolRoutine waits out the revive timer, brings back the fish left behind or fills a new
 * school, then waits until none is left and sets the timer again. `_fishSchool` holds the live
 * fish and `_fishSchoolSet` the types still to be caught; a catch removes from both, a despawn
 * clears only the first. Places with `_enableOnAwake` also spawn and despawn with their own
 * enabling.
 */
namespace Lumora.Resources;

/// <summary>A spot at sea whose school is there while somebody is, and comes back a while after it is caught out.</summary>
internal sealed class FishingPlace : BehaviourTrigger<BaseFishingTarget>
{
    [Serialized] internal int _fishCount = 15;
    [Serialized] internal bool _enableOnAwake;
    [Serialized] internal float _distribution = 10f;

    [Serialized]
    internal List<FishResourceSet> _fishCollection =
    [
        FishResourceSet.Create(FishResourceType.Fish1, 3),
        FishResourceSet.Create(FishResourceType.Fish2, 10),
        FishResourceSet.Create(FishResourceType.Fish3, 2),
    ];

    private readonly List<FishResource> _fishSchool = [];

    /// <summary>The fish that are not caught yet. It outlasts a despawn, so that leaving does not refill the school.</summary>
    private readonly List<FishResourceType> _fishSchoolSet = [];

    private ResourceEmitterSettings? _resourceEmitterSettings;
    private Routine? _spawnCoroutine;
    /// <summary>
    /// Seconds until the next school may come. As a field it survives a stopped routine, and it
    /// runs down only while SchoolRoutine runs.
    /// </summary>
    private float _reviveTimer;

    public bool EnableOnAwake => _enableOnAwake;

    public IReadOnlyList<FishResource> School => _fishSchool;

    public void Spawn()
    {
        // A second body that enters finds the routine running and changes nothing.
        if (_spawnCoroutine is not { IsRunning: true })
            _spawnCoroutine = StartRoutine(SchoolRoutine());
    }

    public void Despawn()
    {
        // The routine has to stop before the list is cleared, or it would take the empty list for
        // a school that is caught out and start the revive time.
        this.TryKillRoutine(ref _spawnCoroutine);
        // The copy keeps the loop valid if destroying a fish changes the list.
        foreach (var fish in _fishSchool.Where(fish => fish.Exists()).ToList())
            fish.Destroy();
        _fishSchool.Clear();
    }

    protected override bool IsValid(BaseFishingTarget body) => body.Enabled;

    protected override void OnEnable()
    {
        base.OnEnable();
        _resourceEmitterSettings = GameSettings.Instance.GetResourceEmitterSettings(ResourceType.Fish);
        if (_enableOnAwake)
            Spawn();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_enableOnAwake)
            Despawn();
    }

    protected override void OnBeginInteraction(BaseFishingTarget body)
    {
        Spawn();
        body.EnterPlace();
        if (GameSaveData.Instance.GetLevel(UpgradeType.FishingRod) == 0)
            body.MessageInfoHandlerResource?.ShowMessage(UpgradeType.FishingRod, 1);
    }

    protected override void OnEndInteraction(BaseFishingTarget body)
    {
        body.LeavePlace();
        Despawn();
        body.MessageInfoHandlerResource?.HideMessage();
    }

    private IEnumerable<Wait> SchoolRoutine()
    {
        while (true)
        {
            for (; _reviveTimer > 0f; _reviveTimer -= Time.Delta)
                yield return Wait.Frame;

            // A copy, because a fish may be caught while the rest are still arriving.
            var leftBehind = _fishSchoolSet.ToList();
            foreach (var type in leftBehind)
            {
                SpawnFish(type);
                yield return Wait.Frame;
            }

            // A school that was partly caught is not topped up: with 4 types left behind, only
            // those 4 return, and a full one comes after they are caught.
            while (leftBehind is [] && _fishSchool.Count < _fishCount)
            {
                _fishSchoolSet.Add(GetNextFish());
                SpawnFish(_fishSchoolSet[^1]);
                yield return Wait.Frame;
            }

            // The wait comes before the test, so each round of the outer loop yields at least
            // once. With a `_fishCount` of 0 and no revive time it would otherwise spin forever
            // within one frame.
            do
                yield return Wait.Frame;
            while (_fishSchool.Count > 0);

            _reviveTimer = _resourceEmitterSettings?.ReviveTime ?? 0f;
        }
    }

    /// <summary>
    /// Takes the first set that is short of its count. The default sets give 3, 10 and 2 fish,
    /// which make up the default 15; with a `_fishCount` of 20 the other 5 would be Fish2.
    /// </summary>
    private FishResourceType GetNextFish() =>
        _fishCollection.Find(set => _fishSchool.Count(fish => fish.Type == set.Type) < set.Count)?.Type ?? FishResourceType.Fish2;

    private void SpawnFish(FishResourceType type)
    {
        var fish = FishResource.CreateAround(type, Transform.Position, _distribution);
        _fishSchool.Add(fish);
        fish.Resource.Collected += OnCollected;

        void OnCollected()
        {
            fish.Resource.Collected -= OnCollected;
            _fishSchool.Remove(fish);
            // Removes one entry of the type, so of three equal entries two remain for the next
            // spawn.
            _fishSchoolSet.Remove(type);
        }
    }
}
