namespace Lumora.Engine;

/// <summary>
/// A change over time. It begins at the next update, reads its start value when its delay is over, and ends by itself;
/// a routine may yield it. A handle stays safe to keep and to kill after the end.
/// </summary>
public abstract partial class Tween : IWaitable
{
    /// <summary>A count of loops that never runs out.</summary>
    public const int Endless = -1;

    private double _clock;
    private long _round;
    private bool _hasBegun;
    private bool _isAtEnd;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(duration, 0f);
        Ease = ease;
        Running.Add(this);
    }

    /// <summary>Of one round, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }
    public object? Id { get; internal set; }

    /// <summary>What it animates. When that is destroyed, the tween ends without completing.</summary>
    public object? Target { get; internal set; }

    bool IWaitable.IsDone => !IsActive;

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Sequence? Parent { get; set; }

    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>How far it has to go from the present value, for a tween that is given a speed.</summary>
    private protected virtual float Distance => 0f;

    private protected bool IsAlive => IsActive && Parent is not { IsAlive: false };

    public static implicit operator Wait(Tween? tween) => Wait.For(tween);

    /// <summary>Ends it where it stands, or with <paramref name="complete"/> at its end and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops >= 0 && !_isAtEnd)
            GuardedSeek(double.MaxValue);
        End();
    }

    public void Complete() => Kill(complete: true);

    /// <summary>Moves to a time counted from the end of the delay.</summary>
    internal void Seek(double time)
    {
        if (!IsAlive || LostTarget())
            return;
        if (!_hasBegun)
            Begin();

        var atEnd = time >= TotalDuration - Time.Tolerance;
        if (!IsAlive || (atEnd && _isAtEnd))
            return;

        var round = atEnd ? Loops - 1 : Duration > 0f ? (long)(Math.Max(time, 0.0) / Duration) : 0;
        TurnRoundsTo(round);
        if (!IsAlive)
            return;

        Show(atEnd || Duration == 0f ? 1f : (float)(time / Duration - round));
        _isAtEnd = atEnd;
        if (IsAlive)
            Guard.Raise(Updated);
        if (atEnd && IsAlive)
            Finish();
    }

    /// <summary>Puts a part of a sequence back to where it began, keeping the start value that it read.</summary>
    internal void Rewind()
    {
        if (!_hasBegun || !IsAlive || LostTarget())
            return;

        (_round, _isAtEnd) = (0, false);
        Restart();
        RestoreStart();
    }

    internal void TurnSpeedIntoDuration()
    {
        if (IsSpeedBased)
            (Duration, IsSpeedBased) = (MathX.DivideOrZero(Distance, Duration), false);
    }

    internal virtual void End() => IsActive = false;

    private protected virtual void ReadStart()
    {
    }

    private protected virtual void RestoreStart()
    {
    }

    /// <summary>A round that runs forwards is about to begin again.</summary>
    private protected virtual void Restart()
    {
    }

    /// <summary>Shows an eased position, which may lie outside 0..1.</summary>
    private protected abstract void Apply(float position);

    private void Advance()
    {
        _clock += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!LostTarget() && _clock >= Delay - Time.Tolerance)
            GuardedSeek(_clock - Delay);
    }

    private void GuardedSeek(double time)
    {
        try
        {
            Seek(time);
        }
        catch (Exception error)
        {
            End();
            Log.Exception(error);
        }
    }

    private void Begin()
    {
        _hasBegun = true;
        Guard.Raise(Started);
        if (!IsAlive)
            return;

        TurnSpeedIntoDuration();
        ReadStart();
    }

    // Every round is played out, so that a sequence's callbacks come once in each even if a step jumps over it.
    private void TurnRoundsTo(long round)
    {
        while (_round < round && IsAlive)
        {
            Show(1f);
            _round++;
            if (LoopMode == LoopMode.Restart || _round % 2 == 0)
                Restart();
        }

        _round = round;
    }

    private void Show(float progress)
    {
        progress = MathX.Clamp01(LoopMode == LoopMode.Yoyo && _round % 2 == 1 ? 1f - progress : progress);
        Apply(EaseCurve is { Keys: [.., var last] } curve ? curve.Evaluate(progress * last.Time) : Ease.Evaluate(progress));
    }

    private void Finish()
    {
        // A part of a sequence may be played again, so it lives as long as the sequence does.
        IsComplete = true;
        if (Parent is null)
            End();
        Guard.Raise(Completed);
    }

    private bool LostTarget()
    {
        if (Target is not IDestroyable { IsDestroyed: true })
            return false;

        var outermost = this;
        while (outermost.Parent is { } parent)
            outermost = parent;
        outermost.End();
        return true;
    }
}
