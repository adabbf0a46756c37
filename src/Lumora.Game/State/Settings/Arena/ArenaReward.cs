/*
 * Collects what several rolls pay into one mutable total.
 */
namespace Lumora.State;

/// <summary>What an arena run pays.</summary>
internal sealed class ArenaReward
{
    internal List<ResourceType> Spheres { get; } = [];
    internal int DustCount { get; set; }
    internal int RuneCount { get; set; }

    internal bool IsEmpty => Spheres.Count == 0 && DustCount == 0 && RuneCount == 0;

    /// <summary>
    /// Changes this reward and leaves the other as it was; repeated spheres stay as separate
    /// entries, one per sphere won.
    /// </summary>
    internal void Add(ArenaReward other)
    {
        Spheres.AddRange(other.Spheres);
        DustCount += other.DustCount;
        RuneCount += other.RuneCount;
    }
}
