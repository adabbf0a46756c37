namespace Lumora.AI;

/// <summary>A boss's chest that pays the arena's reward wherever it stands.</summary>
internal sealed class BossArenaChestResourceAction : BaseOfferResourceAction
{
    [Serialized] internal required Vfx _vfx;

    public override void OnCollected()
    {
        _vfx.Play();
        ArenaDropController.Instance.DropChestContents(Transform.Position);
        AnalyticsHelper.OpenChest("boss_arena_di_chest");
    }
}
