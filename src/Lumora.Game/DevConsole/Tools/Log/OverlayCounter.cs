/*
 * Animates a counter label between its laid-out position and a spot beyond the left edge. Init
 * must run first, while the content stands at its expanded position, because the slide starts from
 * the position it stores. Each Show stops the running routine and starts a new one, and Clear
 * returns to the hidden state without a marker.
 */
namespace Zuzori;

/// <summary>A count on the overlay that slides in from the left edge, stays a second and slides back, leaving a marker.</summary>
internal sealed class OverlayCounter : UiComponent
{
    private const float SlideDuration = 0.5f;

    [Serialized] internal required SceneObject _indicator;
    [Serialized] internal required UiRect _content;
    [Serialized] internal required TextLabel _counterText;

    private Vector2 _expandedPosition;
    private Routine? _showRoutine;

    public void Init()
    {
        _expandedPosition = _content.AnchoredPosition;
        Clear();
    }

    public void Clear()
    {
        StopShowing();
        _counterText.Text = "";
        _content.AnchoredPosition = CollapsedPosition();
        _indicator.SetActive(false);
        _content.SceneObject.SetActive(false);
    }

    public void Show(int value)
    {
        // Stopping first keeps two routines from moving the same content; an inactive counter then
        // starts none.
        StopShowing();
        if (SceneObject.IsActive)
            _showRoutine = StartRoutine(ShowRoutine(value));
    }

    private void StopShowing()
    {
        _showRoutine?.Stop();
        _showRoutine = null;
    }

    /// <summary>Just outside the left edge, at the height where it shows.</summary>
    private Vector2 CollapsedPosition()
    {
        // Flushed before the width is read, because the text may just have changed.
        UiLayout.Flush();
        return new Vector2(-_content.Width, _expandedPosition.Y);
    }

    private IEnumerable<Wait> ShowRoutine(int value)
    {
        // Zero is displayed but does not light the marker; a marker already lit stays until Clear.
        if (value > 0)
            _indicator.SetActive(true);
        _content.SceneObject.SetActive(true);
        _counterText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _content.AnchoredPosition = _expandedPosition;
        yield return Wait.RealSeconds(1f);

        var collapsed = CollapsedPosition();
        for (var time = 0f; ; time += Time.UnscaledDelta)
        {
            // Exponential ease-out: at 0.25 s k is 1 - 2^-5, about 0.97. The duration scales the
            // curve, and the loop ends once k rounds to 1.
            var k = MathX.Clamp01(1f - MathF.Pow(2f, -10f * time / SlideDuration));
            if (k >= 1f)
                break;

            _content.AnchoredPosition = Vector2.Lerp(_expandedPosition, collapsed, k);
            yield return Wait.Frame;
        }

        _content.AnchoredPosition = collapsed;
        _content.SceneObject.SetActive(false);
        _showRoutine = null;
    }
}
