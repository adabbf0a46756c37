namespace Lumora.Engine;

/// <summary>A body that flies and falls in its parent's x-y plane and meets nothing, for things tossed across the UI.</summary>
public sealed class PhysicsBody2D : Component
{
    [Serialized] public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1f;

    [Serialized] public float GravityScale { get; set; } = 1f;

    /// <summary>How many of the parent's units make one unit of velocity and gravity; on a canvas those are pixels.</summary>
    [Serialized] public float UnitLength { get; set; } = 100f;

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees per second.</summary>
    public float AngularVelocity { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnPhysicsStep()
    {
        Velocity += Physics.Gravity.XY * (GravityScale * Time.Delta);
        Transform.LocalPosition += Velocity.ToXY() * (UnitLength * Time.Delta);
        Transform.Rotate(new Vector3(0f, 0f, AngularVelocity * Time.Delta));
    }

    // A pooled object starts each life at rest.
    protected override void OnDisable() => (Velocity, AngularVelocity) = (Vector2.Zero, 0f);
}
