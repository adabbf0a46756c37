/*
 * Numbers the monuments from 0 to 20 without gaps, with None below them for a link not yet given a
 * type.
 */
namespace Lumora.Home;

/// <summary>The islands' monuments: the key of their boosts and pictures.</summary>
internal enum MonumentType
{
    None = -1,
    SwordInStone = 0,
    Healing = 1,
    StoneMining = 2,
    Fruit = 3,
    VegetablesBonus = 4,
    Tavern = 5,
    IronMining = 6,
    MilitaryTent = 7,
    Timber = 8,
    Fishing = 9,
    StatueOfWar = 10,
    WizardTower = 11,
    DiamondMinig = 12,
    Colossus_Monument = 13,
    DinosaurSkeleton_Monument = 14,
    Elemental_Monument = 15,
    MusicalKey_Monument = 16,
    Sacred_Monument = 17,
    StatueOfTime_Monument = 18,
    Totem_Monument = 19,
    TriumphalColumn_Monument = 20,
    /// <summary>
    /// One past the last value, so it equals the number of monuments and must stay last.
    /// </summary>
    Count = 21,
}
