namespace Lumora.Hero;

/// <summary>The weapon families, which pick the attack animation and the rune.</summary>
internal enum WeaponType
{
    Default = 0,
    Sword = 1,
    Axe = 2,
    Hammer = 3,
    Bow = 4,
    Katana = 5,
    Throwing = 6,
}
