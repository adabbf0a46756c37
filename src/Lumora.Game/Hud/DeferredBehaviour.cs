namespace Lumora.Hud;

/// <summary>
/// A UI component that may wake before the saved game and the settings exist. Until start-up releases them all, it only
/// notes how far its life has come; then its hooks catch up.
/// </summary>
internal abstract class DeferredBehaviour : Component
{
    private static bool _deferred = true;
    private static Action? _syncState;

    private State _state;
    private bool _startCalled;

    static DeferredBehaviour() => Statics.OnReset(() => (_deferred, _syncState) = (true, null));

    private enum State { None, Woken, Enabled, Started, Disabled, Destroyed }

    /// <summary>The release. Components catch up in the order in which they woke.</summary>
    public static void InvokeDeferredEvents()
    {
        var replays = _syncState;
        (_deferred, _syncState) = (false, null);
        foreach (var replay in Delegate.EnumerateInvocationList(replays))
            Guard.Run(replay);
    }

    protected sealed override void OnCreate()
    {
        if (Reach(State.Woken))
            DeferredAwake();
        else
            _syncState += Replay;
    }

    protected sealed override void OnEnable()
    {
        if (Reach(State.Enabled))
            DeferredOnEnable();
    }

    protected sealed override void OnStart()
    {
        if (Reach(State.Started))
            RunStart();
    }

    protected sealed override void OnFrame()
    {
        if (_startCalled)
            DeferredUpdate();
    }

    protected sealed override void OnDisable()
    {
        if (Reach(State.Disabled))
            DeferredOnDisable();
    }

    protected sealed override void OnDestroy()
    {
        if (Reach(State.Destroyed))
            DeferredOnDestroy();
    }

    protected virtual void DeferredAwake() { }

    protected virtual void DeferredOnEnable() { }

    protected virtual void DeferredStart() { }

    protected virtual void DeferredUpdate() { }

    protected virtual void DeferredOnDisable() { }

    protected virtual void DeferredOnDestroy() { }

    /// <summary>Notes the event and answers whether its hook runs now.</summary>
    private bool Reach(State state)
    {
        _state = state;
        return !_deferred;
    }

    private void Replay()
    {
        if (_state is State.None or State.Destroyed)
            return;

        DeferredAwake();
        if (_state is State.Woken or State.Disabled)
            return;

        DeferredOnEnable();
        if (_state == State.Started)
            RunStart();
    }

    private void RunStart()
    {
        DeferredStart();
        _startCalled = true;
    }
}
