namespace Lumora.World;

/// <summary>A place where a big tree grows.</summary>
internal sealed class BigTree : ZoneElement<BigTree>
{
    // TODO(ResourceEmitter): the emitter is one; subscribe OnCollected to its Collected after base.OnEnable, undo it in OnDisable.
    [Serialized] internal required Component _emitter;

    public override bool Active
    {
        get => _emitter.SceneObject.IsActiveSelf;
        set => _emitter.SceneObject.SetActive(value);
    }

    protected override void OnEnableAgain() => BigTreeManager.NullableInstance?.UpdateElements(true);

    internal void OnCollected()
    {
        if (Zone is null)
            return;

        RecordCleared(GameSaveData.Instance.BigTreeUpdate);
        this.Delayed(() => Active = false, 1f);
    }
}
