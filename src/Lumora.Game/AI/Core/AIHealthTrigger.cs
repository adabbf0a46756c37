namespace Lumora.AI;

/// <summary>The volume in which an enemy notices fighters of other sides.</summary>
internal sealed class AIHealthTrigger : BehaviourTrigger<CharacterHealth>
{
    [Serialized] internal required DamageSource _damageSource;
    [Serialized] internal required CapsuleCollider _trigger;
    [Serialized] internal bool _keepHeight;

    /// <summary>The height to keep; at 0, that of the capsule.</summary>
    [Serialized] internal float _height;

    public float Radius => _trigger.Radius;

    public void SetRadius(float radius)
    {
        _trigger.Radius = radius;
        if (!_keepHeight)
            _height = 2f * radius;
        else if (_height == 0f)
            _height = _trigger.Height;

        _trigger.Height = MathF.Max(_height, 2f * radius);
    }

    protected override bool IsValid(CharacterHealth health) => health.Id != _damageSource.Id;
}
