namespace Lumora.World;

// A set-piece fight pins its foe's bar across the top of the screen, and the foe often stands at the far end of his ground,
// where the top of the picture is: in a wide window the bar and its name covered the bound Cthulhu's horns. While such a bar
// shows, the camera leans towards the foe as far as brings his top out below the bar, but never so far that the hero leaves
// the lower part of the picture.
internal sealed partial class GameplayCamera
{
    /// <summary>Of half the screen's height: the room between the foe's top and the bar's lower edge.</summary>
    private const float FoeClearance = 0.08f;

    /// <summary>Of half the screen's height, below its middle: as low as the lean may take the hero's feet.</summary>
    private const float LowestFeet = 0.7f;

    private (Transform? Foe, float Height) _foeHeight;

    /// <summary>The bar that is pinned over the HUD for a fight, while its foe is in the level.</summary>
    private static UIHealthBar? PinnedFoeBar
    {
        get
        {
            if (HealthBarFactory.NullableInstance is not { } bars)
                return null;

            var shown = bars.ActiveProducts;
            for (var i = 0; i < shown.Count; i++)
            {
                if (shown[i] is UIHealthBar { Target: { } foe } pinned && foe.Exists() && foe.SceneObject.IsActive)
                    return pinned;
            }

            return null;
        }
    }

    /// <summary>
    /// How far, level with the ground, the followed point moves so that the foe's top shows under the bar; none when it does
    /// already. Seen from where the rig stands to follow the point, as the land's lean is, so that it does not feed on itself.
    /// </summary>
    internal Vector3 LeanClearOfFoeBar(UIHealthBar bar, Vector3 point, Vector3 feet)
    {
        var foe = bar.Target!;
        var top = foe.Position + Vector3.Up * FoeHeight(foe);
        var camera = _camera.Transform;
        var eye = point - camera.Forward * _distance;
        var halfScreen = _camera.PixelSize.Y / 2f;
        var barBottom = (bar.Transform is UiRect rect ? rect.ScreenRect.Y : _camera.PixelSize.Y) / halfScreen - 1f;
        var over = ShareUp(top) - (barBottom - FoeClearance);
        var room = ShareUp(feet) + LowestFeet;
        var rise = MathF.Min(over, room);
        if (rise <= 0f)
            return Vector3.Zero;

        // The ground that shows the rise above the middle comes to the middle, and all in the picture goes down by about it.
        var middle = OnGroundUp(0f);
        return OnGroundUp(rise) is { } raised && middle is { } level ? (raised - level) with { Y = 0f } : Vector3.Zero;

        float ShareUp(Vector3 place)
        {
            var away = place - eye;
            var depth = _camera.IsOrthographic ? 1f : MathF.Max(Vector3.Dot(away, camera.Forward), _camera.Near);
            return Vector3.Dot(away, camera.Up) / (depth * _camera.HalfSizeAt(1f).Y);
        }

        Vector3? OnGroundUp(float share)
        {
            var half = _camera.HalfSizeAt(1f).Y;
            var (from, way) = _camera.IsOrthographic
                ? (eye + camera.Up * share * half, camera.Forward)
                : (eye, camera.Forward + camera.Up * share * half);
            return way.Y < -1e-4f ? from + way * ((feet.Y - from.Y) / way.Y) : null;
        }
    }

    /// <summary>How high the foe's model reaches over his feet, measured once for each foe.</summary>
    private float FoeHeight(Transform foe)
    {
        if (_foeHeight.Foe != foe)
        {
            var top = foe.Position.Y;
            foreach (var renderer in foe.GetAllInChildren<Renderer>())
                top = MathF.Max(top, renderer.Bounds.Max.Y);
            _foeHeight = (foe, top - foe.Position.Y);
        }

        return _foeHeight.Height;
    }
}
