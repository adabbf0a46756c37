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

    private State _currentState;

    public event Action? OnClickedAction;

    internal enum State { None = 0, AvailableQuest = 1, Reward = 2, Waiting = 3 }

    public State CurrentState => _currentState;

    protected override Vector3 Offset => new(0.7f, 3.7f, 0f);

    public static QuestMissionIcon Create(Transform anchor)
    {
        var icon = QuestMissionIconFactory.Instance.Create();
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

    protected override void OnShown() => TryShowTutorial();

    private void TryShowTutorial()
    {
        if (!GameSaveData.Instance.QuestButtonTutorialShown)
            _clickTutorial.ShowBindedToUiObject(target: null, delay: 1f);
    }

    private void OnClicked()
    {
        _clickTutorial.Hide();
        GameSaveData.Instance.QuestButtonTutorialShown = true;
        OnClickedAction?.Invoke();
    }
}
