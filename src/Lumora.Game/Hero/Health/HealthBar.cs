namespace Lumora.Hero;

/// <summary>A health bar that floats over its owner.</summary>
internal sealed class HealthBar : BaseHealthBar
{
    private const float FarAside = 20000f;

    [Serialized] internal Vector3 _offset;

    public override void Initialize(Transform target, string? ownerName)
    {
        base.Initialize(target, ownerName);

        MoveOutOfSight(); // until it has been placed
        Transform.SiblingIndex = 0;
    }

    // Late, because agents move after the frame's other hooks.
    protected override void OnLateFrame()
    {
        if (!Target.Exists() || !Target.SceneObject.IsActive)
            return;

        if (FogOfWar.NullableInstance?.MayCover(Target.Position) == true)
            MoveOutOfSight();
        else
            Transform.PlaceWorldToRectPoint(Target.Position + _offset);
    }

    private void MoveOutOfSight() => Transform.LocalPosition = Vector3.Right * FarAside;
}
