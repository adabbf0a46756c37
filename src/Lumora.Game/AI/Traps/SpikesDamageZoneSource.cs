namespace Lumora.AI;

/// <summary>Spikes that slide out of the floor and back. Before they spring, their tips poke out and rattle, and grit puffs up.</summary>
internal sealed class SpikesDamageZoneSource : HitDamageZoneSource
{
    private const float SlideTime = 0.2f;
    private const float PeekShare = 0.3f;
    private const float RattleHeight = 0.05f;

    [Serialized] internal required Transform _mesh;
    [Serialized] internal required Transform _show;
    [Serialized] internal required Transform _hide;

    /// <summary>Seen over the bed even where the hero, his ring or his bar cover the tips.</summary>
    [Serialized] internal Vfx? _warning;

    private Routine? _moveRoutine;

    public override void Activate(bool value)
    {
        _warning?.Stop();
        base.Activate(value);
        Move(value ? _show : _hide);
    }

    public override void Warn()
    {
        _warning?.Play();
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(PeekRoutine());
    }

    private void Move(Transform to)
    {
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(MoveRoutine(to));
    }

    private IEnumerable<Wait> PeekRoutine()
    {
        var peek = _hide.Position.LerpTo(_show.Position, PeekShare);
        for (var t = 0f; t < DungeonTrapInterval.WarningTime; t += Time.Delta)
        {
            _mesh.Position = peek + Vector3.Up * (RattleHeight * MathF.Sin(t * 60f));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> MoveRoutine(Transform to)
    {
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / SlideTime;
            _mesh.Position = _mesh.Position.LerpTo(to.Position, t);
            yield return Wait.Frame;
        }
    }
}
