/*
 * Keys the villagers' factory, with each value written out so that adding a member does not shift
 * the others.
 */
namespace Lumora.AI;

/// <summary>The villagers and other talking characters.</summary>
internal enum AINPCType
{
    Princess = 0,
    Settler_01 = 1,
    Settler_02 = 2,
    Settler_03 = 3,
    Settler_04 = 4,
    Settler_05 = 5,
    Settler_Child_01 = 6,
    Settler_Child_02 = 7,
    Settler_Child_03 = 8,
    Settler_Child_04 = 9,
    Settler_Child_05 = 10,
    Settler_Child_06 = 11,
    Settler_Child_07 = 12,
    Settler_Child_08 = 13,
    /// <summary>
    /// AIPlayerCharacter.Create casts the product of this type to its own class.
    /// </summary>
    Player = 14,
    Smuggler = 15,
    SmugglerCustodian = 16,
    SmugglerGreen = 17,
    SmugglerHealer = 18,
    SmugglerYellow = 19,
    Cow = 20,
    Fluffy = 21,
    Bee = 22,
}
