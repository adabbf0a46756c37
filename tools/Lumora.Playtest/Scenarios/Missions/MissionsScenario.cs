/*
 * Runs one continuous game in which order matters, because PlayNext only moves forward to the next
 * mission of the kind it is given. Watch and PerformAndClaim are the two halves of each full
 * check, the showing of the target and the payment of the reward. Current gives the mission as the
 * game holds it and Card as the player sees it, and the checks compare the two.
 */
namespace Lumora.Playtest;

/// <summary>
/// A new game as far as its first quest, by input alone. One mission of each kind is checked from its tour to its reward, and the
/// <see cref="Player"/> plays those between.
/// </summary>
internal sealed partial class MissionsScenario : VillagerScenario
{
    public override string Name => "missions";

    /// <summary>
    /// Read anew at each access, so it names another mission once one has been claimed.
    /// </summary>
    private static Mission Current => MissionsManager.Instance.CurrentMission!;
    private static TaskCard Card => GameSession.Instance._taskCard;

    /// <summary>
    /// Made at first use and then kept, so all steps share one Player.
    /// </summary>
    private Player Player => field ??= new Player(Stage);

    protected override void Run()
    {
        Step("read the story", () =>
        {
            Stage.TellsStory = Stage.CelebratesLevels = true;
            Stage.Play();
            Stage.ReadChat();
            Stage.PickUpTool(UpgradeType.Axe);
        });
        Step("ask the card where to collect", () =>
        {
            Expect(Current.Condition is CollectResourceMissionCondition, "the game to open with collecting");
            Stage.Click(Card._tipButton);
            Watch();
        });
        Step("quit half way, and find the progress kept", () =>
        {
            // Stops at the first sign of progress, since RestartInTheMiddle needs a task that is
            // begun but not finished.
            Stage.Gather(ResourceType.Wood, until: () => Card.CurrentValue > 0);
            RestartInTheMiddle(() => Card, () => Current.Id);
        });
        Step("collect", PerformAndClaim);
        Step("purchase", () => PlayNext(condition => condition is AnyPurchaseMissionCondition or PurchaseMissionCondition));
        Step("sell", () => PlayNext(condition => condition is SellResourceMissionCondition));
        Step("upgrade", () => PlayNext(condition => condition is GetUpgradeMissionCondition));
        Step("kill", () => PlayNext(condition => condition is KillEnemiesMissionCondition));
        Quest();
    }

    private void PlayNext(Func<MissionCondition, bool> isOfKind)
    {
        // Missions of other kinds are played through without checks until one of the wanted kind
        // is current.
        Player.PlayUntil(() => isOfKind(Current.Condition));
        Watch();
        PerformAndClaim();
    }

    /// <summary>Watches the camera show the current mission.</summary>
    private void Watch()
    {
        WaitUntil(() => GameplayCamera.Instance.IsTouring, seconds: 3f, what: "the camera to show the target");
        Stage.Wait(1f);
        WaitUntil(() => HintArrow.IsArrowAlreadyExist(out _), seconds: 3f, what: "an arrow over the target");
        WaitUntil(() => Card._taskView.IsActive && Stage.CanClick(Card._tipButton), seconds: 3f, what: "the card to show");
        // The card must show the same count and target as the condition behind it.
        ExpectEqual((Current.Condition.CurrentValue, Current.Condition.TargetValue), (Card.CurrentValue, Card.TargetValue));
        Stage.Wait(0.5f);
        Shot(Current.Id);
        // Waits for the camera to come back, so that what follows does not start during the tour.
        WaitUntil(() => !GameplayCamera.Instance.IsTouring);
    }

    /// <summary>Taps the reward twice, and it pays once.</summary>
    private void PerformAndClaim()
    {
        // Kept in a variable because claiming moves Current on, and the waits below must still ask
        // about this mission.
        var mission = Current;
        Player.PlayUntil(() => mission.Condition.WasPerformed);
        WaitUntil(() => Card._rewardView.IsActive);
        Player.Settle();
        Stage.Wait(0.8f);
        Shot($"{mission.Id}-reward");

        // Worked out before the taps: one more mission, and the larger of the two XP amounts, not
        // their sum. With 10 and 25, 25 is due.
        var due = (Save.CompletedMissionsCount + 1, Save.XP + Math.Max(GameSettings.Instance.MissionXP, Save.TutorialXP));
        // The place is noted before the first tap, so the second lands there even if the button
        // has gone by then. A reward paid twice would fail the comparison at the end.
        var button = Card._rewardViewButton.UiRect.ScreenRect.Center;
        Stage.Click(Card._rewardViewButton);
        Stage.Click(button);
        WaitUntil(() => mission.WasCompleted, seconds: 60f);
        Stage.Wait(0.5f);
        ExpectEqual(due, (Save.CompletedMissionsCount, Save.XP));
    }

    /// <summary>
    /// Card and task come as functions because the restart loads the game again, and both must be
    /// read from the new one. The same check thus serves missions and quests.
    /// </summary>
    private void RestartInTheMiddle(Func<BaseTaskCard> card, Func<string?> task)
    {
        var (id, progress) = (task(), card().CurrentValue);
        // At 0, lost progress would look the same as kept progress, and at the target the task
        // would be done. For a target of 5, only 1 to 4 will do.
        Expect(progress > 0 && progress < card().TargetValue, $"the task {id} to be half done, but it stands at {progress}/{card().TargetValue}");
        Stage.Restart();
        Stage.WaitForLevel();
        ExpectEqual((id, progress), (task(), card().CurrentValue));
    }
}
