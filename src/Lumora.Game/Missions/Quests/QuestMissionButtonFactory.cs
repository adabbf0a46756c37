namespace Lumora.Missions;

/// <summary>The pool of the text markers over quest givers.</summary>
internal sealed class QuestMissionButtonFactory : Factory<QuestMissionButtonFactory, QuestMissionButton>;
