namespace Lumora.Resources;

/// <summary>Hooks one fish at a time, for a player who has a rod and the level for it.</summary>
internal abstract class BaseFishingTrigger : BaseTriggerView<FishResource>
{
    [Serialized] internal required ResourceCollector _resourceCollector;

    public ResourceCollector ResourceCollector => _resourceCollector;

    private static GameSaveData Save => GameSaveData.Instance;

    protected override bool IsValid(FishResource fish) =>
        base.IsValid(fish)
        && Save.GetLevel(UpgradeType.FishingRod) > 0
        && Save.FisherLevel >= fish.Level
        && _resourceCollector.IsValidTarget(fish.Resource);

    protected override void OnBeginInteraction(FishResource fish)
    {
        _resourceCollector.OnBeginInteraction(fish.Resource);
        fish.BeginFishing(_resourceCollector);
    }

    protected override void OnEndInteraction(FishResource fish)
    {
        _resourceCollector.OnEndInteraction(fish.Resource);
        fish.EndFishing(_resourceCollector);
    }

    protected override void OnDisable()
    {
        // A fish that stayed hooked would go on running from a fisher who has gone ashore.
        foreach (var fish in Targets.Where(fish => fish.Exists()))
            fish.EndFishing(_resourceCollector);
        base.OnDisable();
    }
}
