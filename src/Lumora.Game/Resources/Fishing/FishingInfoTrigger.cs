namespace Lumora.Resources;

/// <summary>
/// Has the fish nearby that are above the player's level show theirs, and while any does, the fisher says what the
/// number on the lock means.
/// </summary>
internal sealed class FishingInfoTrigger : BehaviourTrigger<FishResource>
{
    internal const string LockTipKey = "fish_lock_tip_key";

    private bool _saysLock;

    private MessageInfoHandlerResource? Tips => GetInParents<BaseFishingTarget>()?.MessageInfoHandlerResource;

    // One that shows its badge has to be let go even if the level was bought meanwhile.
    protected override bool IsValid(FishResource fish) =>
        GameSaveData.Instance.FisherLevel < fish.Level || Targets.Contains(fish);

    protected override void OnBeginInteraction(FishResource fish)
    {
        fish.ShowInfo();

        // A tip already up, such as the one for a missing rod, goes first.
        if (_saysLock || Tips is not { IsMessageShown: false } tips)
            return;

        tips.ShowMessage(MessageInfoType.Base,
            new MessageInfoData { DescriptionKey = LockTipKey, Formatter = MessageInfoData.Inserting(fish.Level) });
        _saysLock = true;
    }

    protected override void OnEndInteraction(FishResource fish)
    {
        fish.HideInfo();
        if (Targets is [])
            StopSayingLock();
    }

    protected override void OnDisable()
    {
        Targets.ForEach(fish => fish.HideInfo());
        StopSayingLock();
        base.OnDisable();
    }

    private void StopSayingLock()
    {
        if (_saysLock)
            Tips?.HideMessage();
        _saysLock = false;
    }
}
