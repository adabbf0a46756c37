namespace Lumora.Hero;

/// <summary>A health bar that floats over its owner.</summary>
internal sealed class HealthBar : BaseHealthBar
{
    [Serialized] internal Vector3 _offset;

    public override void Initialize(Transform target, string? ownerName)
    {
        base.Initialize(target, ownerName);

        // Out of sight until it has been placed.
        Transform.LocalPosition = Vector3.Right * Screen.Size.X;
        Transform.SiblingIndex = 0;
    }

    // Late, because agents move after the frame's other hooks.
    protected override void OnLateFrame()
    {
        if (Target.Exists() && Target.SceneObject.IsActive)
            Transform.PlaceWorldToRectPoint(Target.Position + _offset);
    }
}
