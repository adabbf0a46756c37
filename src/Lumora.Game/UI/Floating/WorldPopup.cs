namespace Lumora.UI;

/// <summary>The pooled window of a station in the world. It has no shade, and a touch beside it closes it.</summary>
internal abstract class WorldPopup<TPopup> : FactoryProduct where TPopup : WorldPopup<TPopup>
{
    private const float ShowTime = 0.3f;
    private const float HideTime = 0.2f;

    /// <summary>The top bars and the task card under them, which a window as big as this would otherwise cover.</summary>
    private const float HudClearance = 460f;

    /// <summary>The window.</summary>
    [Serialized] internal required CanvasGroup _canvasGroup;

    [Serialized] internal Button? _touchBlocker;
    [Serialized] internal required DadidButton _closeButton;

    private bool _isHiding;
    private GameInputActions.GeneralActions? _input;

    /// <summary>Once for each showing, just before the popup goes back to its pool.</summary>
    public event Action<TPopup>? PopupClosed;

    public bool TakesInput => _canvasGroup.Interactable;

    private UiRect Window => _canvasGroup.UiRect;

    public void Show()
    {
        _isHiding = false;
        (Window.AnchoredPosition, Window.LocalScale, _canvasGroup.Alpha) = (Vector2.Zero, Vector3.Zero, 0f);
        Animate(1f, ShowTime, Ease.Linear, Ease.OutBack).OnComplete(() => _canvasGroup.Interactable = true);
    }

    public void Hide()
    {
        if (_isHiding)
            return;

        _isHiding = true;
        Animate(0f, HideTime, Ease.OutExpo, Ease.Linear).OnComplete(() =>
        {
            PopupClosed?.Invoke((TPopup)this);
            Destroy();
        });
    }

    /// <summary>Puts the window over a place in the world, but on the screen: a station at its edge would drag it off.</summary>
    protected void PlaceOver(Transform? anchor)
    {
        if (anchor.Exists())
            Window.PlaceWorldToFreeRectPoint(anchor.Position, evenOffScreen: true, header: HudClearance);
    }

    protected override void OnCreate()
    {
        _touchBlocker?.Clicked += Hide;
        _closeButton.OnClick += Hide;
    }

    protected override void OnEnable()
    {
        WorldPrompts.WindowShown(this);
        _input = GameManager.NullableInstance?.InputActions.General;
        _input?.Touch.Started += OnTouchBegan;
        _input?.Enable();
    }

    protected override void OnDisable()
    {
        WorldPrompts.WindowGone(this);
        _input?.Touch.Started -= OnTouchBegan;
        if (GameManager.NullableInstance is not null)
            _input?.Disable();
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void OnTouchBegan(InputContext touch)
    {
        // While a screen that the popup has opened lies over it, the touches are for that.
        if (UIScreenLayout.Screens.Count == 0 && !Window.ScreenRect.Contains(Input.PointerPosition))
            Hide();
    }

    private Sequence Animate(float end, float time, Ease fading, Ease scaling)
    {
        Tween.KillAll(this);
        _canvasGroup.Interactable = false;
        return Tween.Sequence()
            .Append(_canvasGroup.TweenAlpha(end, time).WithEase(fading))
            .Join(Window.TweenScale(end, time).WithEase(scaling))
            .WithId(this).Unscaled();
    }
}
