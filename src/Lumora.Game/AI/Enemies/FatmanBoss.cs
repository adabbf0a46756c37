/*
 * Reacts to a resource receiver: each resource that arrives sets off the eating animation, and a
 * full receiver starts the departure. LeaveRoutine marks completion, plays the exit with a camera
 * shake and a puff, then hides the animator's object. If the receiver is already full on enabling,
 * he is hidden at once and no events are subscribed.
 */
namespace Lumora.AI;

/// <summary>A greedy giant fed through a purchase point: he eats while food arrives, and walks off for good when he is full.</summary>
internal sealed class FatmanBoss : Component
{
    private const string Eating = "Eating";
    private const string Away = "Away";

    [Serialized] internal required LimitedResourceReceiver _receiver;
    [Serialized] internal required Animator _animator;
    [Serialized] internal bool _completed;

    /// <summary>
    /// OnEnable can return before subscribing, and OnDisable uses this to undo only what was done.
    /// </summary>
    private bool _subscribed;

    public bool Completed => _completed;

    protected override void OnEnable()
    {
        if (_receiver.IsFull())
        {
            Hide();
            return;
        }

        _receiver.Full += OnFull;
        _receiver.ResourceViewReceived += OnResourceReceived;
        _subscribed = true;
    }

    protected override void OnDisable()
    {
        if (!_subscribed)
            return;

        _receiver.Full -= OnFull;
        _receiver.ResourceViewReceived -= OnResourceReceived;
        _subscribed = false;
    }

    private void OnResourceReceived(ResourceType type)
    {
        if (!_completed)
            _animator.SetTrigger(Eating);
    }

    private void OnFull() => StartRoutine(LeaveRoutine());

    private IEnumerable<Wait> LeaveRoutine()
    {
        // Set before the first wait, so food still arriving can't start another meal during the
        // exit.
        _completed = true;
        // Clears a meal that was requested but not yet played, which could otherwise compete with
        // the exit.
        _animator.ResetTrigger(Eating);
        yield return Wait.Seconds(0.1f);
        _animator.SetTrigger(Away);
        GameplayCamera.NullableInstance?.DoShake(ShakeType.FatmanAway, 1f);
        // With the earlier 0.1 seconds, he disappears about 4.1 seconds after the receiver fills.
        yield return Wait.Seconds(4f);
        CustomVfx.Create(CustomVfxType.FxCellUnlockPuff, _animator.Transform.Position);
        Hide();
    }

    private void Hide() => _animator.SceneObject.SetActive(false);
}
