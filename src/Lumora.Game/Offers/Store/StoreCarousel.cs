namespace Lumora.Offers;

/// <summary>
/// A row of the store that shows one item at a time and steps sideways with its two buttons. The right button stays while at
/// least <see cref="_visibleAtEnd"/> items are still to come.
/// </summary>
internal sealed class StoreCarousel
{
    private const float StepTime = 0.4f;

    [Serialized] internal required UiRect _grid;
    [Serialized] internal required SceneObject _base;
    [Serialized] internal required UiRect _contentBase;
    [Serialized] internal required DadidButton _leftButton;
    [Serialized] internal required DadidButton _rightButton;
    [Serialized] internal int _visibleAtEnd = 1;

    private readonly List<Component> _items = [];

    public int Index { get; private set; }

    public IReadOnlyList<Component> Items => _items;

    public UiRect Content => _contentBase;

    public void Bind()
    {
        _leftButton.OnClick += MoveLeft;
        _rightButton.OnClick += MoveRight;
    }

    public void Add(Component item) => _items.Add(item);

    /// <summary>Shows the row when it has items, and the buttons that lead somewhere.</summary>
    public void Complete()
    {
        _base.SetActive(_items.Count > 0);

        // Fewer items than the row shows at once never step, and stand in its middle rather than alone at its left.
        if (_items.Count > 0 && _items.Count < _visibleAtEnd)
        {
            var middle = new Vector2(0.5f, _grid.Pivot.Y);
            (_grid.AnchorMin, _grid.AnchorMax, _grid.Pivot) = (_grid.AnchorMin with { X = 0.5f }, _grid.AnchorMax with { X = 0.5f }, middle);
            _grid.AnchoredPosition = _grid.AnchoredPosition with { X = 0f };
        }

        UpdateButtons();
    }

    public void MoveLeft() => MoveTo(Index - 1);

    public void MoveRight() => MoveTo(Index + 1);

    public bool MoveTo(int index)
    {
        if (index < 0 || index >= _items.Count)
            return false;

        Index = index;
        ScrollTo(index, animate: true);
        UpdateButtons();
        return true;
    }

    public float PositionOf(int index)
    {
        var grid = _grid.Require<GridLayout>();
        return Math.Clamp(-(grid.CellSize.X + grid.Spacing.X) * index, -_grid.SizeDelta.X, 0f);
    }

    public void ScrollTo(int index, bool animate)
    {
        var x = PositionOf(index);
        Tween.KillAll(_grid);
        if (animate)
            _grid.TweenAnchoredX(x, StepTime).Unscaled().WithTarget(_grid);
        else
            _grid.AnchoredPosition = _grid.AnchoredPosition with { X = x };
    }

    private void UpdateButtons()
    {
        _leftButton.SceneObject.SetActive(Index > 0);
        _rightButton.SceneObject.SetActive(Index < _items.Count - _visibleAtEnd);
    }
}
