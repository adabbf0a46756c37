namespace Lumora.AI;

/// <summary>A plate that sinks.</summary>
internal sealed class PressDungeonButtonView : DungeonButtonView
{
    [Serialized] internal required Transform _mesh;
    [Serialized] internal required Transform _notPressed;
    [Serialized] internal required Transform _pressed;
    [Serialized] internal float _time = 0.3f;

    private Routine? _moveRoutine;

    public override void Press(bool pressed)
    {
        var target = (pressed ? _pressed : _notPressed).Position;
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(Gradually.Over(_time, t => _mesh.Position = _mesh.Position.LerpTo(target, t)));
    }
}
