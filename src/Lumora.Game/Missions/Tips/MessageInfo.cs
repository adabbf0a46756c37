namespace Lumora.Missions;

/// <summary>A tip bubble that floats over a point of the world.</summary>
internal sealed class MessageInfo : TypedFactoryProduct<MessageInfoType>
{
    /// <summary>How far from the bubble's place an arrow still covers it, across the ground.</summary>
    private const float ArrowReach = 1.5f;

    [Serialized] internal required TextLabel _text;
    [Serialized] internal required Image _icon;
    [Serialized] internal DadidButton? _button;

    private CanvasGroup _canvasGroup = null!;
    private Transform? _anchor;
    private Vector2 _bubblePosition;
    private FocusCameraInfoAction? _focusAction;

    private DadidButton? FocusButton => Type == MessageInfoType.BaseButton ? _button : null;

    /// <summary>Without an anchor the bubble floats over the hero.</summary>
    public static MessageInfo Create(MessageInfoType type, Transform? anchor, MessageInfoData data)
    {
        var bubble = MessageInfoFactory.Instance.Create(type);
        bubble._focusAction = data.FocusCameraInfoAction;
        bubble._canvasGroup = bubble.Require<CanvasGroup>();
        bubble._anchor = anchor.Exists() ? anchor : Location.NullableInstance?.PlayerCharacter?.MessageAnchor;
        data.Fill(bubble._text, bubble._icon, fallBackToKeys: false);
        bubble.Show();
        return bubble;
    }

    public void Hide(Action? callback = null)
    {
        if (TutorialController.Current is not { } tutorial)
            return;

        tutorial.HideAll();
        FocusButton?.Enabled = false;
        _canvasGroup.PopOut().OnComplete(callback).WithId(this);
    }

    public void HideAndDestroy() => Hide(Destroy);

    protected override void OnCreate() => _button?.OnClick += Focus;

    protected override void OnLateFrame() => KeepOverPlace();

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Show()
    {
        Tween.KillAll(this);
        KeepOverPlace();
        _canvasGroup.Collapse();
        Hide();
        _canvasGroup.PopIn().OnComplete(OfferButton).WithId(this);
    }

    /// <summary>Over the mission's arrow when that hangs over the same place, which the bubble would hide.</summary>
    private void KeepOverPlace()
    {
        if (HintArrow.IsArrowAlreadyExist(out var arrow) && _anchor.Exists()
            && Vector3.Distance(arrow.Transform.Position.Flat, _anchor.Position.Flat) < ArrowReach)
            _canvasGroup.Follow(arrow.Transform, ref _bubblePosition, lift: HintArrow.HeadHeight);
        else
            _canvasGroup.Follow(_anchor, ref _bubblePosition);
    }

    private void OfferButton()
    {
        if (FocusButton is not { } button)
            return;

        button.Enabled = true;
        if (GameSaveData.Instance.IsResourceTipTutorialWasShown || TutorialController.Current is not { } tutorial)
            return;

        tutorial.HideAll();
        tutorial.ClickTutorial.ShowBindedToUiObject(button.Transform);
    }

    private void Focus()
    {
        if (FocusButton is null || !_focusAction.Exists() || _focusAction.IsActive)
            return;

        TutorialController.Current?.HideAll();
        GameSaveData.Instance.IsResourceTipTutorialWasShown = true;
        _focusAction.Execute();
    }
}
