namespace Lumora.Missions;

/// <summary>A speech bubble that hangs over something in the world and types its text out.</summary>
internal sealed class Message : FactoryProduct
{
    private const float LetterTime = 0.012f;

    [Serialized] internal required TextLabel _message;

    private CanvasGroup _canvasGroup = null!;
    private Transform? _anchor;
    private Vector2 _bubblePosition;
    private string _messageText = "";
    private string _messageInProgress = "";
    private Routine? _textRoutine;

    public bool AnimationInProgress { get; private set; }

    /// <summary>Where the speech bubbles in sight stand on the screen, in pixels: a tip over the hero keeps off them.</summary>
    public static void CollectShown(List<Rect> found)
    {
        if (MessageFactory.NullableInstance is not { } factory)
            return;

        // By index: this runs every frame, and an interface's enumerator would be garbage.
        var bubbles = factory.ActiveProducts;
        for (var i = 0; i < bubbles.Count; i++)
        {
            if (bubbles[i].Transform.Children is [UiRect body, ..] && HudArea.Visibility(body) > 0.05f)
                found.Add(HudArea.Reach(body));
        }
    }

    /// <param name="givesWayToHero">
    /// Whether it fades while it lies over the hero: a hint that hangs over a place on his way, rather than words said to him,
    /// is read once he stands clear of it.
    /// </param>
    public static Message Create(Transform? anchor, string key, bool givesWayToHero = false)
    {
        var message = MessageFactory.Instance.Create();
        message.Initialize(anchor, key);
        message.Get<HudClearance>()?.Owner = givesWayToHero ? anchor : null;
        return message;
    }

    public void Initialize(Transform? anchor, string key)
    {
        (_canvasGroup, _anchor, _messageText) = (Require<CanvasGroup>(), anchor, key.Localized());
        Show();
    }

    public void Show()
    {
        AnimationInProgress = true;
        _canvasGroup.Follow(_anchor, ref _bubblePosition);
        _canvasGroup.Collapse();
        _message.Text = _messageText;
        Hide(null);
        _canvasGroup.PopIn().OnComplete(StartTyping).Unscaled().WithId(this);
    }

    public void CompleteAnimation()
    {
        if (AnimationInProgress)
        {
            AnimationInProgress = false;
            Tween.CompleteAll(this);
            if (_textRoutine is not null)
            {
                _textRoutine.Stop();
                _message.Text = _messageInProgress;
            }
        }

        _textRoutine = null;
    }

    public void Hide(Action? callback)
    {
        Tween.KillAll(this);
        _canvasGroup.PopOut().WithId(this).OnComplete(() =>
        {
            _message.Text = TypedUpTo(_messageText, 0);
            callback?.Invoke();
        });
    }

    public void HideAndDestroy() => Hide(Destroy);

    protected override void OnLateFrame() => _canvasGroup.Follow(_anchor, ref _bubblePosition);

    protected override void OnDestroy() => Tween.KillAll(this);

    // What is not typed yet has the bubble's own colour, so the text has its final size from the start.
    private static string TypedUpTo(string text, int index) => text.Insert(index, "<color=#f5f3e6>") + "</color>";

    private void StartTyping()
    {
        if (_messageText.Length == 0)
            CompleteAnimation();
        else
            _textRoutine = StartRoutine(TypeRoutine(_messageInProgress = _messageText));
    }

    private IEnumerable<Wait> TypeRoutine(string text)
    {
        // A letter takes less than a tick, so the clock says how many are due.
        for (var time = 0f; time < text.Length * LetterTime; time += Time.UnscaledDelta)
        {
            _message.Text = TypedUpTo(text, Math.Min((int)(time / LetterTime) + 1, text.Length));
            yield return Wait.Frame;
        }

        CompleteAnimation();
    }
}
