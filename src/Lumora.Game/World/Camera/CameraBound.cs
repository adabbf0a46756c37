namespace Lumora.World;

/// <summary>The box inside which the camera keeps the point that it looks at.</summary>
internal sealed class CameraBound : Component
{
    [Serialized] internal required BoxCollider _boxCollider;

    public Bounds Bounds => _boxCollider.Bounds;

    protected override void OnCreate() => GameplayCamera.Instance.CameraBound = this;
}
