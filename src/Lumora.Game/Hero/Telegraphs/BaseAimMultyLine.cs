namespace Lumora.Hero;

/// <summary>Several lines that fill together.</summary>
internal sealed class BaseAimMultyLine : Component
{
    [Serialized] internal List<BaseAimLine> _aimLines = [];

    public IEnumerable<Wait> BeginAttack(float time) => EnemyAimShape.Telegraph(
        time, shown => _aimLines.ForEach(line => line.Enable(shown)), t => _aimLines.ForEach(line => line.UpdateFill(t)));
}
