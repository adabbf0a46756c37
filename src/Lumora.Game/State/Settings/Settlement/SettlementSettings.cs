/*
 * Holds the limit on same workers, the blueprints that can be crafted and the NPC pictures.
 * Portraits are found by NPC type, and Json.NET skips their table.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>A settlement's workers, the museum's blueprints and the villagers' portraits.</summary>
internal sealed class SettlementSettings
{
    [Serialized] internal int _settlementSameWorkersMaxCount = 3;
    [Serialized] internal List<MonumentBlueprintDescription> _monumentBlueprintDescriptions = [];
    [Serialized, JsonIgnore] internal List<NPCDescription> _npcDescriptions = [];

    internal int SettlementSameWorkersMaxCount => _settlementSameWorkersMaxCount;
    internal IReadOnlyList<MonumentBlueprintDescription> MonumentBlueprintDescriptions => _monumentBlueprintDescriptions;

    /// <summary>
    /// A type without a row gives null; the same row also holds the task picture.
    /// </summary>
    internal Sprite? GetNPCSprite(AINPCType type) => _npcDescriptions.FindBy(type, npc => npc._type)?.Sprite;
    internal Sprite? GetNPCTaskSprite(AINPCType type) => _npcDescriptions.FindBy(type, npc => npc._type)?.TaskSprite;
}
