/*
 * Starts a routine when the talk ends that waits out a delay and then gives each resource set in
 * turn, passing every pile straight to the hero's collector.
 */
namespace Lumora.AI;

/// <summary>Hands the hero a present after the talk. What has not dropped when he leaves the level is lost.</summary>
internal sealed class NPCTalkDropResourcesAction : NPCTalkAction
{
    [Serialized] internal List<ResourceSet> _resources = [];
    [Serialized] internal float _delay = 1.5f;

    public override void TalkCompleted() => StartRoutine(DropRoutine());

    private IEnumerable<Wait> DropRoutine()
    {
        yield return Wait.Seconds(_delay);
        // The hero has to be in the level before his collector is read on the next line, which
        // takes him to be non-null.
        yield return Location.WaitForSpawnPlayer();
        var (position, collector) = (Transform.Position, Location.Instance.PlayerCharacter!.ResourceCollector);
        foreach (var set in _resources)
        {
            yield return Wait.For(Resource.CreateDistributedSet(
                set.Type, position, set.Count, ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontWaste,
                "conversation", period: 0.1f, maxAmountToSpawn: 5,
                creationCallback: pile => collector.ForceCollectResource(pile, ignoreRules: true)));
        }
    }
}
