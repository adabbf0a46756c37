/*
 * Fills a pooled popup with one entry for each supported job that has work on the island, and
 * hides once an entry reports a choice. It is placed again in every late frame, so it follows a
 * worker who walks.
 */
namespace Lumora.Home;

/// <summary>The jobs that a house's worker can take, over his head.</summary>
internal sealed class WorkerTypeSelectionPopup : WorldPopup<WorkerTypeSelectionPopup>
{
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
        // Filters by unlocked, not by available: a job whose places are all taken is still listed,
        // with its limit label.
        foreach (var type in handler.SupportedWorkerTypes.Where(handler.IsResourceCollectorUnlocked))
        {
            var item = WorkerTypeItem.Create(handler, type, _itemsRoot);
            // Entries reused from the pool may come in any sibling order; this restores the order
            // of the supported jobs.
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
            // Entries outlive the popup in their pool, so a handler left on one would hide this
            // popup from another list.
            item.ItemSelected -= OnItemSelected;
            item.OrNull()?.Destroy();
        }

        _items.Clear();
        base.Destroy();
    }

    protected override void OnLateFrame() => Place();

    private void OnItemSelected(WorkerTypeItem item) => Hide();

    private void Place() => PlaceOver(_anchor);
}
