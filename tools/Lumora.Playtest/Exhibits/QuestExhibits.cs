namespace Lumora.Playtest;

/// <summary>A quest's offer, the mystery map, and the givers' bubbles near the top of the screen.</summary>
internal sealed class QuestExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(QuestScreen), () => Offer(questsDone: 0)),
        ScreenExhibit.Of($"{nameof(QuestScreen)}-running", () => Offer(questsDone: 2)),
        ScreenExhibit.Of(nameof(MysteryMapInfoScreen), () =>
            MysteryMapInfoScreen.Show(new MysteryMapInfoScreen.Input(MapCompleted: true))),
        new("quest-bubbles-at-the-top", ShowBubbles),
    ];

    /// <summary>Bubbles over places ever farther up the screen: those under the HUD's top bars stay just below them.</summary>
    private static void ShowBubbles(Stage stage)
    {
        stage.Play(prepare: save => save.IntroWasPassed = true);
        stage.Wait(2f);
        var center = stage.Hero.Transform.Position;
        for (var i = 0; i < 7; i++)
        {
            var anchor = new SceneObject("Giver").Transform;
            anchor.Position = center + new Vector3(i * 3f - 9f, 0f, 6f + i * 1.6f);
            QuestMissionIcon.Create(anchor).SetState(QuestMissionIcon.State.AvailableQuest);
        }

        stage.Wait(0.6f);
    }

    private static void Offer(int questsDone)
    {
        var (save, settings) = (GameSaveData.Instance, GameSettings.Instance);
        var (sequence, owner) = (settings.QuestSequences[0], settings.QuestNpcs[0]);
        var quest = settings.GetQuests(sequence.QuestsIds)[questsDone];
        save.SetSequenceOwner(sequence.Id, owner);
        if (questsDone > 0)
            save.SetQuestStarted(quest.Id, inGame: false);
        QuestScreen.Show(new QuestScreen.Input(quest, owner));
    }
}
