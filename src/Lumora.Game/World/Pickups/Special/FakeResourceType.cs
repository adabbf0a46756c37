namespace Lumora.World;

/// <summary>The payload of a pickup that is neither a resource nor an item.</summary>
internal enum FakeResourceType
{
    HomeProductPack = 0,
    Backpack = 1,
    CharacterPet = 2,
    XP = 3,
    Health = 4,
    AbilityCharge = 5,
}
