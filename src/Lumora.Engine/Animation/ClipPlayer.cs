namespace Lumora.Engine;

/// <summary>Plays one clip, for things that need no state machine: a windmill's sails, a tree's shake.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    private double _progress;
    private double _eventsSentTo;

    [Serialized]
    public AnimationClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Rebind();
            field = value;
        }
    }

    [Serialized] public bool PlayOnEnable { get; set; }

    /// <summary>Where <see cref="Play"/> begins, so that neighbours with one looping clip are out of step.</summary>
    [Serialized] public float StartPhase { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip, or starts it again.</summary>
    public void Play() => (IsPlaying, _progress, _eventsSentTo) = (Clip is not null, StartPhase, StartPhase - 1e-3);

    /// <summary>The parts stay as they are.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Puts the parts into the clip's pose at a phase, without events.</summary>
    public void Sample(float phase)
    {
        if (Clip is not { } clip)
            return;

        var rig = Bind(clip.OwnTable);
        rig.Begin();
        rig.Mix(clip, MathX.Clamp01(phase), 1f);
        rig.CloseLayer();
        rig.Write();
        rig.Drive(clip, phase);
    }

    private protected override void Tick(float seconds)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        _progress += seconds * Speed / clip.Length;
        clip.CollectEvents(_eventsSentTo, _progress, this);
        _eventsSentTo = _progress;
        IsPlaying = clip.Loops || _progress < 1.0 - Time.Tolerance;
        Sample(clip.Wrap(_progress));
        SendEvents();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        if (!SceneObject.IsActive)
            BoundRig?.Rest();
    }
}
