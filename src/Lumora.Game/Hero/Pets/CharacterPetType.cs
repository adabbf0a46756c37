/*
 * Numbers the pets from 0 to 11, with None at -1 for walking.
 */
namespace Lumora.Hero;

/// <summary>The ridable pets.</summary>
internal enum CharacterPetType
{
    None = -1,
    Pig = 0,
    Unicorn = 1,
    Donkey = 2,
    Wolf = 3,
    Seal = 4,
    Snail = 5,
    Goat = 6,
    Lion = 7,
    Dragon = 8,
    Lama = 9,
    Griffin = 10,
    Hand = 11,
}
