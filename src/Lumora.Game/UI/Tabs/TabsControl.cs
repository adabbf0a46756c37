/*
 * Keeps one tab and its page selected together. A click selects the tab itself, whose Selected
 * event sets SelectedIdx here; that deselects the old pair, marks the new one and raises
 * SelectionChanged. Code may also set SelectedIdx directly, with the same outcome.
 */
namespace DadidTools;

/// <summary>Pairs tabs with pages and shows the page of the selected one. Nothing is selected at first.</summary>
internal class TabsControl : Component, IDadidUi
{
    [Serialized] internal CanvasGroup? _group;
    [Serialized] internal required List<TabButton> _tabs;
    [Serialized] internal required List<TabPage> _pages;

    private int _selectedIdx = -1;

    public event Action<int>? SelectionChanged;

    public float alpha { get => _group?.Alpha ?? 0f; set => _group?.Alpha = value; }

    public int SelectedIdx
    {
        get => _selectedIdx;
        set
        {
            if (_selectedIdx == value)
                return;

            // At -1 there is no earlier pair to deselect.
            if (_selectedIdx >= 0)
                Mark(_selectedIdx, false);
            // The index is stored before Mark runs, because selecting the tab raises Selected and
            // re-enters this setter. Going from 0 to 2, the nested call finds 2 already stored and
            // returns, so SelectionChanged is raised once.
            Mark(_selectedIdx = value, true);
            Guard.Raise(SelectionChanged, value);
        }
    }

    protected override void OnCreate()
    {
        if (_tabs.Count != _pages.Count)
        {
            Log.Error($"TabsControl ({SceneObject.Name}): Tabs and Pages don't match!");
            Enabled = false;
            return;
        }

        // Tab and page share their list position as index, which OnTabSelected relies on.
        for (var i = 0; i < _tabs.Count; i++)
            _tabs[i].Idx = _pages[i].Idx = i;
    }

    protected override void OnEnable()
    {
        foreach (var tab in _tabs)
        {
            tab.Selected += OnTabSelected;
            tab.Deselected += OnTabDeselected;
        }
    }

    protected override void OnDisable()
    {
        foreach (var tab in _tabs)
        {
            tab.Selected -= OnTabSelected;
            tab.Deselected -= OnTabDeselected;
        }
    }

    protected virtual void OnTabSelected(TabButton tab) => SelectedIdx = tab.Idx;

    protected virtual void OnTabDeselected(TabButton tab)
    {
    }

    private void Mark(int index, bool isSelected)
    {
        _tabs[index].IsSelected = isSelected;
        _pages[index].IsSelected = isSelected;
    }
}
