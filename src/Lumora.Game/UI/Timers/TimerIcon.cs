/*
 * Create takes an icon from the factory, and Initialize starts the ring and shows the icon. Hide
 * ends it, called by the countdown at zero or by other code earlier.
 */
namespace Lumora.UI;

/// <summary>A HUD icon that pops in, counts down and goes back to its pool by itself.</summary>
internal class TimerIcon : TypedFactoryProduct<TimerIconType>
{
    private const float ReturnDelay = 0.5f;

    [Serialized] internal required CanvasGroup _canvas;
    [Serialized] internal required Image _icon;
    [Serialized] internal required BaseIconTimer _timerRing;

    private float _time;

    public static TimerIcon Create(TimerIconType type, Sprite? iconSprite, float time, float currentTime)
    {
        var icon = TimerIconFactory.Instance.Create(type);
        icon.Initialize(iconSprite, time, currentTime);
        icon.Transform.SetAsLastSibling();
        return icon;
    }

    public void Initialize(Sprite? icon, float time, float currentTime)
    {
        // The Create methods move the icon to the last place afterwards, so this order holds only
        // for direct callers.
        Transform.SetAsFirstSibling();
        // Without a new sprite the one already on the image stays.
        _icon.Sprite = icon ?? _icon.Sprite;
        _time = time;
        _timerRing.StartTimer(Hide, _time, currentTime);
        Show();
    }

    public void Show() => _canvas.ShowCanvasGroup();

    public void Hide()
    {
        // Stopping matters when Hide comes early: a countdown still running would call Hide again
        // at zero.
        _timerRing.StopTimer();
        _canvas.HideCanvasGroup();
        DestroyWithDelay(ReturnDelay);
    }

    protected override void OnCreate() => (_canvas.Alpha, _canvas.Transform.LocalScale) = (0f, Vector3.Zero);

    protected override void OnDestroy() => Tween.KillAll(_canvas);
}
