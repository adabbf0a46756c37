namespace Lumora.Hero;

/// <summary>A health bar that floats over its owner.</summary>
internal sealed class HealthBar : BaseHealthBar
{
    private const float FarAside = 20000f;

    [Serialized] internal Vector3 _offset;

    public override void Initialize(Transform target, string? ownerName)
    {
        base.Initialize(target, ownerName);

        // Over its owner at once, not only from the frame's end: a number that the blow which shows the bar raises in the
        // same instant looks for where the bar stands, to rise clear of it.
        MoveOutOfSight();
        Follow();
        Transform.SiblingIndex = 0;
    }

    // Late as well, because agents move after the frame's other hooks.
    protected override void OnLateFrame() => Follow();

    private void Follow()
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
