namespace Lumora.World;

/// <summary>A place where a big tree grows.</summary>
internal sealed class BigTree : ZoneElement<BigTree>
{
    [Serialized] internal required ResourceEmitter _emitter;

    public override bool Active
    {
        get => _emitter.SceneObject.IsActiveSelf;
        set => _emitter.SceneObject.SetActive(value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _emitter.Collected += OnCollected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _emitter.Collected -= OnCollected;
    }

    protected override void OnEnableAgain() => BigTreeManager.NullableInstance?.UpdateElements(true);

    private void OnCollected(BaseResourceEmitter emitter)
    {
        if (Zone is null)
            return;

        RecordCleared(GameSaveData.Instance.BigTreeUpdate);
        this.Delayed(() => Active = false, 1f);
    }
}
