namespace Lumora.Missions;

/// <summary>The bubble over a quest giver, which starts the conversation.</summary>
internal sealed class QuestMissionIcon : FloatingButton
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required Image _image;
    [Serialized] internal required Sprite _defaultIcon;
    [Serialized] internal required Sprite _rewardIcon;
    [Serialized] internal required Sprite _waitingIcon;
    [Serialized] internal required ClickTutorial _clickTutorial;

    /// <summary>
    /// The one bubble that shows the tapping hand: two quest givers side by side would each show one, and neither would read
    /// as the one step to take.
    /// </summary>
    private static QuestMissionIcon? _pointing;

    private State _currentState;
    private bool _isUp;

    static QuestMissionIcon() => Statics.OnReset(() => _pointing = null);

    public event Action? OnClickedAction;

    internal enum State { None = 0, AvailableQuest = 1, Reward = 2, Waiting = 3 }

    public State CurrentState => _currentState;

    protected override Vector3 Offset => new(0.7f, 3.7f, 0f);

    public static QuestMissionIcon Create(Transform anchor)
    {
        var icon = QuestMissionIconFactory.Instance.Create();
        icon._isUp = false;
        icon._clickTutorial.Hide();
        icon.Initialize(anchor);
        return icon;
    }

    public void SetState(State state)
    {
        _currentState = state;
        _image.Sprite = state switch
        {
            State.AvailableQuest => _defaultIcon,
            State.Reward => _rewardIcon,
            State.Waiting => _waitingIcon,
            _ => _image.Sprite,
        };
    }

    protected override void OnCreate() => _button.OnClick += OnClicked;

    protected override void OnShown()
    {
        _isUp = true;
        TryShowTutorial();
    }

    // The hand passes on to a bubble still up when the one that showed it goes.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (IsUp && _pointing is not { IsUp: true } && !GameSaveData.Instance.QuestButtonTutorialShown)
            TryShowTutorial();
    }

    private bool IsUp => _isUp && this.Exists() && SceneObject.IsActive && _canvasGroup.Interactable;

    private void TryShowTutorial()
    {
        if (GameSaveData.Instance.QuestButtonTutorialShown)
            return;

        if (_pointing is { IsUp: true } other && other != this)
        {
            _clickTutorial.Hide();
            return;
        }

        _pointing = this;
        _clickTutorial.ShowBindedToUiObject(target: null, delay: 1f);
    }

    private void OnClicked()
    {
        _clickTutorial.Hide();
        GameSaveData.Instance.QuestButtonTutorialShown = true;
        OnClickedAction?.Invoke();
    }
}
