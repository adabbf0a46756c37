/*
 * Clears the zone's saved choice when its tree is collected, and switches the emitter off after a
 * short delay.
 */
namespace Lumora.World;

/// <summary>A place where a big tree grows.</summary>
internal sealed class BigTree : EmitterZoneElement<BigTree, ResourceEmitter>
{
    protected override void OnEnableAgain() => BigTreeManager.NullableInstance?.UpdateElements(true);

    protected override void OnCollected(BaseResourceEmitter emitter)
    {
        // Outside a zone, nothing is recorded or switched off here.
        if (Zone is null)
            return;

        RecordCleared(GameSaveData.Instance.BigTreeUpdate);
        this.Delayed(() => Active = false, 1f);
    }
}
