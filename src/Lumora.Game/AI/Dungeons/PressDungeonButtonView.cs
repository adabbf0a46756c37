namespace Lumora.AI;

/// <summary>A plate that sinks.</summary>
internal sealed class PressDungeonButtonView : DungeonButtonView
{
    [Serialized] internal required Transform _mesh;
    [Serialized] internal required Transform _notPressed;
    [Serialized] internal required Transform _pressed;
    [Serialized] internal float _time = 0.3f;

    /// <summary>On the floor round the plate, where the hero's feet press it from: it takes the press's colour at once.</summary>
    [Serialized] internal SpriteRenderer? _reach;
    [Serialized] internal Color _reachUp;
    [Serialized] internal Color _reachDown;

    private Routine? _moveRoutine;

    public override void Press(bool pressed)
    {
        if (_reach is not null)
            _reach.Color = pressed ? _reachDown : _reachUp;

        var target = (pressed ? _pressed : _notPressed).Position;
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(Gradually.Over(_time, t => _mesh.Position = _mesh.Position.LerpTo(target, t)));
    }
}
