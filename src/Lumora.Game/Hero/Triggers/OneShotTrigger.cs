/*
 * Raises its event for the first visitor, whether by contact or by a direct call to Trigger.
 */
namespace Lumora.Hero;

/// <summary>Reports its first visitor and is then spent.</summary>
internal abstract class OneShotTrigger<T> : BehaviourTrigger<T> where T : class, ITriggerTarget
{
    private bool _triggered;

    public event Action<T>? Triggered;

    public void Trigger(T visitor)
    {
        if (_triggered)
            return;

        // Set before the event, so a handler that calls Trigger again is not reported twice.
        _triggered = true;
        Triggered?.Invoke(visitor);
    }

    protected override void OnBeginInteraction(T visitor) => Trigger(visitor);
}
