/*
 * Shows one job of a house as a pooled entry and, when clicked, switches the worker to it.
 * Initialize binds the entry to a house and a job, and OnDisable drops the subscription to the
 * house, so each use must begin with Initialize. The selected state follows the house's job
 * changes, while the count and the limit label are worked out only once per use.
 */
namespace Lumora.Home;

/// <summary>One job in the list, with how many of its places are taken.</summary>
internal sealed class WorkerTypeItem : FactoryProduct
{
    [Serialized] internal required DadidButton _defaultStateButton;
    [Serialized] internal required DadidButton _selectedStateButton;
    [Serialized] internal required Image _defaultStateIcon;
    [Serialized] internal required Image _selectedStateIcon;
    [Serialized] internal required TextLabel _normalDescription;
    [Serialized] internal required TextLabel _maxLimitDescription;

    private SettlementWorkersHandler? _handler;
    private AIResourceCollectorType _resourceCollectorType;

    public event Action<WorkerTypeItem>? ItemSelected;

    public AIResourceCollectorType ResourceCollectorType => _resourceCollectorType;

    /// <summary>
    /// Exactly one of the two buttons shows for Default or Selected, and neither for None.
    /// </summary>
    public State ActiveState
    {
        get;
        set
        {
            field = value;
            _defaultStateButton.SceneObject.SetActive(value == State.Default);
            _selectedStateButton.SceneObject.SetActive(value == State.Selected);
        }
    }

    public static WorkerTypeItem Create(SettlementWorkersHandler handler, AIResourceCollectorType type, Transform root)
    {
        var item = WorkerTypeItemFactory.Instance.Create();
        item.Initialize(handler, type, root);
        return item;
    }

    public static State GetState(SettlementWorkersHandler handler, AIResourceCollectorType type) =>
        handler.ActiveResourceCollectorType == type ? State.Selected : State.Default;

    public void Initialize(SettlementWorkersHandler handler, AIResourceCollectorType type, Transform root)
    {
        // The popup may have no size yet, which a kept world pose would not survive.
        Transform.SetParent(root, false);
        Transform.LocalScale = Vector3.One;
        (_handler, _resourceCollectorType) = (handler, type);
        handler.ActiveResourceCollectorTypeChanged += OnJobChanged;
        _defaultStateIcon.Sprite = _selectedStateIcon.Sprite =
            GameSettings.Instance.GetResourceIcon(handler.GetResourceType(type));
        ActiveState = GetState(handler, type);

        var isAvailable = handler.IsResourceCollectorAvailable(type);
        // With two workers in a job of three places this reads "2/3". At "3/3" the job is no
        // longer available, so the limit label shows instead.
        _normalDescription.Text = $"{handler.Container.GetSettlementWorkersCount(type)}/{handler.GetVacanciesCount(type)}";
        _normalDescription.SceneObject.SetActive(isAvailable);
        _maxLimitDescription.SceneObject.SetActive(!isAvailable);
    }

    public override void Destroy()
    {
        // Leaves the popup's list for the pool's transform before being released; when no factory
        // exists it stays under its present parent.
        Transform.SetParent(WorkerTypeItemFactory.NullableInstance?.Transform ?? Transform.Parent, false);
        base.Destroy();
    }

    protected override void OnCreate() => _defaultStateButton.OnClick += OnClick;

    protected override void OnDisable() => _handler?.ActiveResourceCollectorTypeChanged -= OnJobChanged;

    /// <summary>
    /// The house stores the new job before raising the event, so reading it back here gives the
    /// current one. The entry compares it with its own job and ignores the type passed in.
    /// </summary>
    private void OnJobChanged(SettlementWorkersHandler handler, AIResourceCollectorType type) =>
        ActiveState = GetState(handler, _resourceCollectorType);

    private void OnClick()
    {
        // Availability is asked again at the click, since places may have been taken after the
        // entry was filled in. An entry with no house yet gives null, which also ends here.
        if (_handler?.IsResourceCollectorAvailable(_resourceCollectorType) != true)
            return;

        // The switch comes before the event because the popup hides itself on ItemSelected; by
        // then the house already has its new job.
        _handler.SwitchResourceCollector(_resourceCollectorType);
        ItemSelected?.Invoke(this);
    }

    internal enum State
    {
        None = 0,
        Default = 1,
        Selected = 2,
    }
}
