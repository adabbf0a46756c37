/*
 * Reports presses on its button through TabWasPressed, which the home screen answers by calling
 * ActiveState on its tabs, so that one is open and the others are closed. The badge follows the
 * save's count of new products for this tab's type, read again on creation, on enabling and
 * whenever the save reports a change. While the tutorial for placing the first product is due, the
 * tab of that product's type also shows the pointing finger.
 */
namespace Lumora.Home;

/// <summary>A tab of the editor, which rises when it is open and carries a badge while it has new products.</summary>
internal sealed class HomeScreenTab : Component
{
    [Serialized] internal HomeScreenType _type = HomeScreenType.None;
    [Serialized] internal required Button _button;
    [Serialized] internal required RoundedRectImage _back;
    [Serialized] internal required RoundedRectImage _lightBack;
    [Serialized] internal Color _backColor = Color.White;
    [Serialized] internal Color _lightBackColor = Color.White;
    [Serialized] internal Color _activeBackColor = Color.White;
    [Serialized] internal Color _activeLightBackColor = Color.White;
    [Serialized] internal Transform? _parentActive;
    [Serialized] internal required CanvasGroup _canvasBadge;
    [Serialized] internal float _startHeight = -36f;

    /// <summary>
    /// The parent found on creation, to which the tab returns when it closes.
    /// </summary>
    private Transform? _startParent;
    /// <summary>
    /// Null until the badge is first set, which ShowBadge reads as false.
    /// </summary>
    private bool? _showBadge;
    private bool _tutorialFingerActive;
    private GameSaveData? _save;

    public event Action<HomeScreenType>? TabWasPressed;

    public HomeScreenType Type => _type;
    public Button Button => _button;
    public bool IsActive { get; private set; }

    public bool ShowBadge
    {
        get => _showBadge == true;
        set => NewBadge.Set(_canvasBadge, ref _showBadge, value);
    }

    public void ButtonWasPressed()
    {
        TabWasPressed?.Invoke(_type);
        ActiveState(true);
    }

    public void ActiveState(bool active)
    {
        IsActive = active;
        (_back.Color, _lightBack.Color) = active ? (_activeBackColor, _activeLightBackColor) : (_backColor, _lightBackColor);
        // Its height is where it stands on its edge of the panel, which it rises out of while open.
        var rect = this.UiRect;
        // With the default start height of -36 an opened tab rises by 28 units.
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = active ? -8f : _startHeight };
        // Moves only when both parents are known: before OnCreate, or with no active parent
        // assigned, the tab stays where it is. Keeping the world pose prevents a jump as the
        // parent changes.
        if (_startParent is not null && _parentActive is not null)
            Transform.SetParent(active ? _parentActive : _startParent, keepWorldPose: true);
    }

    /// <summary>
    /// The argument is ignored, since the count is read afresh from the save.
    /// </summary>
    public void OnNewHomeItemCountChange(bool addNew) => UpdateBadge();

    protected override void OnCreate()
    {
        _button.Clicked += ButtonWasPressed;
        _startParent = Transform.Parent;
        (_canvasBadge.Alpha, _canvasBadge.Transform.LocalScale) = (0f, Vector3.Zero);
        UpdateBadge();
    }

    protected override void OnEnable()
    {
        // The save is kept in a field so that OnDisable unsubscribes from the same instance, even
        // if the current one has changed or gone by then.
        if ((_save = GameSaveData.NullableInstance) is null)
            return;

        _save.NewHomeProductCountChange += OnNewHomeItemCountChange;
        UpdateBadge();
        var product = GameSettings.Instance.FirstTutorialHomeProductPurchaseId;
        if (_save.NeedShowPlaceHomeProductTutorial(product, HomeScreen.PurchaseHomeTutorial)
            && GameSettings.Instance.GetHomePartContentDescriptor(product)?.ScreenType == _type
            && TutorialController.Current is { } tutorial)
        {
            tutorial.HideAll();
            tutorial.ClickTutorial.ShowBindedToUiObject(Transform, new Vector3(0f, 40f, 0f));
            // Remembered so that OnDisable hides the tutorial only if this tab showed it.
            _tutorialFingerActive = true;
        }
    }

    protected override void OnDisable()
    {
        if (_tutorialFingerActive && GameManager.NullableInstance is not null)
            TutorialController.Current?.HideAll();
        _tutorialFingerActive = false;
        _save?.NewHomeProductCountChange -= OnNewHomeItemCountChange;
    }

    /// <summary>
    /// Without a save the count is null, and null &gt; 0 is false, so no badge shows.
    /// </summary>
    private void UpdateBadge() => ShowBadge = GameSaveData.NullableInstance?.GetNewPurchasedHomeProducts(_type) > 0;
}
