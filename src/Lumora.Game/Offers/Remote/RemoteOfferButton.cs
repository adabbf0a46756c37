/*
 * Shows one offer as a HUD button and counts down to the offer's end. Create picks the look by
 * colour, resets the transform and passes the offer to Init, which builds the icon and starts the
 * timer. Show and Hide then fade the canvas group, and a press hands the offer to
 * RemoteOffersManager. When the time runs out the button only raises TimerEnded; the manager,
 * subscribed to it, takes the button off its list and destroys it.
 */
namespace Lumora.Offers;

/// <summary>A remote offer's button on the HUD: its small picture and the time it has left. A press opens the offer.</summary>
internal sealed class RemoteOfferButton : TypedFactoryProduct<ResourceSpecialOfferColor>
{
    public const float ShowTime = 0.15f;

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required TimerController _timer;
    [Serialized] internal required UI3DScene _ui3DScene;
    [Serialized] internal UI3DSceneOutline? _outline;
    [Serialized] internal int _chestSkinIdx;

    private RemoteOffer? _offer;
    private ResourceSpecialOfferIcon? _icon;

    public event Action<RemoteOfferButton>? TimerEnded;

    public RemoteOffer? Offer => _offer;
    public string? OfferId => _offer?.Id;
    public int OfferPriority => _offer?.Priority ?? 0;

    public static RemoteOfferButton? Create(Transform root, RemoteOffer offer)
    {
        if (RemoteOfferButtonFactory.NullableInstance is not { } factory)
            return null;

        var button = factory.Create(offer.Data?.Color ?? ResourceSpecialOfferColor.Blue, root);
        (button.Transform.LocalPosition, button.Transform.LocalScale, button.Transform.LocalRotation) =
            (Vector3.Zero, Vector3.One, Quaternion.Identity);
        button.Init(offer);
        return button;
    }

    public void Show(float delay, bool isImmediate)
    {
        // Both fades carry this button as their id, so a fade still running is stopped before the
        // next begins.
        Tween.KillAll(this);
        StartRoutine(ShowRoutine(delay, isImmediate));
    }

    public void Hide(bool isImmediate, Action? callback = null)
    {
        Tween.KillAll(this);
        if (isImmediate)
        {
            _canvasGroup.Alpha = 0f;
            callback?.Invoke();
            return;
        }

        _canvasGroup.TweenAlpha(0f, ShowTime).WithEase(Ease.InBack).Unscaled().WithId(this).OnComplete(callback);
    }

    protected override void OnCreate() => _button.OnClick += () =>
    {
        if (_offer is not null)
            RemoteOffersManager.ShowOffer(_offer);
    };

    protected override void OnEnable() => _timer.Ended += OnTimerEnded;

    protected override void OnDisable()
    {
        _timer.Ended -= OnTimerEnded;
        _timer.StopTimer();
        if (_icon.Exists())
            _icon.Destroy();
        _icon = null;
        Tween.KillAll(this);
    }

    private void Init(RemoteOffer offer)
    {
        _offer = offer;
        _icon = ResourceSpecialOfferIcon.Create(offer.ProductId ?? "", small: true, ObjectLayer.Render3Dto2DSecond, _ui3DScene.Holder, 0);
        // A universal icon has no picture tied to the product, so it is filled from the offer's
        // resources, if there are any.
        if (_icon is { IsUniversal: true } && offer.Loot.Resources is { Count: > 0 } resources)
            _icon.Get<SmartOfferIcon>()?.Init(resources, _chestSkinIdx);

        // An offer without an end time hides the timer and never starts it.
        _timer.SceneObject.SetActive(offer.EndTime is not null);
        if (offer.EndTime is { } end)
            _timer.StartTimer(end);
        _outline?.Init(_ui3DScene);
    }

    /// <summary>
    /// The scene must be ready before the button turns visible. With a delay of 0.2 and no
    /// immediate show, the fade starts 0.2 + 0.15 = 0.35 seconds after that and takes another 0.15.
    /// </summary>
    private IEnumerable<Wait> ShowRoutine(float delay, bool isImmediate)
    {
        yield return Wait.Until(_ui3DScene.IsReady);
        yield return Wait.Seconds(delay);
        if (isImmediate)
        {
            _canvasGroup.Alpha = 1f;
            yield break;
        }

        yield return Wait.Seconds(ShowTime);
        _canvasGroup.TweenAlpha(1f, ShowTime).WithEase(Ease.OutBack).WithId(this);
    }

    private void OnTimerEnded() => TimerEnded?.Invoke(this);
}
