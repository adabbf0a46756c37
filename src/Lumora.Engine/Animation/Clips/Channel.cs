namespace Lumora.Engine;

/// <summary>
/// One animated aspect of one named part. Its values are vectors or a quaternion, relative to the part's rest pose.
/// </summary>
internal readonly record struct Channel(string Part, Channel.Aspect Kind)
{
    public enum Aspect { Rotation, Position, Scale }

    /// <summary>The value that leaves the part at rest.</summary>
    public static Vector4 NeutralOf(Aspect kind) => kind switch
    {
        Aspect.Rotation => Vector4.UnitW,
        Aspect.Position => Vector4.Zero,
        _ => Vector4.One,
    };
}
