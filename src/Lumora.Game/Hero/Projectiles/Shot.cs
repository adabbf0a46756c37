namespace Lumora.Hero;

/// <summary>Everything that a projectile is fired with.</summary>
/// <param name="Mask">The sides that it may hit.</param>
internal readonly record struct Shot(
    DamageSource Attacker, CharacterHealth? Target, string Mask, Vector3 TargetPoint, Vector3 Origin, Vector3 Direction,
    float Damage, bool Critical, DebufDescriptor? Debuf);
