/*
 * Expresses the safe area as fractions of the canvas camera's pixel size, or of the screen's
 * without a camera, and writes them as the anchors of _safeZoneRectTransform, or of its own
 * rectangle if that is unset. It does so on creation, or a frame after the start when _callInStart
 * is set.
 */
namespace DadidTools;

/// <summary>Anchors a rectangle to the safe area's share of the canvas.</summary>
internal sealed class SafeAreaCanvas : UiComponent
{
    [Serialized] internal required Canvas _canvas;
    [Serialized] internal UiRect? _safeZoneRectTransform;
    [Serialized] internal bool _callInStart;

    /// <summary>Pixels by which the safe area is widened: left, top, right, bottom.</summary>
    [Serialized] internal Vector4 _negateSafeZoneBy;

    protected override void OnCreate()
    {
        if (!_callInStart)
            Apply();
    }

    protected override void OnStart()
    {
        if (_callInStart)
            StartRoutine(ApplyRoutine());
    }

    private IEnumerable<Wait> ApplyRoutine()
    {
        yield return Wait.Frame;
        Apply();
    }

    private void Apply()
    {
        var (min, max, by) = (Screen.SafeArea.Min, Screen.SafeArea.Max, _negateSafeZoneBy);
        if (max - min != Screen.Size)
        {
            // Widening stops at the screen's edge: a lower bound of 60 becomes 40 with a W of 20,
            // and 0 with a W of 80.
            min = Vector2.Max(Vector2.Zero, min - new Vector2(by.X, by.W));
            max = Vector2.Min(Screen.Size, max + new Vector2(by.Z, by.Y));
        }

        var pixels = _canvas.ViewCamera?.PixelSize ?? Screen.Size;
        var zone = _safeZoneRectTransform ?? UiRect;
        (zone.AnchorMin, zone.AnchorMax) = (min / pixels, max / pixels);
    }
}
