namespace Lumora.Hud;

/// <summary>
/// Points the way, from the edge of the screen, to each enemy of the fight at hand that the camera does not show, so that a
/// wave never waits on one out of sight: in an arena room's fight every enemy near, elsewhere those that chase the hero.
/// </summary>
internal sealed class EnemyEdgeMarkers : Component
{
    /// <summary>Farther off, an enemy is no part of the fight at hand.</summary>
    private const float Reach = 30f;

    /// <summary>A few: more enemies than markers show the first few.</summary>
    [Serialized] internal required UiRect[] _markers;

    /// <summary>Each marker's arrow, which turns towards its enemy.</summary>
    [Serialized] internal required Transform[] _pointers;

    private readonly List<CaveRoomTrigger> _rooms = [];
    private int _chunks;

    protected override void OnLateFrame()
    {
        var shown = 0;
        if (Location.NullableInstance is { PlayerCharacter: { } hero } && GameplayCamera.NullableInstance is { } camera)
        {
            var isRoomFight = IsRoomFightOn();
            foreach (var marker in Enemy.ActiveEnemies)
            {
                if (shown == _markers.Length)
                    break;

                if (marker.Get<IEnemy>() is AIEnemy { IsAlive: true } enemy
                    && (isRoomFight || enemy.WarningTrigger.Targets.Contains(hero.Health))
                    && Vector3.Distance(enemy.Transform.Position, hero.Transform.Position) <= Reach
                    && IsOutOfSight(camera.Camera, enemy.Transform.Position + Vector3.Up))
                    Show(shown++, enemy.Transform.Position + Vector3.Up);
            }
        }

        for (var i = shown; i < _markers.Length; i++)
            _markers[i].SceneObject.SetActive(false);
    }

    private static bool IsOutOfSight(Camera camera, Vector3 place)
    {
        var seen = camera.WorldToViewportPoint(place);
        return seen.Z > 0f && (seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f);
    }

    private bool IsRoomFightOn()
    {
        if (CaveGenerator.NullableInstance is not { } arena)
            return false;

        if (_chunks != arena.Placed.Count)
        {
            _chunks = arena.Placed.Count;
            _rooms.Clear();
            foreach (var chunk in arena.Placed)
            {
                if (chunk.GetInChildren<CaveRoomTrigger>(includeInactive: true) is { } room)
                    _rooms.Add(room);
            }
        }

        return _rooms.Exists(room => room.IsTriggered && room.HasLiveEnemies);
    }

    private void Show(int index, Vector3 place)
    {
        var marker = _markers[index];
        marker.SceneObject.SetActive(true);
        marker.PlaceWorldToFreeRectPoint(place, evenOffScreen: true);
        if (marker.Parent is UiRect parent && Helpers.WorldToScreenPoint(place, parent, out var point))
        {
            var way = point - marker.LocalPosition.XY;
            _pointers[index].LocalEulerAngles = new Vector3(0f, 0f, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90f);
        }
    }
}
