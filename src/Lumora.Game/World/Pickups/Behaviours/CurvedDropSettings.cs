namespace Lumora.World;

/// <summary>The arc of a thrown pickup. Heights are above the ground where it lands; the curves run from 0 to 1.</summary>
internal sealed class CurvedDropSettings : Asset
{
    public float Time { get; init; } = 1f;
    public float TopHeight { get; init; } = 4f;
    public float TargetHeight { get; init; } = 0.5f;
    public float FallDistance { get; init; } = 2f;
    public required Curve DistanceCurve { get; init; }

    /// <summary>Halfway through, 0 changes from the starting height to the landing height, so be near 1 there.</summary>
    public required Curve HeightCurve { get; init; }
}
