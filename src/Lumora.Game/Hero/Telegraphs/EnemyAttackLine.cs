namespace Lumora.Hero;

/// <summary>A line of fixed length straight ahead.</summary>
internal class EnemyAttackLine : EnemyAimShape
{
    [Serialized] internal required BaseAimLine _aimLine;

    public override void Enable(bool value) => _aimLine.Enable(value);

    protected override void Fill(float t) => _aimLine.UpdateFill(t);
}
