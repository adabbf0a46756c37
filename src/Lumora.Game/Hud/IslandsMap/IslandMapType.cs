namespace Lumora.Hud;

/// <summary>The kind of a distant island: picks its model on the map, its caves and its gifts.</summary>
internal enum IslandMapType
{
    None = -1,
    Wood = 0,
    Winter = 1,
    Cactus = 2,
    Dead = 3,
    Bamboo = 4,
    Sakura = 5,
    Grain = 6,
    Fish = 7,
    Hunt = 8,
    Farm = 9,
    Cane = 10,
    Olive = 11,
    Cocoa = 12,
    Jam = 13,
    Monument = 14,
    Quest = 15,
    Potato = 16,
    Count = 17,
}
