namespace Lumora.Missions;

/// <summary>A card of the HUD that shows a task with its progress, and then offers its reward.</summary>
internal abstract partial class BaseTaskCard : Component
{
    public const float HideDelay = 0.15f;
    public const float HideSeconds = 0.2f;

    [Serialized] internal UiRect _card = null!;
    [Serialized] internal CanvasGroup _canvas = null!;
    [Serialized] internal SceneObject _taskView = null!;
    [Serialized] internal SceneObject _rewardView = null!;
    [Serialized] internal DadidButton _tipButton = null!;
    [Serialized] internal DadidButton _rewardViewButton = null!;
    [Serialized] internal UIFlareFx _flareFx = null!;
    [Serialized] internal bool _showFingerTutorial;
    [Serialized] internal Image _icon = null!;
    [Serialized] internal Image _upgradeIcon = null!;
    [Serialized] internal LocalizedTextModule _description = null!;
    [Serialized] internal UIProgressBar _progressBar = null!;
    [Serialized] internal Image _iconCompleted = null!;
    [Serialized] internal Image _upgradeIconCompleted = null!;
    [Serialized] internal LocalizedTextModule _completeMessage = null!;

    private bool _isAutoGetReward;
    private FocusCameraMissionAction? _tipAction;

    public event Action<BaseTaskCard, bool>? VisibilityChanged;

    public int TargetValue { get; private set; }
    public int CurrentValue { get; private set; }
    public int LevelNumber { get; private set; }
    public bool IsInitialized { get; private set; }

    private static GameSettings Settings => GameSettings.Instance;

    /// <summary>A portrait fills its frame and sticks out at the top; other icons keep a margin.</summary>
    public static void SetIconNPCMode(Image icon, bool npcMode) => (icon.UiRect.OffsetMax, icon.UiRect.OffsetMin) =
        npcMode ? (new Vector2(-7f, 9f), new Vector2(7f, -2f)) : (new Vector2(-12f), new Vector2(12f));

    public static void PopIn(CanvasGroup canvas, float delay) =>
        canvas.ShowCanvasGroup(maxScale: 1.15f, minScale: 0.95f, delay, 0.1f);

    public static void PointAt(Transform target)
    {
        var game = GameManager.Instance;
        game.IsGetRewardTutorialWasShown = true;
        game.TutorialController.HideAll();
        game.TutorialController.ClickTutorial.ShowBindedToUiObject(target);
    }

    public virtual void Initialize(TaskCardData data, bool show)
    {
        // A task that is met as it is given was made performed just before: its reward is on its way to the card, and
        // awaits the tap there as any other does.
        IsPerformed = _isRewardDue && _performedRoutine is { IsRunning: true };
        (LevelNumber, _isAutoGetReward, _tipAction) = (data.LevelNumber, data.IsAutoGetReward, data.TipAction);
        (TargetValue, CurrentValue) = (data.TargetValue, data.CurrentValue);
        (_canvas.Transform.LocalScale, _canvas.Alpha) = (Vector3.Zero, 0f);
        _upgradeIcon.SceneObject.SetActive(data.IsUpgradeMission);
        _upgradeIconCompleted.SceneObject.SetActive(data.IsUpgradeMission);
        _taskView.SetActive(true);
        _rewardView.SetActive(false);
        _notificationCanvas.Alpha = 0f;
        _flareFx.StopFx();
        _progressBar.Initialize(CurrentValue, TargetValue);
        _description.SetKey(data.DescriptionKey);
        _description.SetArguments(data.DescriptionTargetValue, data.DescriptionName);
        _icon.Sprite = _iconCompleted.Sprite = data.TargetIcon;
        if (!string.IsNullOrEmpty(data.Owner))
            ShowOwner(Settings.GetQuestQuestNPCDescriptor(data.Owner) ?? new NPCQuestDescriptor());
        SetIconCompletedNPCMode(!string.IsNullOrEmpty(data.Owner));
        SetIconTaskNPCMode(data.NPCTargetIcon);
        Tween.KillAll(_canvas);
        IsInitialized = true;
        if (show)
            ShowCard(0f);
    }

    public void SetIconCompletedNPCMode(bool npcMode) => SetIconNPCMode(_iconCompleted, npcMode);

    public void SetIconTaskNPCMode(bool npcMode) => SetIconNPCMode(_icon, npcMode);

    public void ShowCard(float delay)
    {
        InvokeVisibilityChanged(true);
        PopIn(_canvas, delay);
    }

    public void HideCard(float delay)
    {
        InvokeVisibilityChanged(false);
        _canvas.HideCanvasGroup(delay, HideSeconds);
    }

    /// <summary>Shows a card that has a task, and then puts <paramref name="delay"/> off for whatever appears next.</summary>
    public void TryShowTaskCardTutorial(ref float delay, float shift)
    {
        if (!IsInitialized)
            return;

        ShowCard(delay);
        RestartCardTutorial();
        delay += shift;
    }

    public void UpdateValue(int value)
    {
        CurrentValue = value;
        _progressBar.UpdateValue(value, animated: true);
    }

    public void ShowTarget()
    {
        if (Location.NullableInstance is { IsHome: true }
            && GameSaveData.Instance.CurrentTutorial.Contains(UpgradeHomeMissionCondition.UpgradeHomeMissionMask))
        {
            UpgradeHomeScreen.Show();
            return;
        }

        if (_tipAction.OrNull() is not { } tip)
            return;

        // The camera tours only in play, and before the first move this tap is the player's first act: play begins, and
        // the look at the target goes at once, in place of the mission's own if that was still waiting.
        GameSession.BeginPlay();
        tip.ShowTip();
    }

    public void InvokeVisibilityChanged(bool visible) => VisibilityChanged?.Invoke(this, visible);

    protected override void OnCreate()
    {
        _tipButton.OnClick += OnTipButtonClicked;
        _rewardViewButton.OnClick += OnRewardButtonClicked;
    }

    protected override void OnDestroy()
    {
        Tween.KillAll(this);
        Tween.KillAll(_canvas);
        Tween.KillAll(_canvas.Transform);
    }

    private void ShowOwner(NPCQuestDescriptor owner)
    {
        _completeMessage.SetKey(owner.QuestRewardMessageKey);
        _upgradeIconCompleted.Enabled = false;
        _iconCompleted.Sprite = Settings.GetNPCTaskSprite(owner.NpcType);
    }

    private void OnTipButtonClicked()
    {
        if (IsCollapsed)
            InvokeNeedToExpand();
        ShowTarget();
    }
}
