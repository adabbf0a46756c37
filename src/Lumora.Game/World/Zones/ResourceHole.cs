namespace Lumora.World;

/// <summary>A place to dig. Outside every zone it is always there.</summary>
internal sealed class ResourceHole : ZoneElement<ResourceHole>
{
    // TODO(BaseResourceEmitter): the emitter is a ResourceHoleEmitter, to be built on that base and read as HoleEmitter;
    // subscribe OnCollected to its Collected after base.OnEnable, undo it in OnDisable.
    [Serialized] internal required Component _emitter;

    public override bool Active
    {
        get => _emitter.SceneObject.IsActiveSelf;
        set => _emitter.SceneObject.SetActive(value);
    }

    protected override void OnCreate()
    {
        if (Zone is null)
            Active = true;
    }

    protected override void OnEnableAgain() => ResourceHoleManager.NullableInstance?.UpdateElements(true);

    internal void OnCollected() => RecordCleared(GameSaveData.Instance.HoleUpdate);
}
