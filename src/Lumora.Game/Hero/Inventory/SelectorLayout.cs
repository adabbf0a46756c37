namespace Lumora.Hero;

/// <summary>
/// Lays out a screen that works on one item picked from an <see cref="InventorySelector"/>. In a tall window the picked
/// item's view lies above the inventory, which covers it until an item is picked and then slides down out of its way; in a
/// wide one the view lies beside the inventory, which stays whole, with the selector's title over it.
/// </summary>
internal sealed class SelectorLayout : UiComponent
{
    [Serialized] internal required InventorySelector _selector;
    [Serialized] internal required UiRect _content;

    /// <summary>The picked item's view, as wide as the content in a tall window.</summary>
    [Serialized] internal required UiRect _view;

    /// <summary>Holds the selector's title at its middle.</summary>
    [Serialized] internal required UiRect _heading;

    /// <summary>The inventory, which covers the content but for its top edge, where the selector slides it.</summary>
    [Serialized] internal required UiRect _panel;

    [Serialized] internal Vector2 _wideSize = new(2240f, 1240f);
    [Serialized] internal float _wideViewScale = 1f;
    [Serialized] internal float _margin = 20f;

    private Arrangement? _tall;
    private float _titleRest;
    private bool? _wasWide;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnFrame();
    }

    protected override void OnFrame()
    {
        var isWide = Screen.Size.X > Screen.Size.Y;
        // A slide under way ends where it set out to; the change waits for it.
        if (isWide == _wasWide || Tween.IsTweening(_selector))
            return;

        _wasWide = isWide;
        var title = _selector._title.Transform;
        if (_tall is null)
            (_tall, _titleRest) = (Arrangement.Of(this), title.LocalPosition.Y);
        (isWide ? Wide() : _tall).Apply(this);

        var picked = _selector.HasSelection;
        _panel.OffsetMax = _panel.OffsetMax.SetY(picked ? _selector._bottomInventoryOffset : _selector._topInventoryOffset);
        title.LocalPosition = title.LocalPosition.SetY(_titleRest + (picked ? _selector._titleOffset : 0f));
    }

    /// <summary>The view at the left, drawn smaller, and the inventory at the right as tall as the content allows.</summary>
    private Arrangement Wide()
    {
        var viewWidth = _view.Size.X * _wideViewScale;
        var panelLeft = _margin * 2f + viewWidth;
        var topLeft = new Vector2(0f, 1f);
        return new Arrangement(_wideSize,
            new Pin(topLeft, new Vector2(_margin + viewWidth / 2f, 0f), _wideViewScale),
            new Pin(topLeft, new Vector2((panelLeft + _wideSize.X - _margin) / 2f, _heading.AnchoredPosition.Y), 1f),
            (panelLeft, -_margin), _selector._topInventoryOffset, 0f);
    }

    private sealed record Pin(Vector2 Anchor, Vector2 Position, float Scale)
    {
        public static Pin Of(UiRect rect) => new(rect.AnchorMin, rect.AnchoredPosition, rect.Transform.LocalScale.X);

        public void Apply(UiRect rect)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (Anchor, Anchor, Position);
            rect.Transform.LocalScale = new Vector3(Scale);
        }
    }

    /// <param name="PanelSides">The inventory's left and right edges, as offsets from the content's.</param>
    private sealed record Arrangement(
        Vector2 Size, Pin View, Pin Heading, (float Left, float Right) PanelSides, float LoweredPanel, float TitleRise)
    {
        public static Arrangement Of(SelectorLayout layout) => new(layout._content.Size, Pin.Of(layout._view),
            Pin.Of(layout._heading), (layout._panel.OffsetMin.X, layout._panel.OffsetMax.X),
            layout._selector._bottomInventoryOffset, layout._selector._titleOffset);

        public void Apply(SelectorLayout layout)
        {
            layout._content.Size = Size;
            View.Apply(layout._view);
            Heading.Apply(layout._heading);
            layout._panel.OffsetMin = layout._panel.OffsetMin.SetX(PanelSides.Left);
            layout._panel.OffsetMax = layout._panel.OffsetMax.SetX(PanelSides.Right);
            (layout._selector._bottomInventoryOffset, layout._selector._titleOffset) = (LoweredPanel, TitleRise);
        }
    }
}
