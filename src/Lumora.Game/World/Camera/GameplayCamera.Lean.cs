namespace Lumora.World;

// In a window wider than the upright screen the levels were laid out for, a hero in the middle of the picture shows as
// much sea as land wherever he walks by a shore: half the window empty water while the island lay the other way. There
// the camera leans towards the land round him, and keeps him well inside the picture.
internal sealed partial class GameplayCamera
{
    /// <summary>Of half the screen, either way: how far from its middle the lean may take the hero.</summary>
    private const float LeanShare = 0.3f;

    /// <summary>Of the way to a new lean, per second: slow, so that walking past a shore never swings the view.</summary>
    private const float LeanRate = 1.2f;

    /// <summary>So often the land round the hero is looked at again.</summary>
    private const float LeanSeconds = 0.25f;

    /// <summary>Of the screen, across and up: where the camera looks for land.</summary>
    private const int LeanColumns = 11, LeanRows = 7;

    /// <summary>How near walkable ground lies to a place on the water's level that counts as land.</summary>
    private const float LandReach = 0.75f;

    /// <summary>How high what stands on the island reaches, a castle's walls or a house's roof, for the lean to keep in the picture.</summary>
    private const float SceneryHeight = 4f;

    private Vector3 _lean;
    private Vector3 _leanGoal;
    private float _leanAge = float.PositiveInfinity;

    /// <summary>The upright screens the levels were laid out for, and anything narrower, show the hero in the middle.</summary>
    private bool IsWide => _camera.Aspect > ReferenceScreenAspect + 0.01f;

    /// <summary>
    /// Whether the view leans to the land: in a wide window, but not while a fog of war covers the level, as in an arena,
    /// where the land beside the hero's room is the rooms ahead, under the fog, and the lean took the view off his room
    /// into it.
    /// </summary>
    private bool LeansToLand => IsWide && !IsFogged;

    private static bool IsFogged => FogOfWar.NullableInstance is { SceneObject.IsActive: true };

    /// <summary>
    /// The lean as it eases towards the land round the followed hero, or in a fight towards the foe whose bar is pinned over
    /// him, and back to none for anyone else, in the home or, without such a fight, in an upright window or under a fog of
    /// war; out of a fight and the fog, it also brings the task's arrow beside him out from under the HUD. The first one, as
    /// the level opens, is taken whole.
    /// </summary>
    private Vector3 Lean(ICameraTarget target)
    {
        var first = float.IsPositiveInfinity(_leanAge);
        var foeBar = target is PlayerCharacter ? PinnedFoeBar : null;
        if (target is not PlayerCharacter hero || HomeRoomSet.NullableInstance is not null)
        {
            _leanGoal = Vector3.Zero;
        }
        else
        {
            _leanAge += Time.Step;
            if (_leanAge >= LeanSeconds)
            {
                var (point, feet) = (target.Position, hero.Transform.Position);
                var lean = foeBar is not null ? LeanClearOfFoeBar(foeBar, point, feet)
                    : LeansToLand ? LeanToLand(point, feet.Y) : Vector3.Zero;
                _leanGoal = foeBar is null && !IsFogged ? lean + LeanToTask(point + lean, feet) : lean;
                _leanAge = 0f;
            }
        }

        return _lean = first ? _leanGoal : Vector3.Lerp(_lean, _leanGoal, MathX.Clamp01(LeanRate * Time.Step));
    }

