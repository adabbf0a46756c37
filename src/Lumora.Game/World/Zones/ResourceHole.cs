namespace Lumora.World;

/// <summary>A place to dig. Outside every zone it is always there.</summary>
internal sealed class ResourceHole : ZoneElement<ResourceHole>
{
    [Serialized] internal required ResourceHoleEmitter _emitter;

    public ResourceHoleEmitter HoleEmitter => _emitter;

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

    protected override void OnEnableAgain() => ResourceHoleManager.NullableInstance?.UpdateElements(true);

    private void OnCollected(BaseResourceEmitter emitter) => RecordCleared(GameSaveData.Instance.HoleUpdate);
}
