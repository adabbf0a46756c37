namespace Lumora.World;

/// <summary>A place in a zone that holds one source, which is there while the element is active.</summary>
internal abstract class EmitterZoneElement<T, TEmitter> : ZoneElement<T>
    where T : EmitterZoneElement<T, TEmitter>
    where TEmitter : BaseResourceEmitter
{
    [Serialized] internal required TEmitter _emitter;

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

    /// <summary>The source has been used up.</summary>
    protected abstract void OnCollected(BaseResourceEmitter emitter);
}
