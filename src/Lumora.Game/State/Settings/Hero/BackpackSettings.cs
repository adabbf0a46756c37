/*
 * Holds the tuning values for backpack offers and answers two lookups: the added room for a level
 * and the small offer icon for a backpack type. Both search configured lists, and a failed search
 * gives 0 or null.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The backpack skins and the room they add.</summary>
internal sealed class BackpackSettings
{
    [Serialized, JsonIgnore] internal List<BackpackVisual> _backpackVisual = [];
    [Serialized] internal int _backpackOfferTime = 60;
    [Serialized] internal int _backpackCooldownTime = 120;
    [Serialized] internal List<BagLevelExtendedCapacity> _bagExtendedCapacityLevels = []; // by rising level
    [Serialized] internal BackpackType _firstBackpackOfferType = BackpackType.Unicorn;
    [Serialized] internal List<BackpackType> _backpackOrder = [];
    [Serialized] internal int _additionalBackpackSize; // room given to every player

    internal int BackpackOfferTime => _backpackOfferTime;
    internal int BackpackCooldownTime => _backpackCooldownTime;
    internal BackpackType FirstBackpackOfferType => _firstBackpackOfferType;
    internal List<BackpackType> BackpackOrder => _backpackOrder;
    internal int AdditionalBackpackSize => _additionalBackpackSize;

    /// <summary>
    /// FindLast takes the last match in list order, so the rows must rise by level. With rows (1,
    /// 5) and (3, 10), level 4 gives 10 and level 0 gives 0.
    /// </summary>
    internal int GetBackpackExtendedCapacityStep(int level) =>
        _bagExtendedCapacityLevels.FindLast(step => step._level <= level)?._capacity ?? 0;

    internal Sprite? GetBackPackOfferIconSmall(BackpackType type) => _backpackVisual.FindBy(type, skin => skin._type)?.IconSmall;
}
