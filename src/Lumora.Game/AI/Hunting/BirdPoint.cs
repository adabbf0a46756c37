namespace Lumora.AI;

/// <summary>A perch.</summary>
internal sealed class BirdPoint : MultiInstanceBehaviour<BirdPoint>
{
    /// <summary>The bird that sits here or is on its way.</summary>
    public Bird? CurrentBird { get; set; }

    public static List<BirdPoint> GetFree() => [.. GetInstances().Where(static perch => perch.CurrentBird is null)];
}
