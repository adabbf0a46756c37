namespace Lumora.World;

/// <summary>
/// Tracks the targets inside the trigger volume on its object. The hooks fire once for each collider of a target.
/// </summary>
internal abstract class BehaviourTrigger<T> : Component, IOccupiedTrigger where T : class, ITriggerTarget
{
    /// <summary>In order of entry, each once.</summary>
    public readonly List<T> Targets = [];

    public bool IsOccupied => Targets.Count > 0;

    private bool _appActive = true;
    private Action<ITriggerTarget>? _onTargetDisabled;

    protected virtual bool IsValid(T target) => true;

    protected virtual void OnBeginInteraction(T target) { }

    protected virtual void OnEndInteraction(T target) { }

    protected override void OnEnable() => Targets.Clear();

    protected override void OnDisable()
    {
        foreach (var target in Targets)
            target.Disabled.Remove(WhenTargetDisabled);
        Targets.Clear();
    }

    protected override void OnPause(bool paused) => _appActive = !paused;

    /// <summary>
    /// Switches its volume on or off while it stays enabled itself. A collider that goes off tells nobody who stood in it, so
    /// those it held are let go here: a trader who shrank away under the hero held him for the rest of the session.
    /// </summary>
    protected void SwitchVolume(Collider? volume, bool on)
    {
        volume?.Enabled = on;
        if (!on)
        {
            foreach (var target in Targets.ToArray())
                Release(target);
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (TargetOf(other) is not { } target)
            return;

        if (!Targets.Contains(target))
        {
            target.Disabled.Add(WhenTargetDisabled);
            Targets.Add(target);
        }

        OnBeginInteraction(target);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (TargetOf(other) is { } target)
            Release(target);
    }

    // Made once, since targets come and go all the time.
    private Action<ITriggerTarget> WhenTargetDisabled => _onTargetDisabled ??= OnTargetDisabled;

    private T? TargetOf(Collider collider) => collider.Source.Get<T>() is { } target && IsValid(target) ? target : null;

    private void OnTargetDisabled(ITriggerTarget target)
    {
        if (_appActive)
            Release((T)target);
    }

    private void Release(T target)
    {
        if (Targets.Remove(target))
            target.Disabled.Remove(WhenTargetDisabled);
        OnEndInteraction(target);
    }
}
