/*
 * Entering the state zeroes the clock, each update adds the frame's time, and the first total
 * above the limit sets the trigger.
 */
namespace Lumora.World;

/// <summary>Leaves a looping state after a while, by setting a trigger.</summary>
internal sealed class AnimationTimeLoop : StateBehaviour
{
    internal float _time = 1f;
    internal string _exitTrigger = "";

    private float _timer;
    /// <summary>
    /// Keeps later updates of the same visit from setting the trigger again.
    /// </summary>
    private bool _finished;

    protected override void OnStateEnter(Animator animator, StateInfo state) => (_timer, _finished) = (0f, false);

    protected override void OnStateUpdate(Animator animator, StateInfo state)
    {
        _timer += Time.Delta;
        if (_finished || _timer <= _time)
            return;

        _finished = true;
        animator.SetTrigger(_exitTrigger);
    }
}
