namespace Lumora.Hud;

/// <summary>A strip of shore where boats can land.</summary>
internal sealed class Sand : Component, ITriggerTarget
{
    [Serialized] internal required BoxCollider _collider;

    public TriggerWatchers Disabled { get; } = new();

    public Vector3 GetExit(Vector3 position) => _collider.ClosestPoint(position);

    protected override void OnDisable() => Disabled.Tell(this);
}
