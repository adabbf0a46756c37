namespace Lumora.Resources;

/// <summary>Has the fish nearby that are above the player's level show theirs.</summary>
internal sealed class FishingInfoTrigger : BehaviourTrigger<FishResource>
{
    // One that shows its badge has to be let go even if the level was bought meanwhile.
    protected override bool IsValid(FishResource fish) =>
        GameSaveData.Instance.FisherLevel < fish.Level || Targets.Contains(fish);

    protected override void OnBeginInteraction(FishResource fish) => fish.ShowInfo();

    protected override void OnEndInteraction(FishResource fish) => fish.HideInfo();

    protected override void OnDisable()
    {
        Targets.ForEach(fish => fish.HideInfo());
        base.OnDisable();
    }
}
