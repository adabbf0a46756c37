/*
 * Numbers the skins from 0 without gaps.
 */
namespace Lumora.Hero;

/// <summary>The backpack skins.</summary>
internal enum BackpackType
{
    Default = 0,
    Aqualang = 1,
    Unicorn = 2,
    Chacker = 3,
    Forester = 4,
    Heart = 5,
    Hipster = 6,
    MadMax = 7,
    NASA = 8,
    Panda = 9,
    Tourist = 10,
    Avacado = 11,
    Fox = 12,
    Kitty = 13,
    Kitty_02 = 14,
    Modern = 15,
    Shark = 16,
    /// <summary>
    /// Not a skin but their number, so it must rise with each one added.
    /// </summary>
    Count = 17,
}
