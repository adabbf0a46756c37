/*
 * Runs one routine for each of the three walkers and a separate timer that shows an object later.
 * Enabling the component puts both scene objects back to their state before the walk.
 */
namespace Lumora.AI;

/// <summary>The octopus and his two henchmen, who stride off to the same place one after another.</summary>
internal sealed class IntroNPCOctopulusWithEscort : Component
{
    public const float WalkSpeed = 3f;

    private static readonly AnimatorId WalkEmpty = "WalkEmpty";

    [Serialized] internal required Animator _octopulusAnimator;
    [Serialized] internal required Animator _crabmanAnimator;
    [Serialized] internal required Animator _sharkmanAnimator;
    [Serialized] internal required Transform _target;
    [Serialized] internal SceneObject? _objectToEnable;
    [Serialized] internal SceneObject? _objectToDisable;
    [Serialized] internal string _octopulusAction = "Hero";

    public void Go()
    {
        Go(_octopulusAnimator, 1.5f);
        Go(_crabmanAnimator, 1.75f);
        Go(_sharkmanAnimator, 2f);
        // This plays at once, while the octopus still has 1.5 seconds before his walk begins; the
        // others follow him at quarter-second steps.
        _octopulusAnimator.SetTrigger(_octopulusAction);
        StartRoutine(ShowLaterRoutine());
    }

    public void Go(Animator animator, float delay) => StartRoutine(GoRoutine(animator, delay));

    protected override void OnEnable()
    {
        _objectToEnable?.SetActive(false);
        _objectToDisable?.SetActive(true);
    }

    private IEnumerable<Wait> GoRoutine(Animator animator, float delay)
    {
        yield return Wait.Seconds(delay);
        animator.SetTrigger(WalkEmpty);
        // The target's position is read once, as this walker sets off, so moving the target
        // afterwards doesn't turn him.
        yield return Wait.For(StoryMotion.Walk(animator.Transform, _target.Position, WalkSpeed));
        animator.SceneObject.SetActive(false);
        // The first to arrive hides the object; later arrivals only repeat it.
        _objectToDisable?.SetActive(false);
    }

    private IEnumerable<Wait> ShowLaterRoutine()
    {
        // Counted from Go and not from any arrival: 3 seconds after the octopus starts walking.
        yield return Wait.Seconds(4.5f);
        _objectToEnable?.SetActive(true);
    }
}