    /// <summary>
    /// How far, level with the ground, the point that the camera follows moves so that the task's arrow, where it shows on
    /// the screen beside the hero, and the place under it lie inside the view that the HUD leaves free, with the hero well
    /// inside it too: no more than that, so that he stays where following puts him while nothing is under the HUD. None
    /// while the arrow is off the screen, where the marker at its edge shows the way, or where he and it cannot both fit.
    /// Walking at a plot by the screen's side, the player found it under the column of buttons there, its price with it.
    /// </summary>
    internal Vector3 LeanToTask(Vector3 point, Vector3 feet)
    {
        if (!HintArrow.IsArrowAlreadyExist(out var arrow) || !arrow.IsActiveAndEnabled)
            return Vector3.Zero;

        var (place, rig, size) = (arrow.Transform.Position, point - Forward * _distance, _camera.PixelSize);
        var top = place + Vector3.Up * HintArrow.HeadHeight;
        if (ShareOf(place, rig) is not { } share || MathF.Abs(share.X) > 1f || MathF.Abs(share.Y) > 1f)
            return Vector3.Zero;

        var view = HudArea.FreeView();
        var shorter = MathF.Min(view.Width, view.Height);
        var (pointArea, heroArea) = (view.Grow(-shorter * FramedPointMargin), view.Grow(-shorter * FramedHeroMargin));
        if (pointArea.Width <= 0f || pointArea.Height <= 0f || heroArea.Width <= 0f || heroArea.Height <= 0f
            || size.X <= 0f || size.Y <= 0f)
            return Vector3.Zero;

        // The whole arrow where it fits, or else the place that it stands over.
        ReadOnlySpan<(Vector3, Vector2, Vector2)> bodies = [Within(feet, heroArea),
            Within(feet + Vector3.Up * HeroHeight, heroArea), Within(place, pointArea), Within(top, pointArea)];
        return (Panned(rig, point, Vector2.Zero, bodies) ?? Panned(rig, point, Vector2.Zero, bodies[..3])) is { } moved
            ? (moved - rig) with { Y = 0f }
            : Vector3.Zero;
    }

    /// <summary>Where a place shows from a rig, in shares of half the screen from its middle; none behind the view.</summary>
    private Vector2? ShareOf(Vector3 place, Vector3 rig)
    {
        var camera = _camera.Transform;
        var away = place - rig;
        var depth = _camera.IsOrthographic ? 1f : Vector3.Dot(away, camera.Forward);
        if (!_camera.IsOrthographic && depth <= _camera.Near)
            return null;

        var half = _camera.HalfSizeAt(1f);
        return new Vector2(Vector3.Dot(away, camera.Right) / (half.X * depth), Vector3.Dot(away, camera.Up) / (half.Y * depth));
    }

    /// <summary>
    /// How far, level with the ground, the point that the camera follows moves so that the land in the picture round the
    /// point lies nearer its middle: by the middle of the land's places on screen, no more than <see cref="LeanShare"/> of half
    /// the screen. Seen from where the rig stands to follow the point, so that the lean does not feed on itself.
    /// </summary>
    internal Vector3 LeanToLand(Vector3 point, float ground)
    {
        var camera = _camera.Transform;
        var (right, up, forward) = (camera.Right, camera.Up, camera.Forward);
        var eye = point - forward * _distance;
        var half = _camera.HalfSizeAt(1f);
        var (sum, land) = (Vector2.Zero, 0);
        var seen = 0;
        for (var row = 0; row < LeanRows; row++)
        {
            for (var column = 0; column < LeanColumns; column++)
            {
                var share = new Vector2(column * 2f / (LeanColumns - 1) - 1f, row * 2f / (LeanRows - 1) - 1f);
                if (OnGround(share) is not { } place)
                    continue;

                seen++;
                if (IsLand(place) || IsLand(OverGround(share)))
                    (sum, land) = (sum + share, land + 1);
            }
        }

        // All water has nothing to lean to, and all land nothing to lean from.
        if (land == 0 || land == seen)
            return Vector3.Zero;

        // Measured at the followed point's own height, so that the point itself moves by about that share on screen.
        var goal = Vector2.Clamp(sum / land, new Vector2(-LeanShare), new Vector2(LeanShare));
        return OnGround(goal, point.Y - ground) is { } leaned ? (leaned - point) with { Y = 0f } : Vector3.Zero;

        // Where the ray through a place on screen, in shares of half the screen from its middle, meets the ground's level,
        // or a level as high as a castle's walls: what stands tall on the island, such as the castle at the end of the road,
        // counts as the island, and the lean does not push it off the top.
        Vector3? OnGround(Vector2 share, float height = 0f)
        {
            var (from, way) = _camera.IsOrthographic
                ? (eye + right * share.X * half.X + up * share.Y * half.Y, forward)
                : (eye, forward + right * share.X * half.X + up * share.Y * half.Y);
            return way.Y < -1e-4f ? from + way * ((ground + height - from.Y) / way.Y) : null;
        }

        Vector3? OverGround(Vector2 share) => OnGround(share, SceneryHeight) is { } over ? over with { Y = ground } : null;

        bool IsLand(Vector3? place) =>
            place is { } at && Navigation.FindNearest(at, out var near, LandReach) && MathF.Abs(near.Y - ground) < LandReach * 4f;
    }
}
