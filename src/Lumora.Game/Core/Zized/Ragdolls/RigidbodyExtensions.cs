namespace Zized;

/// <summary>Ways to calm a physics body.</summary>
internal static class RigidbodyExtensions
{
    /// <summary>Drops the forces that wait for the next step.</summary>
    public static void ResetAllForces(this PhysicsBody body)
    {
        body.Sleep();
        body.WakeUp();
    }

    public static void ResetAllForcesAndMovement(this PhysicsBody body)
    {
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.ResetAllForces();
    }
}
