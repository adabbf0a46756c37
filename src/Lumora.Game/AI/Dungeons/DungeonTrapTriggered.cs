namespace Lumora.AI;

/// <summary>A trap that slides out and back for as long as anyone is near. A stroke once begun is finished.</summary>
internal sealed class DungeonTrapTriggered : BehaviourTrigger<CharacterHealth>
{
    [Serialized] internal required PhysicsBody _trap;
    [Serialized] internal required NavObstacle _obstacle;
    [Serialized] internal required Transform _from;
    [Serialized] internal required Transform _to;
    [Serialized] internal float _speed = 1f;

    private Routine? _moveRoutine;
    private int _targetCount;

    protected override void OnBeginInteraction(CharacterHealth target)
    {
        _obstacle.Enabled = true;
        _targetCount++;
        if (_moveRoutine is not { IsRunning: true })
            _moveRoutine = StartRoutine(MoveRoutine());
    }

    protected override void OnEndInteraction(CharacterHealth target) => _targetCount = Math.Max(0, _targetCount - 1);

    private IEnumerable<Wait> MoveRoutine()
    {
        while (_targetCount > 0)
            yield return Wait.For(DungeonMotion.ThereAndBack(_trap, _from, _to, _speed));
    }
}
