/*
 * Sizes the capsule that decides which fighters are in reach.
 */
namespace Lumora.Hero;

/// <summary>The reach of an attacker.</summary>
internal class CharacterHealthTrigger : BehaviourTargetedTrigger<CharacterHealth, CharacterHealthTriggerTarget>
{
    [Serialized] internal required CapsuleCollider _trigger;
    [Serialized] internal bool _keepHeight;

    private float _height;

    public float Radius => _trigger.Radius;

    public virtual void SetRadius(float radius)
    {
        // Noted before the first resize only, as later heights may already be stretched.
        if (_keepHeight && _height == 0f)
            _height = _trigger.Height;

        _trigger.Radius = radius;
        // A kept height of 4 stays 4 at radius 1 and becomes 6 at radius 3.
        _trigger.Height = MathF.Max(_height, 2f * radius);
    }
}
