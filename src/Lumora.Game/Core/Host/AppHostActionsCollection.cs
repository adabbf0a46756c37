namespace Zuzori;

/// <summary>Each layer's actions in the order in which they were added.</summary>
internal sealed class AppHostActionsCollection
{
    private readonly Dictionary<AppHostLayer, List<IAppHostAction>> _actions = [];

    public void Add(IAppHostAction action)
    {
        _actions.TryAdd(action.Layer, []);
        _actions[action.Layer].Add(action);
    }

    public void Clear() => _actions.Clear();

    public IReadOnlyList<IAppHostAction>? GetActions(AppHostLayer layer) => _actions.GetValueOrDefault(layer);
}
