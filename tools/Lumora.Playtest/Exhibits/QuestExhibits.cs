namespace Lumora.Playtest;

/// <summary>A quest's offer, and the mystery map.</summary>
internal sealed class QuestExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(QuestScreen), () => Offer(questsDone: 0)),
        ScreenExhibit.Of($"{nameof(QuestScreen)}-running", () => Offer(questsDone: 2)),
        ScreenExhibit.Of(nameof(MysteryMapInfoScreen), () =>
            MysteryMapInfoScreen.Show(new MysteryMapInfoScreen.Input(MapCompleted: true))),
    ];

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
