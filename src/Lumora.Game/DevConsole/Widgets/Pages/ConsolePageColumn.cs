namespace Zuzori;

/// <summary>
/// Keeps a page's column of windows to a width that reads across at a glance: in a window wider than that, the column
/// stands in the middle with the room left over on either side.
/// </summary>
internal sealed class ConsolePageColumn : UiComponent
{
    [Serialized] internal required LinearLayout _layout;
    [Serialized] internal float _maxWidth = 1500f;

    /// <summary>The least room left at either side.</summary>
    [Serialized] internal float _margin = 16f;

    protected override void OnEnable() => Fit();

    protected override void OnRectChanged() => Fit();

    private void Fit()
    {
        var side = MathF.Max(_margin, (UiRect.Size.X - _maxWidth) / 2f);
        var padding = _layout.Padding;
        if (padding.Left != side || padding.Right != side)
            _layout.Padding = padding with { Left = side, Right = side };
    }
}
