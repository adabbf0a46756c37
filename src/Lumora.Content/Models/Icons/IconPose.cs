namespace Lumora.Content;

/// <summary>How a model is turned to have its icon taken from the front.</summary>
internal static class IconPose
{
    public static readonly Quaternion ThreeQuarter = Of(yaw: -32f, pitch: 24f);

    /// <summary>For things that are flat and upright, such as coins and portraits.</summary>
    public static readonly Quaternion Front = Of(yaw: -18f, pitch: 10f, roll: 6f);

    /// <summary>For things that lie on the ground.</summary>
    public static readonly Quaternion Above = Of(yaw: -38f, pitch: 42f);

    /// <summary>For tools and weapons: from the side, pointing up and to the right.</summary>
    public static readonly Quaternion Diagonal = Of(yaw: 72f, pitch: 8f, roll: 40f);

    /// <summary>Turns the model, tips its top towards the viewer, then rolls the picture clockwise.</summary>
    public static Quaternion Of(float yaw, float pitch, float roll = 0f) =>
        Quaternion.Euler(0f, 0f, roll) * Quaternion.Euler(pitch, 0f, 0f) * Quaternion.Euler(0f, yaw, 0f);
}
