namespace Zized.AnimatorStateMachine;

/// <summary>Turns a clip's "InvokeEvent" event into one that code can subscribe to.</summary>
internal sealed class AnimationEventInvoker : Component
{
    public event Action? AnimationEventInvoked;

    public void InvokeEvent() => AnimationEventInvoked?.Invoke();
}
