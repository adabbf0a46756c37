/*
 * Forwards the animal and farm values from GameSettings to _animalSettings and _farmSettings, so
 * callers need not know which of the two holds a value. Nothing is cached: each read goes to the
 * section, and a changed value shows at the next read. Lookups keep the section's answer for a
 * missing kind, null included.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal float HuntSensivity => _animalSettings.HuntSensivity;
    internal float WildAnimalRespawnTimeout => _animalSettings.WildAnimalRespawnTimeout;
    internal AnimalDescriptor? GetAnimalDescriptor(AIAnimalType enemyType) => _animalSettings.GetAnimalDescriptor(enemyType);

    internal bool AllowHoldingAnimalsModifySpeed => _farmSettings.AllowHoldingAnimalsModifySpeed;
    internal int HoldingAnimalSpeedReductionPercent => _farmSettings.HoldingAnimalSpeedReductionPercent;
    internal int SheepGrowingTime => _farmSettings.SheepGrowingTime;
    internal float AnimalCatchCooldownTime => _farmSettings.AnimalCatchCooldownTime;
    internal FarmDescriptor? GetFarmDescriptor(AIAnimalType type) => _farmSettings.GetFarmDescriptor(type);
    internal ResourcePrice GetAnimalPrice(AIAnimalType type, int index) => _farmSettings.GetAnimalPrice(type, index);
    internal int GetMaxAnimalCount(AIAnimalType type) => _farmSettings.GetMaxAnimalCount(type);
}
