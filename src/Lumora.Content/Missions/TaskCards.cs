using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The block of the HUD that holds the mission's card and the quest's, or a story level's plain one.</summary>
internal static class TaskCards
{
    private const float Width = BaseTaskCard.ExpandedWidth;
    /// <summary>Of the whole block, which stays as tall whichever cards show.</summary>
    public const float Height = 188f;
    private const float Frame = 136f;
    private const float InfoWidth = Width - BaseTaskCard.CollapsedWidth - 18f;

    // The area shares the row's spare width with a spacer, so that the cards slide rather than jump as it opens.
    private const float SpacerShare = 150f;
    private const float Spare = -BaseTaskCard.CollapsedLeft * (1f + SpacerShare / TaskCardsHandler.OpenArea);

    private const float QuestPlateLight = 0.62f;

    private const float WordingHeight = 110f;
    private const float BarHeight = 48f;

    private static readonly TextStyle Wording = new(40f, Theme.Brown, Wraps: true);

    public static void AddTo(LevelRig level)
    {
        var (mission, quest) = (new TaskCard { _showFingerTutorial = true }, new QuestTaskCard());
        var cards = Layers(Width, Height, QuestsButton(out var available), Card(quest, Theme.Purple), Card(mission, Theme.Blue))
            .Named("Cards");
        if (level.Is(LevelTraits.Intro))
            cards.Holding(IntroCard());

        var area = new LayoutElement { FlexibleWidth = 0f };
        var block = Row(Node("CollapsedCardArea").With(area), cards,
                Node("Spacer").With(new LayoutElement { FlexibleWidth = SpacerShare }))
            .Spaced(0f).Sized(Width + Spare, Height).Grouped(out var group);
        block.Add(new TaskCardsHandler
        {
            _taskCard = mission,
            _questTaskCard = quest,
            _availableQuestsButton = available,
            _collapsedCardArea = area,
            _block = group,
        });
        level.Hud.TaskCards.Holding(block);
        (level.Hud.Session._taskCard, level.Hud.Session._questTaskCard) = (mission, quest);
    }

    private static UiRect Card(BaseTaskCard card, Color accent)
    {
        // The quest's card is of the colour of the quest givers' marks, so that the two cards read as the island's task and a
        // villager's errand, however they are folded.
        var task = Node("Task",
            Plate(card is QuestTaskCard ? accent.Lighter(QuestPlateLight) : Theme.Cream, out var side, out var top),
            Portrait(out card._icon, accent).Holding(UpgradeMark(out card._upgradeIcon)),
            Info(out card._description, out card._progressBar).Grouped(out card._infoCanvas),
            Magnifier().Grouped(out card._zoomIconCanvas));
        var reward = Node("Reward",
            Plate(Theme.Green, out _, out _),
            Portrait(out card._iconCompleted, Theme.Green).Holding(UpgradeMark(out card._upgradeIconCompleted)),
            Label(out card._completeMessage, "mission_reward_key", TextStyle.Bold with { Wraps = true })
                .Sized(InfoWidth, Height - 44f)
                .At(Alignment.MiddleLeft, BaseTaskCard.CollapsedWidth, 4f).Grouped(out card._rewardInfoCanvas),
            Icon(Glyphs.Tick, 64f).On(Alignment.LowerLeft, Frame, 36f));

        (card._sideRectGraphic, card._topRectGraphic) = (side, top);
        (card._sideRectExpandedColor, card._topRectExpandedColor) = (side.Color, top.Color);
        (card._sideRectCollapsedColor, card._topRectCollapsedColor) = (side.Color.Darker(0.15f), top.Color.Darker(0.15f));
        var face = Node("Face",
            task.Fill().Pressable(out card._tipButton).Out(out card._taskView),
            reward.Fill().Pressable(out card._rewardViewButton).Flaring(out card._flareFx).Out(out card._rewardView).Hidden(),
            Badge(out _).On(Alignment.UpperRight, -18f, -14f).Grouped(out card._notificationCanvas));
        return card._card = Slot(card.GetType().Name, face, out card._canvas).With(card);
    }

    private static UiRect QuestsButton(out AvailableQuestsButton available)
    {
        // It gives way under the finger and clicks as the HUD's other buttons do, so a tap reads as taken before the look goes.
        var rect = Layers(Frame, Frame, Plate(Theme.Purple, out _, out _),
                Icon(Glyphs.Exclamation, 84f).On(Alignment.MiddleCenter, y: 5f))
            .Pressable(out var press).Named("Available quests").On(Alignment.MiddleCenter).Hidden();
        available = rect.Add(new AvailableQuestsButton { _button = press });
        return rect;
    }

    private static UiRect IntroCard()
    {
        var face = Node("Face",
            Node("Task", Plate(Theme.Cream, out _, out _), Portrait(out var icon, Theme.Blue), Info(out var text, out var bar),
                Magnifier())
                .Fill().Pressable(out var tip));
        return Slot(nameof(TaskCardIntro), face, out var canvas)
            .With(new TaskCardIntro
            {
                _canvas = canvas,
                _tipButton = tip,
                _icon = icon,
                _description = text,
                _progressBar = bar,
            });
    }

    /// <summary>The part that folds and slides, around a face that pops in and out and starts unseen.</summary>
    private static UiRect Slot(string name, UiRect face, out CanvasGroup canvas)
    {
        var slot = Layers(Width, Height, face.Fill().Grouped(out canvas)).Named(name).On(Alignment.MiddleLeft, Width / 2f);
        (face.LocalScale, canvas.Alpha) = (Vector3.Zero, 0f);
        return slot;
    }

    private static UiRect Plate(Color color, out Image side, out Image top)
    {
        var upper = Slab(color, 34f).Fill().Out(out top);
        upper.OffsetMin = new Vector2(0f, 10f);
        var plate = Slab(color.Darker(0.25f), 34f).Fill().Out(out side);
        side.TakesHits = true;
        return plate.Holding(upper);
    }

    private static UiRect Portrait(out Image icon, Color accent) =>
        Slab(accent.Lighter(0.5f), 26f).Sized(Frame, Frame).At(Alignment.MiddleLeft, 14f, 5f).Holding(Icon(out icon).Fill());

    /// <summary>
    /// The task's words above its bar. A long task takes three lines, and the words get the card's height for them rather
    /// than shrinking to fit two lines' room.
    /// </summary>
    private static UiRect Info(out LocalizedTextModule text, out UIProgressBar bar) => Layers(InfoWidth, Height - 24f,
            Label(out text, "", Wording).Sized(InfoWidth, WordingHeight).At(Alignment.UpperLeft),
            CountingBar(out bar, Theme.Green, BarHeight).Sized(InfoWidth, BarHeight).At(Alignment.LowerCenter, y: 2f))
        .At(Alignment.MiddleLeft, BaseTaskCard.CollapsedWidth, 5f);

    private static UiRect Magnifier() => Icon(Glyphs.Search, 60f).On(Alignment.UpperRight, -10f, -10f);

    private static UiRect UpgradeMark(out Image mark) => Icon(out mark, Glyphs.ArrowUp, 60f).On(Alignment.UpperRight, -16f, -20f);
}
