/*
 * Maps resources to the containers that compute how much their mine or factory can store.
 * GameplayData.Initialize runs the containers, and GetCapacityValue looks one up by resource. A
 * container class here only names its sources, an upgrade type and for some a boost stat; the base
 * classes do the computing and announce the value again when a source changes. Adding a resource
 * takes a container class and a dictionary entry, and it is the entry that gets the container
 * initialized.
 */
namespace Lumora.State;

// The storage capacities of mines and factories, by what they produce.
internal sealed partial class GameplayData
{
    /// <summary>
    /// Enumeration follows the order written here, so Initialize goes through the capacities from
    /// Wood to Medicine. The containers are created together with GameplayData and are not replaced
    /// afterwards, so a subscriber can hold on to one across repeated initializations. A key
    /// written twice would not throw: the indexer form overwrites, and the earlier container would
    /// be left out of Initialize. A resource without an entry makes GetCapacityValue return null.
    /// </summary>
    private readonly OrderedDictionary<ResourceType, BaseValueContainer> _storageCapacityValues = new()
    {
        [ResourceType.Wood] = new SawmillValueContainer(),
        [ResourceType.Stone] = new StoneMineValueContainer(),
        [ResourceType.IronOre] = new IronMineValueContainer(),
        [ResourceType.Fish] = new FishingHutValueContainer(),
        [ResourceType.Water] = new WaterWellValueContainer(),
        [ResourceType.WoodenPlank] = new WoodFactoryValueContainer(),
        [ResourceType.StoneBrick] = new StoneFactoryValueContainer(),
        [ResourceType.IronBrick] = new IronFactoryValueContainer(),
        [ResourceType.SakuraPlank] = new SakuraFactoryValueContainer(),
        [ResourceType.DeadPlank] = new DeadFactoryValueContainer(),
        [ResourceType.Cone] = new ConeFactoryValueContainer(),
        [ResourceType.BambooTissue] = new BambooTissueFactoryValueContainer(),
        [ResourceType.CactusPotion] = new CactusPotionFactoryValueContainer(),
        [ResourceType.FishSoup] = new FishSoupFactoryValueContainer(),
        [ResourceType.GoldBar] = new GoldFactoryValueContainer(),
        [ResourceType.Bread] = new BreadFactoryValueContainer(),
        [ResourceType.Pearl] = new ShellFactoryValueContainer(),
        [ResourceType.MalachiteRod] = new MalachiteFactoryValueContainer(),
        [ResourceType.MagicDust] = new StalagmiteFactoryValueContainer(),
        [ResourceType.Poison] = new MushroomFactoryValueContainer(),
        [ResourceType.Syrup] = new AlienFruitFactoryValueContainer(),
        [ResourceType.PotionRed] = new PotionRedFactoryValueContainer(),
        [ResourceType.PotionBlue] = new PotionBlueFactoryValueContainer(),
        [ResourceType.BasketChicken] = new BasketChickenFactoryValueContainer(),
        [ResourceType.Burger] = new BurgerFactoryValueContainer(),
        [ResourceType.Milk] = new MilkFactoryValueContainer(),
        [ResourceType.Honey] = new HoneyFactoryValueContainer(),
        [ResourceType.Energy] = new EnergyFactoryValueContainer(),
        [ResourceType.OliveOil] = new OliveOilFactoryValueContainer(),
        [ResourceType.RoastedCoffee] = new RoastedCoffeeFactoryValueContainer(),
        [ResourceType.Chocolate] = new ChocolateFactoryValueContainer(),
        [ResourceType.Cookie] = new CookieFactoryValueContainer(),
        [ResourceType.Cappuccino] = new CappuccinoFactoryValueContainer(),
        [ResourceType.SugarSyrup] = new SugarSyrupFactoryValueContainer(),
        [ResourceType.Pizza] = new PizzaFactoryValueContainer(),
        [ResourceType.Cheese] = new CheeseFactoryValueContainer(),
        [ResourceType.Pie] = new PieFactoryValueContainer(),
        [ResourceType.Juice] = new JuiceFactoryValueContainer(),
        [ResourceType.Sushi] = new SushiFactoryValueContainer(),
        [ResourceType.Jam] = new JamFactoryValueContainer(),
        [ResourceType.Chips] = new ChipsFactoryValueContainer(),
        [ResourceType.Sugar] = new SugarFactoryValueContainer(),
        [ResourceType.Medicine] = new MedicineFactoryValueContainer(),
    };

