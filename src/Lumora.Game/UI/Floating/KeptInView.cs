namespace Lumora.UI;

/// <summary>
/// Something in the world that the floating buttons stand beside rather than over: the hero, what a task points at, and the
/// pads of works and stalls. A button that pops up over one of them would hide what the player is looking at, or where to
/// step, as a workshop's button over its roof did with the pad of the stall behind it.
/// </summary>
internal sealed class KeptInView : Component
{
    private static readonly List<KeptInView> Active = [];

    /// <summary>Around the object's position, in the world's axes: its scale and turn do not change it.</summary>
    [Serialized] internal Bounds _box;

    static KeptInView() => Statics.OnReset(Active.Clear);

    /// <summary>A patch of ground as large as the given footprint, such as a pad's ring, around the object's position.</summary>
    public static KeptInView Ground(Vector3 size) => new() { _box = new Bounds(Vector3.Zero, size with { Y = 0f }) };

    /// <summary>Where each one stands on the screen now, in pixels; those off the screen or behind the view are left out.</summary>
    public static void Collect(List<Rect> found)
    {
        if (GameplayCamera.NullableInstance?.Camera is not { } camera)
            return;

        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 0; i < Active.Count; i++)
        {
            if (Active[i].OnScreen(camera) is { } rect && rect.Overlaps(screen))
                found.Add(rect);
        }
    }

    /// <summary>
    /// Where each patch of ground, a pad's ring, shows on the screen now, in pixels: the hero's bar gives way over the pad he
    /// walks onto. Those off the screen or behind the view are left out.
    /// </summary>
    public static void CollectGround(List<Rect> found)
    {
        if (GameplayCamera.NullableInstance?.Camera is not { } camera)
            return;

        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 0; i < Active.Count; i++)
        {
            if (Active[i]._box.Size.Y <= 0f && Active[i].OnScreen(camera) is { } rect && rect.Overlaps(screen))
                found.Add(rect);
        }
    }

    /// <summary>Around it, in the world's axes.</summary>
    public Bounds WorldBox => new(Transform.Position + _box.Center, _box.Size);

    /// <summary>Where it stands on the screen, in pixels; none when some of it is behind the view.</summary>
    public Rect? OnScreen(Camera camera) => OnScreen(camera, WorldBox);

    /// <summary>Where a box in the world shows on the screen, in pixels; none when some of it is behind the view.</summary>
    public static Rect? OnScreen(Camera camera, Bounds box)
    {
        var (centre, extents) = (box.Center, box.Extents);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
            var point = camera.WorldToScreenPoint(centre + sign * extents);
            // Behind the view a point's projection is mirrored, and means nothing.
            if (point.Z <= 0f)
                return null;

            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }

        return Rect.FromMinMax(min, max);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
