/*
 * Reacts to the two cards appearing and disappearing, and decides which is expanded, how wide the
 * space beside it is and whether the available quests button fills that space. Each card's
 * VisibilityChanged event leads to OnCardVisibilityChanged, which updates the list of visible
 * cards, then the focus, the area and the button, in that order. A request to expand swaps the
 * cards instead. The choice is kept in the save as IsSideQuestInFocus, and the area and button
 * tweens carry this object as their id so that they can be killed together.
 */
namespace Lumora.Missions;

/// <summary>Lays out the two task cards: when both show, one is expanded and the other is a tab beside it.</summary>
internal sealed class TaskCardsHandler : Singleton<TaskCardsHandler>
{
    public const float OpenArea = 1000f;

    private const float MoveSeconds = 0.2f;
    private const float SwapDelay = 0.15f;
    private const float ButtonBesideCard = -318f;
    private const int FrontIndex = 3;

    [Serialized] internal required TaskCard _taskCard;
    [Serialized] internal required QuestTaskCard _questTaskCard;
    [Serialized] internal required AvailableQuestsButton _availableQuestsButton;
    [Serialized] internal required LayoutElement _collapsedCardArea;
    [Serialized] internal required CanvasGroup _block;

    private readonly List<BaseTaskCard> _visible = [];
    /// <summary>
    /// Tells cards that appear together from one that joins later; -1 matches no real frame.
    /// </summary>
    private long _lastCardVisibilityChangedFrame = -1;
    private Tween? _collapsedCardAreaTweener;

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>
    /// The block stays active: the boss's death performs a task while it is hidden, which starts the card's routines.
    /// </summary>
    public void SetCardsVisible(bool visible) => (_block.Alpha, _block.TakesHits) = (visible ? 1f : 0f, visible);

    public void OnCardVisibilityChanged(BaseTaskCard card, bool visible)
    {
        // Stops the area and button moves still running from the last change, since both are
        // started afresh below.
        Tween.KillAll(this);
        // Removing before adding keeps a card that reports itself visible twice from being listed
        // twice.
        _visible.Remove(card);
        if (visible)
            _visible.Add(card);

        if (_visible.Count < 2)
            _visible.ForEach(single => single.Expand(immediately: !single.IsCollapsed, MoveSeconds));
        else if (_lastCardVisibilityChangedFrame == Time.Frame)
            Focus(Save.IsSideQuestInFocus ? _questTaskCard : _taskCard);
        else
        {
            // Two cards shown in frame 100 leave the saved focus in charge, but if the second
            // comes in frame 101 it takes the focus and the save follows it.
            Focus(card);
            Save.IsSideQuestInFocus = card == _questTaskCard;
        }

        ResizeArea(_visible.Count < 2 ? 0f : OpenArea);
        _lastCardVisibilityChangedFrame = Time.Frame;
        HandleAvailableQuestsButton();
    }

    public void SwapButtons()
    {
        // The collapsed card is the one to bring forward, so this must be read before Expand
        // changes it.
        BaseTaskCard front = _taskCard.IsCollapsed ? _taskCard : _questTaskCard;
        front.Expand(immediately: false, SwapDelay);
        OtherThan(front).Collapse(immediately: false);
        front.Transform.SiblingIndex = FrontIndex;
        Save.IsSideQuestInFocus = front == _questTaskCard;
    }

    public void HandleAvailableQuestsButton()
    {
        _availableQuestsButton.SetActive(false);
        if (_visible.Count <= 1)
            ResizeArea(0f);

        var settings = GameSettings.Instance;
        // The button needs quests enabled, no current quest, at least one started sequence, and
        // either the hint allowed everywhere or an active trigger here.
        if (!settings.QuestsEnabled || Save.CurrentQuest is not "" || Save.GetStartedSequences().Count == 0
            || !(settings.QuestHintInAllLocations || QuestMissionTrigger.HasActiveInstances()))
            return;

        _availableQuestsButton.SetActive(true);
        var isAlone = _visible is [];
        // Beside one card the button takes the place of the collapsed tab, so the area opens to
        // 1000; with no card it sits at 0 and needs no area.
        ResizeArea(isAlone ? 0f : OpenArea);
        var button = _availableQuestsButton.RectTransform;
        button.TweenAnchoredPosition(button.AnchoredPosition with { X = isAlone ? 0f : ButtonBesideCard }, MoveSeconds)
            .Unscaled().WithId(this);
    }

    protected override void OnCreate()
    {
        foreach (var card in new BaseTaskCard[] { _taskCard, _questTaskCard })
        {
            card.VisibilityChanged += OnCardVisibilityChanged;
            card.OnNeedToExpand += SwapButtons;
        }
    }

    protected override void OnStart() => HandleAvailableQuestsButton();

    protected override void OnDisable() => Tween.KillAll(this);

    private BaseTaskCard OtherThan(BaseTaskCard card) => card == _taskCard ? _questTaskCard : _taskCard;

    private void Focus(BaseTaskCard card)
    {
        card.Expand(immediately: true);
        OtherThan(card).Collapse(immediately: true);
    }

    private void ResizeArea(float size)
    {
        var area = _collapsedCardArea;
        // The button can be refreshed without the kill in OnCardVisibilityChanged, so the previous
        // resize is stopped here, or two tweens would fight over the same area.
        _collapsedCardAreaTweener?.Kill();
        _collapsedCardAreaTweener =
            Tween.To(() => area.FlexibleWidth, now => area.FlexibleWidth = area.FlexibleHeight = now, size, MoveSeconds)
            .Unscaled().WithId(this);
    }
}
