namespace Lumora.Hero;

/// <summary>The pool of ability attacks.</summary>
internal sealed class AbilityAttackFactory : TypedFactory<AbilityAttackFactory, AbilityAttack, AbilityAttackType>;
