/*
 * Setting ShowBadge starts a tween on the badge's canvas group, and a repeated value does nothing.
 * OnCreate hides the badge at once, to match the flag's initial false.
 */
namespace Lumora.Hud;

/// <summary>Pops a badge on and off a button.</summary>
internal class ButtonWithBadge : Component
{
    private const float PopTime = 0.2f;

    [Serialized] internal required CanvasGroup _canvasBadge;

    private bool _showBadge;

    public virtual bool ShowBadge
    {
        get => _showBadge;
        set
        {
            if (_showBadge == value)
                return;

            _showBadge = value;
            // A tween still running from the last change would fight the new one over the badge.
            Tween.KillAll(_canvasBadge);
            if (value)
                _canvasBadge.ShowCanvasGroup(PopTime, PopTime);
            else
                _canvasBadge.HideCanvasGroup(0f, PopTime);
        }
    }

    protected override void OnCreate() => (_canvasBadge.Alpha, _canvasBadge.Transform.LocalScale) = (0f, Vector3.Zero);

    protected override void OnDestroy() => Tween.KillAll(_canvasBadge);
}
