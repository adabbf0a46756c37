namespace Lumora.UI;

/// <summary>Asks for the height of a scroll's content, up to a limit, so that a short list leaves no hollow under it.</summary>
internal sealed class ScrollHeight : UiComponent, ILayoutSource
{
    [Serialized] internal required UiRect _content;
    [Serialized] internal float _most;

    private float _asked;

    /// <summary>Over the layout element, which lets a scroll take whatever room is left.</summary>
    public int LayoutPriority => 2;

    public LayoutSize GetLayoutSize(Axis axis) =>
        axis == Axis.Vertical ? new LayoutSize(-1f, _asked, 0f) : LayoutSize.Unset;

    // The content is a layout of its own, which grows as rows are added; this one follows in the next frame.
    protected override void OnLateFrame() => SetLayoutValue(ref _asked, MathF.Min(_content.Size.Y, _most));
}
