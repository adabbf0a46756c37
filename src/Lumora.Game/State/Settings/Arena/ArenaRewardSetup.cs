namespace Lumora.State;

/// <summary>The ranges of one reward roll.</summary>
internal sealed class ArenaRewardSetup
{
    [Serialized] internal MinMaxInt _sphereCount;
    [Serialized] internal MinMaxInt _dustCount; // orb shards
    [Serialized] internal MinMaxInt _runeCount;

    internal MinMaxInt SphereCount => _sphereCount;
    internal MinMaxInt DustCount => _dustCount;
    internal MinMaxInt RuneCount => _runeCount;

    internal ArenaReward GenerateReward()
    {
        var reward = new ArenaReward { DustCount = _dustCount.RandomBetween, RuneCount = _runeCount.RandomBetween };
        for (var spheres = _sphereCount.RandomBetween; spheres > 0; spheres--)
            reward.Spheres.Add(DrawSphere());
        return reward;
    }

    // The saved game keeps the pity counters; without one the weights alone decide.
    private static ResourceType DrawSphere() =>
        GameSaveData.NullableInstance?.GetNextSphereDrop()
        ?? GameSettings.Instance.GetSphereDropData().RandomElementByWeight(sphere => sphere.weight).resourceType;
}
