/*
 * Turns character actions into animator triggers and measures speed from how far the object really
 * moved, whatever moved it. Each frame OnFrame projects the movement on the forward direction,
 * smooths it and writes it to the animator, keeping the position for the next frame.
 */
namespace Lumora.Hero;

/// <summary>Shows a character's actions as animator triggers, and feeds its forward speed to the animator.</summary>
internal sealed class CharacterAnimator : Component
{
    private const float Smoothing = 20f;

    private static readonly int Direct = AnimatorId.Of("Direct");
    /// <summary>
    /// Each trigger name is built from the enum member's name, so renaming a member needs the same
    /// change in the animator. This field must stay above the two that read it, as static fields
    /// are initialized in the order they are written.
    /// </summary>
    private static readonly Dictionary<CharacterAction, int> Triggers =
        Enum.GetValues<CharacterAction>().ToDictionary(action => action, action => AnimatorId.Of($"CharacterAction_{action}"));

    private static readonly int CharacterActionWalking = Triggers[CharacterAction.Walking];
    private static readonly int CharacterActionArrival = Triggers[CharacterAction.Arrival];

    [Serialized] internal required Animator _animator;
    [Serialized] internal bool _disableDirectionUpdate;
    [Serialized] internal bool _isActionsActive;

    private float _moveDirection;
    private float _currentMoveDirection;
    private Vector3? _previousPosition;

    public float MoveSpeed => MathF.Abs(_currentMoveDirection);

    public bool IsActionsActive => _isActionsActive;

    public Animator GetAnimator() => _animator;

    public void DoCharacterAction(CharacterAction action)
    {
        _animator.SetTrigger(Triggers[action]);
        FeedbacksLibrary.Instance.PlayToolUse(action);
    }

    public void InitCharacterArrival()
    {
        // A walking trigger still pending could otherwise take the animator out of the arrival
        // pose.
        _animator.ResetTrigger(CharacterActionWalking);
        _animator.SetTrigger(CharacterActionArrival);
        _animator.Play("Arrival_Pose");
    }

    public void SetTrigger(string name) => _animator.SetTrigger(name);

    public void ResetAllTriggers() => _animator.ResetAllTriggers();

    public void SetFloat(AnimatorId id, float value) => _animator.SetFloat(id, value);

    public void SetInteger(AnimatorId id, int value) => _animator.SetInt(id, value);

    public void SetBool(AnimatorId id, bool value) => _animator.SetBool(id, value);

    public void SetSpeed(float speed) => _animator.SetFloat(Direct, speed);

    // A character is put in its place after it is enabled, and that jump is no run.
    protected override void OnEnable() => _previousPosition = null;

    protected override void OnFrame()
    {
        if (_disableDirectionUpdate)
            return;

        var position = Transform.Position;
        // With no previous position the movement is zero, so the first frame after enabling adds
        // no speed.
        var moved = position - (_previousPosition ?? position);
        // Backward movement gives a negative speed and sideways movement none.
        _moveDirection = MathX.DivideOrZero(Vector3.Dot(moved, Transform.Forward), Time.Delta);
        // At 60 frames a second this closes a third of the gap each frame: from 0 towards 6 it
        // gives 2, then about 3.3.
        _currentMoveDirection = MathX.Lerp(_currentMoveDirection, _moveDirection, Time.Delta * Smoothing);
        SetSpeed(_currentMoveDirection);
        _previousPosition = position;
    }
}
