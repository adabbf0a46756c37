namespace Lumora.Playtest;

// A quest from the offer to the reward.
internal sealed partial class MissionsScenario
{
    private static QuestTaskCard QuestCard => GameSession.Instance._questTaskCard;

    private void Quest()
    {
        Step("meet the neighbours, and take a quest with a tap on a bubble that the look at them points at", () =>
        {
            Player.PlayThrough("MeetNeighbours");
            // The look at the hamlet shows the givers' bubbles under tapping hands, and stays while a player reads it and taps:
            // one who tapped where a bubble stood a second and a half later found the view on its way back, and hit the grass.
            WaitUntil(() => GameplayCamera.Instance.HoldsStick, seconds: 5f, what: "the look at the neighbours");
            Stage.Wait(1.5f);
            var seen = QuestMissionTrigger.Instances[Barnaby].Icon!._button.UiRect.ScreenRect.Center;
            Shot("neighbours");
            // His bubble stands over him, not pushed aside by the task's arrow over the woman beside him.
            var (bubble, him) = (HudArea.Reach(QuestMissionTrigger.Instances[Barnaby].Icon!._canvasGroup.UiRect),
                GameplayCamera.Instance.Camera.WorldToScreenPoint(QuestMissionTrigger.Instances[Barnaby].Transform.Position));
            Expect(MathF.Abs(bubble.Center.X - him.X) < bubble.Width / 2f, $"his bubble at {bubble} to stand over him at {him.XY}");
            Stage.Wait(1.5f);
            Stage.Click(seen);
            Stage.WaitFor(() => UIScreenLayout.FindScreen<QuestScreen>(), "the tap where his bubble was seen to open his offer", 1f);
            Accept("barnaby_chop");
            Expect(QuestMissionTrigger.Instances[Marigold].Icon is null, "the other giver to wait her turn");
        });
        Step("quit in the middle of the quest, and find its progress kept", () =>
        {
            Player.Gather(ResourceType.Wood, until: () => QuestCard.CurrentValue > 0);
            RestartInTheMiddle(() => QuestCard, () => Save.CurrentQuest);
        });
        Step("gather, deliver and hand in", () =>
        {
            Player.Gather(ResourceType.Wood, until: () => Stage.CanClick(QuestCard._rewardViewButton));

            // The next mission's card has come to the front, and the quest's tab waits for a tap to hand it in.
            Stage.Click(QuestCard._rewardViewButton);
            WaitUntil(() => Save.CurrentQuest == "barnaby_bring");
            Stage.Wait(1.2f);
            Shot("quest-bring");
            Player.Fetch(ResourceType.Wood, QuestCard.TargetValue);
            var giver = QuestMissionTrigger.Instances[Barnaby];
            // Up from the path to a step short of the pile's pad, which the hero's body covers from above: he stacks the logs.
            var pile = giver.Container!.Receiver.Transform.Position;
            Stage.WalkTo(pile + Vector3.Back * 2.6f);
            Stage.WalkTo(pile + Vector3.Back * 1.4f, within: 0.1f);
            Shot("quest-drop-off");
            var money = Save.GetMoney();
            HandIn(Barnaby);
            Stage.WalkTo(giver, within: 1f);
            WaitUntil(() => Save.GetMoney() > money);
        });
        Step("find the steps done on the road of the next offer", () =>
        {
            TalkTo(Barnaby, QuestMissionIcon.State.AvailableQuest);
            Answer(offer =>
            {
                Expect(offer._roadBarCompleted.LocalScale.X > 0.5f, "the road to show the gathering and the delivery done");
                return offer._noButton;
            });
        });
    }
}
