namespace Lumora.Hero;

/// <summary>A line that stretches to the first target in the enemy's reach.</summary>
internal sealed class EnemyAimLine : EnemyAttackLine
{
    [Serialized] internal required AIHealthTrigger _trigger;

    protected override void Fill(float t)
    {
        if (_trigger.Targets.Count > 0)
            _aimLine.UpdateAim(_trigger.Targets[0].Transform.Position);
        base.Fill(t);
    }
}
