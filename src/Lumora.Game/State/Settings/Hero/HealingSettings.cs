namespace Lumora.State;

/// <summary>The health pickup and the healing fountain.</summary>
internal sealed class HealingSettings
{
    [Serialized] internal float _heahthResourceSpawnChance = 0.05f; // per enemy drop
    [Serialized] internal float _heahthResourceHealValue = 0.25f; // a share of the maximum health
    [Serialized] internal float _healingFountainTimer = 2f;
    [Serialized] internal bool _healingFountainForVideo;
    [Serialized] internal bool _firstHealingFountainForFree = true;

    internal float HeahthResourceSpawnChance => _heahthResourceSpawnChance;
    internal float HeahthResourceHealValue => _heahthResourceHealValue;
    internal float HealingFountainTimer => _healingFountainTimer;
    internal bool HealingFountainForVideo => _healingFountainForVideo;
    internal bool FirstHealingFountainForFree => _firstHealingFountainForFree;
}
