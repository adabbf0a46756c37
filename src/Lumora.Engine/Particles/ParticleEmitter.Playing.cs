namespace Lumora.Engine;

public sealed partial class ParticleEmitter
{
    // Only emitters that are playing, so the many that wait for their moment cost nothing.
    private static readonly List<ParticleEmitter> Listed = [];

    // Its own, so that retouching an effect never changes what the game rolls.
    private static SeededRandom _random = new(0);

    private bool _isListed;
    private double _clock;
    private float _owed;
    private Vector3? _lastPosition;

    static ParticleEmitter() => Statics.OnReset(() =>
    {
        Listed.Clear();
        _random = new SeededRandom(0);
    });

    /// <summary>It and the emitters below it have ended their emission and their last particle has died.</summary>
    public event Action? Stopped;

    public bool IsEmitting { get; private set; }

    /// <summary>From playing or emitting until <see cref="Stopped"/>.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Whether it still emits or has particles.</summary>
    public bool IsAlive(bool withChildren = true) =>
        IsEmitting || _particles.Count > 0 || (withChildren && AnyAliveBelow(Transform));

    /// <summary>
    /// Begins a round of emission; a loop that is already emitting just goes on. Nothing happens while inactive.
    /// </summary>
    public void Play(bool withChildren = true) => Visit(withChildren, static emitter => emitter.Begin());

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => Visit(withChildren, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the particles; the emission goes on.</summary>
    public void Clear(bool withChildren = true) => Visit(withChildren, static emitter => emitter._particles.Clear());

    /// <summary>Adds particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        if (!CanRun || !Enabled)
            return;

        Wake();
        Spawn(count, Vector3.Zero);
    }

    internal static void UpdateAll()
    {
        var count = Listed.Count;
        for (var i = 0; i < count; i++)
        {
            if (Listed[i] is { IsPlaying: true } emitter)
                emitter.Advance(emitter.Unscaled ? Time.UnscaledDelta : Time.Delta);
        }

        for (var i = 0; i < count; i++)
        {
            if (Listed[i] is { IsPlaying: true } emitter && !emitter.IsAlive())
                emitter.ReportStop();
        }

        Listed.RemoveAll(static emitter => !(emitter._isListed = emitter.IsPlaying));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = IsEmitting = false;
        _particles.Clear();
    }

    private static bool AnyAliveBelow(Transform parent)
    {
        foreach (var child in parent.ChildList)
        {
            if (child.Get<ParticleEmitter>()?.IsAlive(withChildren: false) == true || AnyAliveBelow(child))
                return true;
        }

        return false;
    }

    private static void VisitBelow(Transform parent, Action<ParticleEmitter> visit)
    {
        foreach (var child in parent.ChildList)
        {
            if (child.Get<ParticleEmitter>() is { } emitter)
                visit(emitter);
            VisitBelow(child, visit);
        }
    }

    private void Visit(bool withChildren, Action<ParticleEmitter> visit)
    {
        visit(this);
        if (withChildren)
            VisitBelow(Transform, visit);
    }

    // Asks the switches, because an owner's enable hook may play it just before its own has run.
    private void Begin()
    {
        if (!CanRun || !Enabled || (Loop && IsEmitting))
            return;

        Wake();
        (IsEmitting, _clock, _owed, _lastPosition) = (true, -StartDelay, 0f, null);
    }

    private void Wake()
    {
        if (!_isListed)
            Listed.Add(this);
        IsPlaying = _isListed = true;
    }

    private void ReportStop()
    {
        IsPlaying = false;
        Guard.Raise(Stopped);
        if (DestroyWhenStopped && !IsPlaying)
            SceneObject.Destroy();
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0f)
            return;

        Move(seconds);
        if (!IsEmitting)
            return;

        var (from, to) = (_clock, _clock += seconds);
        var round = Math.Max(Duration, Time.Step);
        foreach (var (time, count) in Bursts)
        {
            var due = time + (Loop ? Math.Max(Math.Ceiling((from - time) / round), 0.0) * round : 0.0);
            if (due >= from && due < to)
                Spawn(count, Vector3.Zero);
        }

        EmitSteadily((float)(Math.Min(to, Loop ? to : round) - Math.Max(from, 0.0)));
        IsEmitting = Loop || to < round - Time.Tolerance;
    }

    private void EmitSteadily(float seconds)
    {
        var position = Transform.Position;
        var back = (_lastPosition ?? position) - position;
        _lastPosition = position;
        if (seconds <= 0f)
            return;

        _owed += Rate * seconds + RateOverDistance * back.Length();
        var count = (int)(_owed + 1e-3f);
        _owed -= count;
        Spawn(count, RateOverDistance > 0f ? back : Vector3.Zero);
    }
}
