namespace Lumora.AI;

// The way on: from the entrance, and once a room has been fought and its doors stand open, the arrow hangs in the doorway
// that leads on, and as the hero reaches it, in the next, up to the next room to fight, and on into its middle, where its
// fight begins. Nothing else in an arena says which way the fights go on, and a room's far end soon leaves the screen.
internal sealed partial class CaveGenerator
{
    private const float WayArrowHeight = 2f;
    private const float WayReach = 3f;

    private readonly List<Vector3> _way = [];
    private HintArrow? _wayArrow;
    private int _wayRun; // a pooled arrow may come back as the next way's, so each way's routine knows its own run

    /// <summary>
    /// The doorways from a room to the next room still to fight, in the order the hero passes them, and that room's middle.
    /// </summary>
    public IReadOnlyList<Vector3> Way => _way;

    /// <summary>Where the arrow of the way on hangs, while it does.</summary>
    public Vector3? WayArrow => _wayArrow is { SceneObject.IsActive: true } arrow ? arrow.Transform.Position : null;

    public void PointToNextRoom(CaveChunk from)
    {
        ClearWayArrow();
        for (var i = _placed.IndexOf(from) + 1; i > 0 && i < _placed.Count; i++)
        {
            var chunk = _placed[i];
            _way.Add(chunk.GetExitPosition(CaveChunk.Opposite(chunk.Entering)) + Vector3.Up * WayArrowHeight);

            // Left in the room's doorway, the arrow hung behind him once he was in, over what was now a side door, while
            // the fog hid the room and a walk along its wall never came to the fight.
            if (chunk.GetInChildren<CaveRoomTrigger>() is { IsTriggered: false } room)
            {
                _way.Add(room.Transform.Position with { Y = chunk.Transform.Position.Y + WayArrowHeight });
                break;
            }
        }

        if (_way.Count > 0)
            StartRoutine(FollowWay());
    }

    /// <summary>The hero has stepped into the next room, or left the arena.</summary>
    public void ClearWayArrow()
    {
        _wayArrow.OrNull()?.Destroy();
        _wayArrow = null;
        _wayRun++;
        _way.Clear();
    }

    protected override void OnDestroy() => ClearWayArrow();

    private IEnumerable<Wait> FollowWay()
    {
        var (arrow, run, step, lit) = (_wayArrow = HintArrow.Create(_way[0]), _wayRun, 0, false);
        while (run == _wayRun && arrow.Exists())
        {
            // The whole way on is cleared of fog, as a look at a place clears it: the doorway that the arrow hangs in, the
            // corridor beyond and the room it leads into are seen from where he stands rather than guessed at in the dark.
            if (!lit && World.FogOfWar.NullableInstance is { } fog)
            {
                foreach (var point in _way)
                    lit = fog.DrawPoint(point - Vector3.Up * WayArrowHeight);
            }

            yield return Wait.Frame;
            if (step >= _way.Count - 1 || Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero)
                continue;

            var gap = (hero.Transform.Position - _way[step]) with { Y = 0f };
            if (gap.Length() < WayReach)
                arrow.Initialize(_way[++step]);
        }
    }
}
