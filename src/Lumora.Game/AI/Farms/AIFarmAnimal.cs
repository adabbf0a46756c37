/*
 * Brings a pooled animal to its farm and then alternates between strolling and fleeing.
 * BehaviourRoutine first repeats RunToFarm until the animal is inside, then strolls while no
 * threat is visible and flees when one is. The farm manager supplies the bounds for both phases;
 * without one the animal counts as being on its farm and its positions are not confined.
 */
namespace Lumora.AI;

/// <summary>An animal that makes its way to its farm, and strolls and flees inside it.</summary>
internal sealed class AIFarmAnimal : AIBaseAnimal
{
    /// <summary>A walk ends a little short of its goal, so one to the very edge of the farm would end outside it.</summary>
    private const float StepInside = 0.6f;

    [Serialized] internal AnimalCatchTarget? _target;
    [Serialized] internal bool _useCooldown;
    [Serialized] internal required AudioSource _audioSource;
    [Serialized] internal List<AudioClip> _threatClips = [];

    public bool IsOnFarm => AnimalFarmManager.NullableInstance?.IsInsideFarm(Type, Transform) ?? true;

    public static AIFarmAnimal Create(AIAnimalType type, Vector3 position, Quaternion rotation, bool addCooldown)
    {
        // The factory must return an AIFarmAnimal for this type, or the cast throws.
        var animal = (AIFarmAnimal)AIAnimalFactory.Instance.Create(type);
        animal.Initialize(position, rotation, addCooldown);
        return animal;
    }

    public override void Initialize(Vector3 position, Quaternion rotation, bool addCooldown)
    {
        // The base always gets spawned: true; addCooldown only decides whether the catch target
        // starts on cooldown, and only if _useCooldown is set too.
        base.Initialize(position, rotation, spawned: true);
        if (addCooldown && _useCooldown)
            _target?.ReadyToCollectCooldown();
    }

    /// <summary>Call it in the frame of the animal's creation.</summary>
    public void TryGrow(bool growResourceOnStart) => Get<GrowingAnimal>()?.GrowResourceOnStart = growResourceOnStart;

    public bool HasThreats() => HasVisibleEnemies();

    protected override Vector3 Confine(Vector3 position) =>
        AnimalFarmManager.NullableInstance?.ClampInFarmBounds(Type, position) ?? position;

    protected override IEnumerable<Wait> BehaviourRoutine()
    {
        _audioSource.Enabled = _threatClips.Count > 0;
        yield return Wait.Frame;
        // One run may end short of the farm, so the position is checked again after each and a new
        // edge point is found.
        while (!IsOnFarm)
            yield return Wait.For(RunToFarm());

        while (true)
        {
            // Idle never ends by itself, so it is the condition that lets the animal go on to
            // flee.
            yield return Wait.For(Conditional(() => !HasThreats(), Idle));
            // A clip still playing from an earlier scare is not overlapped by a new one.
            if (_threatClips.Count > 0 && !_audioSource.IsPlaying)
                _audioSource.PlayOneShot(_threatClips.GetRandom());
            yield return Wait.For(Flee());
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> RunToFarm()
    {
        SetSpeed(Descriptor.RuningSpeed);
        var edge = AnimalFarmManager.Instance.ClosestPointToFarm(Type, Transform);
        // The goal is carried past the edge in the direction of travel: from x = 0 to an edge at x
        // = 10, it becomes x = 10.6.
        return MoveTo(edge + (edge - Transform.Position).Flat.Normalized * StepInside);
    }

    private IEnumerable<Wait> Idle()
    {
        SetSpeed(Descriptor.WalkingSpeed);
        while (true)
            yield return Wait.For(Stroll(Transform.Position));
    }
}
