/*
 * Finds quest points and frees them through their Owner, where null means that nobody holds the
 * point.
 */
namespace Lumora.Missions;

// Where quest givers stand.
internal sealed partial class IslandMissionsSet
{
    [Serialized] internal List<QuestNPCPoint> _questNPCPoints = [];

    public IReadOnlyList<QuestNPCPoint> QuestNPCPoints => _questNPCPoints;

    public QuestNPCPoint? GetQuestNPCPoint(string id) => _questNPCPoints.Find(point => point.Id == id);

    /// <summary>
    /// A point without an owner is compared as if it were the trigger's own, so only points held by
    /// another are passed over.
    /// </summary>
    public QuestNPCPoint? GetNearestQuestNPCPoint(QuestMissionTrigger trigger) =>
        trigger.Transform.GetNearestValid(_questNPCPoints,
            point => point.Active && (point.Owner ?? trigger.Owner) == trigger.Owner);

    public void ClearNPCPoints(HashSet<string> priority)
    {
        foreach (var point in _questNPCPoints.Where(point => point.Owner is { } owner && !priority.Contains(owner)))
            point.Owner = null;
    }
}
