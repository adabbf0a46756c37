namespace Lumora.AI;

/// <summary>Several attacks in a row, each for as long as its animation takes.</summary>
internal sealed class AIComboAttack : AIBaseAttack
{
    [Serialized] internal List<AIBaseAttack> _attacks = [];

    public override void PrepareToAttack() => _attacks.ForEach(attack => attack.PrepareToAttack());

    public override IEnumerable<Wait> AttackRoutine(float period)
    {
        foreach (var attack in _attacks)
        {
            period -= attack.FullAttackTime;
            yield return Wait.For(attack.AttackRoutine(attack.FullAttackTime));
        }

        yield return Wait.Seconds(MathF.Max(0f, period));
    }
}
