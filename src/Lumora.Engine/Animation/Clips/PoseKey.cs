namespace Lumora.Engine;

/// <summary>
/// A value at a phase of a clip, and the ease by which it is reached. Write it as <c>(phase, x, y, z)</c>, or as
/// <c>(phase, value)</c> for one axis or for all three alike, each with an optional ease at the end.
/// </summary>
public readonly record struct PoseKey(float Phase, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float Phase, float Value) key) => new(key.Phase, new Vector3(key.Value));

    public static implicit operator PoseKey((float Phase, float Value, Ease Ease) key) =>
        new(key.Phase, new Vector3(key.Value), key.Ease);

    public static implicit operator PoseKey((float Phase, float X, float Y, float Z) key) =>
        new(key.Phase, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator PoseKey((float Phase, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Phase, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
