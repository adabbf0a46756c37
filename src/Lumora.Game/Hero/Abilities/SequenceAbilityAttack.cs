/*
 * Waits a physics step, fixes the list of enemies inside the trigger, and strikes them in turn
 * until GetCount strikes are used up.
 */
namespace Lumora.Hero;

/// <summary>A number of strikes, dealt round the enemies in an area.</summary>
internal sealed class SequenceAbilityAttack : AbilityAttack
{
    [Serialized] internal required SimpleCharacterHealthTrigger _trigger;
    [Serialized] internal CustomVfxType _attackVfx = CustomVfxType.None;
    [Serialized] internal float _attackInterval = 0.2f;

    protected override void Initialize(AbilityAttackType type)
    {
        base.Initialize(type);
        StartRoutine(AttackRoutine());
    }

    private IEnumerable<Wait> AttackRoutine()
    {
        yield return Wait.PhysicsStep;

        var targets = _trigger.Targets.ToArray();
        if (targets.Length > 0)
        {
            // Wraps round the list: three targets and seven strikes give 0, 1, 2, 0, 1, 2, 0. The
            // length check above prevents a remainder by zero.
            var turns = Enumerable.Range(0, Math.Max(0, GetCount())).Select(i => targets[i % targets.Length]);
            yield return Wait.For(StrikeInTurn(turns, _attackVfx, _attackInterval));
        }

        DestroyWithDelay(LingerTime);
    }
}
