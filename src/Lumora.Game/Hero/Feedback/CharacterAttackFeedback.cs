namespace Lumora.Hero;

/// <summary>What an enemy's attack sounds and feels like.</summary>
internal abstract class CharacterAttackFeedback : Component
{
    /// <summary>The wind-up starts.</summary>
    public abstract void BeginAttack();

    /// <summary>The strike lands.</summary>
    public abstract void Attack();
}
