using System.Globalization;

namespace Lumora.Home;

/// <summary>
/// A product on a page of the editor: its icon, a check while it is in use, a badge while it is new, and the home XP that its
/// first placing pays, so a piece not yet placed reads as something to gain rather than something with a price. A piece in
/// use shows the remove button's bin too, since pressing it takes the piece away from its room, wherever that is: without
/// it, a press on a checked bed took it silently from a room out of sight.
/// </summary>
internal sealed class RoomObjectSelectButton : FactoryProduct
{
    [Serialized] internal required TextLabel _textPlaceholder;
    [Serialized] internal required Image _icon;
    [Serialized] internal required Image _checkMark;
    [Serialized] internal required SceneObject _empty;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required SceneObject _badgeNew;
    [Serialized] internal SceneObject? _placingXPSign;
    [Serialized] internal TextLabel? _placingXP;
    [Serialized] internal SceneObject? _takeBackSign;

    private const float ReturnSeconds = 0.5f;

    private bool _tutorialActive;
    private string _id = "";
    private Action<string>? _callback;

    public new string Id => _id;

    public bool Selected
    {
        get => _checkMark.Enabled;
        set
        {
            _checkMark.Enabled = value;
            _takeBackSign?.SetActive(value && _id != "" && HomeScreen.IsObjectProduct(_id));
            UpdatePlacingXP();
        }
    }

    public static RoomObjectSelectButton Create(
        string id, int siblingIndex, Transform parent, HomeScreen homeScreen, Action<string> callback)
    {
        var button = RoomObjectSelectButtonFactory.Instance.Create(parent);
        button.Initialize(id, siblingIndex, homeScreen, callback, isEmpty: false);
        return button;
    }

    public void Initialize(string id, int siblingIndex, HomeScreen homeScreen, Action<string>? callback, bool isEmpty)
    {
        Selected = false;
        _button.SceneObject.SetActive(!isEmpty);
        _empty.SetActive(isEmpty);
        if (!isEmpty)
        {
            (_id, _textPlaceholder.Text, _callback) = (id, id, callback);
            homeScreen.GetHomePartIcon(id, _icon);
        }

        Transform.SiblingIndex = siblingIndex;
        UpdatePlacingXP();
        UpdateNewBadge();
        TryShowTutorials();
    }

    public void OnClick()
    {
        HideTutorial();
        _callback?.Invoke(_id);
    }

    private void UpdatePlacingXP()
    {
        if (_placingXPSign is null || _placingXP is null)
            return;

        var xp = _id == "" || Selected ? 0 : GameSaveData.NullableInstance?.HomeXPOnFirstPlacing(_id) ?? 0;
        _placingXPSign.SetActive(xp > 0);
        if (xp > 0)
            _placingXP.Text = $"+{xp.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>
    /// Shows a piece that a press on this card took away come back to it: its icon flies from where the piece stood, from the
    /// screen's edge towards it where it stood out of sight, and lands on the card, which squashes. A press on a checked
    /// armchair took it silently from a room out of sight, and only the next press, which put it here, showed where it went.
    /// </summary>
    /// <param name="over">What the icon flies over: the editor's own rectangle, so that the page's frame does not clip it.</param>
    /// <param name="landed">Called as it lands, or at once where there is no card to land on.</param>
    public void ShowTakenBack(Vector2 fromScreen, UiRect over, Action? landed)
    {
        var rect = UiRect.Create("Coming back", over, _icon.UiRect.Rect.Size);
        rect.SceneObject.Layer = over.SceneObject.Layer;
        var flying = rect.Add(new Image { Sprite = _icon.Sprite, TakesHits = false });
        if (over.ScreenToWorld(fromScreen, Canvas.Of(over)?.ViewCamera, out var start))
            rect.Position = start;
        var end = _icon.Transform.Position;
        var card = _button.Transform;
        Tween.Sequence()
            .Append(rect.FlyTo(end, ReturnSeconds, arcDirection: 1f, arcFlexion: 0.2f * Vector3.Distance(start, end))
                .WithEase(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                rect.SceneObject.Destroy();
                landed?.Invoke();
                if (card.Exists())
                    card.BounceSimple(new Vector3(1.15f, 0.88f, 1f), 0.3f).Unscaled().WithTarget(this);
            })
            .Unscaled().WithTarget(flying);
    }

    public void UpdateNewBadge() => _badgeNew.SetActive(GameSaveData.NullableInstance?.IsNewPurchasedHomeProduct(_id) == true);

    public bool NeedShowTotorial(string tutorialHomeProduct, string tutorialName) =>
        _id == tutorialHomeProduct && GameSaveData.Instance.NeedShowPlaceHomeProductTutorial(tutorialHomeProduct, tutorialName);

    public bool TryShowTutorial(string tutorialHomeProduct, string tutorialName)
    {
        if (!NeedShowTotorial(tutorialHomeProduct, tutorialName) || TutorialController.Current is not { } tutorial)
            return false;

        tutorial.HideAll();
        tutorial.ClickTutorial.ShowBindedToUiObject(_button.Transform, new Vector3(0f, -40f, 0f));
        _tutorialActive = true;
        return true;
    }

    public void HideTutorial()
    {
        if (!_tutorialActive)
            return;

        _tutorialActive = false;
        if (GameManager.NullableInstance is not null)
            TutorialController.Current?.HideAll();
    }

    protected override void OnCreate() => _button.OnClick += OnClick;

    protected override void OnEnable() => TryShowTutorials();

    protected override void OnDisable() => HideTutorial();

    private void TryShowTutorials()
    {
        if (_id == "")
            return;

        var settings = GameSettings.Instance;
        if (!TryShowTutorial(settings.FirstPurchaseTutorialHomeProductPurchaseId, HomeScreen.PlaceBedTutorial))
            TryShowTutorial(settings.FirstTutorialHomeProductPurchaseId, HomeScreen.PurchaseHomeTutorial);
    }
}
