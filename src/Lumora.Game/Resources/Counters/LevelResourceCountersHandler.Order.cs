/*
 * Fixes which resource types the level's list can hold and in what order. OnCreate intersects
 * ResourcesOrderList with the island's types and SpecialResourceList, and Intersect keeps the
 * order of its first sequence, so counters are created in the order written here.
 */
using static Lumora.World.ResourceType;

namespace Lumora.Resources;

internal sealed partial class LevelResourceCountersHandler
{
    /// <summary>
    /// Joined to the types found on the island, so these get a counter even with no island at all,
    /// unless _excludedResourceTypes names them.
    /// </summary>
    private static readonly ResourceType[] SpecialResourceList = [Map, Token, TradeCoin];

    /// <summary>
    /// A type missing here gets no cloned counter, even if _forcedResourceTypes names it. Money is
    /// absent, so in this list only a predefined counter can show it.
    /// </summary>
    internal static readonly ResourceType[] ResourcesOrderList =
    [
        Map, TradeCoin, Energy, ResourceType.Water, Wood, WoodenPlank, Stone, StoneBrick, IronOre, IronBrick, IronOreBlue,
        IronOrePink, IronOreWhite, IronOreYellow, Cactus, CactusPotion, Deadtree, DeadPlank, Sakura, SakuraPlank, WinterTree,
        Cone, Bamboo, BambooTissue, Vegetable, Fruit, Carrot, Tomato, Turnip, Banana, Cherry, Orange, Watermelon, Cabbage,
        Strawberry, Blueberry, Potato, Grain, Bread, Cane, Cocoa, Coffee, Olive, Avocado, Sunflower, Fish, Fish2, Fish3, FishSoup,
        Shell, ShellConch, ShellCoral, ShellStar, Sheep, Wool, Chicken, Egg, Crystal, Ruby, Emerald, Sapphire, Lotus, Corn, Meat,
        Burger, ChickenThigh, BasketChicken, BlackChickenEgg, AlpacaWool, Herring, FireFish, Salmon, Tuna, Shrims, Squid, Octopus,
        Crab, Oyster, Pearl, BlueCrab, AlienFruit, Malachite, Mushroom, Stalagmite, PortalStoneRed, PortalStoneGreen,
        PortalStoneBlue, MagicDust, MalachiteRod, Poison, Syrup, PotionRed, PotionBlue, Jam, Chips, Juice, Pie, Sushi, Sugar,
        RoastedCoffee, OliveOil, Milk, Honey, Cheese, SugarSyrup, Chocolate, Cappuccino, Pizza, Cookie, Medicine, HealthPotion,
        GlyphCommon, GlyphSpecial, OrbsShards, OrbUncommon, OrbRare, OrbEpic, OrbLegend, Token,
    ];
}
