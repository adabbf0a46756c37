/*
 * Keeps handlers in a list whose end is the top of the stack, and walks it from the end on each
 * press. A handler's answer decides whether the walk goes on, and a Hold is stored in its entity
 * to block later presses. Handlers may call Add and Remove while they are being asked, so those
 * calls are queued and applied after the walk, which keeps its indices valid.
 */
namespace DadidTools;

/// <summary>The stack of back-button handlers. Changes asked for during a press wait until it is over.</summary>
internal class BackButtonController : IBackButtonController
{
    public const BackButtonPressedEventResult DefaultPressedEventResult = BackButtonPressedEventResult.Hold;

    private readonly List<Entity> _entities = [];
    private readonly List<IBackButtonHandler> _handlersToAdd = [];
    private readonly List<IBackButtonHandler> _handlersToRemove = [];
    private bool _inProgress;

    public bool IsEnabled { get; set; } = true;
    public int Count => _entities.Count;

    public void Add(IBackButtonHandler handler)
    {
        // A handler that is queued for removal may be added again during the same press: it is
        // taken out first, then returns on top with a fresh status.
        if ((IndexOf(handler) >= 0 && !_handlersToRemove.Contains(handler)) || _handlersToAdd.Contains(handler))
            Log.Warning($"The handelr {handler} already exists in queue.");
        else if (_inProgress)
            _handlersToAdd.Add(handler);
        else
            _entities.Add(new Entity(handler));
    }

    public void Remove(IBackButtonHandler handler)
    {
        if (_inProgress)
        {
            // Removals are applied first, so an earlier addition has to be withdrawn or it would win.
            _handlersToAdd.Remove(handler);
            _handlersToRemove.Add(handler);
        }
        else if (LastIndexOf(handler) is >= 0 and var index)
        {
            _entities.RemoveAt(index);
        }
    }

    public void PropagateBackButtonPressed()
    {
        _inProgress = true;
        var args = CreatePressedEventArgs();
        // With A, B and C added in that order, C passing through and B holding, A is not asked.
        // The next press asks C again and stops at B without calling it.
        for (var i = _entities.Count - 1; i >= 0 && _entities[i].Status != BackButtonPressedEventResult.Hold; i--)
        {
            Guard.Run(_entities[i].Handler.OnBackButtonPressed, args);
            var result = args.Result == BackButtonPressedEventResult.None ? DefaultPressedEventResult : args.Result;
            if (result == BackButtonPressedEventResult.Hold)
                _entities[i].Status = result;
            if (result != BackButtonPressedEventResult.PassThrough)
                break;
        }

        // Must be cleared before the queues are processed, or Remove would queue the handlers
        // again, changing the list while ForEach walks it.
        _inProgress = false;
        ProcessDefferedOperations();
    }

    public int IndexOf(IBackButtonHandler handler) => _entities.FindIndex(entity => entity.Handler == handler);

    public int LastIndexOf(IBackButtonHandler handler) => _entities.FindLastIndex(entity => entity.Handler == handler);

    private static IBackButtonPressedEventArgs CreatePressedEventArgs() => new BackButtonPressedEventArgs();

    private void ProcessDefferedOperations()
    {
        _handlersToRemove.ForEach(Remove);
        _handlersToRemove.Clear();
        // Additions keep the order in which they were asked for, so the last one ends on top.
        _entities.AddRange(_handlersToAdd.Select(handler => new Entity(handler)));
        _handlersToAdd.Clear();
    }

    private sealed class Entity(IBackButtonHandler handler)
    {
        public IBackButtonHandler Handler => handler;
        public BackButtonPressedEventResult Status { get; set; }
    }
}
