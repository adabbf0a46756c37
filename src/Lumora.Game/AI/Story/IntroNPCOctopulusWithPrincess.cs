/*
 * Poses two animators when enabled and, on demand, walks _root to the target, then switches this
 * object off and another on in its place. OnEnable chooses the pose from _stand. The walk can be
 * started through Go, or waited on by another routine through GoRoutine.
 */
namespace Lumora.AI;

/// <summary>The octopus dragging the princess along. Standing, both wait; otherwise she struggles in his grip.</summary>
internal sealed class IntroNPCOctopulusWithPrincess : Component
{
    private static readonly AnimatorId Hero = "Hero";
    private static readonly AnimatorId Idle = "Idle";
    private static readonly AnimatorId Resist = "Resist";
    private static readonly AnimatorId Walk = "Walk";

    [Serialized] internal required Animator _octopulusAnimator;
    [Serialized] internal required Animator _princessAnimator;
    [Serialized] internal required Transform _root;
    [Serialized] internal required Transform _target;
    [Serialized] internal bool _stand;
    [Serialized] internal SceneObject? _objectToEnable;

    public void Go() => StartRoutine(GoRoutine());

    public IEnumerable<Wait> GoRoutine()
    {
        _octopulusAnimator.SetTrigger(Walk);
        yield return Wait.For(StoryMotion.Walk(_root, _target.Position, IntroNPCOctopulusWithEscort.WalkSpeed));
        // No wait separates the two switches, so the swap happens in one step.
        SceneObject.SetActive(false);
        _objectToEnable?.SetActive(true);
    }

    protected override void OnEnable()
    {
        // A standing pair leaves _objectToEnable as it was; only the struggling pair hides it
        // first.
        if (_stand)
        {
            _octopulusAnimator.SetTrigger(Hero);
            _princessAnimator.SetTrigger(Idle);
            return;
        }

        _princessAnimator.SetTrigger(Resist);
        _objectToEnable?.SetActive(false);
    }
}
