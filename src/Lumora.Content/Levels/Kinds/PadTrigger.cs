namespace Lumora.Content;

/// <summary>The walk-in trigger of a round pad on which a screen's point stands.</summary>
internal static class PadTrigger
{
    /// <summary>How much further than its radius the trigger reaches towards the camera.</summary>
    private const float TowardsCamera = 0.45f;

    /// <summary>Of that, how far its middle lies from the pad's, towards the camera.</summary>
    private const float Shift = 0.3f;

    /// <summary>
    /// A ball about the pad that reaches further on the camera's side: seen from above, the hero's body covers the pad a
    /// step before his feet reach it, and there the player lets go. The pad's object must stand where it will stay.
    /// </summary>
    public static SphereCollider Add(SceneObject pad, float radius)
    {
        var towardsCamera = pad.Transform.InverseTransformDirection(Vector3.Back) * Shift;
        return pad.Add(new SphereCollider
        {
            Radius = radius + TowardsCamera - Shift,
            Center = Vector3.Up * 0.5f + towardsCamera,
            IsTrigger = true,
        });
    }
}
