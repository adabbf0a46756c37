/*
 * Takes its scale from the attack trigger's radius each time it is shown, so a changed reach
 * counts from the next strike, while the dot's scale follows the fill up to 1.
 */
namespace Lumora.Hero;

/// <summary>A circle as wide as the enemy's reach.</summary>
internal sealed class EnemyAimCircle : EnemyAimShape
{
    [Serialized] internal required SceneObject _explosionIndicator;
    [Serialized] internal required Transform _explosionIndicatorDot;
    [Serialized] internal required AIHealthTrigger _attackTrigger;

    public override void Enable(bool value)
    {
        if (value)
            Transform.LocalScale = new Vector3(_attackTrigger.Radius);
        _explosionIndicator.SetActive(value);
    }

    protected override void Fill(float t) => _explosionIndicatorDot.LocalScale = new Vector3(t);

    protected override void OnEnable() => Enable(false);
}
