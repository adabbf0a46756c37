namespace Lumora.Missions;

/// <summary>The pool of the bubbles over quest givers.</summary>
internal sealed class QuestMissionIconFactory : Factory<QuestMissionIconFactory, QuestMissionIcon>;
