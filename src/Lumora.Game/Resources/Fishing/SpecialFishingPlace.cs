/*
 * Stocks its circle once at the start and keeps the number constant from then on. StockRoutine
 * spawns the configured fish, and each fish's Collected handler spawns another of the same type.
 * Bodies that enter or leave only have their place count changed; the stock does not depend on
 * them.
 */
namespace Lumora.Resources;

/// <summary>A fishing place whose fish are always there: each one caught is replaced at once.</summary>
internal sealed class SpecialFishingPlace : BehaviourTrigger<BaseFishingTarget>
{
    [Serialized] internal required SphereCollider _collider;
    [Serialized] internal List<FishResourceSet> _fishCollection = [];

    protected override void OnStart() => StartRoutine(StockRoutine());

    protected override void OnBeginInteraction(BaseFishingTarget body) => body.EnterPlace();

    protected override void OnEndInteraction(BaseFishingTarget body) => body.LeavePlace();

    private IEnumerable<Wait> StockRoutine()
    {
        // Sets with counts of 2 and 1 unfold to three fish, spawned one per frame.
        foreach (var type in _fishCollection.SelectMany(set => Enumerable.Repeat(set.Type, set.Count)))
        {
            SpawnFish(type);
            yield return Wait.Frame;
        }
    }

    private void SpawnFish(FishResourceType type)
    {
        var pickup = FishResource.CreateAround(type, Transform.Position, _collider.Radius).Resource;
        pickup.Collected += OnCollected;

        void OnCollected()
        {
            // The handler comes off before the next spawn, since the pool may hand out the same
            // pickup again, and one catch would then spawn two fish.
            pickup.Collected -= OnCollected;
            SpawnFish(type);
        }
    }
}
