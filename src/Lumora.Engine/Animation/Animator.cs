namespace Lumora.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the parts below it. Disabled, it keeps its place; when its object is deactivated it
/// returns to rest, to its first states and to no triggers, and keeps its other parameters.
/// </summary>
public sealed partial class Animator : AnimationPlayer
{
    private readonly Dictionary<StateBehaviour, StateBehaviour> _behaviours = [];
    private LayerPlayer[] _layers = [];

    [Serialized]
    public AnimationGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;

            Rebind();
            field = value;
            _behaviours.Clear();
            var layers = value?.Layers.Where(layer => layer.States.Count > 0) ?? [];
            _layers = [.. layers.Select(layer => new LayerPlayer(this, layer))];
            _values = [.. Parameters.Select(parameter => parameter.Default)];
            _setTriggers = 0;

            // The players and values above fit the graph only as it is now.
            _ = value?.Table;
        }
    }

    /// <summary>The state that a layer is in or is fading to; null without a graph.</summary>
    public StateInfo? GetState(int layer = 0) => layer < _layers.Length ? _layers[layer].Info : null;

    /// <summary>Jumps or fades to the state of this name in the first layer that has one. False when none has.</summary>
    public bool Play(AnimatorId state, float phase = 0f, float fade = 0f)
    {
        foreach (var layer in _layers)
        {
            if (layer.Layer.Find(state) is { } found)
            {
                layer.Enter(found, phase, fade);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Advances at once, enabled or not. With no time it only poses the parts by the parameters as they are now.
    /// </summary>
    public void Update(float seconds) => Advance(seconds, alwaysPose: true);

    public override void Rebind()
    {
        base.Rebind();
        Unsettle();
    }

    private protected override void Tick(float seconds) => Advance(seconds, alwaysPose: false);

    protected override void OnEnable()
    {
        base.OnEnable();
        Unsettle();
    }

    protected override void OnDisable()
    {
        if (SceneObject.IsActive)
            return;

        BoundRig?.Rest();
        ResetAllTriggers();
        _behaviours.Clear();
        foreach (var layer in _layers)
            layer.Reset();
    }

    private void Advance(float seconds, bool alwaysPose)
    {
        // Every layer sees a trigger before it is used up, and one that a behaviour sets on entry waits for the next tick.
        var layers = _layers;
        foreach (var layer in layers)
            layer.ChooseTransition();
        foreach (var layer in layers)
            UseUp(layer.Chosen?.Trigger);

        var hasMoved = alwaysPose;
        foreach (var layer in layers)
        {
            if (layers == _layers)
                hasMoved |= layer.Advance(seconds * Speed);
        }

        if (hasMoved && layers == _layers && Graph is { } graph)
            Pose(Bind(graph.Table));
        SendEvents();
    }

    private void Pose(Rig rig)
    {
        rig.Begin();
        foreach (var layer in _layers)
            layer.MixInto(rig);
        rig.Write();
        foreach (var layer in _layers)
            layer.Drive(rig);
    }

    private void Unsettle()
    {
        foreach (var layer in _layers)
            layer.IsSettled = false;
    }

    private void Tell(StateBehaviour shared, StateBehaviour.Call call, StateInfo state)
    {
        if (!_behaviours.TryGetValue(shared, out var own))
            _behaviours[shared] = own = shared.Copy();
        own.Receive(call, this, state);
    }
}
