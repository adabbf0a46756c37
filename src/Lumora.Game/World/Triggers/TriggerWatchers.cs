namespace Lumora.World;

/// <summary>
/// The triggers to tell when a target is switched off. A crowd walks in and out of each other's triggers every few
/// frames, and an event would copy its whole list of listeners at each of those steps.
/// </summary>
internal sealed class TriggerWatchers
{
    private List<Action<ITriggerTarget>>? _watchers;

    public int Count => _watchers?.Count ?? 0;

    public void Add(Action<ITriggerTarget> watcher) => (_watchers ??= []).Add(watcher);

    /// <summary>Like an event, forgets the one added last of those that equal it.</summary>
    public void Remove(Action<ITriggerTarget> watcher)
    {
        if (_watchers?.LastIndexOf(watcher) is >= 0 and var index)
            _watchers.RemoveAt(index);
    }

    /// <summary>Like an event, tells those who watched when the call began, also if some of them leave meanwhile.</summary>
    public void Tell(ITriggerTarget target)
    {
        if (Count == 0)
            return;

        foreach (var watcher in _watchers!.ToArray())
            watcher(target);
    }
}
