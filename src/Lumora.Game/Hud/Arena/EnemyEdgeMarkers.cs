namespace Lumora.Hud;

/// <summary>
/// Points the way, from the edge of the screen, to each enemy of the fight at hand that the camera does not plainly show, so
/// that a wave or a shut door never waits on one the player cannot find: out of sight, at the screen's edge, in the fog or
/// under the HUD's buttons. In an arena room's fight that is every enemy near, elsewhere those that chase the hero.
/// Between an arena's fights it points to the arrow of the way on, while that is not plainly seen: out of sight, at the
/// screen's edge, in the fog or under the HUD, as it is when it hangs in a far doorway of a large room.
/// </summary>
internal sealed class EnemyEdgeMarkers : Component
{
    /// <summary>Farther off, an enemy is no part of the fight at hand.</summary>
    private const float Reach = 30f;

    /// <summary>Of the screen's width and height: an arrow nearer its edge than this is easily missed.</summary>
    private const float EdgeShare = 0.08f;

    /// <summary>In pixels, around the middle of the arrow or an enemy: what of the HUD lies over it hides it.</summary>
    private const float ArrowReach = 8f;

    /// <summary>A few: more enemies than markers show the first few.</summary>
    [Serialized] internal required UiRect[] _markers;

    /// <summary>Each marker's arrow, which turns towards its enemy.</summary>
    [Serialized] internal required Transform[] _pointers;

    [Serialized] internal required UiRect _wayMarker;
    [Serialized] internal required Transform _wayPointer;

    /// <summary>The buttons along the bottom, over which the way's marker keeps, since it must be seen to be followed.</summary>
    [Serialized] internal UiRect? _footer;

    private readonly List<CaveRoomTrigger> _rooms = [];
    private int _chunks;

    protected override void OnLateFrame()
    {
        var (shown, showsWay) = (0, false);
        if (Location.NullableInstance is { PlayerCharacter: { } hero } && GameplayCamera.NullableInstance is { } camera)
        {
            var footer = FooterHeight();
            var arrow = CaveGenerator.NullableInstance?.WayArrow + Vector3.Up * (HintArrow.HeadHeight / 2f);
            if (arrow is { } way && !IsPlainlySeen(camera.Camera, way))
            {
                showsWay = true;
                Show(_wayMarker, _wayPointer, way, footer);
            }

            var isRoomFight = IsRoomFightOn();
            // By index: the list's enumerator through its interface would be garbage every frame.
            var enemies = Enemy.ActiveEnemies;
            for (var i = 0; i < enemies.Count && shown < _markers.Length; i++)
            {
                if (enemies[i].Get<IEnemy>() is AIEnemy { IsAlive: true } enemy
                    && (isRoomFight || enemy.WarningTrigger.Targets.Contains(hero.Health))
                    && Vector3.Distance(enemy.Transform.Position, hero.Transform.Position) <= Reach
                    && !IsPlainlySeen(camera.Camera, enemy.Transform.Position + Vector3.Up))
                {
                    Show(_markers[shown], _pointers[shown], enemy.Transform.Position + Vector3.Up, footer);
                    shown++;
                }
            }
        }

        for (var i = shown; i < _markers.Length; i++)
            _markers[i].SceneObject.SetActive(false);
        if (!showsWay)
            _wayMarker.SceneObject.SetActive(false);
    }

    private static bool IsPlainlySeen(Camera camera, Vector3 place)
    {
        var seen = camera.WorldToViewportPoint(place);
        if (seen.Z <= 0f || seen.X < EdgeShare || seen.X > 1f - EdgeShare || seen.Y < EdgeShare || seen.Y > 1f - EdgeShare)
            return false;

        if (FogOfWar.NullableInstance is { } fog && fog.MayHide(place))
            return false;

        var pixel = camera.WorldToScreenPoint(place).XY;
        return !HudArea.Covers(new Rect(pixel - new Vector2(ArrowReach), new Vector2(2f * ArrowReach)));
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

    private float FooterHeight() => _footer is { SceneObject.IsActive: true } footer && _wayMarker.Parent is UiRect room
        ? MathF.Max(0f, footer.GetRectIn(room).Max.Y - room.Rect.Min.Y)
        : 0f;

    private static void Show(UiRect marker, Transform pointer, Vector3 place, float footer = 0f)
    {
        marker.SceneObject.SetActive(true);
        marker.PlaceWorldToFreeRectPoint(place, evenOffScreen: true, footer: footer);
        if (marker.Parent is UiRect parent && Helpers.WorldToScreenPoint(place, parent, out var point))
        {
            // One over something under a button of the HUD's sides steps off the button, still pointing to it.
            var room = parent.ScreenRect;
            var move = HudArea.WayOut(HudArea.Reach(marker), room);
            if (move != Vector2.Zero && room.Width > 0f)
                marker.LocalPosition += (move * (parent.Rect.Width / room.Width)).ToXY();

            var way = point - marker.LocalPosition.XY;
            // A marker that the screen's edge does not hold back stands on the place itself, and points down at it.
            var turn = way.LengthSquared() < 1f ? 180f : float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90f;
            pointer.LocalEulerAngles = new Vector3(0f, 0f, turn);
        }
    }
}
