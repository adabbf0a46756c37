/*
 * Numbers the bundles from 0 to 23 without gaps, so Count is one past the last and None lies
 * outside the range. A bundle added at the end must push Count up.
 */
namespace Lumora.Offers;

/// <summary>The store's bundles.</summary>
internal enum IAPStoreBundleType
{
    None = -1,
    StarterPack = 0,
    FactoryPack = 1,
    WinterPack = 2,
    DesertPack = 3,
    SwampPack = 4,
    StonePack = 5,
    SakuraPack = 6,
    StarterPackNew = 7,
    MiddleEarthPack = 8,
    StoneIslandPack = 9,
    FoodPack = 10,
    TreesPack = 11,
    FarmerPack = 12,
    MinerPack = 13,
    BreederPack = 14,
    GemsPack = 15,
    BreederPackSale = 16,
    MinerPackSale = 17,
    GemsPack2 = 18,
    GemsPack3 = 19,
    RaidStarterPack = 20,
    GlifsPack = 21,
    DamageCrafterPack = 22,
    HealthCrafterPack = 23,
    Count = 24,
}
