/*
 * Keeps a running count of the enemies inside a sphere around a rider, so that Slowdown holds from
 * the first one's entry until the last one's exit.
 */
namespace Lumora.Hero;

/// <summary>Counts the enemies around a rider.</summary>
internal sealed class CharacterPetControllerTrigger : BehaviourTrigger<AIEnemy>
{
    [Serialized] internal required SphereCollider _collider;

    private int _targets;

    public bool Slowdown => _targets > 0;

    protected override void OnCreate()
    {
        // A radius of zero or less turns the collider off, and then nobody is counted.
        var radius = GameSettings.Instance.SlowdownPetNearEnemyRadius;
        (_collider.Enabled, _collider.Radius) = (radius > 0f, radius);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _targets = 0;
    }

    protected override void OnBeginInteraction(AIEnemy enemy) => _targets++;

    protected override void OnEndInteraction(AIEnemy enemy) => _targets--;
}
