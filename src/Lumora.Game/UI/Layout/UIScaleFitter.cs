/*
 * Divides the target's width by its own and scales evenly by the result, so 300 over 200 gives
 * 1.5; unchanged widths, or a target that isn't a UiRect, end the call early.
 */
namespace Lumora.UI;

/// <summary>Scales its rectangle to the width of another, by default its parent.</summary>
internal sealed class UIScaleFitter : UiComponent
{
    [Serialized] internal UiRect? _targetArea;

    /// <summary>
    /// NaN equals nothing, so the first comparison fails and the scale gets set.
    /// </summary>
    private float _lastSelfWidth = float.NaN;
    private float _lastTargetWidth;

    protected override void OnFrame() => Fit();

    protected override void OnRectChanged() => Fit();

    private void Fit()
    {
        if ((_targetArea ?? Transform.Parent) is not UiRect target
            || (UiRect.Width, target.Width) == (_lastSelfWidth, _lastTargetWidth))
            return;

        (_lastSelfWidth, _lastTargetWidth) = (UiRect.Width, target.Width);
        Transform.LocalScale = new Vector3(_lastSelfWidth > 0f ? _lastTargetWidth / _lastSelfWidth : 1f);
    }
}
