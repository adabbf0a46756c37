/*
 * Holds back the blow until two things are true: the tentacle is armed and a collector is in
 * reach. Ready and OnBeginInteraction can come in either order, and whichever completes the pair
 * starts the attack through TryInteract. The attack then crushes the ship and reports to the
 * callback given to Ready.
 */
namespace Lumora.AI;

/// <summary>The giant tentacle that rises by the ship and, once armed, smashes it when the hero comes within reach.</summary>
internal sealed class IntroTentacle : ResourceCollectorTrigger
{
    private static readonly AnimatorId UnderWater = "UnderWater";
    private static readonly AnimatorId Rise = "RiseUp";
    private static readonly AnimatorId RiseAndAttack = "RiseUp_Attack";
    private static readonly AnimatorId Crush = "Crush";

    [Serialized] internal required Animator _animator;
    [Serialized] internal required Animator _shipAnimator;
    [Serialized] internal required Transform _shipCrushPoint;
    [Serialized] internal HealthController _healthController = new();

    private bool _ready;
    private Action? _interacted;
    private bool _hasResourceCollector;

    public void RiseUp()
    {
        _healthController.ShowHealthBar();
        _animator.SetTrigger(Rise);
    }

    /// <summary>Arms it; the blow falls at once if the hero is already in reach, else when he comes.</summary>
    public void Ready(Action interacted)
    {
        _interacted = interacted;
        _ready = true;
        TryInteract();
    }

    protected override void OnCreate()
    {
        _healthController.Initialize(1000f, showHealthBar: false);
        _animator.SetTrigger(UnderWater);
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        // Remembered even while unarmed, since Ready looks at this flag and gets no new entry
        // event for someone already inside.
        _hasResourceCollector = true;
        if (_ready)
            TryInteract();
    }

    protected override void OnEndInteraction(ResourceCollector collector) => _hasResourceCollector = false;

    private void TryInteract()
    {
        if (!_hasResourceCollector)
            return;

        // Disarmed before the attack starts, so stepping out and in again brings no second blow
        // until Ready is called anew.
        _ready = false;
        StartRoutine(InteractRoutine());
    }

    private IEnumerable<Wait> InteractRoutine()
    {
        _animator.SetTrigger(RiseAndAttack);
        // Lets the attack animation run for 0.35 seconds before the ship gives way; the callback
        // follows the crush trigger.
        yield return Wait.Seconds(0.35f);
        CustomVfx.Create(CustomVfxType.FxFirePoof, _shipCrushPoint.Position);
        _shipAnimator.SetTrigger(Crush);
        _interacted?.Invoke();
    }
}
