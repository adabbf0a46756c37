namespace Lumora.Home;

/// <summary>The jobs that a house's worker can take, over his head.</summary>
internal sealed class WorkerTypeSelectionPopup : WorldPopup<WorkerTypeSelectionPopup>
{
    private const float Margin = 40f;

    /// <summary>The lasting HUD's buttons are drawn over the list, and would cover its own.</summary>
    private const float HeaderHeight = 300f;

    [Serialized] internal required Transform _itemsRoot;

    private readonly List<WorkerTypeItem> _items = [];
    private Transform? _anchor;

    public IReadOnlyList<WorkerTypeItem> Items => _items;

    public static WorkerTypeSelectionPopup Create(SettlementWorkersHandler handler, Transform? anchor)
    {
        var popup = WorkerTypeSelectionPopupFactory.Instance.Create();
        popup.Initialize(handler, anchor);
        return popup;
    }

    public void Initialize(SettlementWorkersHandler handler, Transform? anchor)
    {
        _anchor = anchor;
        foreach (var type in handler.SupportedWorkerTypes.Where(handler.IsResourceCollectorUnlocked))
        {
            var item = WorkerTypeItem.Create(handler, type, _itemsRoot);
            item.Transform.SetAsLastSibling();
            item.ItemSelected += OnItemSelected;
            _items.Add(item);
        }

        Show();
        Place();
    }

    public override void Destroy()
    {
        foreach (var item in _items)
        {
            item.ItemSelected -= OnItemSelected;
            item.OrNull()?.Destroy();
        }

        _items.Clear();
        base.Destroy();
    }

    protected override void OnLateFrame() => Place();

    private void OnItemSelected(WorkerTypeItem item) => Hide();

    private void Place()
    {
        if (!_anchor.Exists())
            return;

        // A worker at the edge of a narrow window would take half of the list with him.
        var window = _canvasGroup.UiRect;
        window.PlaceWorldToRectPoint(_anchor.Position);
        var room = this.UiRect.Rect.Size / 2f - new Vector2(Margin);
        var (low, high) = (window.Rect.Size * window.Pivot - room, room - window.Rect.Size * (Vector2.One - window.Pivot));
        window.AnchoredPosition = Vector2.Clamp(window.AnchoredPosition, low, high - Vector2.UnitY * HeaderHeight);
    }
}
