namespace Lumora.Hero;

// The spoils of a fight, once it is over.
internal sealed partial class PlayerCharacter
{
    /// <summary>About a cave room's breadth: past a bow's reach, and the throw of a foe's drops beyond where he fell.</summary>
    private const float LootReach = 12f;

    private const float LootInterval = 0.25f;

    /// <summary>
    /// A foe's drops are thrown a step past where he fell, often beyond the hero's reach, and in a fight he has no time to
    /// walk over each: once no foe is after him, what the fallen left round him comes to him.
    /// </summary>
    private IEnumerable<Wait> GatherLootRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(LootInterval);
            if (!_dead && _characterHealth.Alive && !Enemy.IsAnyAfter(_characterHealth))
                _resourceCollector.Gather(AIEnemyDrop.IsLoot, LootReach);
        }
    }
}
