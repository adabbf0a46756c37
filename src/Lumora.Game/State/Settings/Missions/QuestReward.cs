/*
 * Bundles the resources, equipment and blueprint of a quest's reward, any of which may be absent.
 */
namespace Lumora.State;

/// <summary>What a quest pays.</summary>
internal struct QuestReward
{
    [Serialized] internal List<ResourceSet>? _resources;
    [Serialized] internal List<EquipmentItem>? _equipmentItems;
    [Serialized] internal string? _blueprint;

    internal readonly string? Blueprint => _blueprint;

    /// <summary>
    /// A null list is replaced by a new empty one on each read, so items added to that one are
    /// lost.
    /// </summary>
    internal readonly List<ResourceSet> Resources => _resources ?? [];
    internal readonly List<EquipmentItem> EquipmentItems => _equipmentItems ?? [];

    /// <summary>
    /// One filled part is enough; a null list compares as false here.
    /// </summary>
    internal readonly bool IsValid() => _resources?.Count > 0 || _equipmentItems?.Count > 0 || !string.IsNullOrEmpty(_blueprint);
}
