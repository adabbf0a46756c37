/*
 * Runs a wild animal as a loop of idling, bolting from attackers and fleeing from threats in
 * sight. Hits and behaviour meet in the _threats queue: OnAttacked fills it, idling ends once it
 * holds something, and RunFromAttackers empties it. A second routine, StuckCheck, runs beside the
 * loop and sidesteps when movement stalls. Initialize must run for each life, since it resets the
 * queue and restarts that check.
 */
namespace Lumora.AI;

/// <summary>A wild animal: it grazes, runs from whoever comes near or hits it, and leaves meat when hunted down.</summary>
internal sealed class AIAnimal : AIBaseAnimal
{
    private const string Placement = "animal_hunt";
    private const float BoltDistance = 3f;
    private const float StuckTime = 0.5f;
    private const float StuckDistance = 0.1f;
    private const float SidestepDistance = 5f;

    [Serialized] internal ResourceType _resourceForHunt = ResourceType.None;

    /// <summary>
    /// An entry may be null, for a hit without a known source; it still ends idling, but causes no
    /// bolt.
    /// </summary>
    private readonly Queue<DamageSource?> _threats = [];
    private Routine? _stuckCheck;

    public static AIAnimal Create(AIAnimalType type, Vector3 position, Quaternion rotation)
    {
        // The factory serves every AIBaseAnimal, so the cast throws for a type whose product is
        // not an AIAnimal.
        var animal = (AIAnimal)AIAnimalFactory.Instance.Create(type);
        animal.Initialize(position, rotation, spawned: true);
        return animal;
    }

    public override void Initialize(Vector3 position, Quaternion rotation, bool spawned)
    {
        base.Initialize(position, rotation, spawned);
        _threats.Clear();
        _health?.SetParameters(Descriptor.Health);
        _health?.ShowHealthBar();
        // Stopped first, so that a second Initialize does not leave two checks running, each
        // giving its own sidestep.
        _stuckCheck?.Stop();
        _stuckCheck = StartRoutine(StuckCheck());
    }

    protected override void OnAttacked(DamageSource? attacker)
    {
        base.OnAttacked(attacker);
        _threats.Enqueue(attacker);
        Log.Info("Attacked!");
    }

    protected override void OnKilled(DamageSource? killer, bool respawnAtNearestPoint)
    {
        base.OnKilled(killer, respawnAtNearestPoint);
        HuntDrop.Create(_resourceForHunt, Transform.Position, Placement);
        AIAnimalDeath.Create(Type, Transform, fast: false);
        Destroy();
    }

    protected override IEnumerable<Wait> BehaviourRoutine()
    {
        yield return Wait.Frame;
        while (true)
        {
            // Idle's own loop looks only at _threats, and only between strolls, so the test for
            // visible enemies has to stand here.
            yield return Wait.For(Conditional(() => !HasVisibleEnemies() && _threats.Count == 0, Idle));
            yield return Wait.For(RunFromAttackers());
            // Runs after a hit too: with nobody in sight, Flee skips its zig-zag and just dashes
            // forward for a second.
            yield return Wait.For(Flee());
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Idle()
    {
        SetSpeed(Descriptor.WalkingSpeed);
        var centre = Transform.Position;
        while (_threats.Count == 0)
            yield return Wait.For(Stroll(centre));
    }

    private IEnumerable<Wait> RunFromAttackers()
    {
        SetSpeed(Descriptor.RuningSpeed);
        while (_threats.TryDequeue(out var attacker))
        {
            Log.Info("RUNNING!");
            if (attacker.Exists())
                yield return Wait.For(MoveTo(Transform.Position + DirectionFromThreat(attacker) * BoltDistance));
        }
    }

    private IEnumerable<Wait> StuckCheck()
    {
        while (true)
        {
            var before = Transform.Position;
            yield return Wait.Seconds(StuckTime);
            // Less than 0.1 units in 0.5 seconds counts as stuck, but only while the animal means
            // to move.
            if (!IsMoving || Vector3.Distance(before, Transform.Position) >= StuckDistance)
                continue;

            // Heading along +Z, ahead is (0, 0, 5), and the quarter turn makes the new goal 5
            // units to the left or right.
            var ahead = (CurrentDestination() - Transform.Position).Normalized * SidestepDistance;
            var turn = Quaternion.AngleAxis(Rng.Range(0, 2) == 0 ? 90f : -90f, Vector3.Up);
            StartRoutine(MoveTo(Transform.Position + turn.Rotate(ahead)));
        }
    }
}
