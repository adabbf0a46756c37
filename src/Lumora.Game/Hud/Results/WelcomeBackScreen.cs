namespace Lumora.Hud;

/// <summary>
/// What was earned while the player was away, to take as it is or doubled by an ad. Either way it drops at the hero's feet,
/// once.
/// </summary>
internal sealed class WelcomeBackScreen
    : PopupScreen<WelcomeBackScreen, WelcomeBackScreen.Parameters?>, IGameplayScreen
{
    private const string Placement = "welcome_back_screen";

    [Serialized] internal required RewardedVideoButtonModule _doubleButton;
    [Serialized] internal required UiRect _welcomeBackElementContent;
    [Serialized] internal required WelcomeBackElement _elementTemplate;
    [Serialized] internal Image? _icon;
    [Serialized] internal TextLabel? _earnedText;
    [Serialized] internal TextLabel? _valueText;

    private List<WelcomeBackData> _elements = [];
    private bool _isGranted;

    public static WelcomeBackScreen? Current => UIScreenLayout.FindScreen<WelcomeBackScreen>();

    public void Close() => Close(null);

    // The back key takes what was earned, as the close button does: leaving must never lose it.
    protected override void Dismiss()
    {
        Grant(1);
        Close();
    }

    protected override void OnCreate() => _doubleButton.AdImpressionComplete += (_, watched) =>
    {
        if (!watched)
            return;

        Grant(2);
        Close();
    };

    protected override void OnLoaded(Parameters? parameters)
    {
        _elements = parameters?.WelcomeBackData ?? [];
        foreach (var entry in _elements)
        {
            var row = _elementTemplate.Clone(_welcomeBackElementContent);
            row.SceneObject.SetActive(true);
            row.Initialize(entry._type, entry._value);
        }

        base.OnLoaded(parameters);
    }

    private void Grant(int factor)
    {
        if (_isGranted)
            return;

        _isGranted = true;
        var place = Location.Instance.RealPlayerCurrentPosition;
        foreach (var entry in _elements)
            Resource.CreateSet(entry._type, place, entry._value * factor, ResourceBehaviourType.DontDestroy, Placement);
    }

    /// <summary>One resource and its amount.</summary>
    internal readonly record struct WelcomeBackData(ResourceType _type, int _value);

    internal sealed class Parameters
    {
        public List<WelcomeBackData> WelcomeBackData { get; init; } = [];
    }
}
