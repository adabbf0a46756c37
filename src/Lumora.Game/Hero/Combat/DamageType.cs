namespace Lumora.Hero;

/// <summary>The kinds of damage. All but the default one can leave a debuff.</summary>
internal enum DamageType
{
    Default = 0,
    Poison = 1,
    Fire = 2,
    Ice = 3,
    HardAttack = 4,
}
