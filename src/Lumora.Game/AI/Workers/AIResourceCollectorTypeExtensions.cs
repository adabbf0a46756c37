/*
 * Maps a kind of worker to the resource it stands for, as a fixed table without state.
 */
namespace Lumora.AI;

/// <summary>What each kind of worker brings in.</summary>
internal static class AIResourceCollectorTypeExtensions
{
    /// <summary>
    /// Some kinds share a resource, as WoodCollector and DynamicWoodCollector both give Wood, and
    /// some names differ from what they yield: ApplesCollector gives Fruit and WinterWoodCollector
    /// gives WinterTree. A kind without an arm gives None and does not throw, so a new one needs
    /// its own line here. AIResourceCollector.GetResourceType reads the worker template and not
    /// this table, so changing an arm does not change what a worker gathers.
    /// </summary>
    public static ResourceType GetResourceTypeForCollector(this AIResourceCollectorType type) => type switch
    {
        AIResourceCollectorType.WoodCollector or AIResourceCollectorType.DynamicWoodCollector => ResourceType.Wood,
        AIResourceCollectorType.StoneCollector or AIResourceCollectorType.DynamicStoneCollector => ResourceType.Stone,
        AIResourceCollectorType.IronOreCollector or AIResourceCollectorType.DynamicIronOreCollector => ResourceType.IronOre,
        AIResourceCollectorType.WinterWoodCollector => ResourceType.WinterTree,
        AIResourceCollectorType.CactusCollector => ResourceType.Cactus,
        AIResourceCollectorType.DeadWoodCollector => ResourceType.Deadtree,
        AIResourceCollectorType.ApplesCollector => ResourceType.Fruit,
        AIResourceCollectorType.VegetableCollector => ResourceType.Vegetable,
        AIResourceCollectorType.CabbageCollector => ResourceType.Cabbage,
        AIResourceCollectorType.CarrotCollector => ResourceType.Carrot,
        AIResourceCollectorType.TomatoCollector => ResourceType.Tomato,
        AIResourceCollectorType.TurnipCollector => ResourceType.Turnip,
        AIResourceCollectorType.WatermelonCollector => ResourceType.Watermelon,
        AIResourceCollectorType.BananaCollector => ResourceType.Banana,
        AIResourceCollectorType.CherryCollector => ResourceType.Cherry,
        AIResourceCollectorType.OrangeCollector => ResourceType.Orange,
        AIResourceCollectorType.StalagmiteCollector => ResourceType.Stalagmite,
        AIResourceCollectorType.MalachiteCollector => ResourceType.Malachite,
        AIResourceCollectorType.AlienFruitCollector => ResourceType.AlienFruit,
        AIResourceCollectorType.MushroomCollector => ResourceType.Mushroom,
        _ => ResourceType.None,
    };
}
