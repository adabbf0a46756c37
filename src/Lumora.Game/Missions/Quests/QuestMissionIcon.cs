namespace Lumora.Missions;

/// <summary>
/// The bubble over a quest giver, which starts the conversation. Pinned, it stays on the screen while its giver is off it,
/// at the edge nearest him, with an arrow that points his way. One that is held away from a giver who stands on the screen,
/// as below the HUD's top bars while he stands under them, points his way too: without the arrow a clock hung there over
/// bare grass, and said nothing of whose quest it was.
/// </summary>
internal sealed class QuestMissionIcon : FloatingButton
{
    /// <summary>In the HUD's units: a bubble nearer its place than this stands over its giver, and needs no arrow.</summary>
    private const float AtItsPlace = 80f;

    /// <summary>Over a giver's feet, in metres: where the arrow points, at him rather than at the air over his head.</summary>
    private const float MiddleHeight = 1f;

    [Serialized] internal required DadidButton _button;
    [Serialized] internal required Image _image;
    [Serialized] internal required Sprite _defaultIcon;
    [Serialized] internal required Sprite _rewardIcon;
    [Serialized] internal required Sprite _waitingIcon;
    [Serialized] internal required ClickTutorial _clickTutorial;

    /// <summary>Shows while the bubble waits at the edge, with the arrow that points the way to the giver.</summary>
    [Serialized] internal Transform? _pointer;

    /// <summary>Turns around the bubble towards the giver, inside the pointer, whose square stays as it is.</summary>
    [Serialized] internal Transform? _arrow;

    private State _currentState;
    private bool _pinned;

    public event Action? OnClickedAction;

    internal enum State { None = 0, AvailableQuest = 1, Reward = 2, Waiting = 3 }

    public State CurrentState => _currentState;

    public bool Pinned
    {
        get => _pinned;
        set
        {
            _pinned = value;
            if (!value)
                PointAway(false);
        }
    }

    /// <summary>Whether it waits away from its giver, at the screen's edge or below the HUD's bars, pointing the way to him.</summary>
    public bool PointsTheWay => _pointer is { SceneObject.IsActiveSelf: true };

    protected override Vector3 Offset => new(0.7f, 3.7f, 0f);

    protected override bool StaysInSight => _pinned;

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

    /// <summary>
    /// Only a bubble whose giver is out of sight points the way: one that the HUD has put beside a giver in sight stands by
    /// him, where an arrow up at the task card over his head led the eye away from him.
    /// </summary>
    protected override void OnPlaced(Vector2 place, bool outOfSight)
    {
        if (_pointer is null || _arrow is null)
            return;

        // Unpinned, it goes with a giver who leaves the screen, and is held back only until it would be out of sight whole.
        var (at, screen) = (_canvasGroup.UiRect.LocalPosition.XY, _canvasGroup.UiRect.Parent as UiRect);
        var away = outOfSight && (place - at).Length() > AtItsPlace && (_pinned || screen is null || screen.Rect.Contains(place));
        PointAway(away);
        if (!away)
            return;

        // Held below the top bars, it stood over a giver under them as often as beside one, and pointed up into the air.
        var way = Anchor is { } giver && screen is not null
            && Helpers.WorldToScreenPoint(giver.Position + Vector3.Up * MiddleHeight, screen, out var him)
                ? him - at
                : place - at;
        _arrow.LocalEulerAngles = new Vector3(0f, 0f, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90f);
    }

    /// <summary>
    /// At the edge it says that someone over there has a quest, so it shows the arrow his way and not the tapping hand: a
    /// hand on a bubble at the edge read as a lesson's "tap here", pointing at nothing in the world.
    /// </summary>
    private void PointAway(bool away)
    {
        _pointer?.SceneObject.SetActive(away);
        _clickTutorial._image.Enabled = !away;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Pinned = false;
    }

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
