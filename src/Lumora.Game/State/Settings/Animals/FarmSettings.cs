/*
 * Keeps one descriptor per farm animal plus the values shared by the farms. Price and maximum
 * count both go through GetFarmDescriptor, so one entry supplies both.
 */
namespace Lumora.State;

/// <summary>The animal farms.</summary>
internal sealed class FarmSettings
{
    [Serialized] internal List<FarmDescriptor> _farmDescriptors = [];
    [Serialized] internal bool _allowHoldingAnimalsModifySpeed;
    [Serialized] internal int _holdingAnimalSpeedReductionPercent = 90;
    [Serialized] internal int _sheepGrowingTime = 10; // seconds until the wool is back
    [Serialized] internal float _animalCatchCooldownTime = 3f;

    internal bool AllowHoldingAnimalsModifySpeed => _allowHoldingAnimalsModifySpeed;
    internal int HoldingAnimalSpeedReductionPercent => _holdingAnimalSpeedReductionPercent;
    internal int SheepGrowingTime => _sheepGrowingTime;
    internal float AnimalCatchCooldownTime => _animalCatchCooldownTime;

    internal FarmDescriptor? GetFarmDescriptor(AIAnimalType type) => _farmDescriptors.FindBy(type, farm => farm._type);

    /// <summary>
    /// A type without a farm gets the default price here but a maximum of 0 from GetMaxAnimalCount,
    /// so the count, not the price, tells that no animal may be held.
    /// </summary>
    internal ResourcePrice GetAnimalPrice(AIAnimalType type, int index) =>
        GetFarmDescriptor(type)?._prices.AtClamped(index, default) ?? default;

    internal int GetMaxAnimalCount(AIAnimalType type) => GetFarmDescriptor(type)?._maxCount ?? 0;
}