    /// <summary>
    /// Takes the current value of the SawmillCapacity upgrade, floors it at 0 and passes it through
    /// the SawmillBonus boosts with nothing subtracted. An upgrade value of 50 enters the boosts as
    /// 50, one of -5 as 0. It is recomputed both when the upgrade is applied and when the boosts of
    /// that stat are recalculated.
    /// </summary>
    internal sealed class SawmillValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.SawmillCapacity, StatType.SawmillBonus);
    /// <summary>
    /// The boost stat is separate from the sawmill's, so recalculating the boosts of one leaves the
    /// other's container alone.
    /// </summary>
    internal sealed class StoneMineValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.StoneMineCapacity, StatType.StoneMineBonus);
    internal sealed class IronMineValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.IronMineCapacity, StatType.IronMineBonus);
    /// <summary>
    /// Found under Fish. FishSoup has a container of its own, with another upgrade and no boost
    /// stat.
    /// </summary>
    internal sealed class FishingHutValueContainer()
        : BoostAndUpgradeValueContainer(UpgradeType.FishingHutCapacity, StatType.FishingHutBonus);
    /// <summary>
    /// From here on a capacity is the upgrade's current value as it stands, with no boost stat and
    /// no floor at 0. To let boosts act on one of these, change its base to
    /// BoostAndUpgradeValueContainer and give it a stat; its dictionary entry can stay, because the
    /// dictionary holds the common base type.
    /// </summary>
    internal sealed class WaterWellValueContainer() : UpgradeValueContainer(UpgradeType.WaterWellCapacity);
    /// <summary>
    /// Found under WoodenPlank, the product, and not under Wood, which belongs to the sawmill. The
    /// stone and iron factories below follow the same pattern with StoneBrick and IronBrick.
    /// </summary>
    internal sealed class WoodFactoryValueContainer() : UpgradeValueContainer(UpgradeType.WoodFactoryCapacity);
    internal sealed class StoneFactoryValueContainer() : UpgradeValueContainer(UpgradeType.StoneFactoryCapacity);
    internal sealed class IronFactoryValueContainer() : UpgradeValueContainer(UpgradeType.IronFactoryCapacity);
    internal sealed class SakuraFactoryValueContainer() : UpgradeValueContainer(UpgradeType.SakuraFactoryCapacity);
    internal sealed class DeadFactoryValueContainer() : UpgradeValueContainer(UpgradeType.DeadFactoryCapacity);
    internal sealed class ConeFactoryValueContainer() : UpgradeValueContainer(UpgradeType.ConeFactoryCapacity);
    internal sealed class BambooTissueFactoryValueContainer() : UpgradeValueContainer(UpgradeType.BambooTissueFactoryCapacity);
    internal sealed class CactusPotionFactoryValueContainer() : UpgradeValueContainer(UpgradeType.CactusPotionFactoryCapacity);
    internal sealed class FishSoupFactoryValueContainer() : UpgradeValueContainer(UpgradeType.FishSoupFactoryCapacity);
    internal sealed class GoldFactoryValueContainer() : UpgradeValueContainer(UpgradeType.GoldFactoryCapacity);
    internal sealed class BreadFactoryValueContainer() : UpgradeValueContainer(UpgradeType.BreadFactoryCapacity);
    /// <summary>
    /// Found under Pearl: the class is named after the factory, the key after what it produces.
    /// </summary>
    internal sealed class ShellFactoryValueContainer() : UpgradeValueContainer(UpgradeType.ShellFactoryCapacity);
    internal sealed class MalachiteFactoryValueContainer() : UpgradeValueContainer(UpgradeType.MalachiteFactoryCapacity);
    /// <summary>
    /// Found under MagicDust, and the two classes below under Poison and Syrup, so take the
    /// resource from the dictionary instead of guessing it from the class name.
    /// </summary>
    internal sealed class StalagmiteFactoryValueContainer() : UpgradeValueContainer(UpgradeType.StalagmiteFactoryCapacity);
    internal sealed class MushroomFactoryValueContainer() : UpgradeValueContainer(UpgradeType.MushroomFactoryCapacity);
    internal sealed class AlienFruitFactoryValueContainer() : UpgradeValueContainer(UpgradeType.AlienFruitFactoryCapacity);
    internal sealed class PotionRedFactoryValueContainer() : UpgradeValueContainer(UpgradeType.PotionRedFactoryCapacity);
    internal sealed class PotionBlueFactoryValueContainer() : UpgradeValueContainer(UpgradeType.PotionBlueFactoryCapacity);
    internal sealed class BasketChickenFactoryValueContainer() : UpgradeValueContainer(UpgradeType.BasketChickenFactoryCapacity);
    internal sealed class BurgerFactoryValueContainer() : UpgradeValueContainer(UpgradeType.BurgerFactoryCapacity);
    internal sealed class MilkFactoryValueContainer() : UpgradeValueContainer(UpgradeType.MilkFactoryCapacity);
    internal sealed class HoneyFactoryValueContainer() : UpgradeValueContainer(UpgradeType.HoneyFactoryCapacity);
    internal sealed class EnergyFactoryValueContainer() : UpgradeValueContainer(UpgradeType.EnergyFactoryCapacity);
    internal sealed class OliveOilFactoryValueContainer() : UpgradeValueContainer(UpgradeType.OliveOilFactoryCapacity);
    internal sealed class RoastedCoffeeFactoryValueContainer() : UpgradeValueContainer(UpgradeType.RoastedCoffeeFactoryCapacity);
    internal sealed class ChocolateFactoryValueContainer() : UpgradeValueContainer(UpgradeType.ChocolateFactoryCapacity);
    internal sealed class CookieFactoryValueContainer() : UpgradeValueContainer(UpgradeType.CookieFactoryCapacity);
    internal sealed class CappuccinoFactoryValueContainer() : UpgradeValueContainer(UpgradeType.CappuccinoFactoryCapacity);
    /// <summary>
    /// Found under SugarSyrup. The plain Syrup key belongs to the alien fruit factory and Sugar to
    /// the sugar factory, so an edit to one of the three must check which key it touches.
    /// </summary>
    internal sealed class SugarSyrupFactoryValueContainer() : UpgradeValueContainer(UpgradeType.SugarSyrupFactoryCapacity);
    internal sealed class PizzaFactoryValueContainer() : UpgradeValueContainer(UpgradeType.PizzaFactoryCapacity);
    internal sealed class CheeseFactoryValueContainer() : UpgradeValueContainer(UpgradeType.CheeseFactoryCapacity);
    internal sealed class PieFactoryValueContainer() : UpgradeValueContainer(UpgradeType.PieFactoryCapacity);
    internal sealed class JuiceFactoryValueContainer() : UpgradeValueContainer(UpgradeType.JuiceFactoryCapacity);
    internal sealed class SushiFactoryValueContainer() : UpgradeValueContainer(UpgradeType.SushiFactoryCapacity);
    internal sealed class JamFactoryValueContainer() : UpgradeValueContainer(UpgradeType.JamFactoryCapacity);
    internal sealed class ChipsFactoryValueContainer() : UpgradeValueContainer(UpgradeType.ChipsFactoryCapacity);
    internal sealed class SugarFactoryValueContainer() : UpgradeValueContainer(UpgradeType.SugarFactoryCapacity);
    /// <summary>
    /// Last in the dictionary, so it is initialized right before the dedicated factories.
    /// </summary>
    internal sealed class MedicineFactoryValueContainer() : UpgradeValueContainer(UpgradeType.MedicineFactoryCapacity);
}
