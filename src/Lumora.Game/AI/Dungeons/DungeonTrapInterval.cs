namespace Lumora.AI;

/// <summary>Switches a trap on and off. A shift lets neighbours run out of step.</summary>
internal sealed class DungeonTrapInterval : Component
{
    [Serialized] internal required DungeonTrapIntervalSource _trap;
    [Serialized] internal float _interval = 1f;
    [Serialized] internal float _timeShift;

    private bool _active;
    private float _timer;

    protected override void OnCreate()
    {
        _trap.Activate(false);
        _timer = _timeShift;
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer <= _interval)
            return;

        _timer -= _interval;
        _active = !_active;
        _trap.Activate(_active);
    }
}
