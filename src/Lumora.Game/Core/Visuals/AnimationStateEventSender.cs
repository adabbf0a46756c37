/*
 * Entry arms the sender and sets the countdown, and then entry, update or exit sends, depending on
 * the mode. The flags keep repeated animator callbacks from sending twice. Derived classes supply
 * Send.
 */
namespace Lumora.Core;

/// <summary>Sends once for each visit of an animator's state: on entry, on exit or after a delay.</summary>
internal abstract class AnimationStateEventSender : StateBehaviour
{
    internal Mode _mode;

    /// <summary>A negative delay counts back from the end of the state.</summary>
    internal float _delay;

    /// <summary>
    /// Seconds left until an AfterDelay send.
    /// </summary>
    private float _time;
    private bool _done;
    /// <summary>
    /// True between entering and leaving a state group, while exits of single states do not count.
    /// </summary>
    private bool _isSubState;
    private bool _isEnterTriggered;
    private bool _isExitTriggered;

    internal enum Mode { OnEnter = 0, OnExit = 1, AfterDelay = 2 }

    /// <summary>
    /// Sends even if this visit has already sent, and lets the next entry arm the sender again. The
    /// flags are set before Send, so a call to SendInternal from within it does nothing.
    /// </summary>
    public void ForceSend()
    {
        (_isEnterTriggered, _done) = (false, true);
        Send();
    }

    protected abstract void Send();

    protected void SendInternal()
    {
        if (!_done)
            ForceSend();
    }

    protected override void OnStateEnter(Animator animator, StateInfo state)
    {
        if (_isEnterTriggered)
            return;

        (_isEnterTriggered, _isExitTriggered, _done) = (true, false, false);
        // For a state of length 2, a delay of 0.5 waits 0.5, 3 is cut to 2, -0.5 waits 1.5, and -3
        // gives 0.
        _time = _delay >= 0f ? MathF.Min(_delay, state.Length) : MathF.Max(state.Length + _delay, 0f);
        if (_mode == Mode.OnEnter || (_mode == Mode.AfterDelay && _delay == 0f))
            SendInternal();
    }

    protected override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (_mode != Mode.AfterDelay || _done)
            return;

        // Unscaled time keeps the countdown independent of the game's time scale.
        _time -= Time.UnscaledDelta;
        if (_time <= 0f)
            SendInternal();
    }

    protected override void OnStateExit(Animator animator, StateInfo state) => SendOnExit();

    protected override void OnGroupEnter(Animator animator) => _isSubState = true;

    protected override void OnGroupExit(Animator animator)
    {
        // Must be cleared first, or SendOnExit would return without sending.
        _isSubState = false;
        SendOnExit();
    }

    private void SendOnExit()
    {
        if (_done || _isExitTriggered || _isSubState || _mode != Mode.OnExit)
            return;

        _isExitTriggered = true;
        ForceSend();
    }
}
