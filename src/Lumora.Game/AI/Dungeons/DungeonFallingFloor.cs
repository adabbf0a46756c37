/*
 * Starts a routine when the hero steps on: the tile shakes for _time, is handed over to physics,
 * and a hero still held in _target is then killed. Stepping off clears _target, so leaving before
 * the shaking ends saves him. A revive makes the tile kinematic again and returns it to the pose
 * saved on enabling.
 */
namespace Lumora.AI;

/// <summary>A tile that shakes under the hero and then drops, with him if he is still on it. A revive puts it back.</summary>
internal sealed class DungeonFallingFloor : BehaviourTrigger<PlayerCharacter>
{
    private const float Jitter = 0.25f;
    private const float FallTime = 1f;

    [Serialized] internal required DamageSource _attacker;
    [Serialized] internal required PhysicsBody _tile;
    [Serialized] internal float _time = 1f;

    private (Vector3 Position, Quaternion Rotation) _initialPose;
    private bool _fell;
    private PlayerCharacter? _target;

    public bool Fell => _fell;

    protected override void OnEnable()
    {
        base.OnEnable();
        _initialPose = (_tile.Transform.Position, _tile.Transform.Rotation);
        Location.Instance.PlayerCharacterRevived += OnPlayerRevived;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Location.NullableInstance?.PlayerCharacterRevived -= OnPlayerRevived;
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (CharacterHealth.PlayerGodMode)
            return;

        _target = hero;
        StartRoutine(FallRoutine());
    }

    protected override void OnEndInteraction(PlayerCharacter hero) => _target = null;

    private IEnumerable<Wait> FallRoutine()
    {
        // On a tile that has already dropped the shaking is skipped, so a hero who enters the
        // trigger goes straight to his death.
        if (!_fell)
        {
            var rest = _tile.Transform.Position;
            yield return Wait.For(Gradually.Over(_time, t =>
                _tile.Transform.Position = rest + Vector3.Up * (Noise.At(10f * t, 0f) * Jitter)));
            (_tile.IsKinematic, _fell) = (false, true);
        }

        if (_target is not { } hero)
            yield break;

        // Emptied before the wait: if he stepped off and on again, a second routine is running,
        // and it must not kill him again.
        _target = null;
        hero.FakeDeath(holdHealth: false, holdAgent: false, feedbackLoop: true, CharacterAction.Death);
        hero.Body.IsKinematic = false;
        // The body, no longer kinematic, gets a second to fall before the damage lands.
        yield return Wait.Seconds(FallTime);
        hero.Health.TakeDamage(_attacker, CharacterHealth.KillValue, respawnAtNearestPoint: true);
    }

    private void OnPlayerRevived()
    {
        if (_fell)
        {
            (_tile.IsKinematic, _fell) = (true, false);
            _tile.Transform.SetPositionAndRotation(_initialPose.Position, _initialPose.Rotation);
        }

        _target = null;
    }
}
