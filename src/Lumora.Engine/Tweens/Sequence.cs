/*
 * Turns its own eased position into a time on the timeline and seeks the parts to their share of
 * it. The parts stay sorted by start, because playing forwards stops at the first one that has yet
 * to start. An adopted part no longer advances by itself: it is moved only from here, and ends
 * when the sequence ends.
 */
namespace Lumora.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. A part keeps its own ease, delay and loops, so set those before adding it; its clock
/// and its id are the sequence's. An ease on the sequence bends the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Part> _parts = [];
    private float _lastAppendedAt;
    private double _time = double.NegativeInfinity;

    internal Sequence()
        : base(0f, Ease.Linear)
    {
    }

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays it alongside whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Prepend(Tween tween)
    {
        // Adopted first, since the part's end, delay included, tells how far the others must move.
        var part = Adopt(0f, tween);
        PrependInterval(part.End);
        _parts.Insert(0, part);
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        // After the last part that starts no later, found without a closure: a sequence is made for every hop and puff.
        var part = Adopt(time, tween);
        var after = _parts.Count - 1;
        while (after >= 0 && _parts[after].Start > part.Start)
            after--;
        _parts.Insert(after + 1, part);
        Duration = MathF.Max(Duration, part.End);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the interval, not after it.
        _lastAppendedAt = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        seconds = MathF.Max(seconds, 0f);
        for (var i = 0; i < _parts.Count; i++)
            _parts[i] = _parts[i] with { Start = _parts[i].Start + seconds };
        Duration += seconds;
        _lastAppendedAt += seconds;
        return this;
    }

    /// <summary>
    /// A callback is a tween of no length, so what is appended next can share its start, and then
    /// plays after it.
    /// </summary>
    public Sequence AppendCallback(Action? callback) => callback is null ? this : Append(After(0f, callback));

    public Sequence PrependCallback(Action? callback) => callback is null ? this : Prepend(After(0f, callback));

    public Sequence InsertCallback(float time, Action? callback) => callback is null ? this : Insert(time, After(0f, callback));

    internal override void End()
    {
        base.End();
        foreach (var part in _parts)
            part.Tween.End();
    }

    private protected override void Restart()
    {
        // Last to first, so that where parts set the same property, the earliest one's start value
        // is written last and stands.
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Rewind();
        _time = double.NegativeInfinity;
    }

    private protected override void Apply(float position)
    {
        var (before, now) = (_time, _time = (double)MathX.Clamp01(position) * Duration);
        if (now >= before)
            PlayForwards(now, toEnd: position >= 1f);
        else
            PlayBackwards(before, now);
    }

    private void PlayForwards(double now, bool toEnd)
    {
        // At the end the parts are sent past their own ends, so that rounding cannot leave one
        // unfinished.
        for (var i = 0; i < _parts.Count && _parts[i].Start <= now + Time.Tolerance && IsAlive; i++)
            _parts[i].Tween.Seek(toEnd ? double.MaxValue : now - _parts[i].Start);
    }

    private void PlayBackwards(double before, double now)
    {
        for (var i = _parts.Count - 1; i >= 0 && IsAlive; i--)
        {
            // Parts of no length are left out, so callbacks stay silent on the way back. For a
            // part from 2 to 4, going from 5 to 3 seeks it to 1; going on to 1 seeks it to -1,
            // which shows its start.
            if (_parts[i] is var part && part.Start <= before + Time.Tolerance && part.End > now && part.End > part.Start)
                part.Tween.Seek(now - part.Start);
        }
    }

    private Part Adopt(float time, Tween tween)
    {
        if (tween == this || tween.Parent is not null)
            throw new ArgumentException("A tween can be a part of only one other sequence.", nameof(tween));
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.", nameof(tween));

        tween.Parent = this;
        // Comes before anything asks for the part's end, which depends on the duration. The
        // distance is measured from the value at the time of adding.
        tween.TurnSpeedIntoDuration();
        // Seek knows nothing of the delay, so it is folded into the start.
        return new Part(MathF.Max(time, 0f) + tween.Delay, tween);
    }

    private readonly record struct Part(float Start, Tween Tween)
    {
        public float End => Start + (float)Tween.TotalDuration;
    }
}
