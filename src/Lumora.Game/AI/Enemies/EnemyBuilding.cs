/*
 * Runs a building that takes its health and trigger radius from its descriptor and attacks for as
 * long as its trigger holds targets. OnCreate applies the descriptor, and OnEnable starts the
 * endless attack loop if both an attack and a trigger are set. On death it drops resources, except
 * in the intro scene.
 */
namespace Lumora.AI;

/// <summary>A hostile building, which attacks whoever comes into its range.</summary>
internal sealed class EnemyBuilding : AIEntity<EnemyBuilding, AIEnemyType>, IEnemy
{
    private const string Placement = "enemy_building_kill_drop";

    [Serialized] internal required EntityId _entityId;

    /// <summary>One without an attack and a trigger only stands there.</summary>
    [Serialized] internal AIBaseAttack? _attack;

    [Serialized] internal AIHealthTrigger? _trigger;

    private Routine? _attackRoutine;

    [Serialized] public CharacterAnimator? Animator { get; set; }

    public EntityId EntityId => _entityId;

    public bool IslandBattleZone { get; set; }

    /// <summary>
    /// Looked up on first use and then kept. OnCreate already needs it for the health, so a type
    /// missing from the settings fails there.
    /// </summary>
    public EnemyDescriptor Descriptor => field ??= GameSettings.Instance.GetEnemyDescriptor(Type)
        ?? throw new InvalidOperationException($"The settings describe no enemy {Type}.");

    public new CharacterHealth Health => _health!;

    /// <summary>
    /// Without a trigger the list is empty, not null, so callers can search it directly.
    /// </summary>
    public IReadOnlyList<CharacterHealth> TargetsInReach => _trigger?.Targets ?? [];

    public override Vector3 GetTargetPoint(Transform source) => Transform.Position;

    public void RestartAttackRoutine()
    {
        // The old loop is stopped first, or two loops would attack side by side.
        _attackRoutine?.Stop();
        if (_attack is not null && _trigger is not null)
            _attackRoutine = StartRoutine(AttackRoutine(_attack, _trigger));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _trigger?.SetRadius(Descriptor.TriggerRadius);
        Health.SetParameters(Descriptor.GetHealth(GameSession.Instance.EnemyLevelIndex));
    }

    protected override void OnEnable() => RestartAttackRoutine();

    protected override void OnKilled(DamageSource? killer, bool respawnAtNearestPoint)
    {
        base.OnKilled(killer, respawnAtNearestPoint);
        if (!Location.Instance.IsIntroScene)
            ResourceEnemyDropController.Instance.DropContents(Transform.Position, Placement);
    }

    private static IEnumerable<Wait> AttackRoutine(AIBaseAttack attack, AIHealthTrigger trigger)
    {
        var period = attack.Descriptor.Period;
        while (true)
        {
            if (trigger.Targets.Count == 0)
            {
                // An empty range is looked at again only after a full period: with a period of 2,
                // a newcomer may stand there for up to 2 seconds before the first attack.
                yield return Wait.Seconds(period);
                continue;
            }

            attack.PrepareToAttack();
            // The attack receives the period and sets the pace itself, so no wait is added here.
            yield return Wait.For(attack.AttackRoutine(period));
        }
    }
}
