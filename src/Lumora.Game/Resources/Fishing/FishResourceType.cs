/*
 * Keys the fish factory, the level and count settings and the fishing places' stock by kind of
 * fish.
 */
namespace Lumora.Resources;

/// <summary>The kinds of fish.</summary>
internal enum FishResourceType
{
    Fish1 = 0,
    Fish2 = 1,
    Fish3 = 2,
    Crab = 3,
    Octopus = 4,
    Salmon = 5,
    Shrims = 6,
    Squid = 7,
    Tuna = 8,
    FireFish = 9,
    Herring = 10,
    BlueCrab = 11,
}
