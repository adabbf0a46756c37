namespace Lumora.AI;

/// <summary>Switches a trap on and off, and warns a moment before it comes on. A shift lets neighbours run out of step.</summary>
internal sealed class DungeonTrapInterval : Component
{
    /// <summary>How long before it comes on that a trap warns: long enough to step back.</summary>
    public const float WarningTime = 0.5f;

    [Serialized] internal required DungeonTrapIntervalSource _trap;
    [Serialized] internal float _interval = 1f;
    [Serialized] internal float _timeShift;

    private bool _active;
    private bool _warned;
    private float _timer;

    protected override void OnCreate()
    {
        _trap.Activate(false);
        _timer = _timeShift;
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (!_active && !_warned && _timer > _interval - MathF.Min(WarningTime, _interval / 2f))
        {
            _warned = true;
            _trap.Warn();
        }

        if (_timer <= _interval)
            return;

        _timer -= _interval;
        (_active, _warned) = (!_active, false);
        _trap.Activate(_active);
    }
}
