/*
 * Pairs each stat with its sources through the choice of base class and constructor arguments.
 * Health and attack power combine an upgrade, the player level and a boost stat. Tools and storage
 * take an upgrade, some with a boost stat and some without. The others start from a fixed number
 * and depend on boosts alone, and that number decides what they read without boosts: 0 for a
 * chance or an added bonus, 1 for a factor.
 */
namespace Lumora.State;

// What each stat is made from.
internal sealed partial class GameplayData
{
    /// <summary>
    /// The floor is the upgrade's level 1 value: if that is 100 and the current value is 0, health
    /// starts from 100 before the player level's increment and the boosts.
    /// </summary>
    internal sealed class HealthValueContainer()
        : ProgressBoostAndUpgradeValueContainer(UpgradeType.PlayerHealth, StatType.HealthBonus)
    {
        // The hero is alive before the upgrade is ever unlocked.
        protected override float MinValue => UpgradeDescriptor?.GetValue(1) ?? 0f;
        protected override float ProgressValue => GameSettings.Instance.PlayerLevelBoostSet.GetHealthIncrement(PlayerLevelIndex);
    }

    /// <summary>
    /// Keeps the default floor of 0, so with an upgrade value of 0 the number before boosts is the
    /// player level's increment alone.
    /// </summary>
    internal sealed class AttackPowerValueContainer()
        : ProgressBoostAndUpgradeValueContainer(UpgradeType.PlayerAttackPower, StatType.AttackPowerBonus)
    {
        protected override float ProgressValue => GameSettings.Instance.PlayerLevelBoostSet.GetDamageIncrement(PlayerLevelIndex);
    }

    /// <summary>
    /// The tools from here to HuntTool share ToolBonus, so recalculating that one stat recomputes
    /// them all, each from its own upgrade.
    /// </summary>
    internal sealed class AxeValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.Axe, StatType.ToolBonus);
    internal sealed class PickaxeValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.Pickaxe, StatType.ToolBonus);
    internal sealed class NewAxeValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.NewAxe, StatType.ToolBonus);
    internal sealed class NewPickaxeValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.NewPickaxe, StatType.ToolBonus);
    internal sealed class SickleValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.Sickle, StatType.ToolBonus);
    internal sealed class ShovelValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.Shovel, StatType.ToolBonus);
    internal sealed class FishingRodValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.FishingRod, StatType.ToolBonus);
    internal sealed class HuntToolValueContainer() : BoostAndUpgradeValueContainer(UpgradeType.HuntTool, StatType.ToolBonus);
    /// <summary>
    /// This tool and the two below have no boost stat, so ToolBonus does not reach them.
    /// </summary>
    internal sealed class SeedToolValueContainer() : UpgradeValueContainer(UpgradeType.SeedTool);
    internal sealed class SwimmingToolValueContainer() : UpgradeValueContainer(UpgradeType.SwimmingTool);
    internal sealed class TridentValueContainer() : UpgradeValueContainer(UpgradeType.TridentTool);
    internal sealed class PlayerStorageValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.PlayerStorageCapacity, StatType.PlayerStorageBonus);
    /// <summary>
    /// Has its own upgrade but shares PlayerStorageBonus with PlayerStorage, so a change to that
    /// boost recomputes both.
    /// </summary>
    internal sealed class UndergroundStorageValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.UndergroundStorageCapacity, StatType.PlayerStorageBonus);
    internal sealed class PlayerBagValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.PlayerBagCapacity, StatType.PlayerBagBonus);
    internal sealed class PlayerContainerValueContainer() : UpgradeValueContainer(UpgradeType.PlayerContainerCapacity);
    internal sealed class WorkerBagCapacityValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.WorkerBagCapacity, StatType.WorkerBonus);

    // A chance starts at 1 and has that 1 taken off again, so that multipliers act on it and it is 0 without boosts.
    internal sealed class AttackCriticalChanceContainer()
        : BoostValueContainer(StatType.AttackCriticalChance, 1f, decrementValue: 1f);
    /// <summary>
    /// By that rule a multiplier of 1.2 gives 1.2 - 1 = 0.2.
    /// </summary>
    internal sealed class DodgeChanceValueContainer() : BoostValueContainer(StatType.DodgeChance, 1f, decrementValue: 1f);
    internal sealed class AbilityChargeBonusValueContainer()
        : BoostValueContainer(StatType.AbilityChargeBonus, 1f, decrementValue: 1f);
    internal sealed class VampirismChanceValueContainer() : BoostValueContainer(StatType.VampirismChance, 1f, decrementValue: 1f);

    /// <summary>
    /// Starts at 0 with nothing taken off. A multiplier alone leaves 0 at 0, so this stat and
    /// FisherBonus need an added amount to rise.
    /// </summary>
    internal sealed class HealthRestoreValueContainer() : BoostValueContainer(StatType.HealthRestoreBonus, 0f);
    internal sealed class FisherValueContainer() : BoostValueContainer(StatType.FisherBonus, 0f);
    /// <summary>
    /// Not built like the chances above, despite the stat's name: nothing is taken off the 1, so a
    /// multiplier of 1.2 reads as 1.2 and not 0.2. The classes below work the same way.
    /// </summary>
    internal sealed class DropValueContainer() : BoostValueContainer(StatType.DropChance, 1f);
    internal sealed class FruitValueContainer() : BoostValueContainer(StatType.FruitBonus, 1f);
    internal sealed class DiamondDropChanceValueContainer() : BoostValueContainer(StatType.DiamondDropChance, 1f);
    internal sealed class VegetableValueContainer() : BoostValueContainer(StatType.VegetableBonus, 1f);
    internal sealed class AbilityAttackPowerValueContainer() : BoostValueContainer(StatType.AbilityAttackPowerBonus, 1f);
    internal sealed class AbilityAttackTimeValueContainer() : BoostValueContainer(StatType.AbilityAttackTimeBonus, 1f);
    internal sealed class AbilityAttackLightningCountValueContainer()
        : BoostValueContainer(StatType.AbilityAttackLightningCountBonus, 1f);
    internal sealed class AbilityAttackDeathTurnCountValueContainer()
        : BoostValueContainer(StatType.AbilityAttackDeathTurnCountBonus, 1f);
    internal sealed class AbilityDebufTimeValueContainer() : BoostValueContainer(StatType.AbilityDebufTimeBonus, 1f);
}
