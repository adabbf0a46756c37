namespace Lumora.Playtest;

/// <summary>The two task cards side by side, which play shows only once a quest is taken, and the HUD at its fullest.</summary>
internal sealed class TaskCardExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("task-cards", ShowBoth),
        new("hud-crowded", stage =>
        {
            stage.PlayBuiltIsland();
            stage.BeginPlay();
            HudSurvey.Crowd();
            ShowQuestCard();
            stage.Wait(1f);
        }),
        new("task-cards-swapped", stage =>
        {
            ShowBoth(stage);
            GameSession.Instance.MakeQuestCardPerformed(0f);
            stage.Click(GameSession.Instance._taskCard._tipButton);
            stage.Wait(1f);
        }),
    ];

    /// <summary>A side quest's card beside the mission's, as a villager's quest brings it.</summary>
    public static void ShowQuestCard() => GameSession.Instance.InitializeQuestCard(new TaskCardData
    {
        TargetIcon = GameSettings.Instance.GetResourceIcon(ResourceType.Vegetable),
        DescriptionKey = "collect_vegetable_task_key",
        CurrentValue = 5,
        TargetValue = 12,
        DescriptionTargetValue = 12,
        IsUpgradeMission = true,
    });

    private static void ShowBoth(Stage stage)
    {
        stage.Play();
        stage.BeginPlay();
        ShowQuestCard();
        stage.Wait(1f);
    }
}
