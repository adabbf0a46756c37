namespace Lumora.Engine;

/// <summary>
/// States and the transitions between them, shared by any number of animators. Each layer starts in its first state, and
/// using a parameter's name declares it.
/// </summary>
/// <example>
/// <code>
/// var graph = new AnimationGraph("Woodcutter");
/// var move = graph.State("Move", new MotionBlend("Speed", (0f, idle), (4f, run)));
/// graph.State("Death", death).EnteredBy("Die");
///
/// var arms = graph.AddLayer();
/// var free = arms.State("Free");
/// arms.State("Chop", chop).EnteredBy("Chop").WithSpeed("ChopSpeed").Then(free);
/// </code>
/// </example>
public sealed class AnimationGraph : Asset
{
    private readonly List<AnimationLayer> _layers = [];
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Dictionary<int, AnimatorParameter> _parametersByHash = [];
    private ChannelTable? _table;

    public AnimationGraph(string name)
    {
        Name = name;
        AddLayer();
    }

    public IReadOnlyList<AnimationLayer> Layers => _layers;
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IEnumerable<AnimationClip> Clips =>
        _layers.SelectMany(layer => layer.States).SelectMany(s => s.Motion.Clips).Distinct();

    /// <summary>Asking for it ends the building of the graph.</summary>
    internal ChannelTable Table => _table ??= new ChannelTable(Clips);

    /// <summary>A layer overrides those before it, but only in what the clips that it is playing move.</summary>
    public AnimationLayer AddLayer()
    {
        RequireUnused();
        _layers.Add(new AnimationLayer(this));
        return _layers[^1];
    }

    /// <summary>Adds a state to the first layer.</summary>
    public AnimationState State(string name, Motion? motion = null) => _layers[0].State(name, motion);

    /// <summary>Declares a parameter that only code reads, or gives one its first value.</summary>
    public AnimationGraph WithParameter(string name, AnimatorParameterKind kind, float initial = 0f)
    {
        Declare(name, kind).Default = initial;
        return this;
    }

    internal AnimatorParameter? Find(AnimatorId id) =>
        _parametersByHash.TryGetValue(id.Hash, out var parameter) ? parameter : null;

    internal AnimatorParameter Declare(string name, AnimatorParameterKind kind, float initial = 0f)
    {
        RequireUnused();
        if (Find(name) is { } known)
        {
            return known.Kind == kind && known.Name == name
                ? known
                : throw new ArgumentException($"'{name}' clashes with the {known.Kind} parameter '{known.Name}' of {this}.");
        }

        _parameters.Add(new AnimatorParameter(name, kind) { Default = initial, Index = _parameters.Count });
        return _parametersByHash[AnimatorId.Of(name)] = _parameters[^1];
    }

    internal void RequireUnused()
    {
        if (_table is not null)
            throw new InvalidOperationException($"{this} is in use and can no longer be changed.");
    }
}
