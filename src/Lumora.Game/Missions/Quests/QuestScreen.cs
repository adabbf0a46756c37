/*
 * Offers a giver's quest sequence, or shows how far a running one has come, and returns whether
 * the player accepted. OnLoaded looks up the sequence, fills in the texts and the road, picks the
 * buttons and then starts the entrance. Only the get button closes with an accepting result; Close
 * defaults to not accepted.
 */
namespace Lumora.Missions;

/// <summary>A giver's offer: the story of its quests, and the road through them with its rewards.</summary>
internal sealed partial class QuestScreen : PopupScreen<QuestScreen, QuestScreen.Input?, QuestScreen.Result>, IGameplayScreen
{
    private const float Stagger = 0.08f;

    [Serialized] internal required LocalizedTextModule _questCaption;
    [Serialized] internal required LocalizedTextModule _questInfo;
    [Serialized] internal required Image _questIcon;
    [Serialized] internal required DadidButton _noButton;
    [Serialized] internal required DadidButton _getButton;
    [Serialized] internal required DadidButton _continueButton;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required CanvasGroup _captionCanvas;
    [Serialized] internal required CanvasGroup _infoCanvas;

    /// <summary>What bounces in after the texts.</summary>
    [Serialized] internal List<Transform> _items = [];

    private static GameSettings Settings => GameSettings.Instance;

    /// <summary>
    /// The order matters: AnimateElements pairs these with its delays by position. The continue
    /// button is not among them, so it gets no entrance there.
    /// </summary>
    private CanvasGroup[] Groups =>
        [_captionCanvas, _infoCanvas, _noButton.Require<CanvasGroup>(), _getButton.Require<CanvasGroup>()];

    void IGameplayScreen.Close() => Close();

    public override void Close(Result result = default)
    {
        // Stops entrances still running or waiting, which would otherwise go on changing the
        // groups while the screen closes.
        Array.ForEach(Groups, group => Tween.KillAll(group));
        base.Close(result);
    }

    protected override void OnLoaded(Input? input)
    {
        // Without a valid quest that belongs to a sequence, the screen closes at once as not
        // accepted, before any click handler is attached.
        if (input is null || !input.Quest.IsValid() || Settings.GetQuestSequenceOfQuest(input.Quest.Id) is not { } sequence)
        {
            Close();
            _popup.SkipAnimation();
            return;
        }

        var save = GameSaveData.Instance;
        // While this owner has an active quest, the road starts from the saved current quest
        // instead of the one passed in.
        var isRunning = save.HasActiveQuest(input.Owner);
        _questIcon.Sprite = Settings.GetQuestSequenceIcon(sequence.Id);
        _questCaption.SetKey(sequence.SequenceNameKey);
        _questInfo.SetKey(sequence.SequenceDescriptionKey);
        // A sequence taken up again after its first quests starts the road where they left it, with their stages passed.
        SetupRoad(QuestRoad.Of(Settings.GetQuests(sequence.QuestsIds), isRunning ? save.CurrentQuest : input.Quest.Id,
            isRunning && save.HasQuestReward));

        _continueButton.SceneObject.SetActive(isRunning);
        _noButton.SceneObject.SetActive(!isRunning);
        _getButton.SceneObject.SetActive(!isRunning);
        _continueButton.OnClick += Dismiss;
        _noButton.OnClick += Dismiss;
        _getButton.OnClick += () => Close(new Result(true));
        DismissOn(_touchBlocker);

        AnimateElements();
        base.OnLoaded(input);
    }

    private void AnimateElements()
    {
        foreach (var (index, item) in _items.Index())
            item.Bounce(0f, 1.1f, 0.2f, 0.5f, 0.34f + index * Stagger);

        // With three items, they start at 0.34, 0.42 and 0.50, the no button at 0.58 and the get
        // button at 0.66.
        var afterItems = 0.34f + _items.Count * Stagger;
        foreach (var (group, delay) in Groups.Zip([0.18f, 0.26f, afterItems, afterItems + Stagger]))
        {
            (group.Alpha, group.Transform.LocalScale) = (0f, Vector3.Zero);
            group.ShowCanvasGroup(delay);
        }
    }

    internal sealed record Input(QuestMissionDescriptor Quest, string Owner);

    internal readonly record struct Result(bool QuestAccepted);
}
