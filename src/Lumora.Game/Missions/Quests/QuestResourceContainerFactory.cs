namespace Lumora.Missions;

/// <summary>The pool of the drop-off points of quests.</summary>
internal sealed class QuestResourceContainerFactory : Factory<QuestResourceContainerFactory, QuestResourceContainer>;
