namespace Lumora.World;

/// <summary>A place to dig. Outside every zone it is always there.</summary>
internal sealed class ResourceHole : EmitterZoneElement<ResourceHole, ResourceHoleEmitter>
{
    public ResourceHoleEmitter HoleEmitter => _emitter;

    protected override void OnCreate()
    {
        if (Zone is null)
            Active = true;
    }

    protected override void OnEnableAgain() => ResourceHoleManager.NullableInstance?.UpdateElements(true);

    protected override void OnCollected(BaseResourceEmitter emitter) => RecordCleared(GameSaveData.Instance.HoleUpdate);
}
