namespace Lumora.Engine;

/// <summary>
/// Code that belongs to a state of a graph. A state is left, and the next entered, when the fade between them begins.
/// </summary>
public abstract class StateBehaviour
{
    internal enum Call { Enter, Update, Exit, GroupEnter, GroupExit }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();

    internal void Receive(Call call, Animator animator, StateInfo state)
    {
        try
        {
            switch (call)
            {
                case Call.Enter: OnStateEnter(animator, state); break;
                case Call.Update: OnStateUpdate(animator, state); break;
                case Call.Exit: OnStateExit(animator, state); break;
                case Call.GroupEnter: OnGroupEnter(animator); break;
                case Call.GroupExit: OnGroupExit(animator); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} failed in the state '{state.State.Name}' of {animator}.", exception);
        }
    }

    protected virtual void OnStateEnter(Animator animator, StateInfo state) { }

    /// <summary>Each tick in the state, the first included.</summary>
    protected virtual void OnStateUpdate(Animator animator, StateInfo state) { }

    protected virtual void OnStateExit(Animator animator, StateInfo state) { }

    /// <summary>Before the first state of its <see cref="AnimationLayer.Group"/> is entered.</summary>
    protected virtual void OnGroupEnter(Animator animator) { }

    /// <summary>After the last state of its group was left.</summary>
    protected virtual void OnGroupExit(Animator animator) { }
}
