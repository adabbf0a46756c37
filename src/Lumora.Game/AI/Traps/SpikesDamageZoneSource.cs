namespace Lumora.AI;

/// <summary>Spikes that slide out of the floor and back.</summary>
internal sealed class SpikesDamageZoneSource : HitDamageZoneSource
{
    private const float SlideTime = 0.2f;

    [Serialized] internal required Transform _mesh;
    [Serialized] internal required Transform _show;
    [Serialized] internal required Transform _hide;

    private Routine? _moveRoutine;

    public override void Activate(bool value)
    {
        base.Activate(value);
        Move(value ? _show : _hide);
    }

    private void Move(Transform to)
    {
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(MoveRoutine(to));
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
