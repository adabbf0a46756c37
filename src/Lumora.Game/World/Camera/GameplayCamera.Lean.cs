namespace Lumora.World;

// In a window wider than the upright screen the levels were laid out for, a hero in the middle of the picture shows as
// much sea as land wherever he walks by a shore: half the window empty water while the island lay the other way. There
// the camera leans a little towards the land round him, and keeps him near the middle of the picture.
internal sealed partial class GameplayCamera
{
    /// <summary>
    /// Of half the screen, across and up: how far from its middle the lean may take the hero. A little, and less up and
    /// down, where a wide window has the least room: leaning as far as a third of the way, the view held him in the upper
    /// left of the picture by the grove, where the trees before him and the numbers over him hid him.
    /// </summary>
    private static readonly Vector2 LeanShare = new(0.15f, 0.08f);

    /// <summary>
    /// Of the way to a new lean, per second, once the hero stands: over within a second, before the player aims at what he
    /// stopped by. Slower, the view leaned on for seconds, and the bubble he clicked slid from under the pointer.
    /// </summary>
    private const float LeanRate = 8f;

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
    private bool LeansToLand => IsWide && FogOfWar.NullableInstance is not { SceneObject.IsActive: true };

    /// <summary>
    /// The lean as it eases towards the land round the followed hero, or in a fight towards the foe whose bar is pinned over
    /// him, and back to none for anyone else, in the home or, without such a fight, in an upright window or under a fog of
    /// war. The first one, as the level opens, is taken whole.
    /// </summary>
    private Vector3 Lean(ICameraTarget target)
    {
        var first = float.IsPositiveInfinity(_leanAge);
        var foeBar = target is PlayerCharacter ? PinnedFoeBar : null;
        if ((!LeansToLand && foeBar is null) || target is not PlayerCharacter hero || HomeRoomSet.NullableInstance is not null)
        {
            _leanGoal = Vector3.Zero;
        }
        else
        {
            _leanAge += Time.Step;
            if (_leanAge >= LeanSeconds)
            {
                var (point, feet) = (target.Position, hero.Transform.Position);
                _leanGoal = foeBar is not null ? LeanClearOfFoeBar(foeBar, point, feet) : LeanToLand(point, feet.Y);
                _leanAge = 0f;
            }
        }

        // The land's lean holds while he walks and glides only once he stands: leaning as he went, the view drifted under him
        // by a third of his way, and the pad he steered for slid about. A fight's lean keeps up with him.
        if (!first && foeBar is null && !IsAtRest && LeansToLand && target is PlayerCharacter && HomeRoomSet.NullableInstance is null)
            return _lean;

        return _lean = first ? _leanGoal : Vector3.Lerp(_lean, _leanGoal, MathX.Clamp01(LeanRate * Time.Step));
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
        var goal = Vector2.Clamp(sum / land, -LeanShare, LeanShare);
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
