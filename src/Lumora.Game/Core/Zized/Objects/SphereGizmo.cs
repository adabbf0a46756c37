namespace Zized;

/// <summary>Marks a point for designers, and removes itself when the game runs.</summary>
internal sealed class SphereGizmo : Component
{
    [Serialized] internal float _size = 0.1f;
    [Serialized] internal Color _color = new(1f, 0f, 1f);

    protected override void OnCreate() => Destroy();
}
