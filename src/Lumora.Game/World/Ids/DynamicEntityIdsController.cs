using System.Globalization;

namespace Lumora.World;

/// <summary>Knows which indices of each base id are in use in the level.</summary>
internal sealed class DynamicEntityIdsController : Singleton<DynamicEntityIdsController>
{
    public const string DefaultDynamicIdPrefix = "GeneratedId";
    public const char DefaultIdSeparator = '_';

    private readonly Dictionary<string, HashSet<int>> _dynamicEntityIds = [];

    /// <summary>The index that follows the base id; false for an id that has none, as a damaged save may hold.</summary>
    public static bool TryGetEntityIdIndex(string id, out int index)
    {
        index = 0;
        return id.Split(DefaultIdSeparator) is [_, var digits, ..]
            && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out index);
    }

    /// <summary>Uses the smallest free index, without reserving it.</summary>
    public string GenerateEntityId(DynamicEntityId entityId)
    {
        var key = KeyOf(entityId);
        var used = _dynamicEntityIds.GetValueOrDefault(key);
        var index = 0;
        while (used?.Contains(index) == true)
            index++;
        return FormattableString.Invariant($"{key}{DefaultIdSeparator}{index}");
    }

    public void AddDynamicEntityId(DynamicEntityId entityId)
    {
        var key = KeyOf(entityId);
        if (!_dynamicEntityIds.TryGetValue(key, out var used))
            _dynamicEntityIds[key] = used = [];
        used.Add(entityId.Index);
    }

    public void RemoveDynamicEntityId(DynamicEntityId entityId)
    {
        var key = KeyOf(entityId);
        if (_dynamicEntityIds.TryGetValue(key, out var used) && used.Remove(entityId.Index) && used.Count == 0)
            _dynamicEntityIds.Remove(key);
    }

    private static string KeyOf(DynamicEntityId entityId) =>
        entityId.BaseID.Length > 0 ? entityId.BaseID : DefaultDynamicIdPrefix;
}
