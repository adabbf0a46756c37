namespace Lumora.World;

/// <summary>
/// A place that the hero walks up to and uses, a stall, the workbench or a plot's price with its pad: while he is near it, the
/// camera keeps it clear of the columns of buttons at the screen's sides. Coming from the far side, the hero in the middle of
/// the picture had the workbench under the column of offers, its tools hidden, though he was on his way to it.
/// </summary>
internal sealed class FramedStation : Component
{
    private static readonly List<FramedStation> Active = [];

    /// <summary>What it takes, pad and stall, in its own space, from the ground up.</summary>
    [Serialized] internal Bounds _box;

    /// <summary>
    /// In metres: how much farther off than a stall the hero is already on his way to it, as to a ship down the length of
    /// her pier.
    /// </summary>
    [Serialized] internal float _approach;

    static FramedStation() => Statics.OnReset(Active.Clear);

    /// <summary>Around it, in the world's axes.</summary>
    public Bounds WorldBox => _box.Transformed(Transform.LocalToWorld);

    /// <summary>
    /// The one nearest the point, level with the ground, no farther off than the reach and its own approach; none where none is.
    /// </summary>
    public static FramedStation? Nearest(Vector3 point, float reach)
    {
        var (nearest, least) = ((FramedStation?)null, float.MaxValue);
        for (var i = 0; i < Active.Count; i++)
        {
            var box = Active[i].WorldBox;
            var away = (box.ClosestPoint(point) - point).Flat.Length();
            if (away <= reach + Active[i]._approach && away <= least)
                (nearest, least) = (Active[i], away);
        }

        return nearest;
    }

    /// <summary>
    /// Where each one shows on the screen now, in pixels, stall and pad; those off the screen or behind the view are left out.
    /// </summary>
    public static void Collect(List<Rect> found)
    {
        if (GameplayCamera.NullableInstance?.Camera is not { } camera)
            return;

        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var i = 0; i < Active.Count; i++)
        {
            if (KeptInView.OnScreen(camera, Active[i].WorldBox) is { } rect && rect.Overlaps(screen))
                found.Add(rect);
        }
    }

    /// <summary>
    /// Where those that a point stands at show on the screen now, in pixels, each no farther off on the ground than the reach:
    /// the pads of the yard that the hero stands in, their piles and counts, which a tip over him keeps off.
    /// </summary>
    public static void CollectNear(Vector3 point, float reach, List<Rect> found)
    {
        if (GameplayCamera.NullableInstance?.Camera is not { } camera)
            return;

        for (var i = 0; i < Active.Count; i++)
        {
            var box = Active[i].WorldBox;
            if ((box.ClosestPoint(point) - point).Flat.Length() <= reach && KeptInView.OnScreen(camera, box) is { } rect)
                found.Add(rect);
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
