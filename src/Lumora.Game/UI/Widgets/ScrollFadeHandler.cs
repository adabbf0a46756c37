/*
 * Sizes the edge strips from the content's offset and from how far the content exceeds the view,
 * once at creation and then on each scroll. A strip grows with the hidden length behind it, up to
 * its own original size.
 */
namespace Lumora.UI;

/// <summary>
/// Grows a strip at each edge of a scroll view while content lies beyond that edge, and shows its bar while any content lies
/// beyond one.
/// </summary>
internal sealed class ScrollFadeHandler : Component
{
    [Serialized] internal required ScrollView _scrollRect;
    [Serialized] internal required UiRect _contentRT;
    [Serialized] internal UiRect? _topFaderRT;
    [Serialized] internal UiRect? _bottomFaderRT;
    [Serialized] internal UiRect? _leftFaderRT;
    [Serialized] internal UiRect? _rightFaderRT;
    [Serialized] internal SceneObject? _bar;

    /// <summary>
    /// The full sizes have to be read before the first Recalculate, which overwrites the strips'
    /// own.
    /// </summary>
    private float _topFaderSize;
    private float _bottomFaderSize;
    private float _leftFaderSize;
    private float _rightFaderSize;

    protected override void OnCreate()
    {
        (_topFaderSize, _bottomFaderSize) = (_topFaderRT?.Height ?? 0f, _bottomFaderRT?.Height ?? 0f);
        (_leftFaderSize, _rightFaderSize) = (_leftFaderRT?.Width ?? 0f, _rightFaderRT?.Width ?? 0f);
        _scrollRect.Scrolled += _ => Recalculate();
        Recalculate();
    }

    private void Recalculate()
    {
        var (offset, excess) = (_contentRT.AnchoredPosition, _contentRT.Size - _scrollRect.UiRect.Size);
        // With a strip of 40, an offset of 15 gives 15 and an offset of 100 gives 40.
        _topFaderRT?.Height = MathX.Clamp(offset.Y, 0f, _topFaderSize);
        // Content of 500 in a view of 300 has an excess of 200; at an offset of 180, 20 remain
        // below.
        _bottomFaderRT?.Height = MathX.Clamp(excess.Y - offset.Y, 0f, _bottomFaderSize);
        // Scrolling right moves the content to negative X, hence the signs opposite to the
        // vertical ones.
        _leftFaderRT?.Width = MathX.Clamp(-offset.X, 0f, _leftFaderSize);
        _rightFaderRT?.Width = MathX.Clamp(excess.X + offset.X, 0f, _rightFaderSize);
        // An excess of up to one unit does not count, and the bar is touched only when its state
        // has to change.
        if (_bar is { } bar && bar.IsActiveSelf != (excess.X > 1f || excess.Y > 1f))
            bar.SetActive(!bar.IsActiveSelf);
    }
}
