/*
 * Works out the grid's column count from the width of its canvas, and from that how many cards
 * fill the page. OnStart does the sizing, but reading Columns does it sooner, so MinElements and
 * HasGaps can be asked before the page has started.
 */
namespace Lumora.Hero;

/// <summary>One scrolling grid of an <see cref="Inventory"/>, with as many columns as its nearest canvas has room for.</summary>
internal sealed class InventoryPage : Component
{
    [Serialized] internal required SceneObject _root;
    [Serialized] internal required UiRect _content;
    [Serialized] internal required UiRect _grid;
    [Serialized] internal required GridLayout _gridLayout;
    [Serialized] internal string _nameKey = "";
    [Serialized] internal int _minRows;
    [Serialized] internal bool _showSorting;
    [Serialized] internal bool _fillEmptySlots = true;

    private bool _isInitialized;

    public SceneObject Root => _root;
    public UiRect Content => _content;
    public UiRect Grid => _grid;
    public string NameKey => _nameKey;
    public int MinRows => _minRows;
    public bool ShowSorting => _showSorting;
    public bool FillEmptySlots => _fillEmptySlots;
    public int MinElements => MinRows * Columns;

    public int Columns
    {
        get
        {
            RecalculateSize();
            return _gridLayout.Columns;
        }
    }

    public void RecalculateSize()
    {
        if (_isInitialized)
            return;

        // Set before the canvas is looked up, so sizing is tried once; without a canvas at scale 1
        // or more the layout keeps its own columns.
        _isInitialized = true;
        if (GetInParents<Canvas>(includeInactive: true) is not { Transform.LocalScale.X: >= 1f } canvas)
            return;

        UiLayout.Flush();
        // A canvas 1000 wide with cells of 180 and spacing of 20 gives 5. The floor of 1 keeps
        // HasGaps from dividing by zero.
        _gridLayout.Columns = Math.Max(1, (int)(canvas.UiRect.Size.X / (_gridLayout.CellSize.X + _gridLayout.Spacing.X)));
    }

    /// <summary>Whether a page with that many cards needs another empty one.</summary>
    public bool HasGaps(int cards) => FillEmptySlots && (cards < MinElements || cards % Columns != 0);

    protected override void OnStart() => RecalculateSize();
}
